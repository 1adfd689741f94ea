namespace Lawnline.Game;

/// <summary>
/// The attribute component every unit of both camps carries beside its behaviour: identity, health
/// with a critical value, armour, cosmic energy, attack values, body and targeting flags, planting
/// layers, per-frame modifiers, traits, colours and the status timers. It handles the damage,
/// armour-damage and status messages (<see cref="伤害管线"/>, <see cref="状态步骤"/>), rebuilds its
/// modifiers from its statuses every frame, and performs the special deaths that belong to every unit
/// (<see cref="特殊死亡"/>); the challenge rules of the scene hear of units at 0 health and of hits.
/// </summary>
public sealed class Data_单位主属性 : Component, I伤害响应, I防具伤害响应, I状态响应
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

    /// <summary>How deep the damage and status relays of the current message chain are.</summary>
    [ThreadStatic] internal static int 替受伤害深度;
    [ThreadStatic] static List<Data_单位主属性> 脚下单位;

    [NoClone] internal BoxCollider 碰撞体;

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
            var m = Mannger_游戏管理器.GetMannger;
            if (m.IsAlive()) m.规则_生命归零(this);
        }

        if (生命值_当前值 <= 生命值_临界值 && 状态_毒蝎草毒素 > 0f) 特殊死亡.毒蝎草毒素爆炸(this);

        状态步骤.定义(this);
        状态步骤.颜色(this);
        特殊死亡.溺水(this);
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
            GetComponent<I销毁时>()?.销毁时(this, ui);
        }
        if (种族_蘑菇)
        {
            var m = Mannger_游戏管理器.GetMannger;
            var row = m.IsAlive() ? m.单位集_获取(判断_行) : null;
            if (row != null)
                for (int k = 0; k < row.Count; k++)
                {
                    var u = row[k];
                    if (u.IsAlive()) u.GetComponent<I同行蘑菇销毁>()?.同行蘑菇销毁(u, this);
                }
        }
    }

    // =================================================================== messages

    public void 事件响应_伤害(object[] A) => 伤害管线.受伤(this, A);

    public void 事件响应_防具伤害(object[] A) => 伤害管线.防具受伤(this, A);

    public void 事件响应_状态(object[] A) => 状态步骤.消息(this, A);

    /// <summary>The per-frame status step (<see cref="状态步骤.定义"/>).</summary>
    public void 定义_状态定义() => 状态步骤.定义(this);
}
