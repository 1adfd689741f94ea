namespace Lawnline.Game;

/// <summary>
/// Ice flower: a shooter of ice shards with a chill aura. Once a second of engine time, at its scan, it
/// gives "冰冻" for 5 s to every unit near it in its row and the two next to it, of either camp. While
/// one stands in a row the level's frost flag is set.
/// </summary>
public sealed class AI_冰花ai : AI_植物射手模板, I冰霜来源
{
    /// <summary>Engine time of the next aura pulse.</summary>
    public float 冰冻间隔;

    protected override void 开始前() => 冰冻间隔 = Time.EngineTime + 1f;

    protected override void 目标扫描()
    {
        if (Time.EngineTime > 冰冻间隔)
        {
            冰冻间隔 = Time.EngineTime + 1f;
            冰冻光环();
        }
        base.目标扫描();
    }

    void 冰冻光环()
    {
        var a = Data_主属性;
        var m = 管理器;
        int r = a.判断_行;
        float x = Transform.Position.X, reach = 4f * a.属性修正_尺寸;
        for (int i = 0; i < 3; i++)
        {
            var row = 单位工具.三行(m, r, i);
            if (row == null) continue;
            for (int k = 0; k < row.Count; k++)
            {
                var u = row[k];
                if (!u.IsAlive() || u == a || !(u.生命值_当前值 > 0f)) continue;
                if (单位工具.免疫冰冻(u) || u.特性_无法被单位检测 || u.特性_非实体单位) continue;
                if (MathF.Abs(u.Transform.Position.X - x) > reach || Math.Abs(u.判断_行 - r) >= 2) continue;
                输出.输出_状态(u.GameObject, "冰冻", 5f);
            }
        }
    }
}
