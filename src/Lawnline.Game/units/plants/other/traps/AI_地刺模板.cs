namespace Lawnline.Game;

/// <summary>
/// The scheme of the spikes that lie flat on their cell: while standing they look for an enemy on the
/// ground or low, within their reach on either side in their row; with a full charge they strike at
/// "ATTACK" every such enemy of the row, piercing armour that covers only the front or a part of the body.
/// A tyred enemy that is still moving, struck by the spikes or hitting them in any way, gets its tyres
/// burst ("bt") and uses the spikes up.
/// </summary>
/// <remarks>
/// The thorn spikes are the reference; the steel and magic spikes are its upgrades and change the strike's
/// follow-up (<see cref="击中之后"/>), the reply to a hit (<see cref="事件响应_伤害"/>) and the health check.
/// </remarks>
public abstract class AI_地刺模板 : AI_植物行为模板, I伤害响应
{
    /// <summary>The scan runs only while standing, charged or not, and needs a row.</summary>
    protected override bool 扫描条件() => Data_主属性.状态机_状态 == "stand" && Data_主属性.判断_行 != 0;

    /// <summary>
    /// A living enemy seen by units, on the ground or low (nothing crawling, underground or in the air),
    /// whose distance less its thickness is within the reach, on either side, in the own row.
    /// </summary>
    public override bool 判断_目标判断(Data_单位主属性 d)
    {
        var a = Data_主属性;
        if (!(d.生命值_当前值 > 0f) || d.判断_阵营 == a.判断_阵营 || d.特性_无法被单位检测) return false;
        if (d.判断_碰撞类型 is not (单位_碰撞类型.地面 or 单位_碰撞类型.低矮)) return false;
        if (边缘距离(d) > a.攻击_范围 * a.属性修正_尺寸) return false;
        return d.判断_行 == a.判断_行;
    }

    /// <summary>
    /// The strike: the interval restarts from 0, every enemy of the own row's list that the spikes reach is
    /// pierced from below (its front-only or partial armour does not shield it) and flashes, then the kind's
    /// follow-up; one strike sound.
    /// </summary>
    protected override void 事件_攻击()
    {
        var a = Data_主属性;
        a.攻击_间隔 = 0f;
        var row = 本行();
        if (row != null)
            for (int k = 0; k < row.Count; k++)
            {
                var u = row[k];
                if (!u.IsAlive() || !判断_目标判断(u)) continue;
                bool 穿透 = u.防具_特性_仅前端保护 || u.防具_特性_仅局部保护;
                输出.输出_伤害(GameObject, u.GameObject, a.攻击_伤害值 * a.属性修正_伤害值, 伤害_攻击类型.刺穿, 伤害_属性类型.物理, 伤害_弹药类型.范围伤害, 穿透);
                输出.输出_状态(u.GameObject, "受伤", 0.1f);
                if (击中之后(u)) break;
            }
        攻击之后();
    }

    /// <summary>After each struck enemy; true ends the strike. The thorn spikes burst a moving tyred enemy's tyres and are used up.</summary>
    protected virtual bool 击中之后(Data_单位主属性 u) => 扎破轮胎(u);

    /// <summary>After the strike's walk: one strike sound.</summary>
    protected virtual void 攻击之后() => 音效_攻击.随机播放();

    /// <summary>A tyred unit still able to move gets its tyres burst ("bt") and the spikes' health goes to 0; true when it did.</summary>
    protected bool 扎破轮胎(Data_单位主属性 u)
    {
        if (!爆胎(u)) return false;
        Data_主属性.生命值_当前值 = 0f;
        return true;
    }

    /// <summary>Writes "bt" into a tyred unit that is not stopped; true when it did.</summary>
    protected static bool 爆胎(Data_单位主属性 u)
    {
        if (u == null || !u.判断_轮胎 || u.状态_无法移动) return false;
        u.状态机_状态 = "bt";
        return true;
    }

    /// <summary>Whatever hits the spikes, a moving tyred attacker bursts its tyres on them and uses them up.</summary>
    public virtual void 事件响应_伤害(object[] A)
    {
        if (读取伤害(A, out _, out var 攻击者)) 扎破轮胎(攻击者属性(攻击者));
    }
}
