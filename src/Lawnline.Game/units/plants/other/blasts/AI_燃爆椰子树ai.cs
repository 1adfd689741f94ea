namespace Lawnline.Game;

/// <summary>
/// Blast coconut tree. So far only its coconuts and their blast, which planting a blast-race card on it
/// sets off (<see cref="椰子爆炸"/>) and refills (<see cref="被种植"/>), and its immunity to the blasts
/// of its own camp's blast family (<see cref="修正伤害"/>). The rest of its behaviour comes with the
/// blast line.
/// </summary>
public sealed class AI_燃爆椰子树ai : Component, I被种植, I伤害修正
{
    public Data_单位主属性 Data_主属性;
    /// <summary>The blast effect created over the tree.</summary>
    public GameObject 物体_爆炸;
    public List<AudioClip> 音效_死亡 = new();
    /// <summary>Coconuts held, 0 to 3.</summary>
    public int 椰子;

    [ThreadStatic] static List<Data_单位主属性> 爆炸名单;

    /// <summary>
    /// Sets off one coconut: shakes the camera, plays a clip and hits every unit of its row and the two
    /// beside it that the blast reaches, half its damage in its own row and a quarter in the others,
    /// then shows the blast over the tree. The caller checks that a coconut is left.
    /// </summary>
    public void 椰子爆炸()
    {
        var me = Data_主属性;
        if (me == null) return;
        椰子 -= 1;
        var cam = Mannger_镜头管理器.GetMannger;
        if (cam.IsAlive()) cam.震动(0.2f);
        音效_死亡.随机播放();

        var m = Mannger_游戏管理器.GetMannger;
        if (m.IsAlive())
        {
            var list = 爆炸名单 ??= new List<Data_单位主属性>(64);
            int r = me.判断_行;
            for (int d = -1; d <= 1; d++)
            {
                var row = m.单位集_获取(r + d);
                if (row == null) continue;
                list.Clear();
                list.AddRange(row);
                float f = d == 0 ? 0.5f : 0.25f;
                for (int k = 0; k < list.Count; k++)
                {
                    var u = list[k];
                    if (!u.IsAlive() || !判断_目标判断_椰子(u)) continue;
                    输出.输出_伤害(GameObject, u.GameObject, me.攻击_伤害值 * f * me.属性修正_伤害值, 伤害_攻击类型.爆炸, 伤害_属性类型.物理, 伤害_弹药类型.范围伤害, false);
                    输出.输出_状态(u.GameObject, "受伤", 0.1f);
                }
            }
            list.Clear();
        }

        if (物体_爆炸 != null)
        {
            var p = Transform.Position;
            var fx = Instantiate(物体_爆炸, new Vector3(p.X, p.Y + me.判断_高度, p.Z));
            float s = me.属性修正_尺寸;
            fx.Transform.LocalScale = new Vector3(s * me.判断_当前方向, s, s);
        }
    }

    /// <summary>
    /// A green blast-race card on the tree creates nothing: with a coconut held it sets one off, then it adds
    /// one while the tree holds two or fewer.
    /// </summary>
    public bool 被种植(Data_单位主属性 自身, Data_地图格子 格子, Data_卡槽 卡, Data_单位主属性 种类)
    {
        if (种类 == null || !种类.种族_燃爆 || !卡.绿卡) return false;
        if (椰子 >= 1) 椰子爆炸();
        if (椰子 <= 2) 椰子 += 1;
        格子.不种植实体 = true;
        return true;
    }

    /// <summary>No damage from an attacker of the blast family and of the tree's own camp.</summary>
    public float 修正伤害(Data_单位主属性 自身, float d, 伤害_弹药类型 弹药类型, GameObject 攻击者)
    {
        var a = 攻击者 != null ? 攻击者.GetComponent<Data_单位主属性>() : null;
        return a != null && a.种族_燃爆 && a.判断_阵营 == 自身.判断_阵营 ? 0f : d;
    }

    /// <summary>A coconut's blast reaches every living unit of either camp near the tree, on the ground or in the air.</summary>
    bool 判断_目标判断_椰子(Data_单位主属性 u)
    {
        if (u == Data_主属性 || !(u.生命值_当前值 > 0f) || u.特性_无法被单位检测) return false;
        if (u.判断_碰撞类型 is not (单位_碰撞类型.地面 or 单位_碰撞类型.低矮 or 单位_碰撞类型.伏地 or 单位_碰撞类型.低空 or 单位_碰撞类型.飞行)) return false;
        return 单位工具.X边缘距离(Transform.Position.X, u) <= 4f;
    }
}
