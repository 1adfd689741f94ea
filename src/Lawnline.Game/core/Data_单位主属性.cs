namespace Lawnline.Game;

/// <summary>
/// The attribute component every unit of both camps carries beside its behaviour: identity, health
/// with a critical value, armour, cosmic energy, attack values, body and targeting flags, planting
/// layers, per-frame modifiers, traits, colours and the status timers. It handles the damage,
/// armour-damage and status messages, rebuilds its modifiers from its statuses every frame, and
/// performs the special deaths that belong to every unit (drowning, the poison burst, the
/// mushroom-party replacement, the virus split).
/// </summary>
public sealed class Data_单位主属性 : Component
{
    // ---- links and identity
    public Armature Data_Arm;
    public List<Data_单位主属性> 承载单位 = new();
    public string 状态机_状态;
    public Data_单位主属性 替受伤害;
    public Data_单位主属性 替受伤害_判定点;
    public bool 无尽创建;
    public bool 铲除;
    public Vector2 初始位置;
    public string 标签;
    public string 种族;
    public bool 绿卡 = true;

    // ---- race flags
    public bool 种族_火属性, 种族_豌豆, 种族_向日葵, 种族_荆棘, 种族_蘑菇, 种族_迅猛萝, 种族_种子, 种族_骑士, 种族_花朵, 种族_动物, 种族_魔法, 种族_燃爆;

    // ---- health and cosmic energy
    public float 生命值_上限值;
    public float 生命值_当前值;
    public float 生命值_临界值;
    public int 生命值_临界状态;
    public int 宇宙能量_上限值;
    public int 宇宙能量_当前值;

    // ---- armour
    public string 防具_名称;
    public float 防具_上限值;
    public float 防具_当前值;
    public int 防具_临界状态;
    public float 防具_修正_穿刺抗性 = 1f, 防具_修正_钝击抗性 = 1f, 防具_修正_爆炸抗性 = 1f, 防具_修正_切割抗性 = 1f,
        防具_修正_物理抗性 = 1f, 防具_修正_元素抗性 = 1f, 防具_修正_火焰抗性 = 1f;
    public bool 防具_特性_穿透抵挡, 防具_特性_免疫冰冻, 防具_特性_仅局部保护, 防具_特性_仅前端保护, 防具_特性_金属, 防具_特性_吸收多余伤害;

    // ---- movement, knockback and attack
    public float 移动_移动速度;
    public float 击退_击退方向;
    public float 击退_击退距离;
    public float 攻击_范围;
    public float 攻击_伤害值;
    public float 攻击_初始伤害值;
    public float 攻击_间隔;
    public float 攻击_间隔上限;

    // ---- judgement: body, position, targeting
    public Data_单位主属性 判断_当前目标;
    public float 判断_前进方向;
    public float 判断_当前方向;
    /// <summary>The unit's camp. A change is counted (<see cref="阵营版本"/>), so the battle manager's enemy views of the rows are built again.</summary>
    public int 判断_阵营
    {
        get => 阵营;
        set
        {
            if (阵营 == value) return;
            阵营 = value;
            阵营版本++;
        }
    }
    int 阵营;
    /// <summary>Counts the camp changes of every unit of this thread.</summary>
    [ThreadStatic] internal static long 阵营版本;
    public int 判断_行;
    public int 判断_体型 = 1;
    public bool 判断_已死亡;
    public float 判断_高度;
    public float 判断_身高;
    public float 判断_厚度;
    public bool 判断_障碍物;
    public bool 判断_占据格子;
    public bool 判断_外层植物;
    public bool 判断_移动型单位;
    public bool 判断_在水中;
    public bool 判断_轮胎;
    public bool 判断_履带;
    public bool 判断_Boss;
    public bool 判断_雄性 = true;
    public bool 判断_雌性;
    public bool 判断_生物 = true;
    public bool 判断_机械;
    public bool 判断_近战;
    public 单位_碰撞类型 判断_碰撞类型 = 单位_碰撞类型.地面;

    // ---- planting layers
    public bool 底座_水承载, 种植判断_普通, 种植判断_外壳, 种植判断_底座, 种植判断_咖啡豆, 种植判断_宇宙豆, 种植判断_不能种植在水承载;

    // ---- modifiers
    public float 属性修正_移动速度 = 1f;
    public float 属性修正_攻击速度 = 1f;
    public float 属性修正_全局速度 = 1f;
    public float 属性修正_伤害值 = 1f;
    public float 属性修正_尺寸 = 1f;
    public float 属性修正_Y碰撞体 = 1f;
    public float 属性修正_受到伤害 = 1f;
    public float 属性修正_穿刺抗性 = 1f, 属性修正_钝击抗性 = 1f, 属性修正_爆炸抗性 = 1f, 属性修正_切割抗性 = 1f;
    public float 属性修正_物理抗性 = 1f, 属性修正_毒液抗性 = 1f, 属性修正_火焰抗性 = 1f, 属性修正_元素抗性 = 1f;
    public float 属性修正_近战抗性 = 1f;
    public float 属性修正_正面物理抗性 = 1f;

    // ---- features
    public bool 特征_无法移动, 特征_无法攻击, 特征_无敌;

    // ---- traits
    public bool 特性_天生可下水, 特性_可下水, 特性_非实体单位, 特性_可被大蒜换行, 特性_使用咖啡豆, 特性_穿透抵挡, 特性_跨越阻挡,
        特性_无法被单位检测, 特性_无法被子弹检测, 特性_子弹穿透, 特性_免疫冰冻, 特性_免疫黏糊, 特性_免疫食物中毒, 特性_免疫碾压秒杀,
        特性_免疫负面效果, 特性_投掷阻挡, 特性_扎破轮胎, 特性_金属, 特性_金属绑定物, 特性_点燃豌豆, 特性_不能被铲掉, 特性_不受友方伤害;

    // ---- colours
    public float 颜色_透明度 = 1f;
    public Color 颜色_当前颜色 = Color.White;
    public Color 颜色_显示颜色 = Color.White;

    // ---- status factors, bases and flags
    public float 状态_伤害抗性 = 1f, 状态_爆炸抗性 = 1f, 状态_火焰抗性 = 1f, 状态_物理抗性 = 1f, 状态_魔法抗性 = 1f,
        状态_穿刺抗性 = 1f, 状态_切割抗性 = 1f, 状态_钝击抗性 = 1f, 状态_毒液抗性 = 1f, 状态_防具物理抗性 = 1f;
    public float 状态_移动动画 = 1f;
    public float 状态_攻击动画 = 1f;
    public bool 状态_免疫伤害;
    public bool 状态_无法移动;
    public bool 状态_无法攻击;
    public float 状态_透明度 = 1f;
    public int 状态_蛇草头 = 1;
    public bool 状态_免疫碾压秒杀;
    public bool 状态_中毒;

    /// <summary>Every status timer, held mark and stack, indexed by <see cref="状态表_序号"/>.</summary>
    internal float[] 状态值 = new float[(int)状态表_序号.数量];

    // ---- status timers, marks and stacks (slots of 状态值)
    public float 状态_钢地刺BUFF { get => 状态值[(int)状态表_序号.钢地刺BUFF]; set => 状态值[(int)状态表_序号.钢地刺BUFF] = value; }
    public float 状态_大蒜晕眩 { get => 状态值[(int)状态表_序号.大蒜晕眩]; set => 状态值[(int)状态表_序号.大蒜晕眩] = value; }
    public float 状态_幽灵辣椒攻击 { get => 状态值[(int)状态表_序号.幽灵辣椒攻击]; set => 状态值[(int)状态表_序号.幽灵辣椒攻击] = value; }
    public float 状态_电磁 { get => 状态值[(int)状态表_序号.电磁]; set => 状态值[(int)状态表_序号.电磁] = value; }
    public float 状态_小弟芽BUFF { get => 状态值[(int)状态表_序号.小弟芽BUFF]; set => 状态值[(int)状态表_序号.小弟芽BUFF] = value; }
    public float 状态_法老王BUFF { get => 状态值[(int)状态表_序号.法老王BUFF]; set => 状态值[(int)状态表_序号.法老王BUFF] = value; }
    public float 状态_蝴蝶兰加速 { get => 状态值[(int)状态表_序号.蝴蝶兰加速]; set => 状态值[(int)状态表_序号.蝴蝶兰加速] = value; }
    public float 状态_豌豆田BUFF { get => 状态值[(int)状态表_序号.豌豆田BUFF]; set => 状态值[(int)状态表_序号.豌豆田BUFF] = value; }
    public float 状态_荆棘魔地刺休眠 { get => 状态值[(int)状态表_序号.荆棘魔地刺休眠]; set => 状态值[(int)状态表_序号.荆棘魔地刺休眠] = value; }
    public float 状态_野虎草BUFF { get => 状态值[(int)状态表_序号.野虎草BUFF]; set => 状态值[(int)状态表_序号.野虎草BUFF] = value; }
    public float 状态_美人樱BUFF { get => 状态值[(int)状态表_序号.美人樱BUFF]; set => 状态值[(int)状态表_序号.美人樱BUFF] = value; }
    public float 状态_闹鬼幽灵 { get => 状态值[(int)状态表_序号.闹鬼幽灵]; set => 状态值[(int)状态表_序号.闹鬼幽灵] = value; }
    public float 状态_双子向日葵BUFF { get => 状态值[(int)状态表_序号.双子向日葵BUFF]; set => 状态值[(int)状态表_序号.双子向日葵BUFF] = value; }
    public float 状态_橄榄球巨尸狂暴 { get => 状态值[(int)状态表_序号.橄榄球巨尸狂暴]; set => 状态值[(int)状态表_序号.橄榄球巨尸狂暴] = value; }
    public float 状态_Z科技兴奋剂 { get => 状态值[(int)状态表_序号.Z科技兴奋剂]; set => 状态值[(int)状态表_序号.Z科技兴奋剂] = value; }
    public float 状态_史莱姆点燃 { get => 状态值[(int)状态表_序号.史莱姆点燃]; set => 状态值[(int)状态表_序号.史莱姆点燃] = value; }
    public float 状态_嘈杂石榴BUFF { get => 状态值[(int)状态表_序号.嘈杂石榴BUFF]; set => 状态值[(int)状态表_序号.嘈杂石榴BUFF] = value; }
    public float 状态_恶魔坚果墙诅咒 { get => 状态值[(int)状态表_序号.恶魔坚果墙诅咒]; set => 状态值[(int)状态表_序号.恶魔坚果墙诅咒] = value; }
    public float 状态_魔法柠檬BUFF { get => 状态值[(int)状态表_序号.魔法柠檬BUFF]; set => 状态值[(int)状态表_序号.魔法柠檬BUFF] = value; }
    public float 状态_油糊地衣油糊 { get => 状态值[(int)状态表_序号.油糊地衣油糊]; set => 状态值[(int)状态表_序号.油糊地衣油糊] = value; }
    public float 状态_伤残 { get => 状态值[(int)状态表_序号.伤残]; set => 状态值[(int)状态表_序号.伤残] = value; }
    public float 状态_荆棘剑龙BUFF { get => 状态值[(int)状态表_序号.荆棘剑龙BUFF]; set => 状态值[(int)状态表_序号.荆棘剑龙BUFF] = value; }
    public float 状态_美须藤守护 { get => 状态值[(int)状态表_序号.美须藤守护]; set => 状态值[(int)状态表_序号.美须藤守护] = value; }
    public float 状态_黏糊 { get => 状态值[(int)状态表_序号.黏糊]; set => 状态值[(int)状态表_序号.黏糊] = value; }
    public float 状态_Z射线 { get => 状态值[(int)状态表_序号.Z射线]; set => 状态值[(int)状态表_序号.Z射线] = value; }
    public float 状态_沙子 { get => 状态值[(int)状态表_序号.沙子]; set => 状态值[(int)状态表_序号.沙子] = value; }
    public float 状态_全息花圈 { get => 状态值[(int)状态表_序号.全息花圈]; set => 状态值[(int)状态表_序号.全息花圈] = value; }
    public float 状态_鲜血花圈 { get => 状态值[(int)状态表_序号.鲜血花圈]; set => 状态值[(int)状态表_序号.鲜血花圈] = value; }
    public float 状态_忍者隐身 { get => 状态值[(int)状态表_序号.忍者隐身]; set => 状态值[(int)状态表_序号.忍者隐身] = value; }
    public float 状态_蒲公英花粉 { get => 状态值[(int)状态表_序号.蒲公英花粉]; set => 状态值[(int)状态表_序号.蒲公英花粉] = value; }
    public float 状态_眩晕 { get => 状态值[(int)状态表_序号.眩晕]; set => 状态值[(int)状态表_序号.眩晕] = value; }
    public float 状态_超新星晕眩 { get => 状态值[(int)状态表_序号.超新星晕眩]; set => 状态值[(int)状态表_序号.超新星晕眩] = value; }
    public float 状态_潜行 { get => 状态值[(int)状态表_序号.潜行]; set => 状态值[(int)状态表_序号.潜行] = value; }
    public float 状态_贪食茄贡品 { get => 状态值[(int)状态表_序号.贪食茄贡品]; set => 状态值[(int)状态表_序号.贪食茄贡品] = value; }
    public float 状态_狙击豌豆瞄准标志 { get => 状态值[(int)状态表_序号.狙击豌豆瞄准标志]; set => 状态值[(int)状态表_序号.狙击豌豆瞄准标志] = value; }
    public float 状态_黑暗骑士守护 { get => 状态值[(int)状态表_序号.黑暗骑士守护]; set => 状态值[(int)状态表_序号.黑暗骑士守护] = value; }
    public float 状态_天使棉BUFF { get => 状态值[(int)状态表_序号.天使棉BUFF]; set => 状态值[(int)状态表_序号.天使棉BUFF] = value; }
    public float 状态_豌豆教父BUFF { get => 状态值[(int)状态表_序号.豌豆教父BUFF]; set => 状态值[(int)状态表_序号.豌豆教父BUFF] = value; }
    public float 状态_魅惑 { get => 状态值[(int)状态表_序号.魅惑]; set => 状态值[(int)状态表_序号.魅惑] = value; }
    public float 状态_胡萝卜角龙防御 { get => 状态值[(int)状态表_序号.胡萝卜角龙防御]; set => 状态值[(int)状态表_序号.胡萝卜角龙防御] = value; }
    public float 状态_周刊僵尸狂暴 { get => 状态值[(int)状态表_序号.周刊僵尸狂暴]; set => 状态值[(int)状态表_序号.周刊僵尸狂暴] = value; }
    public float 状态_Z护盾 { get => 状态值[(int)状态表_序号.Z护盾]; set => 状态值[(int)状态表_序号.Z护盾] = value; }
    public float 状态_骑士狂暴 { get => 状态值[(int)状态表_序号.骑士狂暴]; set => 状态值[(int)状态表_序号.骑士狂暴] = value; }
    public float 状态_吃了宅宅萝卜 { get => 状态值[(int)状态表_序号.吃了宅宅萝卜]; set => 状态值[(int)状态表_序号.吃了宅宅萝卜] = value; }
    public float 状态_国王菇BUFF { get => 状态值[(int)状态表_序号.国王菇BUFF]; set => 状态值[(int)状态表_序号.国王菇BUFF] = value; }
    public float 状态_沉默苹果沉默 { get => 状态值[(int)状态表_序号.沉默苹果沉默]; set => 状态值[(int)状态表_序号.沉默苹果沉默] = value; }
    public float 状态_宇宙坚果BUFF { get => 状态值[(int)状态表_序号.宇宙坚果BUFF]; set => 状态值[(int)状态表_序号.宇宙坚果BUFF] = value; }
    public float 状态_毒蝎草毒素 { get => 状态值[(int)状态表_序号.毒蝎草毒素]; set => 状态值[(int)状态表_序号.毒蝎草毒素] = value; }
    public float 状态_榴莲毒素 { get => 状态值[(int)状态表_序号.榴莲毒素]; set => 状态值[(int)状态表_序号.榴莲毒素] = value; }
    public float 状态_毒樟木毒素 { get => 状态值[(int)状态表_序号.毒樟木毒素]; set => 状态值[(int)状态表_序号.毒樟木毒素] = value; }
    public float 状态_毒爆菇BUFF { get => 状态值[(int)状态表_序号.毒爆菇BUFF]; set => 状态值[(int)状态表_序号.毒爆菇BUFF] = value; }
    public float 状态_受伤 { get => 状态值[(int)状态表_序号.受伤]; set => 状态值[(int)状态表_序号.受伤] = value; }
    public float 状态_冰冻 { get => 状态值[(int)状态表_序号.冰冻]; set => 状态值[(int)状态表_序号.冰冻] = value; }
    public float 状态_冻结 { get => 状态值[(int)状态表_序号.冻结]; set => 状态值[(int)状态表_序号.冻结] = value; }
    public float 状态_公主向日葵状态 { get => 状态值[(int)状态表_序号.公主向日葵状态]; set => 状态值[(int)状态表_序号.公主向日葵状态] = value; }
    public float 状态_公主向日葵状态时间 { get => 状态值[(int)状态表_序号.公主向日葵状态时间]; set => 状态值[(int)状态表_序号.公主向日葵状态时间] = value; }
    public float 状态_魔法书叶状态 { get => 状态值[(int)状态表_序号.魔法书叶状态]; set => 状态值[(int)状态表_序号.魔法书叶状态] = value; }
    public float 状态_魔法书叶状态时间 { get => 状态值[(int)状态表_序号.魔法书叶状态时间]; set => 状态值[(int)状态表_序号.魔法书叶状态时间] = value; }
    public float 状态_骑士向日葵BUFF { get => 状态值[(int)状态表_序号.骑士向日葵BUFF]; set => 状态值[(int)状态表_序号.骑士向日葵BUFF] = value; }
    public float 状态_胡萝卜角龙BUFF { get => 状态值[(int)状态表_序号.胡萝卜角龙BUFF]; set => 状态值[(int)状态表_序号.胡萝卜角龙BUFF] = value; }
    public float 状态_迅猛萝幼苗BUFF { get => 状态值[(int)状态表_序号.迅猛萝幼苗BUFF]; set => 状态值[(int)状态表_序号.迅猛萝幼苗BUFF] = value; }
    public float 状态_迅猛萝猎手BUFF { get => 状态值[(int)状态表_序号.迅猛萝猎手BUFF]; set => 状态值[(int)状态表_序号.迅猛萝猎手BUFF] = value; }
    public float 状态_被吞噬 { get => 状态值[(int)状态表_序号.被吞噬]; set => 状态值[(int)状态表_序号.被吞噬] = value; }
    public float 状态_大蒜 { get => 状态值[(int)状态表_序号.大蒜]; set => 状态值[(int)状态表_序号.大蒜] = value; }

    /// <summary>How deep damage relays may chain before a unit takes a relayed hit itself (a relay that leads back to itself).</summary>
    public const int 替受伤害_最大深度 = 8;

    [ThreadStatic] static int 替受伤害深度;
    [ThreadStatic] static List<Data_单位主属性> 脚下单位;
    [ThreadStatic] static List<Data_单位主属性> 中毒邻居;
    [ThreadStatic] static List<GameObject> 地图格子集;

    [NoClone] BoxCollider 碰撞体;

    /// <summary>
    /// The battle manager's game speed (its own default, 1, when the scene has none): the one reading of it
    /// for every timer and motion of the battle, units, effects, pickups, mowers and cards alike.
    /// </summary>
    internal static float 游戏速度()
    {
        var m = Mannger_游戏管理器.GetMannger;
        return m.IsAlive() ? m.游戏属性_游戏速度 : 1f;
    }

    /// <summary>
    /// Takes the unit out of its row's list (row 0): it stays out, whatever it touches, until
    /// <see cref="重新登记"/> lets the row trigger it stands in list it again.
    /// </summary>
    public void 离开本行()
    {
        var m = Mannger_游戏管理器.GetMannger;
        if (m.IsAlive()) m.单位集_删除(判断_行, this);
        判断_行 = 0;
    }

    /// <summary>Puts the unit on the layer the row triggers register ("待登记"), so the row it stands in lists it again.</summary>
    public void 重新登记() => GameObject.Layer = 11;

    public override string Validate()
    {
        if (!(属性修正_尺寸 > 0f) || float.IsInfinity(属性修正_尺寸))
            return $"属性修正_尺寸 must be a positive finite number (it divides the collider), found {属性修正_尺寸}";
        return null;
    }

    // =================================================================== lifecycle

    public override void Start()
    {
        var p = Transform.Position;
        if (!无尽创建) 初始位置 = new Vector2(p.X, p.Y);
        var m = Mannger_游戏管理器.GetMannger;
        if (m.IsAlive()) m.Obj总单位集.Add(this);
        攻击_初始伤害值 = 攻击_伤害值;
        碰撞体 = GetComponent<BoxCollider>();

        // A ground unit that starts on a water base stands on it.
        if (判断_碰撞类型 is 单位_碰撞类型.地面 or 单位_碰撞类型.低矮 or 单位_碰撞类型.伏地)
        {
            var units = 脚下单位 ??= new List<Data_单位主属性>(8);
            草坪查询.单位(new Vector2(p.X, p.Y), units);
            for (int k = 0; k < units.Count; k++)
            {
                var b = units[k];
                if (b == this || !b.底座_水承载) continue;
                b.承载单位.Add(this);
                特性_可下水 = true;
                判断_高度 = b.判断_身高;
                break;
            }
            units.Clear();
        }
        定义_每帧();
    }

    public override void Update() => 定义_每帧();

    void 定义_每帧()
    {
        float dt = Time.DeltaTime, speed = 游戏速度();

        状态_中毒 = 状态_榴莲毒素 > 0f || 状态_毒樟木毒素 > 0f || 状态_毒爆菇BUFF > 0f || 状态_毒蝎草毒素 > 0f;

        if (生命值_当前值 < 1f && 生命值_临界值 >= 1f && 状态_法老王BUFF > 0f)
        {
            生命值_当前值 = 1f;
            if (状态机_状态 == "death") 状态机_状态 = "stand";
        }

        if (击退_击退距离 > 0f)
        {
            var p = Transform.Position;
            Transform.Position = new Vector3(p.X + 击退_击退方向 * 击退_击退距离 * dt * speed, p.Y, p.Z);
            击退_击退距离 = Mathf.Max(0f, 击退_击退距离 - 8f * dt * speed);
        }

        if (宇宙能量_当前值 > 宇宙能量_上限值) 宇宙能量_当前值 = 宇宙能量_上限值;

        if (生命值_当前值 <= 0f)
        {
            状态_大蒜晕眩 = 0f;
            蘑菇派对();
        }

        if (生命值_当前值 <= 生命值_临界值 && 状态_毒蝎草毒素 > 0f) 毒蝎草毒素爆炸();

        定义_状态定义();
        定义_颜色定义();
        溺水();
    }

    public override void LateUpdate()
    {
        无尽创建 = false;
        if (状态_被吞噬 > 0f) Destroy(GameObject);
    }

    public override void OnDestroy()
    {
        var ui = Mannger_UI管理器.GetMannger;
        if (ui.IsAlive())
        {
            if (判断_占据格子)
            {
                if (ui.阵营1大锅 && 判断_阵营 == 2) ui.资源_阳光 += 20;
                if (ui.阵营2大锅 && 判断_阵营 == 1) ui.资源_阳光2 += 20;
            }
            if (标签 == "Z科技旗帜")
            {
                if (ui.阵营1Z科技保险公司 && 判断_阵营 == 1) ui.资源_阳光 += 300;
                if (ui.阵营2Z科技保险公司 && 判断_阵营 == 2) ui.资源_阳光2 += 300;
            }
        }
        if (种族_蘑菇)
        {
            var m = Mannger_游戏管理器.GetMannger;
            var row = m.IsAlive() ? m.单位集_获取(判断_行) : null;
            if (row != null)
                for (int k = 0; k < row.Count; k++)
                {
                    var u = row[k];
                    if (!u.IsAlive() || u.标签 != "复仇菇" || u.状态机_状态 is not ("stand" or "attack")) continue;
                    u.GetComponent<AI_复仇菇ai>()?.复仇菇攻击();
                }
        }
    }

    // =================================================================== special deaths

    void 法老王保持()
    {
        if (生命值_当前值 < 1f && 生命值_临界值 >= 1f && 状态_法老王BUFF > 0f) 生命值_当前值 = 1f;
    }

    /// <summary>In the mushroom-party challenge a dead planted ordinary plant turns into a small puff mushroom.</summary>
    void 蘑菇派对()
    {
        if (GameObject.IsDestroying) return;
        var ui = Mannger_UI管理器.GetMannger;
        if (!ui.IsAlive() || ui.挑战关卡标签 != "蘑菇派对") return;
        if (!判断_占据格子 || 标签 == "小喷菇" || !种植判断_普通 || 移动_移动速度 > 0f) return;
        var t = Resources.LoadTemplate("Obj_小喷菇");
        if (t != null)
        {
            var p = Transform.Position;
            var n = Instantiate(t, new Vector3(p.X, p.Y, 0f)).GetComponent<Data_单位主属性>();
            if (n != null)
            {
                n.判断_阵营 = 判断_阵营;
                n.判断_前进方向 = 判断_前进方向;
            }
        }
        Destroy(GameObject);
    }

    /// <summary>A unit that dies poisoned by the scorpion plant spreads the poison to its living fellows nearby.</summary>
    void 毒蝎草毒素爆炸()
    {
        if (GameObject.IsDestroying) return;
        var p = Transform.Position;
        输出.输出_音效(Resources.Load<AudioClip>("音效_忍者僵尸烟雾弹"));
        var fx = Resources.LoadTemplate("TX_特效_毒蝎草毒素爆炸");
        if (fx != null) Instantiate(fx, new Vector3(p.X, p.Y, 0f));

        var m = Mannger_游戏管理器.GetMannger;
        if (m.IsAlive())
        {
            var list = 中毒邻居 ??= new List<Data_单位主属性>(32);
            单位工具.复制三行(m, 判断_行, list);
            var buff = Resources.LoadTemplate("Tx_特效_毒蝎草Buff");
            for (int k = 0; k < list.Count; k++)
            {
                var u = list[k];
                if (!u.IsAlive() || !判断_目标判断_毒蝎草毒素爆炸(u)) continue;
                if (u.状态_毒蝎草毒素 <= 0f && buff != null)
                    单位工具.创建跟随(buff, u, u.判断_身高 * u.属性修正_尺寸);
                输出.输出_状态(u.GameObject, "毒蝎草毒素", 5f);
                u.生命值_当前值 -= 50f * u.状态_毒液抗性 * u.属性修正_毒液抗性;
            }
            list.Clear();
        }
        Destroy(GameObject);
    }

    bool 判断_目标判断_毒蝎草毒素爆炸(Data_单位主属性 other)
    {
        if (!(other.生命值_当前值 > 0f) || other.判断_阵营 != 判断_阵营 || !other.判断_生物 || other.特性_无法被单位检测) return false;
        if (other.判断_碰撞类型 is not (单位_碰撞类型.地面 or 单位_碰撞类型.低矮 or 单位_碰撞类型.低空)) return false;
        if (单位工具.X边缘距离(Transform.Position.X, other) > 5f) return false;
        return Math.Abs(other.判断_行 - 判断_行) <= 1;
    }

    /// <summary>A walker in a water lane that may not be in water sinks with a splash.</summary>
    void 溺水()
    {
        if (特性_非实体单位 || 特性_可下水 || !判断_在水中) return;
        if (判断_碰撞类型 is not (单位_碰撞类型.地面 or 单位_碰撞类型.低矮 or 单位_碰撞类型.伏地 or 单位_碰撞类型.地底)) return;
        if (GameObject.IsDestroying) return;
        float k = 0.2f * 判断_体型 + 0.5f;
        Data_水路判断.水花(Transform.Position, new Vector3(k, k, 1f));
        Destroy(GameObject);
    }

    // =================================================================== colours and statuses

    /// <summary>Eases the shown colour toward the tint target (plain frame time) and gives it to the armature.</summary>
    void 定义_颜色定义()
    {
        if (Data_Arm == null) return;
        float k = Mathf.Clamp(10f * Time.DeltaTime, 0f, 1f);
        var c = 颜色_显示颜色;
        var t = 颜色_当前颜色;
        c.R += (t.R - c.R) * k;
        c.G += (t.G - c.G) * k;
        c.B += (t.B - c.B) * k;
        c.A = 颜色_透明度;
        颜色_显示颜色 = c;
        Data_Arm.Tint = c;
    }

    /// <summary>
    /// The per-frame status step: fits the collider to the unit's height, rebuilds every modifier from
    /// its base, walks the status table (count-down, effect, tint), then the stack durations and stacks.
    /// </summary>
    public void 定义_状态定义()
    {
        if (碰撞体 != null && 属性修正_尺寸 > 0f)
        {
            // A size of 0 or less is refused by the data; a behaviour setting it leaves the collider as it was.
            碰撞体.Offset = new Vector2(碰撞体.Offset.X, 属性修正_Y碰撞体 * 0.5f / 属性修正_尺寸);
            碰撞体.Size = new Vector2(碰撞体.Size.X, 属性修正_Y碰撞体 / 属性修正_尺寸);
        }

        攻击_伤害值 = 攻击_初始伤害值;
        属性修正_受到伤害 = 1f;
        属性修正_全局速度 = 1f;
        属性修正_伤害值 = 1f;
        状态_伤害抗性 = 状态_爆炸抗性 = 状态_火焰抗性 = 状态_物理抗性 = 状态_魔法抗性 = 1f;
        状态_穿刺抗性 = 状态_切割抗性 = 状态_钝击抗性 = 状态_毒液抗性 = 状态_防具物理抗性 = 1f;
        颜色_透明度 = 状态_透明度;
        状态_免疫碾压秒杀 = false;
        特性_无法被单位检测 = false;
        特性_无法被子弹检测 = false;
        颜色_当前颜色 = Color.White;
        特征_无法移动 = 状态_无法移动;
        特征_无法攻击 = 状态_无法攻击;
        属性修正_移动速度 = 状态_移动动画;
        属性修正_攻击速度 = 状态_攻击动画;

        float step = Time.DeltaTime * 游戏速度();
        var rows = 状态表.行;
        var v = 状态值;
        for (int k = 0; k < rows.Length; k++)
        {
            var e = rows[k];
            int i = (int)e.序号;
            if (!(v[i] > 0f)) continue;
            if (e.条件 != null && !e.条件(this)) continue;
            if (e.计时) v[i] -= step;
            e.效果?.Invoke(this);
            if (e.有色调)
            {
                var c = 颜色_当前颜色;
                var t = e.色调;
                颜色_当前颜色 = new Color(c.R + (t.R - c.R) * 0.5f, c.G + (t.G - c.G) * 0.5f, c.B + (t.B - c.B) * 0.5f, c.A + (1f - c.A) * 0.5f);
            }
        }

        if (状态_公主向日葵状态时间 > 0f) 状态_公主向日葵状态时间 -= step;
        else 状态_公主向日葵状态 = 0f;
        if (状态_魔法书叶状态时间 > 0f) 状态_魔法书叶状态时间 -= step;
        else 状态_魔法书叶状态 = 0f;

        float b = 攻击_初始伤害值;
        if (状态_公主向日葵状态 > 0f)
            for (int n = Math.Min(层数(状态_公主向日葵状态), 3); n > 0; n--)
            {
                攻击_伤害值 += 0.35f * b;
                if (种族_骑士) 状态_伤害抗性 *= 0.75f;
            }
        if (状态_魔法书叶状态 > 0f)
            for (int n = 层数(状态_魔法书叶状态); n > 0; n--) 攻击_伤害值 += 0.25f * b;
        if (状态_骑士向日葵BUFF > 0f)
            for (int n = 层数(状态_骑士向日葵BUFF); n > 0; n--) { 攻击_伤害值 += 0.25f * b; 状态_伤害抗性 *= 0.8f; }
        if (状态_胡萝卜角龙BUFF > 0f)
            for (int n = 层数(状态_胡萝卜角龙BUFF); n > 0; n--) 状态_物理抗性 *= 0.8f;
        if (状态_迅猛萝幼苗BUFF > 0f)
            for (int n = 层数(状态_迅猛萝幼苗BUFF); n > 0; n--) 攻击_伤害值 += 0.25f * b;
        if (状态_迅猛萝猎手BUFF > 0f)
            for (int n = 层数(状态_迅猛萝猎手BUFF); n > 0; n--) 攻击_伤害值 += 0.25f * b;
    }

    /// <summary>Steps of a stack: each whole or started unit of the count, at least one.</summary>
    static int 层数(float n) => Math.Max(1, (int)MathF.Ceiling(n));

    /// <summary>The status handler: the named timer takes the larger of its value and the seconds; unknown names change nothing.</summary>
    public void 事件响应_状态(object[] A)
    {
        if (A == null || A.Length < 2) return;
        var name = A[0] as string;
        if (name == null) return;
        float s = A[1] is float f ? f : Convert.ToSingle(A[1], System.Globalization.CultureInfo.InvariantCulture);
        // A hitbox passes its statuses on to the unit it stands for (a guard linked by 替受伤害 does not);
        // the same depth cap as the damage relay stops a chain that leads back to itself.
        if (替受伤害_判定点.IsAlive() && 替受伤害深度 < 替受伤害_最大深度)
        {
            替受伤害深度++;
            try { 输出.输出_状态(替受伤害_判定点.GameObject, name, s); }
            finally { 替受伤害深度--; }
        }
        if (特性_非实体单位 && name != "受伤") return;
        if (!状态表.消息名表.TryGetValue(name, out var idx)) return;
        ref float v = ref 状态值[(int)idx];
        if (s > v) v = s;
    }

    // =================================================================== damage

    static bool 背后(Data_单位主属性 u, GameObject 攻击者)
    {
        if (攻击者 == null) return false;
        float ax = 攻击者.Transform.Position.X, x = u.Transform.Position.X;
        return (u.判断_当前方向 > 0f && ax <= x) || (u.判断_当前方向 < 0f && ax >= x);
    }

    bool 友方(GameObject 攻击者)
    {
        if (!特性_不受友方伤害 || 攻击者 == null) return false;
        var a = 攻击者.GetComponent<Data_单位主属性>();
        return a != null && a.判断_阵营 == 判断_阵营;
    }

    static int 抗性次数(GameObject 攻击者)
    {
        var b = 攻击者?.GetComponent<Data_子弹主属性>();
        return b != null && b.特性_双倍抗性 ? 2 : 1;
    }

    /// <summary>The damage handler: relay, invincibility, special absorptions, armour before health, resistances, bite kill, virus split.</summary>
    public void 事件响应_伤害(object[] A)
    {
        if (A == null || A.Length < 6) return;
        float 伤害值 = (float)A[0];
        var 攻击类型 = (伤害_攻击类型)A[1];
        var 属性类型 = (伤害_属性类型)A[2];
        var 弹药类型 = (伤害_弹药类型)A[3];
        bool 穿透防具 = (bool)A[4];
        var 攻击者 = A[5] as GameObject;

        // 1. Relay to the guard or the hitbox's owner, unless relays already chain too deep (a loop).
        var 转移 = 替受伤害.IsAlive() ? 替受伤害 : 替受伤害_判定点.IsAlive() ? 替受伤害_判定点 : null;
        if (转移 != null && 替受伤害深度 < 替受伤害_最大深度)
        {
            替受伤害深度++;
            try { 输出.输出_伤害(攻击者, 转移.GameObject, 伤害值, 攻击类型, 属性类型, 弹药类型, 穿透防具); }
            finally { 替受伤害深度--; }
            return;
        }

        // 2. Invincible: the hit is ignored.
        if (特征_无敌 || 状态_免疫伤害) return;

        // 3–4.
        float d = 伤害值 * 属性修正_受到伤害 * 状态_伤害抗性;
        int n = 抗性次数(攻击者);

        // 5. Cosmic nut: a large non-bite hit costs one energy point instead.
        if (标签 == "宇宙坚果" && 宇宙能量_当前值 >= 1 && 弹药类型 != 伤害_弹药类型.啃食近战 && d >= 1000f && 状态_宇宙坚果BUFF <= 0f)
        {
            宇宙能量_当前值 -= 1;
            状态_宇宙坚果BUFF = 2f;
            d = 0f;
        }

        // 6. Blast palm: no damage from same-camp blast-family attackers.
        if (标签 == "燃爆椰子树" && 攻击者 != null)
        {
            var a = 攻击者.GetComponent<Data_单位主属性>();
            if (a != null && a.种族_燃爆 && a.判断_阵营 == 判断_阵营) d = 0f;
        }

        // 7. Front-only armour does not cover a hit from behind (lobbed and area hits always meet it).
        bool back = 防具_特性_仅前端保护 && 弹药类型 != 伤害_弹药类型.投掷弹药 && 弹药类型 != 伤害_弹药类型.范围伤害 && 背后(this, 攻击者);

        bool 身体 = true;
        // 8. Armour first.
        if (防具_当前值 > 0f && !string.IsNullOrEmpty(防具_名称) && !穿透防具 && !back)
        {
            for (int k = 0; k < n; k++) d *= 防具攻击系数(攻击类型) * 防具属性系数(属性类型);
            if (友方(攻击者)) d = 0f;
            if (d <= 防具_当前值)
            {
                防具_当前值 -= d;
                身体 = false;
            }
            else
            {
                float r = 防具_当前值;
                防具_当前值 = 0f;
                if (防具_特性_吸收多余伤害) 身体 = false;
                else d -= r;
            }
        }

        // 9. Body.
        if (身体 && d > 0f)
        {
            back = back || 背后(this, 攻击者);
            for (int k = 0; k < n; k++)
            {
                if (属性类型 == 伤害_属性类型.物理 && !back) d *= 属性修正_正面物理抗性;
                d *= 身体攻击系数(攻击类型);
                if (属性类型 == 伤害_属性类型.魔法) d *= 状态_魔法抗性;
                else if (属性类型 == 伤害_属性类型.毒液) d *= 属性修正_毒液抗性 * 状态_毒液抗性;
                if (弹药类型 is 伤害_弹药类型.啃食近战 or 伤害_弹药类型.常规近战) d *= 属性修正_近战抗性;
                if (属性类型 == 伤害_属性类型.物理) d *= 属性修正_物理抗性 * 状态_物理抗性;
                else if (属性类型 == 伤害_属性类型.火焰) d *= 属性修正_火焰抗性 * 状态_火焰抗性;
            }
            if (友方(攻击者)) d = 0f;
            生命值_当前值 -= d;
        }

        // 10. Bite kill: counts toward unlocking the other camp's locked walking-banana card.
        if (生命值_当前值 <= 生命值_临界值 && 弹药类型 == 伤害_弹药类型.啃食近战 && !判断_已死亡)
        {
            判断_已死亡 = true;
            var ui = Mannger_UI管理器.GetMannger;
            if (ui.IsAlive())
            {
                var cards = 判断_阵营 == 1 ? ui.UI_卡牌框集2 : ui.UI_卡牌框集;
                for (int k = 0; k < cards.Count; k++)
                {
                    var card = cards[k];
                    if (card == null || card.资源_单位 == null || !card.无法使用) continue;
                    var kind = card.资源_单位.GetComponent<Data_单位主属性>();
                    if (kind == null || kind.标签 != "霸王蕉") continue;
                    card.资源_初始价格 += 1;
                    if (card.资源_初始价格 >= 20)
                    {
                        card.资源_初始价格 = 300;
                        card.资源_图像 = card.资源_图像2;
                        card.无法使用 = false;
                    }
                }
            }
        }

        // 11.
        法老王保持();

        // 12. Virus split (only for hits the unit took itself, and once: the split destroys the unit).
        病毒分裂();
    }

    float 防具攻击系数(伤害_攻击类型 t) => t switch
    {
        伤害_攻击类型.切割 => 防具_修正_切割抗性 * 状态_切割抗性,
        伤害_攻击类型.刺穿 => 防具_修正_穿刺抗性 * 状态_穿刺抗性,
        伤害_攻击类型.钝伤 => 防具_修正_钝击抗性 * 状态_钝击抗性,
        伤害_攻击类型.爆炸 => 防具_修正_爆炸抗性 * 状态_爆炸抗性,
        伤害_攻击类型.元素 => 防具_修正_元素抗性,
        _ => 1f,
    };

    float 防具属性系数(伤害_属性类型 e) => e switch
    {
        伤害_属性类型.物理 => 防具_修正_物理抗性 * 状态_物理抗性 * 状态_防具物理抗性,
        伤害_属性类型.毒液 => 状态_毒液抗性,
        伤害_属性类型.魔法 => 状态_魔法抗性,
        伤害_属性类型.火焰 => 防具_修正_火焰抗性 * 状态_火焰抗性,
        _ => 1f,
    };

    float 身体攻击系数(伤害_攻击类型 t) => t switch
    {
        伤害_攻击类型.切割 => 属性修正_切割抗性 * 状态_切割抗性,
        伤害_攻击类型.刺穿 => 属性修正_穿刺抗性 * 状态_穿刺抗性,
        伤害_攻击类型.钝伤 => 属性修正_钝击抗性 * 状态_钝击抗性,
        伤害_攻击类型.爆炸 => 属性修正_爆炸抗性 * 状态_爆炸抗性,
        伤害_攻击类型.元素 => 属性修正_元素抗性,
        _ => 1f,
    };

    void 病毒分裂()
    {
        if (GameObject.IsDestroying) return;
        var ui = Mannger_UI管理器.GetMannger;
        if (!ui.IsAlive() || ui.挑战关卡标签 != "病毒性扩散") return;
        if (判断_阵营 != 2 || 标签 == "普通小鬼" || !(生命值_当前值 <= 生命值_临界值)) return;

        var p = Transform.Position;
        var cells = 地图格子集 ??= new List<GameObject>(64);
        cells.Clear();
        Engine.Current.FindGameObjectsWithTag("地图格子", cells);
        for (int k = cells.Count - 1; k >= 0; k--)
            if (MathF.Abs(cells[k].Transform.Position.Y - p.Y) > 4f) cells.RemoveAt(k);
        if (cells.Count > 0)
        {
            var t = Resources.LoadTemplate(标签 == "普通僵尸" ? "Obj_普通小鬼" : "Obj_普通僵尸");
            var fx = Resources.LoadTemplate("Tx_特效_根除者召唤");
            for (int k = 0; k < 2 && t != null; k++)
            {
                var cy = cells[Rand.Range(0, cells.Count)].Transform.Position.Y;
                var go = Instantiate(t, new Vector3(p.X + 判断_前进方向 * -0.1f, cy - 1f, 0f));
                if (fx != null) Instantiate(fx, go.Transform.Position);
                var n = go.GetComponent<Data_单位主属性>();
                if (n != null)
                {
                    n.判断_阵营 = 判断_阵营;
                    n.判断_前进方向 = 判断_前进方向;
                }
            }
        }
        cells.Clear();
        Destroy(GameObject);
    }

    /// <summary>The armour-damage handler: the armour alone takes the hit and may go below 0.</summary>
    public void 事件响应_防具伤害(object[] A)
    {
        if (A == null || A.Length < 5) return;
        if (特征_无敌 || 状态_免疫伤害) return;
        float d = (float)A[0] * 属性修正_受到伤害 * 状态_伤害抗性;
        var 攻击类型 = (伤害_攻击类型)A[1];
        var 属性类型 = (伤害_属性类型)A[2];
        var 攻击者 = A[4] as GameObject;
        int n = 抗性次数(攻击者);
        for (int k = 0; k < n; k++)
        {
            d *= 攻击类型 switch
            {
                伤害_攻击类型.切割 => 防具_修正_切割抗性,
                伤害_攻击类型.刺穿 => 防具_修正_穿刺抗性,
                伤害_攻击类型.钝伤 => 防具_修正_钝击抗性 * 状态_钝击抗性,
                伤害_攻击类型.爆炸 => 防具_修正_爆炸抗性 * 状态_爆炸抗性,
                伤害_攻击类型.元素 => 防具_修正_元素抗性,
                _ => 1f,
            };
            d *= 属性类型 switch
            {
                伤害_属性类型.物理 => 防具_修正_物理抗性 * 状态_物理抗性 * 状态_防具物理抗性,
                伤害_属性类型.毒液 => 状态_毒液抗性,
                伤害_属性类型.魔法 => 状态_魔法抗性,
                伤害_属性类型.火焰 => 状态_火焰抗性,
                _ => 1f,
            };
        }
        if (友方(攻击者)) d = 0f;
        防具_当前值 -= d;
    }
}
