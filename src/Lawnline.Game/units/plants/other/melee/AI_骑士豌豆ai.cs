namespace Lawnline.Game;

/// <summary>
/// Knight pea: a sword fighter with a shield and a pea. Its nearest enemy in front of it in its row decides
/// the attack: within 4.5 (in x, less the enemy's thickness) the sword, or, within 2.5 with its skill timer
/// full, a shield bash that strikes every enemy within 3 ahead and pushes and stuns those it can move;
/// further away it fires a pea shot. The bash leaves the attack interval as it is, so the sword follows it at
/// once. Its shield and helmet show three looks that follow its health both ways, and it clanks when struck.
/// Its card is 150 cheaper and cools down in half the time with ten pea plants on the lawn
/// (<see cref="定价"/>).
/// </summary>
public sealed class AI_骑士豌豆ai : AI_植物行为模板, I卡牌规则, I伤害响应
{
    /// <summary>The pea shot (a straight pea, which a torch stump turns into fire).</summary>
    public GameObject 物体_子弹;
    public List<AudioClip> 音效_近战 = new();
    public List<AudioClip> 音效_盾击 = new();
    /// <summary>The clank when it is struck by a blow, a straight shot or a lobbed one.</summary>
    public List<AudioClip> 音效_铁桶 = new();
    /// <summary>The shield bash's timer and its limit, in seconds of scaled time.</summary>
    public float 技能_间隔, 技能_间隔上限;

    /// <summary>The pea plants it takes for the discount.</summary>
    public const int 豌豆数 = 10;
    /// <summary>The sword's reach (in x, less the enemy's thickness); beyond it the pea.</summary>
    public const float 剑距 = 4.5f;
    /// <summary>The reach within which a full skill timer makes the attack a bash.</summary>
    public const float 盾击距 = 2.5f;
    /// <summary>The reach of the bash's blow.</summary>
    const float 盾击范围 = 3f;

    /// <summary>It scans at every call, charged or not, as long as it has a row.</summary>
    protected override bool 扫描条件() => Data_主属性.判断_行 != 0;

    /// <summary>Every enemy of the own row that passes becomes the target in turn: the scan ends on the nearest.</summary>
    protected override void 目标扫描() => 扫描_本行最近();

    /// <summary>
    /// An enemy ahead in the own row within the reach in x less its thickness; while a target is held
    /// another unit passes only when it is strictly nearer in x.
    /// </summary>
    public override bool 判断_目标判断(Data_单位主属性 d) => 前方最近敌人(d);

    /// <summary>The bash's test: an enemy ahead in the own row within 3 in x less its thickness (no nearest rule).</summary>
    public override bool 判断_目标判断_范围(Data_单位主属性 d)
    {
        var a = Data_主属性;
        return 单位工具.可见敌人(a, d) && 在前方(d) && d.判断_行 == a.判断_行 && X边缘距离(d) <= 盾击范围;
    }

    /// <summary>The shield and helmet looks, then destroyed at 0 health.</summary>
    protected override void 行动_生命值检测()
    {
        护甲外观("盾牌", "头盔");
        base.行动_生命值检测();
    }

    /// <summary>The interval as the template's; the skill timer charges beside it at the same pace, up to its limit.</summary>
    protected override void 行动_充能()
    {
        base.行动_充能();
        var a = Data_主属性;
        if (技能_间隔 < 技能_间隔上限) 技能_间隔 += 游戏速度 * a.属性修正_攻击速度 * Time.DeltaTime * a.属性修正_全局速度;
    }

    /// <summary>
    /// Charged with a living target: within the sword's reach a bash ("dj") when the skill timer is full and
    /// the target within 2.5, else the sword ("attack"); beyond it the pea ("spell").
    /// </summary>
    protected override void 状态改变_攻击()
    {
        var a = Data_主属性;
        var t = a.判断_当前目标;
        if (!t.IsAlive() || a.攻击_间隔 < a.攻击_间隔上限) return;
        float d = X边缘距离(t);
        if (d <= 剑距) 设置状态(技能_间隔 >= 技能_间隔上限 && d <= 盾击距 ? "dj" : "attack");
        else 设置状态("spell");
    }

    protected override bool 随攻击速度(string 状态) => 状态 is "attack" or "spell" or "dj";

    /// <summary>The bash and the pea, each back to "stand" at its end; the rest as every fighter's.</summary>
    protected override void 响应_帧事件(string 名)
    {
        switch (名)
        {
            case "DJ": 盾击(); break;
            case "SPELL": 射击(); break;
            case "DJ_END": case "SPELL_END": Data_主属性.状态机_状态 = "stand"; break;
            default: 近战帧事件(名); break;
        }
    }

    /// <summary>The sword: the interval restarts at half its cap; a target still within 4.5 takes 1.5 × the damage, cutting.</summary>
    protected override void 事件_攻击()
    {
        var a = Data_主属性;
        a.攻击_间隔 = 0.5f * a.攻击_间隔上限;
        var t = a.判断_当前目标;
        if (!t.IsAlive() || X边缘距离(t) > 剑距) return;
        音效_近战.随机播放();
        音效_攻击.随机播放();
        近战命中(t, a.攻击_伤害值 * a.属性修正_伤害值 * 1.5f, 伤害_攻击类型.切割);
    }

    /// <summary>
    /// The bash: the skill timer restarts (the interval does not), and every enemy the bash's test passes
    /// takes a blunt blow; one that can be moved (size class 2 at most, walking, not immune to harm) is
    /// pushed 5 away and stunned for 1 s.
    /// </summary>
    void 盾击()
    {
        var a = Data_主属性;
        技能_间隔 = 0f;
        音效_盾击.随机播放();
        var list = 名单_本行();
        for (int k = 0; k < list.Count; k++)
        {
            var u = list[k];
            if (!u.IsAlive() || !判断_目标判断_范围(u)) continue;
            输出.输出_伤害(GameObject, u.GameObject, a.攻击_伤害值 * a.属性修正_伤害值, 伤害_攻击类型.钝伤, 伤害_属性类型.物理, 伤害_弹药类型.常规近战, false);
            if (单位工具.击退(u, 5f, a.判断_当前方向, 2)) 输出.输出_状态(u.GameObject, "眩晕", 1f);
            输出.输出_状态(u.GameObject, "受伤", 0.1f);
        }
        list.Clear();
    }

    /// <summary>
    /// The pea: the interval restarts between −0.1 and 0.1, and a straight pea flies from one unit ahead at
    /// 16 a second, 1.5 up, at 1.25 × the size. It carries the damage without the damage modifier, as every
    /// pea of the pea family does: raises of the damage itself (the princess's stack, the sunflowers behind
    /// a knight) reach it, the modifier does not.
    /// </summary>
    void 射击()
    {
        var a = Data_主属性;
        a.攻击_间隔 = Rand.Range(-0.1f, 0.1f);
        音效_攻击.随机播放();
        if (物体_子弹 == null) return;
        float dir = a.判断_当前方向, size = a.属性修正_尺寸 * 1.25f;
        var p = Transform.Position;
        var go = Instantiate(物体_子弹, new Vector3(p.X + dir, p.Y, p.Z));
        go.Transform.LocalRotation = 0f;
        go.Transform.LocalScale = new Vector3(size * dir, size, size);
        var b = go.GetComponent<Data_子弹主属性>();
        if (b == null) return;
        b.攻击_伤害值 = a.攻击_伤害值;
        b.生命值_上限值 = b.生命值_当前值 = 1f;
        b.判断_阵营 = a.判断_阵营;
        b.判断_行 = a.判断_行;
        b.移动_方向 = new Vector2(dir, 0f);
        b.移动_移动速度 = 16f;
        b.判断_高度 = 1.5f;
        b.碰撞_碰撞箱上位置 = go.Transform.Position.X;
    }

    /// <summary>A clank when struck by a blow, a straight shot or a lobbed one (not by a bite, a special shot or an area).</summary>
    public void 事件响应_伤害(object[] A)
    {
        if (单位工具.常规命中(A)) 音效_铁桶.随机播放();
    }

    // =================================================================== the card

    /// <summary>
    /// The card's rule: with ten pea plants in the rows (either camp; counting stops at ten) the card is 150
    /// cheaper and cools down in 15 s instead of 30; a card without cooldown keeps its price.
    /// </summary>
    public void 定价(Data_卡槽 卡, Mannger_游戏管理器 战斗)
    {
        int n = 0;
        for (int r = 1; r <= 6 && n < 豌豆数; r++)
        {
            var row = 战斗.单位集_获取(r);
            for (int k = 0; k < row.Count && n < 豌豆数; k++)
            {
                var u = row[k];
                if (u.IsAlive() && u.种族_豌豆) n++;
            }
        }
        if (卡.冷却_上限值 > 0f)
        {
            if (n >= 豌豆数)
            {
                卡.冷却_上限值 = 15f;
                卡.资源_价格 -= 150;
            }
            else 卡.冷却_上限值 = 30f;
        }
    }
}
