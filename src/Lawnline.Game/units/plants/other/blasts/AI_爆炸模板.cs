namespace Lawnline.Game;

/// <summary>
/// The scheme of the plants that blow up once: no scan and no target; the fuse ("attack") plays from the
/// start, its "ATTACK" event is the blast and "ATTACK_END" starts the dying animation ("death"), whose
/// "DEATH" removes the plant. At 0 health the plant does not vanish but starts dying, so one eaten before
/// its "ATTACK" never blows up; a mushroom still asleep ("sj") is simply gone. The dying animation runs
/// faster than the fuse and draws above the units around it.
/// </summary>
/// <remarks>
/// The cherry bomb is the reference: every enemy on its row and the two beside it within its reach in x
/// loses the blast on its armour and again on its body. The mushrooms on this scheme sleep by day
/// (<see cref="AI_植物行为模板.白天睡眠"/>) and, woken, go on to the fuse ("XL_END").
/// </remarks>
public abstract class AI_爆炸模板 : AI_植物行为模板
{
    protected override bool 使用目标扫描 => false;

    /// <summary>The fuse at once; a sleeping mushroom by day starts asleep.</summary>
    protected override string 初始状态() => base.初始状态() == "sj" ? "sj" : "attack";

    /// <summary>The dying blast draws above the units around it.</summary>
    protected override int 层偏移 => Data_主属性.状态机_状态 == "death" ? 1000 : 0;

    /// <summary>At 0 health: a sleeper vanishes, anything else starts dying (and never blows up if its fuse had not reached "ATTACK").</summary>
    protected override void 行动_生命值检测()
    {
        var a = Data_主属性;
        if (a.生命值_当前值 > 0f) return;
        if (a.状态机_状态 == "sj") Destroy(GameObject);
        else a.状态机_状态 = "death";
    }

    /// <summary>No target, no charge, no return to "stand": only the facing.</summary>
    protected override void 行动_状态机() => 定义_当前方向();

    /// <summary>The dying animation runs at the global modifier alone, 1.3 to 1.4 times as fast; the others as every plant's.</summary>
    protected override bool 动画时间缩放(string 状态, out float k)
    {
        if (状态 == "death")
        {
            k = Data_主属性.属性修正_全局速度 * 游戏速度 * Rand.Range(1.3f, 1.4f);
            return true;
        }
        return base.动画时间缩放(状态, out k);
    }

    /// <summary>"ATTACK" blasts, "ATTACK_END" starts dying, "XL_END" (woken) lights the fuse, "DEATH" removes the plant.</summary>
    protected override void 响应_帧事件(string 名称)
    {
        switch (名称)
        {
            case "ATTACK": 事件_攻击(); break;
            case "ATTACK_END": Data_主属性.状态机_状态 = "death"; break;
            case "XL_END": Data_主属性.状态机_状态 = "attack"; break;
            case "DEATH": Destroy(GameObject); break;
        }
    }

    /// <summary>
    /// The blast test: a living enemy seen by units, on the ground or above it (never underground), whose
    /// distance in x less its thickness is within the reach; the rows are those the blast walks.
    /// </summary>
    public override bool 判断_目标判断(Data_单位主属性 d)
    {
        var a = Data_主属性;
        if (!(d.生命值_当前值 > 0f) || d.判断_阵营 == a.判断_阵营 || d.特性_无法被单位检测) return false;
        if (!单位工具.地面以上(d.判断_碰撞类型)) return false;
        return 单位工具.X边缘距离(Transform.Position.X, d) <= a.攻击_范围 * a.属性修正_尺寸;
    }

    /// <summary>The blast through armour with the damage × the damage modifier (<see cref="单位工具.爆炸穿甲"/>).</summary>
    protected void 穿甲命中(Data_单位主属性 u, int 行) =>
        单位工具.爆炸穿甲(GameObject, u, Data_主属性.攻击_伤害值 * Data_主属性.属性修正_伤害值);
}
