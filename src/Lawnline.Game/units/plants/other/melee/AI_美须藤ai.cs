namespace Lawnline.Game;

/// <summary>
/// Whisker vine: it strikes the biggest enemy in front of it in its row with a blow that pushes bodies up to
/// size class 4. Tapped, it takes its guarding stance "spell": it stops attacking, and every "SPELL" of that
/// stance links the ordinary allied plants of its row to it (<c>替受伤害</c> and <c>状态_美须藤守护</c>, with a
/// follower), so that their hits land on the vine, on its regrowing pool of armour first. The links end when
/// the player taps it again, when a hit finds the pool empty, or when the vine goes; every linked unit is
/// released, wherever it stands.
/// </summary>
public sealed class AI_美须藤ai : AI_植物行为模板, I点击响应, I伤害响应
{
    /// <summary>The follower shown on a linked ally (<see cref="TX_美须藤Buff"/>).</summary>
    public GameObject 物体_BUFF;
    /// <summary>The pool's bar (optional): its fill is the armour left over its maximum.</summary>
    public UIImage 护盾值;
    /// <summary>The canvas that holds the bar; it draws at the unit's order.</summary>
    public Canvas 护盾框;
    /// <summary>Seconds of scaled time until the pool starts to regrow; 8 after every hit.</summary>
    public float 受伤;

    /// <summary>The kind's name: another vine is never linked.</summary>
    const string 美须藤 = "美须藤";
    /// <summary>Seconds without a hit before the pool regrows.</summary>
    const float 受伤恢复 = 8f;
    /// <summary>The share of the pool's maximum that regrows each second.</summary>
    const float 恢复率 = 0.025f;

    /// <summary>It scans at every call, charged or not, as long as it has a row.</summary>
    protected override bool 扫描条件() => Data_主属性.判断_行 != 0;

    /// <summary>Every enemy of the own row that passes becomes the target in turn: the scan ends on the biggest (the earlier on a tie).</summary>
    protected override void 目标扫描() => 扫描_本行最近();

    /// <summary>
    /// An enemy ahead in the own row within the reach in x less its thickness; while a living target is held
    /// another unit passes only when its size class is strictly larger.
    /// </summary>
    public override bool 判断_目标判断(Data_单位主属性 d)
    {
        if (!前方敌人(d, X边缘距离(d))) return false;
        var t = Data_主属性.判断_当前目标;
        return !t.IsAlive() || t == d || d.判断_体型 > t.判断_体型;
    }

    /// <summary>
    /// Who may be linked: a living ally of its row on the ordinary layer, seen by units, not a vine, linked
    /// to nobody yet and not guarded.
    /// </summary>
    bool 判断_守护(Data_单位主属性 d)
    {
        var a = Data_主属性;
        return d.生命值_当前值 > 0f && d.标签 != 美须藤 && d.替受伤害 == null && d.状态_美须藤守护 == 0f && d.判断_阵营 == a.判断_阵营
               && !d.特性_无法被单位检测 && d.种植判断_普通 && d.判断_行 == a.判断_行;
    }

    /// <summary>
    /// The template's state machine; then the pool: the hit timer counts down (at the attack-speed and
    /// global pace), and once it has run out the armour regrows by 2.5 % of its maximum a second up to it.
    /// The bar shows what is left.
    /// </summary>
    protected override void 行动_状态机()
    {
        base.行动_状态机();
        var a = Data_主属性;
        if (受伤 > 0f) 受伤 -= 游戏速度 * a.属性修正_攻击速度 * Time.DeltaTime * a.属性修正_全局速度;
        else if (a.防具_当前值 < a.防具_上限值)
            a.防具_当前值 = Mathf.Min(a.防具_上限值, a.防具_当前值 + 恢复率 * a.防具_上限值 * Time.DeltaTime * 游戏速度);
        if (护盾值 != null) 护盾值.FillAmount = a.防具_上限值 > 0f ? a.防具_当前值 / a.防具_上限值 : 0f;
    }

    protected override bool 随攻击速度(string 状态) => 状态 is "attack" or "spell";

    /// <summary>"SPELL" links the allies; the rest as every fighter's.</summary>
    protected override void 响应_帧事件(string 名)
    {
        if (名 == "SPELL") 守护();
        else 近战帧事件(名);
    }

    /// <summary>
    /// The blow: the interval restarts between −0.1 and 0.1; a held target takes a blunt blow and, when it can
    /// be moved (size class 4 at most), is pushed 5 away.
    /// </summary>
    protected override void 事件_攻击()
    {
        var t = 近战出击(Rand.Range(-0.1f, 0.1f), 伤害_攻击类型.钝伤);
        if (t != null) 单位工具.击退(t, 5f, Data_主属性.判断_当前方向, 4);
    }

    /// <summary>Links every ally of its row that <see cref="判断_守护"/> passes: the relay to the vine, the guard mark, and a follower sized by the ally's body.</summary>
    void 守护()
    {
        var a = Data_主属性;
        var list = 名单_本行();
        for (int k = 0; k < list.Count; k++)
        {
            var u = list[k];
            if (!u.IsAlive() || !判断_守护(u)) continue;
            u.替受伤害 = a;
            u.状态_美须藤守护 = 1f;
            var f = 单位工具.创建跟随(物体_BUFF, u, u.判断_高度);
            if (f != null)
            {
                float s = 0.25f * u.判断_体型 + 0.5f;
                f.Transform.LocalScale = new Vector3(s, s, s);
            }
        }
        list.Clear();
    }

    /// <summary>
    /// Every hit, its own or a linked ally's: the pool waits 8 s before it regrows; a hit that finds the pool
    /// empty while guarding drops the stance and releases every linked unit (the hit itself has landed).
    /// </summary>
    public void 事件响应_伤害(object[] A)
    {
        var a = Data_主属性;
        受伤 = 受伤恢复;
        if (a.状态机_状态 == "spell" && a.防具_当前值 <= 0f)
        {
            a.状态机_状态 = "stand";
            解除守护();
        }
    }

    /// <summary>A tap switches between guarding ("spell") and "stand", then lets go of the guarded units (<see cref="取消护盾"/>).</summary>
    public void 响应点击(Data_单位主属性 单位, Mannger_UI管理器 关卡)
    {
        单位.状态机_状态 = 单位.状态机_状态 == "spell" ? "stand" : "spell";
        取消护盾();
    }

    /// <summary>While its animation is the guarding "spell": every unit it guards loses the relay and the guard mark.</summary>
    public void 取消护盾()
    {
        if (状态机_当前动画 == "spell") 解除守护();
    }

    /// <summary>
    /// Releases every unit linked to this vine. The battle manager's list of all units is walked, not the
    /// rows: a linked ally that stands in no row at this moment (a corn dog in mid-hop) is released too.
    /// </summary>
    void 解除守护()
    {
        var self = Data_主属性 != null ? Data_主属性 : GetComponent<Data_单位主属性>();
        var m = 管理器;
        if (self == null || !m.IsAlive()) return;
        var all = m.Obj总单位集;
        for (int i = 0; i < all.Count; i++)
        {
            var u = all[i];
            if (!u.IsAlive() || u.替受伤害 != self) continue;
            u.替受伤害 = null;
            u.状态_美须藤守护 = 0f;
        }
    }

    /// <summary>At 0 health it lets go of the units it guards and is destroyed at once.</summary>
    protected override void 行动_生命值检测()
    {
        if (Data_主属性.生命值_当前值 <= 0f) 取消护盾();
        base.行动_生命值检测();
    }

    /// <summary>Gone for any reason: the guarded units are let go again.</summary>
    public override void OnDestroy() => 取消护盾();

    /// <summary>The pool's bar draws at the unit's order.</summary>
    protected override void 行动_层更新()
    {
        base.行动_层更新();
        if (护盾框 != null) 护盾框.SortingOrder = 绘制顺序.层(Transform.Position.Y, 0);
    }
}
