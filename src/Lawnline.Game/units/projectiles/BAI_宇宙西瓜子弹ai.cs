namespace Lawnline.Game;

/// <summary>
/// The cosmic melon's shell: a lobbed shell reduced to its flight. It carries no target, meets nothing,
/// does not spin and always lands on the ground; the blow comes with its end animation's "ATTACK": a
/// shake of the camera and an energy strike on every ground unit of its row within 2.2 of it in x, dead
/// or alive, which stuns the creatures among them (bosses aside) for 2 s.
/// </summary>
public sealed class BAI_宇宙西瓜子弹ai : BAI_投掷子弹模板
{
    /// <summary>How far in x (less the unit's thickness) the blow reaches.</summary>
    const float 范围 = 2.2f;

    protected override bool 使用重判定 => false;
    protected override bool 使用旋转 => false;

    protected override void 飞行目标() { }

    protected override void 响应_接触(Data_单位主属性 u) { }

    /// <summary>Landed: only the end animation; its "ATTACK" strikes.</summary>
    protected override void 结束() => Data_主属性.Data_Arm?.Play(结束动画);

    protected override void 响应_帧事件(string 名称)
    {
        if (名称 == "ATTACK") 打击();
        else base.响应_帧事件(名称);
    }

    void 打击()
    {
        音效_攻击.随机播放();
        var cam = Mannger_镜头管理器.GetMannger;
        if (cam.IsAlive()) cam.震动(0.15f);
        var b = Data_主属性;
        var m = 管理器;
        var row = m.IsAlive() ? m.单位集_获取(b.判断_行) : null;
        if (row == null) return;
        float x = Transform.Position.X;
        for (int k = 0; k < row.Count; k++)
        {
            var u = row[k];
            if (!u.IsAlive() || u.判断_阵营 == b.判断_阵营 || u.特性_无法被子弹检测) continue;
            if (u.判断_碰撞类型 is not (单位_碰撞类型.地面 or 单位_碰撞类型.低矮 or 单位_碰撞类型.伏地)) continue;
            if (单位工具.X边缘距离(x, u) > 范围 || u.判断_行 != b.判断_行) continue;
            bool pierce = u.防具_特性_仅前端保护;
            if (pierce) 输出.输出_防具伤害(GameObject, u.GameObject, b.攻击_伤害值, 伤害_攻击类型.钝伤, 伤害_属性类型.能量, 伤害_弹药类型.范围伤害);
            输出.输出_伤害(GameObject, u.GameObject, b.攻击_伤害值, 伤害_攻击类型.钝伤, 伤害_属性类型.能量, 伤害_弹药类型.范围伤害, pierce);
            输出.输出_状态(u.GameObject, "受伤", 0.1f);
            if (!u.判断_Boss && u.判断_生物) 输出.输出_状态(u.GameObject, "眩晕", 2f);
        }
    }
}
