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
    /// <summary>Carry slot of an upgrade that keeps its base (<see cref="Data_升级底座.携带底座"/>): the <c>标签</c> of the base it replaced.</summary>
    public string 标签;
    /// <summary>Carry slot of an upgrade that keeps its base: that base's <c>攻击_伤害值</c>.</summary>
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

    /// <summary>The unit template of a card (a prototype), or null.</summary>
    static Data_单位主属性 种类Of(Data_卡槽 card) => card.资源_单位 != null ? card.资源_单位.GetComponent<Data_单位主属性>() : null;

    public override void Start()
    {
        var img = GetComponent<UIImage>();
        if (img != null) img.Color = new Color(1f, 1f, 1f, 0f);
    }

    Vector3 查询点 => Transform.Position - new Vector3(0f, 0.5f, 0f);

    /// <summary>The units standing at the query point (tagged "单位", with their attribute component), in query order.</summary>
    static void 收集格上单位(Vector3 点, List<Data_单位主属性> 结果) => 草坪查询.单位(new Vector2(点.X, 点.Y), 结果);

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

        // 3. Planting test for green cards; a refused cell plays the error clip.
        if (card.绿卡 && !card.模式_植物随机模式 && !条件判断(card))
        {
            ui.音效_错误.随机播放();
            return;
        }

        // 4. Upgrade cards (refused without a base to replace).
        bool 携带咖啡豆 = false;
        if (card.紫卡 && !升级(ui, card, out 携带咖啡豆))
        {
            ui.音效_错误.随机播放();
            return;
        }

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

    /// <summary>
    /// The first unit a shovel tap on this cell would remove with the pointer in the upper or lower half of
    /// the cell (the layers in the tap's order), or null when it would remove nothing. Changes nothing.
    /// </summary>
    public Data_单位主属性 铲除目标(bool 上半)
    {
        var ui = Mannger_UI管理器.GetMannger;
        if (!ui.IsAlive()) return null;
        var units = 格上单位 ??= new List<Data_单位主属性>(8);
        收集格上单位(查询点, units);
        try
        {
            var order = 上半 ? stackalloc 层[] { 层.普通, 层.外壳, 层.底座 } : stackalloc 层[] { 层.外壳, 层.普通, 层.底座 };
            foreach (var l in order)
                for (int k = 0; k < units.Count; k++)
                    if (可铲除(units[k], ui, l)) return units[k];
            return null;
        }
        finally { units.Clear(); }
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

    /// <summary>
    /// The upgrade branch: destroys the bases that the card's unit replaces (<see cref="I升级底座"/>) and decides
    /// whether the tap goes on: a base replaced, or an upgrade planted without one (the shining root).
    /// </summary>
    bool 升级(Mannger_UI管理器 ui, Data_卡槽 card, out bool 携带咖啡豆)
    {
        携带咖啡豆 = false;
        bool 成功 = ui.沙盒数据_植物叠加;
        var 升级 = card.资源_单位.GetComponent<I升级底座>();
        var units = 格上单位 ??= new List<Data_单位主属性>(8);
        收集格上单位(查询点, units);
        for (int k = 0; k < units.Count && 升级 != null; k++)
        {
            var v = units[k];
            if (!v.判断_占据格子 || !升级.可替换(v)) continue;
            升级.替换(this, v, ref 携带咖啡豆);
            Destroy(v.GameObject);
            成功 = true;
        }
        units.Clear();

        // The test runs in every case; a base destroyed above still stands while it runs.
        bool ok = 条件判断(card);
        if (成功 || (ok && 升级 != null && 升级.无底座可种植(this))) return true;
        Log.Write("返回");
        return false;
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

        // The new unit's own use of the cell (the mortar loads the shells of the pult it replaced).
        go.GetComponent<I种植后>()?.种植后(u, this);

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

        // The units of the lawn that act on a new neighbour (a pea godfather blesses a pea plant): the first that takes it ends the walk.
        var all = 草坪单位 ??= new List<Data_单位主属性>(128);
        草坪查询.草坪单位(all);
        for (int k = 0; k < all.Count; k++)
        {
            var h = all[k].GetComponent<I邻近种植>();
            if (h != null && h.邻近种植(all[k], u)) break;
        }
        all.Clear();
    }

    static bool 有字(UIInputField f) => f.IsAlive() && !string.IsNullOrEmpty(f.Text);

    // =================================================================== the planting test

    /// <summary>
    /// The planting test: true accepts the cell for the card. It sets <see cref="种植类型"/> and
    /// <see cref="不种植实体"/> and <see cref="Buff_贪食茄贡品"/>, and the kinds' hooks may change or remove
    /// units on the cell (<see cref="I种植条件"/>, <see cref="I被种植"/>, <see cref="I种植于"/>).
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

        var kind = 种类Of(card);

        // The card's unit's own condition (a guard mushroom needs its king nearby).
        var 条件 = card.资源_单位?.GetComponent<I种植条件>();
        if (条件 != null && !条件.可种植(this)) return false;
        var 种植于 = card.资源_单位?.GetComponent<I种植于>();

        bool 墓碑 = false;
        var units = 格上单位 ??= new List<Data_单位主属性>(8);
        收集格上单位(查询点, units);
        try
        {
            for (int k = 0; k < units.Count; k++)
            {
                var v = units[k];

                // The unit's own answer to what is planted on it (snake heads, the tribute, the coconut tree),
                // then the card's unit's answer to the unit (the first-aid radish).
                var 被种植 = v.GetComponent<I被种植>();
                if (被种植 != null && 被种植.被种植(v, this, card, kind)) return true;
                if (种植于 != null && 种植于.种植于(this, card, v)) return true;
                if (!v.判断_占据格子) continue;

                if ((v.种植判断_普通 && card.种植_普通) || (v.种植判断_外壳 && card.种植_外壳) || (v.种植判断_底座 && card.种植_底座)
                    || (v.种植判断_咖啡豆 && card.种植_咖啡豆) || (v.种植判断_宇宙豆 && card.种植_宇宙豆))
                    return false;
                if (card.种植_咖啡豆 && v.状态机_状态 == "sj") allowed = true;
                if (card.种植_宇宙豆 && v.宇宙能量_上限值 > 0) allowed = true;
                if (v.GetComponent<I墓碑>() != null) 墓碑 = true;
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
}
