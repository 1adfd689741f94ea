namespace Lawnline.Game;

/// <summary>What the cosmic feeders share: a unit with room for energy, and the sparkle over a receiver.</summary>
public static class 宇宙能量
{
    /// <summary>A unit of the cosmic family (a capacity above 0) whose store is not full.</summary>
    public static bool 有空位(Data_单位主属性 u) => u.宇宙能量_上限值 > 0 && u.宇宙能量_当前值 < u.宇宙能量_上限值;

    /// <summary>
    /// The energy lamps of a cosmic plant (the apple, the melon, the nut): lamp n of the list (from 0) is lit (display 1) while the unit
    /// holds more than n energy, else dark (display 0); a missing slot is skipped.
    /// </summary>
    public static void 指示灯(Data_单位主属性 u, string[] 灯)
    {
        var arm = u.Data_Arm;
        for (int i = 0; i < 灯.Length; i++)
        {
            var s = arm?.GetSlot(灯[i]);
            if (s != null) s.DisplayIndex = u.宇宙能量_当前值 > i ? 1 : 0;
        }
    }

    /// <summary>The sparkle of a transfer, 1 above the receiver's picture, unrotated.</summary>
    public static void 火花(GameObject 模板, Data_单位主属性 u)
    {
        if (模板 == null) return;
        var p = u.Transform.Position;
        Component.Instantiate(模板, new Vector3(p.X, p.Y + u.判断_高度 + 1f, p.Z));
    }
}
