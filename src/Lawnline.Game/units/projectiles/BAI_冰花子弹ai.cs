namespace Lawnline.Game;

/// <summary>
/// Ice shard: a piercing shot that spends a hit only on units not yet chilled, chills what it hits, and
/// shatters a chilled unit it brings to its critical value, freezing the enemies around it solid.
/// </summary>
public sealed class BAI_冰花子弹ai : BAI_直线子弹模板
{
    /// <summary>Template of the shatter effect.</summary>
    public GameObject 物体_特效;
    /// <summary>Template of the frozen-solid follower.</summary>
    public GameObject 物体_BUFF;
    public List<AudioClip> 音效_冰冻 = new();
    public List<AudioClip> 音效_冰霜爆破 = new();

    /// <summary>How far in x (less the unit's thickness) the shatter reaches.</summary>
    const float 爆破范围 = 2.5f;

    protected override 伤害_攻击类型 攻击类型 => 伤害_攻击类型.刺穿;

    protected override void 结束() => 结束_不旋转(false);

    protected override void 命中单位(Data_单位主属性 u)
    {
        if (u.状态_冰冻 <= 0f) 剩余次数 -= 1f;
        伤害(u);
        if (单位工具.冰冻门(u, Transform.Position.X))
        {
            if (u.状态_冰冻 <= 0f) 音效_冰冻.随机播放();
            输出.输出_状态(u.GameObject, "冰冻", 5f);
        }
        if (u.生命值_当前值 <= u.生命值_临界值 && u.状态_冰冻 > 0f) 冰霜爆破(u);
    }

    void 冰霜爆破(Data_单位主属性 u)
    {
        var up = u.Transform.Position;
        if (物体_特效 != null) Instantiate(物体_特效, new Vector3(up.X, up.Y + u.判断_身高, up.Z));
        音效_冰霜爆破.随机播放();

        var b = Data_主属性;
        var m = Mannger_游戏管理器.GetMannger;
        int r = b.判断_行;
        float x = Transform.Position.X;
        for (int i = 0; i < 3; i++)
        {
            var row = 单位工具.三行(m, r, i);
            if (row == null) continue;
            for (int k = 0; k < row.Count; k++)
            {
                var v = row[k];
                if (!v.IsAlive() || !(v.生命值_当前值 > 0f) || v.判断_阵营 == b.判断_阵营 || v.特性_无法被子弹检测) continue;
                if (v.判断_碰撞类型 is not (单位_碰撞类型.地面 or 单位_碰撞类型.低矮 or 单位_碰撞类型.伏地 or 单位_碰撞类型.低空)) continue;
                if (单位工具.X边缘距离(x, v) > 爆破范围 || Math.Abs(v.判断_行 - r) >= 2) continue;
                if (单位工具.免疫冰冻(v)) continue;
                if (v.状态_冰冻 <= 0f) 音效_冰冻.随机播放();
                if (v.状态_冻结 <= 0f) 单位工具.创建跟随(物体_BUFF, v, 0f);
                输出.输出_状态(v.GameObject, "冰冻", 8f);
                输出.输出_状态(v.GameObject, "冻结", 4f);
                输出.输出_状态(v.GameObject, "受伤", 0.1f);
            }
        }
        // The shattered unit leaves at once, without its own death.
        Destroy(u.GameObject);
    }
}
