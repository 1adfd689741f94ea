namespace Lawnline.Game;

/// <summary>
/// One cell of the lawn: the terrain it takes, the camp that plants on it, the facing it gives and
/// whether it is an edge cell. A tap on it (<see cref="点击"/>) uses the selected battle card of its
/// camp: the shovel removes units standing on it, an upgrade card replaces a matching base plant, and
/// any other card creates its unit half a unit below the cell's centre once the planting test
/// (<see cref="条件判断"/>) accepts the cell; planting then pays the price and restarts the card's cooldown.
/// </summary>
public sealed class Data_地图格子 : Component
{
    /// <summary>Carry slot of the mortar upgrade: the <c>标签</c> of the pult it replaced.</summary>
    public string 标签;
    /// <summary>Carry slot of the mortar upgrade: that pult's <c>攻击_伤害值</c>.</summary>
    public float 攻击力;
    public bool 格子类型_地面可放置;
    public bool 格子类型_水中可放置;
    public bool 格子类型_空中可放置;
    public bool 底线格子;
    public int 方向 = 1;
    public int 阵营 = 1;
    public bool 不种植实体;
    public string 种植类型;
    public bool Buff_贪食茄贡品;

    /// <summary>The name of the shovel card's unit template.</summary>
    public const string 铲子模板 = "bt_铲子";
    /// <summary>The resource shown over the cell while a random plant waits to appear.</summary>
    public const string 随机模仿者 = "随机模仿者";
    /// <summary>Seconds the random plant waits under its placeholder.</summary>
    public const float 随机等待 = 0.95f;

    [ThreadStatic] static List<Data_单位主属性> 格上单位;
    [ThreadStatic] static List<Data_单位主属性> 草坪单位;

    public override void Start()
    {
        var img = GetComponent<UIImage>();
        if (img != null) img.Color = new Color(1f, 1f, 1f, 0f);
    }

    Vector3 查询点 => Transform.Position - new Vector3(0f, 0.5f, 0f);

    /// <summary>The units standing at the query point (tagged "单位", with their attribute component), in query order.</summary>
    static void 收集格上单位(Vector3 点, List<Data_单位主属性> 结果) => 草坪查询.单位(new Vector2(点.X, 点.Y), 结果);

    /// <summary>The entries of rows 1 to 6 in row order, destroyed entries skipped.</summary>
    static List<Data_单位主属性> 收集草坪单位()
    {
        var list = 草坪单位 ??= new List<Data_单位主属性>(128);
        list.Clear();
        var m = Mannger_游戏管理器.GetMannger;
        if (!m.IsAlive()) return list;
        for (int r = 1; r <= 6; r++)
        {
            var row = m.单位集_获取(r);
            for (int k = 0; k < row.Count; k++)
                if (row[k].IsAlive()) list.Add(row[k]);
        }
        return list;
    }

    static string 标签Of(GameObject template) => template?.GetComponent<Data_单位主属性>()?.标签;

    // =================================================================== the tap

    /// <summary>The tap: shovel, upgrade or planting with the selected card of the cell's camp.</summary>
    public void 点击()
    {
        var ui = Mannger_UI管理器.GetMannger;
        if (!ui.IsAlive()) return;

        // Every tap is judged on its own: nothing an earlier test left on the cell carries over.
        不种植实体 = false;
        种植类型 = "地面";
        Buff_贪食茄贡品 = false;

        // 1. Card and currency.
        var card = 阵营 == 1 ? ui.全局_当前选择卡槽 : ui.全局_当前选择卡槽2;
        if (!card.IsAlive()) return;
        int 资源;
        if (阵营 == 1) 资源 = ui.资源_阳光;
        else if (阵营 == 2) 资源 = ui.资源_阳光2;
        else return;
        if (资源 < card.资源_价格) return;
        if (card.资源_单位 == null) return;

        // 2. Shovel.
        if (card.资源_单位.Name == 铲子模板)
        {
            铲除(ui, card);
            return;
        }

        // 3. Planting test for green cards.
        if (card.绿卡 && !card.模式_植物随机模式 && !条件判断(card)) return;

        // 4. Upgrade cards.
        bool 携带咖啡豆 = false;
        if (card.紫卡 && !升级(ui, card, out 携带咖啡豆)) return;

        // 5. Planting sound (also when no unit is created).
        if (种植类型 == "地面") ui.音效_种植植物.随机播放();
        else if (种植类型 == "水中") ui.音效_种植植物_水中.随机播放();

        // 6. Unit creation.
        if (!不种植实体)
        {
            Log.Write("种植");
            创建单位(ui, card, 携带咖啡豆);
        }

        // 7. Payment (the sandbox plants for free, again and again).
        if (!ui.沙盒模式)
        {
            if (card.阵营 == 1)
            {
                ui.全局_当前选择卡槽 = null;
                ui.资源_阳光 -= card.资源_价格;
            }
            else
            {
                ui.全局_当前选择卡槽2 = null;
                ui.资源_阳光2 -= card.资源_价格;
            }
            card.冷却_当前值 = 0f;
            card.选中 = false;
        }
    }

    void 铲除(Mannger_UI管理器 ui, Data_卡槽 card)
    {
        ui.音效_铲子.随机播放();
        var p = Transform.Position;
        Instantiate(card.资源_单位, new Vector3(p.X - 1f, p.Y + 0.25f, p.Z));
        if (!ui.沙盒模式)
        {
            card.选中 = false;
            if (阵营 == 1) ui.全局_当前选择卡槽 = null;
            else ui.全局_当前选择卡槽2 = null;
        }

        bool 上半 = Input.PointerWorld.Y >= p.Y;

        var units = 格上单位 ??= new List<Data_单位主属性>(8);
        收集格上单位(查询点, units);
        if (上半)
        {
            if (!铲除第一个(units, ui, 层.普通, true))
            {
                铲除第一个(units, ui, 层.外壳);
                铲除第一个(units, ui, 层.底座);
            }
        }
        else if (!铲除第一个(units, ui, 层.外壳))
        {
            铲除第一个(units, ui, 层.普通);
            铲除第一个(units, ui, 层.底座);
        }
        units.Clear();
    }

    enum 层 { 普通, 外壳, 底座 }

    bool 可铲除(Data_单位主属性 u, Mannger_UI管理器 ui, 层 l)
    {
        if (!u.判断_占据格子 || u.特性_不能被铲掉) return false;
        bool 在层 = l switch { 层.普通 => u.种植判断_普通, 层.外壳 => u.种植判断_外壳, _ => u.种植判断_底座 };
        if (!在层) return false;
        return !ui.模式_PVP || u.判断_阵营 == 阵营;
    }

    /// <summary>Removes the first removable unit of the layer (its own behaviour then dies its way); false when there is none.</summary>
    bool 铲除第一个(List<Data_单位主属性> units, Mannger_UI管理器 ui, 层 l, bool 记录 = false)
    {
        for (int k = 0; k < units.Count; k++)
        {
            var u = units[k];
            if (记录) Log.Write("铲除单位" + u.GameObject.Name);
            if (!可铲除(u, ui, l)) continue;
            u.铲除 = true;
            u.生命值_当前值 = 0f;
            return true;
        }
        return false;
    }

    /// <summary>The upgrade branch: destroys the matching bases and decides whether the tap goes on.</summary>
    bool 升级(Mannger_UI管理器 ui, Data_卡槽 card, out bool 携带咖啡豆)
    {
        携带咖啡豆 = false;
        bool 成功 = ui.沙盒数据_植物叠加;
        var kind = 标签Of(card.资源_单位);
        var units = 格上单位 ??= new List<Data_单位主属性>(8);
        收集格上单位(查询点, units);
        for (int k = 0; k < units.Count; k++)
        {
            var v = units[k];
            if (!v.判断_占据格子 || !升级匹配(kind, v)) continue;
            if (kind == "忧郁菇") 携带咖啡豆 = v.特性_使用咖啡豆;
            if (kind == "西瓜迫击炮")
            {
                标签 = v.标签;
                攻击力 = v.攻击_伤害值;
            }
            Destroy(v.GameObject);
            成功 = true;
        }
        units.Clear();

        bool ok = 条件判断(card);
        if (ok && kind == "魔法闪耀根")
        {
            if (成功 || 魔法单位数() > 4) return true;
        }
        else if (成功) return true;
        Log.Write("返回");
        return false;
    }

    /// <summary>The upgrade table: whether the upgrade's kind replaces this unit.</summary>
    static bool 升级匹配(string 升级, Data_单位主属性 v) => 升级 switch
    {
        "荆棘魔地刺" or "荆棘钢地刺" => v.标签 == "荆棘地刺",
        "荆棘刺王蓟" => v.标签 == "荆棘射手",
        "机枪豌豆" => v.标签 == "双重豌豆",
        "忧郁菇" => v.标签 == "大喷菇",
        "狙击豌豆" => v.种族_豌豆 && v.绿卡 && v.种植判断_普通,
        "双子向日葵" => v.标签 == "向日葵",
        "冰西瓜投手" or "恶魔西瓜投手" => v.标签 == "西瓜投手",
        "燃爆机关豌豆" => v.标签 == "燃爆豌豆",
        "西瓜迫击炮" => v.标签 is "西瓜投手" or "榴莲投手" or "冰西瓜投手" or "恶魔西瓜投手",
        _ => false,
    };

    /// <summary>Magic-race units of the lawn whose x and y both lie less than 4 from the cell's.</summary>
    int 魔法单位数()
    {
        var p = Transform.Position;
        var all = 收集草坪单位();
        int n = 0;
        for (int k = 0; k < all.Count; k++)
        {
            var u = all[k];
            var q = u.Transform.Position;
            if (u.种族_魔法 && MathF.Abs(q.X - p.X) < 4f && MathF.Abs(q.Y - p.Y) < 4f) n++;
        }
        all.Clear();
        return n;
    }

    void 创建单位(Mannger_UI管理器 ui, Data_卡槽 card, bool 携带咖啡豆)
    {
        var p = Transform.Position;
        var go = Instantiate(card.资源_单位, 查询点);

        if (card.模式_植物随机模式)
        {
            // The unit waits inactive under the placeholder, which wakes it when it goes.
            go.SetActive(false);
            var t = Resources.LoadTemplate(随机模仿者);
            if (t != null)
            {
                var ph = Instantiate(t, p);
                var im = ph.GetComponent<ImitatorManager>();
                if (im != null) im.GetTager(go);
                Destroy(ph, 随机等待);
            }
            else go.SetActive(true);
        }

        var u = go.GetComponent<Data_单位主属性>();
        if (u == null) return;

        // A walking unit stands on the lane line, 0.3 lower.
        if (u.判断_移动型单位) go.Transform.Position -= new Vector3(0f, 0.3f, 0f);

        u.特性_使用咖啡豆 = 携带咖啡豆;

        // Mortar loaded with the shells of the pult it replaced.
        if (u.标签 == "西瓜迫击炮" && !string.IsNullOrEmpty(标签))
        {
            var mortar = go.GetComponent<AI_西瓜迫击炮ai>();
            if (mortar != null)
            {
                mortar.子弹名字 = 标签;
                var shell = Resources.LoadTemplate("BT_子弹_" + 标签);
                mortar.物体_子弹 = shell;
                if (mortar.图标 != null) mortar.图标.Drawing = shell?.GetComponent<Data_子弹主属性>()?.图标;
                u.攻击_伤害值 = 攻击力;
                标签 = "";
            }
        }

        if (ui.沙盒模式)
        {
            u.判断_阵营 = ui.沙盒数据_阵营;
            u.判断_前进方向 = ui.沙盒数据_方向;
            if (有字(ui.沙盒数据栏_生命值)) u.生命值_上限值 = u.生命值_当前值 = ui.沙盒数据_生命值;
            if (有字(ui.沙盒数据栏_临界值)) u.生命值_临界值 = ui.沙盒数据_临界值;
            if (有字(ui.沙盒数据栏_防具值)) u.防具_上限值 = u.防具_当前值 = ui.沙盒数据_防具值;
            if (有字(ui.沙盒数据栏_攻击力)) u.攻击_伤害值 = ui.沙盒数据_攻击力;
            if (有字(ui.沙盒数据栏_移动速度)) u.移动_移动速度 = ui.沙盒数据_移动速度;
            if (有字(ui.沙盒数据栏_移动动画)) u.状态_移动动画 = ui.沙盒数据_移动动画;
            if (有字(ui.沙盒数据栏_攻击动画)) u.状态_攻击动画 = ui.沙盒数据_攻击动画;
            if (有字(ui.沙盒数据栏_攻击范围)) u.攻击_范围 = ui.沙盒数据_攻击范围;
            if (有字(ui.沙盒数据栏_尺寸)) u.属性修正_尺寸 = ui.沙盒数据_尺寸;
            u.状态_无法移动 = ui.沙盒数据_无法移动;
            u.状态_无法攻击 = ui.沙盒数据_无法攻击;
            u.特征_无敌 = ui.沙盒数据_无敌;
        }
        else
        {
            if (!card.模式_植物随机模式) u.判断_前进方向 = 方向;
            if (ui.模式_PVP) u.判断_阵营 = 阵营;
        }

        // Edge cells of a well-prepared camp give stronger armour.
        if (底线格子 && ((阵营 == 1 && ui.阵营1准备充分) || (阵营 == 2 && ui.阵营2准备充分)))
        {
            u.防具_上限值 *= 1.25f;
            u.防具_当前值 *= 1.25f;
        }

        if (Buff_贪食茄贡品)
        {
            u.状态_贪食茄贡品 = 1f;
            u.生命值_上限值 += 500f;
            u.生命值_当前值 += 500f;
        }

        // The first pea godfather within 4 × 4 buffs a new pea plant.
        if (u.种族_豌豆)
        {
            var q = go.Transform.Position;
            var all = 收集草坪单位();
            for (int k = 0; k < all.Count; k++)
            {
                var g = all[k];
                if (g.标签 != "豌豆教父") continue;
                var gp = g.Transform.Position;
                if (MathF.Abs(gp.X - q.X) > 4f || MathF.Abs(gp.Y - q.Y) > 4f) continue;
                g.GetComponent<AI_豌豆教父ai>()?.Buff(u);
                break;
            }
            all.Clear();
        }
    }

    static bool 有字(UIInputField f) => f.IsAlive() && !string.IsNullOrEmpty(f.Text);

    // =================================================================== the planting test

    /// <summary>
    /// The planting test: true accepts the cell for the card. It sets <see cref="种植类型"/> and
    /// <see cref="不种植实体"/> and <see cref="Buff_贪食茄贡品"/>, and may change or remove units on the cell
    /// (snake heads, the tribute, the first-aid radish's patient, the coconut tree).
    /// </summary>
    bool 条件判断(Data_卡槽 card)
    {
        var ui = Mannger_UI管理器.GetMannger;
        Buff_贪食茄贡品 = false;
        if (ui.IsAlive() && ui.沙盒数据_植物叠加) return true;
        if (ui.IsAlive() && ui.模式_PVP && card.阵营 != 阵营) return false;
        种植类型 = "地面";
        不种植实体 = false;

        // Terrain.
        bool allowed = false;
        if (card.种植_地面单位 && 格子类型_地面可放置) { 种植类型 = "地面"; allowed = true; }
        if (card.种植_水中单位 && 格子类型_水中可放置) { 种植类型 = "水中"; allowed = true; }
        if (card.种植_空中单位 && 格子类型_空中可放置) allowed = true;
        if (card.种植_所有) allowed = true;

        var kind = card.资源_单位 != null ? card.资源_单位.GetComponent<Data_单位主属性>() : null;
        string 种类 = kind?.标签;
        var p = Transform.Position;

        // A guard mushroom needs its king nearby.
        if (种类 == "侍卫菇")
        {
            bool king = false;
            var all = 收集草坪单位();
            for (int k = 0; k < all.Count && !king; k++)
            {
                var q = all[k].Transform.Position;
                if (all[k].标签 == "国王菇" && MathF.Abs(q.X - p.X) <= 3f && MathF.Abs(q.Y - p.Y) <= 4f) king = true;
            }
            all.Clear();
            if (!king) return false;
        }

        bool 墓碑 = false;
        var units = 格上单位 ??= new List<Data_单位主属性>(8);
        收集格上单位(查询点, units);
        try
        {
            for (int k = 0; k < units.Count; k++)
            {
                var v = units[k];

                if (种类 == "蛇草" && v.标签 == "蛇草" && v.状态_蛇草头 < 3)
                {
                    不种植实体 = true;
                    v.状态_蛇草头 += 1;
                    v.GetComponent<AI_蛇草ai>()?.头改变();
                    return true;
                }
                if (kind != null && kind.种族_动物 && v.标签 == "贪食茄贡品")
                {
                    Destroy(v.GameObject);
                    Buff_贪食茄贡品 = true;
                    return true;
                }
                if (种类 == "急救萝卜" && v.种植判断_普通)
                {
                    Destroy(v.GameObject);
                    急救(ui, card, v.标签);
                    return true;
                }
                if (kind != null && kind.种族_燃爆 && card.绿卡 && v.标签 == "燃爆椰子树")
                {
                    var tree = v.GetComponent<AI_燃爆椰子树ai>();
                    if (tree != null)
                    {
                        if (tree.椰子 >= 1) tree.椰子爆炸();
                        if (tree.椰子 <= 2) tree.椰子 += 1;
                    }
                    不种植实体 = true;
                    return true;
                }
                if (!v.判断_占据格子) continue;

                if ((v.种植判断_普通 && card.种植_普通) || (v.种植判断_外壳 && card.种植_外壳) || (v.种植判断_底座 && card.种植_底座)
                    || (v.种植判断_咖啡豆 && card.种植_咖啡豆) || (v.种植判断_宇宙豆 && card.种植_宇宙豆))
                    return false;
                if (card.种植_咖啡豆 && v.状态机_状态 == "sj") allowed = true;
                if (card.种植_宇宙豆 && v.宇宙能量_上限值 > 0) allowed = true;
                if (v.标签 == "墓碑") 墓碑 = true;
                if ((card.种植_地面单位 || card.种植_水中单位) && !card.种植_底座 && v.底座_水承载 && 格子类型_水中可放置
                    && (kind == null || !kind.种植判断_不能种植在水承载)
                    && v.判断_碰撞类型 is not (单位_碰撞类型.低空 or 单位_碰撞类型.飞行))
                {
                    种植类型 = "水中";
                    allowed = true;
                }
            }
        }
        finally { units.Clear(); }

        if (!墓碑 && card.种植_墓碑放置 && !底线格子) return false;
        return allowed;
    }

    /// <summary>The first-aid radish readies the first chosen card of its camp that plants the kind it removed.</summary>
    static void 急救(Mannger_UI管理器 ui, Data_卡槽 card, string 标签)
    {
        if (!ui.IsAlive()) return;
        var bar = card.阵营 == 1 ? ui.UI_卡牌框 : ui.UI_卡牌框2;
        if (!bar.IsAlive()) return;
        for (int k = 0; k < bar.ChildCount; k++)
        {
            var c = bar.GetChild(k).GameObject.GetComponent<Data_卡槽>();
            if (c == null || c.资源_单位 == null) continue;
            var a = c.资源_单位.GetComponent<Data_单位主属性>();
            if (a == null || a.标签 != 标签) continue;
            c.冷却_当前值 = c.冷却_上限值;
            return;
        }
    }
}
