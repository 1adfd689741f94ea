namespace Lawnline.Game;

/// <summary>
/// Cosmic gourd: a store of cosmic energy that it hands on, one unit per attack, to an ally with room
/// within its reach in x on its row and the two beside it: allies of other kinds first, other gourds and
/// flowers only when they stand strictly ahead of it (so energy flows forward along a chain of feeders,
/// never back). A four-pip gauge shows its charge.
/// </summary>
public sealed class AI_宇宙葫芦ai : AI_植物行为模板
{
    /// <summary>The sparkle created above the receiver at each transfer.</summary>
    public GameObject 物体_特效;

    static readonly string[] 能量槽 = { "能量1", "能量2", "能量3", "能量4" };

    /// <summary>The gauge first, then the health check.</summary>
    protected override void 行动_生命值检测()
    {
        var a = Data_主属性;
        int c = a.宇宙能量_当前值;
        float m = a.宇宙能量_上限值;
        if (c == 0) 刻度(0);
        if (c >= 1 && c <= 0.25f * m) 刻度(1);
        if (0.25f * m < c && c <= 0.5f * m) 刻度(2);
        if (0.5f * m < c && c <= 0.75f * m) 刻度(3);
        if (0.75f * m < c && c <= m) 刻度(4);
        base.行动_生命值检测();
    }

    /// <summary>The first n pips shown, the others hidden.</summary>
    void 刻度(int n)
    {
        var arm = Data_主属性.Data_Arm;
        for (int i = 0; i < 能量槽.Length; i++) 显示(arm, 能量槽[i], i < n ? 0 : -1);
    }

    /// <summary>A target that passes neither test (or is gone) is dropped.</summary>
    protected override void 目标复查()
    {
        var a = Data_主属性;
        var t = a.判断_当前目标;
        if (t != null && (!t.IsAlive() || (!判断_目标判断(t) && !判断_目标判断_后(t)))) a.判断_当前目标 = null;
    }

    /// <summary>Nothing charges: the gourd gives whenever it holds energy.</summary>
    protected override void 行动_充能() { }

    /// <summary>A scan while it holds energy and has a row.</summary>
    protected override bool 扫描条件() => Data_主属性.宇宙能量_当前值 > 0 && Data_主属性.判断_行 != 0;

    /// <summary>
    /// Over rows r, r + 1 and r − 1: the first ally of another kind that passes <see cref="判断_目标判断"/>,
    /// and only when none is held after that walk, the first fellow feeder ahead (<see cref="判断_目标判断_后"/>).
    /// </summary>
    protected override void 目标扫描()
    {
        if (!扫描条件()) return;
        var a = Data_主属性;
        var list = 名单_三行();
        for (int k = 0; k < list.Count; k++)
            if (list[k].IsAlive() && 判断_目标判断(list[k])) { a.判断_当前目标 = list[k]; break; }
        if (!a.判断_当前目标.IsAlive())
            for (int k = 0; k < list.Count; k++)
                if (list[k].IsAlive() && 判断_目标判断_后(list[k])) { a.判断_当前目标 = list[k]; break; }
        list.Clear();
    }

    /// <summary>An ally of another kind than the feeders, with room, within the reach in x (either side) and at most a row away.</summary>
    public override bool 判断_目标判断(Data_单位主属性 d) => 可接收(d) && !是供能者(d);

    /// <summary>A fellow feeder (gourd or flower) strictly ahead, with room, within the reach in x and at most a row away.</summary>
    public bool 判断_目标判断_后(Data_单位主属性 d)
    {
        if (!可接收(d) || !是供能者(d)) return false;
        float x = Transform.Position.X, dx = d.Transform.Position.X;
        return Data_主属性.判断_当前方向 > 0f ? dx > x : dx < x;
    }

    static bool 是供能者(Data_单位主属性 d) => d.标签 is "宇宙葫芦" or "宇宙花";

    bool 可接收(Data_单位主属性 d)
    {
        var a = Data_主属性;
        if (!(d.生命值_当前值 > 0f) || d == a || d.判断_阵营 != a.判断_阵营 || d.特性_无法被单位检测) return false;
        if (!宇宙能量.有空位(d)) return false;
        if (MathF.Abs(Transform.Position.X - d.Transform.Position.X) > a.攻击_范围 * a.属性修正_尺寸) return false;
        return Math.Abs(d.判断_行 - a.判断_行) < 2;
    }

    /// <summary>
    /// The transfer happens as the attack starts: one unit from the gourd to a target with room, a sound, a
    /// sparkle; a target that is full now is let go. The animation only paces the next transfer.
    /// </summary>
    protected override void 状态改变_攻击()
    {
        var a = Data_主属性;
        var t = a.判断_当前目标;
        if (!t.IsAlive() || a.宇宙能量_当前值 <= 0 || t.宇宙能量_当前值 >= t.宇宙能量_上限值) return;
        a.宇宙能量_当前值 -= 1;
        t.宇宙能量_当前值 += 1;
        设置状态("attack");
        音效_攻击.随机播放();
        宇宙能量.火花(物体_特效, t);
        if (t.宇宙能量_当前值 >= t.宇宙能量_上限值) a.判断_当前目标 = null;
    }

    /// <summary>No strike of its own: the transfer is made when the attack starts.</summary>
    protected override void 事件_攻击() { }
}
