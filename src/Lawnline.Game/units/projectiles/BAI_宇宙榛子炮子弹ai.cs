namespace Lawnline.Game;

/// <summary>
/// The cosmic hazelnut cannon's small shell: a straight shot that explodes at the first enemy it touches,
/// striking every enemy of its own row within 2 of it in x (the one it touched among them) with its whole
/// damage as an energy blast, and thawing them. A shell in no row strikes nobody. The big shell reaches
/// further and over three rows (<see cref="BAI_宇宙榛子炮大子弹ai"/>).
/// </summary>
public class BAI_宇宙榛子炮子弹ai : BAI_直线子弹模板
{
    /// <summary>How far in x (less the unit's thickness) the blast reaches.</summary>
    protected virtual float 爆炸范围 => 2f;
    /// <summary>Whether the blast reaches the rows beside the shell's.</summary>
    protected virtual bool 三行爆炸 => false;

    /// <summary>The template's end, turned at random, at the animation's own speed.</summary>
    protected override float 结束速度 => 1f;

    /// <summary>The blast replaces the hit: one hit spent, a sound, then every enemy in reach takes the damage.</summary>
    protected override void 命中单位(Data_单位主属性 u)
    {
        剩余次数 -= 1f;
        音效_攻击.随机播放();
        var m = Mannger_游戏管理器.GetMannger;
        int r = Data_主属性.判断_行;
        if (!三行爆炸)
        {
            爆炸(m.IsAlive() ? m.单位集_获取(r) : null);
            return;
        }
        for (int i = 0; i < 3; i++) 爆炸(单位工具.三行(m, r, i));
    }

    /// <summary>Each enemy of the list that passes the hit test within the reach in x (and at most a row away) is struck, flashes and thaws.</summary>
    void 爆炸(List<Data_单位主属性> row)
    {
        if (row == null) return;
        var b = Data_主属性;
        float x = Transform.Position.X;
        for (int k = 0; k < row.Count; k++)
        {
            var v = row[k];
            if (!v.IsAlive() || !判断_目标判断(v)) continue;
            if (单位工具.X边缘距离(x, v) > 爆炸范围) continue;
            if (三行爆炸 ? Math.Abs(v.判断_行 - b.判断_行) >= 2 : v.判断_行 != b.判断_行) continue;
            输出.输出_伤害(GameObject, v.GameObject, b.攻击_伤害值, 伤害_攻击类型.爆炸, 伤害_属性类型.能量, 伤害_弹药类型.范围伤害, false);
            输出.输出_状态(v.GameObject, "受伤", 0.1f);
            if (v.状态_冰冻 > 0f) v.状态_冰冻 = 0f;
        }
    }
}
