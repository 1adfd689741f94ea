namespace Lawnline.Game;

/// <summary>
/// Coffee bean: planted onto a sleeping mushroom, it wakes on its "ATTACK" event every sleeping ally of
/// its row within its reach (the one under it and any other), then removes itself on "DEATH". A woken
/// plant stays awake for life.
/// </summary>
public sealed class AI_咖啡豆ai : AI_植物行为模板
{
    protected override bool 使用目标扫描 => false;
    protected override string 初始状态() => "stand";

    /// <summary>Drawn in front of the plant under it.</summary>
    protected override int 层偏移 => 10;

    /// <summary>It only follows its facing; nothing charges.</summary>
    protected override void 行动_状态机() => Data_主属性.判断_当前方向 = Data_主属性.判断_前进方向;

    /// <summary>Only "stand" sets the time scale.</summary>
    protected override bool 随移动速度(string 状态) => 状态 == "stand";
    protected override bool 随攻击速度(string 状态) => false;

    /// <summary>A living ally asleep in the own row whose distance less its thickness is within the reach.</summary>
    public override bool 判断_目标判断(Data_单位主属性 d)
    {
        var a = Data_主属性;
        if (!(d.生命值_当前值 > 0f) || d.判断_阵营 != a.判断_阵营 || d.状态机_状态 != "sj") return false;
        if (边缘距离(d) > a.攻击_范围 * a.属性修正_尺寸) return false;
        return d.判断_行 == a.判断_行;
    }

    protected override void 响应_帧事件(string 名)
    {
        switch (名)
        {
            case "ATTACK": 事件_攻击(); break;
            case "DEATH": Destroy(GameObject); break;
        }
    }

    /// <summary>Wakes every sleeper in reach: it starts waking ("xl") and keeps the coffee mark.</summary>
    protected override void 事件_攻击() => 作用于本行(static u =>
    {
        u.状态机_状态 = "xl";
        u.特性_使用咖啡豆 = true;
    });
}
