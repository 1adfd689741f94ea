using Lawnline.Game;

namespace Lawnline.Tests.Lawn;

/// <summary>
/// The planting test lawn of the real data (9 × 5 cells, rows 3 and 4 water, mowers, a card bar), loaded
/// in a headless engine at game speed 1, with a few kinds written only for these tests ("测试_…": a lily
/// pad, a shell, a walking plant, bases and upgrades with the kind names the planting rules know).
/// </summary>
public sealed class 种植草坪 : 测试场景
{
    public const string 场景 = "场景_测试_种植";

    public 种植草坪(int seed = 1, float speed = 1f, float frameTime = 0.02f)
        : base(数据根.Value, 场景, seed, speed, frameTime, null) { }

    public Data_地图格子 格子(int r, int c) => E.Find($"草坪格子/格子_{r}_{c}").GetComponent<Data_地图格子>();

    public Transform 卡牌框 => UI.UI_卡牌框;

    /// <summary>A battle card for a unit template in the scene's bar, ready, at a price.</summary>
    public Data_卡槽 卡(string template, int price = 50, Action<Data_卡槽> set = null)
    {
        Engine.Current = E;
        var go = E.Instantiate(E.Resources.GetTemplateRequired("卡牌框"), null, 卡牌框);
        var k = go.GetComponent<Data_卡槽>();
        k.模式_战斗框 = true;
        k.资源_单位 = E.Resources.GetTemplateRequired(template);
        k.资源_初始价格 = k.资源_价格 = price;
        k.种植_地面单位 = true;
        k.种植_普通 = true;
        set?.Invoke(k);
        return k;
    }

    /// <summary>Makes the card camp 1's (or 2's) selected card, as a tap on a ready card would.</summary>
    public Data_卡槽 选择(Data_卡槽 k)
    {
        k.选中 = true;
        if (k.阵营 == 1) UI.全局_当前选择卡槽 = k; else UI.全局_当前选择卡槽2 = k;
        return k;
    }

    /// <summary>Puts the pointer on a world point (it becomes current at the next frame, which this steps).</summary>
    public void 指向(Vector2 world)
    {
        Host.MovePointerToWorld(new Vector3(world, 0f));
        Step();
    }

    /// <summary>Taps cell (r, c) with the pointer in its upper or lower half.</summary>
    public void 点击(int r, int c, bool 上半 = true)
    {
        指向(中心(r, c) + new Vector2(0.3f, 上半 ? 0.7f : -0.7f));
        Engine.Current = E;
        格子(r, c).点击();
    }

    /// <summary>A further component: the kind's own class, with its fields.</summary>
    static string 种类(string type, string fields = null) => ", { \"type\": \"" + type + "\"" + (fields == null ? "" : ", " + fields) + " }";

    /// <summary>The fields a shooter's class needs: its unit, its shot and a shot sound.</summary>
    static string 射手字段(string shot) => "\"Data_主属性\": \"#\", \"物体_子弹\": \"" + shot + "\", \"音效_攻击\": [ \"音效_孢子发射\" ]";

    /// <summary>A further component: the upgrade's bases (<see cref="Data_升级底座"/>), with further fields.</summary>
    static string 升级(string bases, string fields = null) => 种类("Data_升级底座", "\"底座\": [ \"" + bases + "\" ]" + (fields == null ? "" : ", " + fields));

    /// <summary>Kinds written for these tests only: (name, base, fields of the attribute component, further components).</summary>
    static readonly (string name, string @base, string fields, string extra)[] 测试种类 =
    {
        ("测试_睡莲", "Obj_测试植物", "\"标签\": \"睡莲\", \"种植判断_普通\": false, \"种植判断_底座\": true, \"底座_水承载\": true, \"特性_天生可下水\": true, \"特性_可下水\": true, \"判断_身高\": 0.3", ""),
        ("测试_外壳", "Obj_测试植物", "\"标签\": \"南瓜罩\", \"种植判断_普通\": false, \"种植判断_外壳\": true", ""),
        ("测试_行走植物", "Obj_测试植物", "\"标签\": \"测试行走植物\", \"判断_移动型单位\": true", ""),
        ("测试_双重豌豆", "Obj_测试植物", "\"标签\": \"双重豌豆\", \"种族_豌豆\": true", ""),
        ("测试_机枪豌豆", "Obj_测试植物", "\"标签\": \"机枪豌豆\", \"种族_豌豆\": true", 升级("双重豌豆")),
        ("测试_狙击豌豆", "Obj_测试植物", "\"标签\": \"狙击豌豆\", \"种族_豌豆\": true",
            种类("AI_狙击豌豆ai", 射手字段("TX_特效_狙击豌豆命中"))),
        ("测试_豌豆", "Obj_测试植物", "\"标签\": \"测试豌豆\", \"种族_豌豆\": true", ""),
        ("测试_大喷菇", "Obj_测试植物", "\"标签\": \"大喷菇\", \"种族_蘑菇\": true", ""),
        ("测试_忧郁菇", "Obj_测试植物", "\"标签\": \"忧郁菇\", \"种族_蘑菇\": true", 升级("大喷菇", "\"携带咖啡豆\": true")),
        ("测试_蛇草", "Obj_测试植物", "\"标签\": \"蛇草\"", 种类("AI_蛇草ai", "\"Data_主属性\": \"#\"")),
        ("测试_贪食茄贡品", "Obj_测试植物", "\"标签\": \"贪食茄贡品\"", 种类("AI_贪食茄贡品ai", "\"Data_主属性\": \"#\"")),
        ("测试_动物", "Obj_测试植物", "\"标签\": \"测试动物\", \"种族_动物\": true", ""),
        ("测试_急救萝卜", "Obj_测试植物", "\"标签\": \"急救萝卜\"", 种类("AI_急救萝卜ai", "\"Data_主属性\": \"#\"")),
        ("测试_魔法", "Obj_测试植物", "\"标签\": \"测试魔法\", \"种族_魔法\": true", ""),
        ("测试_魔法闪耀根", "Obj_测试植物", "\"标签\": \"魔法闪耀根\", \"种族_魔法\": true", 种类("AI_魔法闪耀根ai", 射手字段("BT_子弹_魔法闪耀根"))),
        ("测试_墓碑卡", "Obj_测试植物", "\"标签\": \"测试墓碑卡\", \"判断_阵营\": 2", ""),
        ("测试_燃爆", "Obj_测试植物", "\"标签\": \"测试燃爆\", \"种族_燃爆\": true", ""),
        ("测试_燃爆椰子树", "Obj_测试植物", "\"标签\": \"燃爆椰子树\", \"攻击_伤害值\": 400",
            ", { \"type\": \"AI_燃爆椰子树ai\", \"Data_主属性\": \"#\" }"),
        ("测试_西瓜投手", "Obj_测试植物", "\"标签\": \"西瓜投手\", \"攻击_伤害值\": 80", ""),
        ("测试_榴莲投手", "Obj_测试植物", "\"标签\": \"榴莲投手\", \"攻击_伤害值\": 120", ""),
        ("测试_西瓜迫击炮", "Obj_测试植物", "\"标签\": \"西瓜迫击炮\", \"攻击_伤害值\": 60",
            升级("西瓜投手\", \"榴莲投手\", \"冰西瓜投手\", \"恶魔西瓜投手", "\"携带底座\": true")
            + ", { \"type\": \"AI_西瓜迫击炮ai\", \"Data_主属性\": \"#\", \"图标\": \"#图标\", \"物体_子弹\": \"BT_子弹_西瓜投手\", \"音效_攻击\": [ \"音效_投掷\" ] } ], \"children\": [ { \"name\": \"图标\", \"components\": [ { \"type\": \"SpriteRenderer\" } ] }"),
        ("测试_侍卫菇", "Obj_测试植物", "\"标签\": \"侍卫菇\"", 种类("AI_侍卫菇ai", 射手字段("BT_子弹_侍卫菇"))),
        ("测试_国王菇", "Obj_测试植物", "\"标签\": \"国王菇\"", ""),
        ("测试_护甲植物", "Obj_测试植物", "\"标签\": \"护甲植物\", \"防具_名称\": \"测试护甲\", \"防具_上限值\": 100, \"防具_当前值\": 100", ""),
        ("测试_迅猛萝猎手", "Obj_测试植物", "\"标签\": \"迅猛萝猎手\"", ", { \"type\": \"AI_迅猛萝猎手ai\", \"Data_主属性\": \"#\" }"),
        ("测试_骑士豌豆", "Obj_测试植物", "\"标签\": \"骑士豌豆\", \"种族_豌豆\": true", ", { \"type\": \"AI_骑士豌豆ai\", \"Data_主属性\": \"#\" }"),
        ("测试_霸王蕉", "Obj_测试植物", "\"标签\": \"霸王蕉\"", ", { \"type\": \"AI_霸王蕉ai\", \"Data_主属性\": \"#\" }"),
        ("测试_兴奋剂", "Obj_测试僵尸", "\"标签\": \"Z科技兴奋剂\"", ", { \"type\": \"AI_Z科技兴奋剂ai\" }"),
        ("测试_幽灵辣椒", "Obj_测试植物", "\"标签\": \"幽灵辣椒\", \"判断_高度\": 1",
            ", { \"type\": \"AI_幽灵辣椒ai\", \"Data_主属性\": \"#\" }"),
        ("BT_子弹_榴莲投手", null, null, null),
    };

    /// <summary>The real data folder, copied once with the kinds of these tests added.</summary>
    static readonly Lazy<string> 数据根 = new(() => 复制数据("lawnline-lawn-data-", (dst, names) =>
    {
        var dir = Path.Combine(dst, "templates", "lawn-tests");
        Directory.CreateDirectory(dir);
        foreach (var (name, b, fields, extra) in 测试种类)
        {
            if (names.Contains(name)) continue;
            string json = b == null
                // a shell template of the durian pult, for the mortar's ammunition
                ? """{ "components": [ { "type": "Data_子弹主属性", "图标": "阳光_内核" } ] }"""
                : "{ \"base\": \"" + b + "\", \"components\": [ { \"type\": \"Data_单位主属性\", " + fields + " }" + extra + " ] }";
            File.WriteAllText(Path.Combine(dir, name + ".json"), json);
        }
    }), LazyThreadSafetyMode.ExecutionAndPublication);
}
