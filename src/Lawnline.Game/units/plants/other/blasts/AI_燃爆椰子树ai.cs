namespace Lawnline.Game;

/// <summary>
/// Blast coconut tree: holds up to three coconuts (shown on "椰子1" … "椰子3"). Each detonates, striking
/// every unit near the tree whatever its camp, when the tree's health falls past 66 % and past 33 % of its
/// span (its looks on "身体" follow the health both ways, and only a fall costs a coconut); all that remain
/// go off at its death, one a frame, and its dying animation then blasts its own camp around it
/// ("DEATH_ATTACK"), which feeds neighbouring trees. It gains a coconut from every hit of its own camp's
/// blast family (which does it no harm: <see cref="修正伤害"/>) and from every blast card planted on it
/// (<see cref="被种植"/>).
/// </summary>
public sealed class AI_燃爆椰子树ai : AI_植物行为模板, I被种植, I伤害修正, I伤害响应
{
    /// <summary>The blast effect created over the tree.</summary>
    public GameObject 物体_爆炸;
    public List<AudioClip> 音效_死亡 = new();
    /// <summary>Coconuts held, 0 to 3.</summary>
    public int 椰子;

    /// <summary>The death blast's reach in x.</summary>
    public const float 爆炸范围 = 4f;

    static readonly string[] 椰子槽 = { "椰子1", "椰子2", "椰子3" };

    protected override bool 使用目标扫描 => false;
    protected override string 初始状态() => "stand";

    /// <summary>No state machine: its health check, its animation and its drawing order.</summary>
    protected override void 每帧()
    {
        行动_生命值检测();
        行动_动画更新();
        行动_层更新();
    }

    protected override void 行动_状态机() { }

    /// <summary>
    /// The coconuts shown; the looks of the health (reversible), a fall into the middle or the bottom stage
    /// setting off one coconut; and at 0 health the dying animation, setting off one coconut a frame while
    /// any is left.
    /// </summary>
    protected override void 行动_生命值检测()
    {
        var a = Data_主属性;
        var arm = a.Data_Arm;
        for (int i = 0; i < 3; i++) 显示(arm, 椰子槽[i], i < 椰子 ? 0 : -1);

        float c = a.生命值_临界值, span = a.生命值_上限值 - c, h = a.生命值_当前值;
        float 下 = c + 0.33f * span, 上 = c + 0.66f * span;
        int s = a.生命值_临界状态;
        if (s != 0 && h > 上)
        {
            显示(arm, "身体", 0);
            a.生命值_临界状态 = 0;
        }
        if (s != 1 && 下 < h && h <= 上)
        {
            显示(arm, "身体", 1);
            if (椰子 > 0 && a.生命值_临界状态 <= 0) 椰子爆炸();
            a.生命值_临界状态 = 1;
        }
        if (s != 2 && h <= 下)
        {
            显示(arm, "身体", 2);
            if (椰子 > 0 && a.生命值_临界状态 <= 1) 椰子爆炸();
            a.生命值_临界状态 = 2;
        }

        if (h <= 0f)
        {
            a.状态机_状态 = "death";
            if (椰子 > 0) 椰子爆炸();
        }
    }

    /// <summary>The facing follows the forward direction; then every plant's animation step.</summary>
    protected override void 行动_动画更新()
    {
        定义_当前方向();
        base.行动_动画更新();
    }

    /// <summary>The dying animation runs at the global modifier alone.</summary>
    protected override bool 随全局速度(string 状态) => 状态 == "death";

    /// <summary>"DEATH_ATTACK" blasts its own camp within 4, "DEATH" removes it; every event's name goes to the log.</summary>
    protected override void 响应_帧事件(string 名称)
    {
        Log.Write(名称);
        switch (名称)
        {
            case "DEATH_ATTACK": 死亡爆炸(爆炸范围, 音效_死亡); break;
            case "DEATH": Destroy(GameObject); break;
        }
    }

    protected override void 事件_攻击() { }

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
        单位工具.震动(0.2f);
        音效_死亡.随机播放();

        爆炸行走(单位工具.行_三行, 判断_目标判断_椰子, (u, 行) =>
        {
            float f = 行 == 0 ? 0.5f : 0.25f;
            输出.输出_伤害(GameObject, u.GameObject, me.攻击_伤害值 * f * me.属性修正_伤害值, 伤害_攻击类型.爆炸, 伤害_属性类型.物理, 伤害_弹药类型.范围伤害, false);
            输出.输出_状态(u.GameObject, "受伤", 0.1f);
        });

        if (物体_爆炸 != null)
        {
            var p = Transform.Position;
            var fx = Instantiate(物体_爆炸, new Vector3(p.X, p.Y + me.判断_高度, p.Z));
            fx.Transform.LocalRotation = 0f;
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

    /// <summary>A hit from its own camp's blast family feeds it a coconut (up to three).</summary>
    public void 事件响应_伤害(object[] A)
    {
        if (!读取伤害(A, out _, out var 攻击者)) return;
        var u = 攻击者属性(攻击者);
        if (u != null && u.种族_燃爆 && u.判断_阵营 == Data_主属性.判断_阵营 && 椰子 <= 2) 椰子 += 1;
    }

    /// <summary>A coconut's blast reaches every living unit of either camp near the tree, on the ground or in the air.</summary>
    bool 判断_目标判断_椰子(Data_单位主属性 u)
    {
        if (u == Data_主属性 || !(u.生命值_当前值 > 0f) || u.特性_无法被单位检测) return false;
        if (!单位工具.地面以上(u.判断_碰撞类型)) return false;
        return 单位工具.X边缘距离(Transform.Position.X, u) <= 4f;
    }

    /// <summary>The tree seeks no target.</summary>
    public override bool 判断_目标判断(Data_单位主属性 d) => false;
}
