namespace Lawnline.Game;

/// <summary>
/// The level manager: the state of a level that the battle reads and writes (currencies, selected
/// cards, mode flags, challenge label, two-player perks and scores, start and end flags) and the
/// panels and widgets of the level screen. On its first frame it builds the card bars and, from the
/// level name the menu saved, the title, the zombie preview and the scene spawner's waves; each frame
/// it takes taps on units, caps and shows the currencies, drops sky sun, collects pickups under the
/// pointer, reads the sandbox panel and keeps the start buttons in step with the chosen cards. It owns
/// the pause menu, double speed and the ends of a battle.
/// </summary>
public sealed class Mannger_UI管理器 : Component
{
    [ThreadStatic] public static Mannger_UI管理器 GetMannger;

    /// <summary>The most either currency may hold from one frame to the next.</summary>
    public const int 资源上限 = 9975;

    public float 状态判断间隔;
    public bool 状态_冰花;
    public bool 阵营1已准备, 阵营2已准备;
    public bool 阵营1准备充分, 阵营2准备充分;
    public bool 阵营1大锅, 阵营2大锅;
    public bool 阵营1Z科技保险公司, 阵营2Z科技保险公司;
    public Transform 按钮_隐藏阵营1, 按钮_隐藏阵营2;
    public Transform UI_阵营1胜利, UI_阵营2胜利;
    public Transform 分数框, 阵营2分数框;
    public Transform 分数1, 分数2, 分数3, 失去分数1, 失去分数2, 失去分数3;
    public Transform 阵营2分数1, 阵营2分数2, 阵营2分数3, 阵营2失去分数1, 阵营2失去分数2, 阵营2失去分数3;
    public int 分数, 阵营2分数;
    public bool 开始战斗;
    public List<AudioClip> 音效_种植植物 = new();
    public List<AudioClip> 音效_种植植物_水中 = new();
    public List<AudioClip> 音效_铲子 = new();
    public List<AudioClip> 音效_错误 = new();
    public List<AudioClip> 音效_选取卡槽 = new();
    public List<AudioClip> 音效_游戏胜利 = new();
    public List<AudioClip> 音效_游戏失败 = new();
    public bool 模式_PVP;
    public bool 已准备;
    public Transform UI_PVP卡槽选择框1, UI_PVP卡槽选择框2;
    public string 挑战关卡标签;
    public GameObject 物体_卡牌框;
    public GameObject 物体_字幕;
    public GameObject 物体_阳光;
    public float 阳光降落_冷却;
    public float 阳光降落_冷却上限 = 15f;
    public Drawing 卡槽图像_绿卡, 卡槽图像_紫卡;
    public bool 游戏结束;
    public int 卡牌框数 = 6;
    public Transform UI_总选卡框, UI_总选卡框2;
    public Transform UI_卡牌框, UI_卡牌框2;
    public Transform UI_选择卡牌框, UI_选择卡牌框2;
    public Transform UI_僵尸预览;
    public Transform UI_游戏失败;
    public Transform UI_游戏失败_无尽;
    public UIText UI_游戏失败文字_无尽;
    public Transform UI_游戏胜利_无尽;
    public Transform UI_暂停菜单;
    public Data_刷怪器 UI_刷怪器;
    public UIImage UI_选卡信息图像, UI_选卡信息图像2, UI_加速按钮图像;
    public UIText UI_选卡信息文字, UI_选卡信息文字2;
    public UIText UI_关卡名称, UI_无尽波数;
    public UIButton 开始战斗按钮, 开始战斗按钮2;
    public UIButton 无尽_查看按钮;
    public UISlider 暂停菜单_音效;
    public UIButton 无尽_UI_继续游戏, 无尽_UI_新游戏;
    public bool 无尽模式;
    public bool 沙盒模式;
    public UIDropdown 沙盒数据栏_阵营, 沙盒数据栏_方向;
    public UIImage 沙盒数据栏_暂停;
    public UIInputField 沙盒数据栏_生命值, 沙盒数据栏_临界值, 沙盒数据栏_防具值, 沙盒数据栏_攻击力, 沙盒数据栏_移动速度,
        沙盒数据栏_移动动画, 沙盒数据栏_攻击动画, 沙盒数据栏_攻击范围, 沙盒数据栏_尺寸;
    public UIToggle 沙盒数据栏_无法移动, 沙盒数据栏_无法攻击, 沙盒数据栏_植物叠加, 沙盒数据栏_无敌, 沙盒数据栏_白天;
    public float PVP植物收入_上限, PVP植物收入;
    public float PVP僵尸收入_上限, PVP僵尸收入;
    public int 沙盒数据_阵营;
    public float 沙盒数据_方向;
    public float 沙盒数据_生命值, 沙盒数据_临界值, 沙盒数据_防具值, 沙盒数据_攻击力, 沙盒数据_移动速度,
        沙盒数据_移动动画, 沙盒数据_攻击动画, 沙盒数据_攻击范围, 沙盒数据_尺寸;
    public bool 沙盒数据_无法移动, 沙盒数据_无法攻击, 沙盒数据_植物叠加, 沙盒数据_无敌;
    public List<Data_卡槽> UI_卡牌框集 = new();
    public List<Data_卡槽> UI_卡牌框集2 = new();
    public UIText UI_阳光框, UI_阳光框2;
    public int 资源_阳光;
    public int 资源_阳光2;
    public Data_卡槽 全局_当前选择卡槽, 全局_当前选择卡槽2;
    public bool 模式_随机关卡;

    /// <summary>The template of the prompt shown when a level cannot start.</summary>
    public const string 提示框模板 = "UI_提示框";
    /// <summary>Seconds of engine time after which a level that cannot start returns to the main menu by itself.</summary>
    public const float 错误返回时间 = 6f;

    readonly List<BoxCollider> 指针碰撞 = new(16);
    readonly List<Data_单位主属性> 冰花名单 = new(64);
    int 显示阳光 = int.MinValue, 显示阳光2 = int.MinValue;
    readonly Color[] 沙盒原色 = new Color[9];
    bool 沙盒原色已记;

    public override void Awake() => GetMannger = this;

    // ================================================================== set-up

    public override void Start()
    {
        var 阳光框 = Find("阳光框");
        if (阳光框 != null)
        {
            var b = 阳光框.GetComponent<UIButton>();
            if (b == null)
            {
                b = 阳光框.AddComponent<UIButton>();
                var w = 阳光框.GetComponent<Widget>();
                if (w != null && w != b) { b.Size = w.Size; b.Pivot = w.Pivot; }
            }
            b.AddListener(AddSun);
        }
        if (无尽模式 && Prefs.GetInt("无尽_当前波数", 0) >= 2) 无尽读取数据();
        if (暂停菜单_音效.IsAlive()) 暂停菜单_音效.Value = Prefs.GetFloat("音效量", 1f);

        if ((卡牌框数 >= 1 && UI_卡牌框.IsAlive()) || 模式_随机关卡)
        {
            建卡槽(UI_卡牌框, UI_卡牌框集);
            if (!模式_PVP)
            {
                if (无尽模式)
                {
                    if (UI_无尽波数.IsAlive())
                    {
                        UI_无尽波数.GameObject.SetActive(true);
                        UI_无尽波数.Text = "第 " + Prefs.GetInt("无尽_当前波数", 1) + " 波";
                    }
                    if (无尽_查看按钮.IsAlive()) 无尽_查看按钮.GameObject.SetActive(true);
                }
                Log.Write("附加关卡选择");
                var 关卡 = Prefs.GetString("关卡", "");
                if (关卡 != "") 附加关卡(关卡);
                else if (UI_刷怪器.IsAlive() && UI_刷怪器.最大波数 < 1)
                    关卡无法开始("没有选择关卡，无法开始。", "no level name is stored and the scene's spawner has no waves of its own");
            }
        }
        if (卡牌框数 >= 1 && UI_卡牌框2.IsAlive()) 建卡槽(UI_卡牌框2, UI_卡牌框集2);
        if (无尽模式) 无尽重选卡组();
    }

    void 建卡槽(Transform 父, List<Data_卡槽> 集)
    {
        if (物体_卡牌框 == null) return;
        for (int i = 0; i < 卡牌框数; i++)
        {
            var go = Instantiate(物体_卡牌框, 父);
            Log.Write("11111");
            go.Transform.LocalScale = Vector3.One;
            var card = go.GetComponent<Data_卡槽>();
            if (card == null) continue;
            card.模式_被选卡框 = true;
            集.Add(card);
        }
    }

    /// <summary>The level of the stored name: its title, its zombie preview and its waves copied into the scene's spawner.</summary>
    void 附加关卡(string 关卡)
    {
        if (!关卡名录.已知(关卡))
        {
            关卡无法开始($"未知的关卡“{关卡}”，无法开始。", $"the stored level name '{关卡}' is not a level of the game");
            return;
        }
        if (UI_关卡名称.IsAlive()) UI_关卡名称.Text = 无尽模式 ? "无尽模式" : 关卡;

        var preview = UI_僵尸预览.IsAlive() ? Resources.LoadTemplate("僵尸预览_" + 关卡) : null;
        if (preview != null)
        {
            var go = Instantiate(preview, UI_僵尸预览);
            go.Transform.LocalPosition = Vector3.Zero;
            go.Transform.LocalScale = new Vector3(0.8f, 0.8f, 0.8f);
        }
        else if (UI_僵尸预览.IsAlive()) Log.Write($"the level '{关卡}' has no zombie preview");

        if (!UI_刷怪器.IsAlive()) return;
        Log.Write("附加关卡选择");
        Data_刷怪器 配置;
        try
        {
            配置 = Resources.Load<Data_刷怪器>("刷怪器_" + 关卡);
        }
        catch (DataException e)
        {
            关卡无法开始($"关卡“{关卡}”的波次配置有误，无法开始。", e.Message);
            return;
        }
        if (配置 == null)
        {
            关卡无法开始($"关卡“{关卡}”没有波次配置，无法开始。", $"there is no wave configuration '刷怪器_{关卡}'");
            return;
        }
        var 问题 = 配置.波次问题();
        if (问题 != null)
        {
            关卡无法开始($"关卡“{关卡}”的波次配置有误，无法开始。", 问题);
            return;
        }
        var s = UI_刷怪器;
        for (int k = 0; k < Data_刷怪器.原型总数; k++)
        {
            s.设原型(k, 配置.原型(k));
            var own = s.数量表(k);
            if (own == null) s.设数量表(k, own = new List<int>());
            own.AddRange(配置.数量表(k));
        }
        s.最大波数 = 配置.最大波数;
        s.每波时间 = 配置.每波时间;
        s.一大波攻势 = 配置.一大波攻势;
        s.最后一波 = 配置.最后一波;
        s.时间 = 配置.时间;
        s.初始出兵时间 = 配置.初始出兵时间;
        s.UI_胜利面板_无尽 = UI_游戏胜利_无尽;
        无尽关卡数量(无尽模式 ? 1f + 0.1f * Prefs.GetInt("无尽_当前波数", 0) : 1f, s);

        问题 = s.运行问题();
        if (问题 != null) 关卡无法开始($"关卡“{关卡}”的波次配置与场景不符，无法开始。", 问题);
    }

    /// <summary>
    /// A level that cannot run to an end is not started: the battle is marked over, the catalog is
    /// hidden and a prompt says why; the game returns to the main menu from the prompt's button or by
    /// itself after a few seconds.
    /// </summary>
    void 关卡无法开始(string 提示, string 细节)
    {
        Log.Warn("the level cannot start: " + 细节);
        游戏结束 = true;
        流程.设置游戏速度(0f);
        流程.隐藏(UI_总选卡框);
        var proto = Resources.LoadTemplate(提示框模板);
        if (proto != null)
        {
            var go = Instantiate(proto);
            var box = go.GetComponent<Data_UI提示框>();
            if (box != null)
            {
                if (box.文字.IsAlive()) box.文字.Text = 提示 + "\n即将返回主菜单。";
                if (box.按钮.IsAlive()) box.按钮.AddListener(返回主菜单);
            }
        }
        Invoke(nameof(返回主菜单), 错误返回时间);
    }

    /// <summary>Loads the main menu (the way back from a level that cannot start).</summary>
    public void 返回主菜单()
    {
        var e = Engine.Current;
        if (e.Resources.HasScene(关卡名录.主菜单场景)) e.LoadScene(关卡名录.主菜单场景);
    }

    // ================================================================== each frame

    public override void Update()
    {
        var m = Mannger_游戏管理器.GetMannger;
        float 速度 = 流程.游戏速度();

        // 1. Frost check, every 2 s of engine time.
        if (Time.EngineTime >= 状态判断间隔)
        {
            状态判断间隔 = Time.EngineTime + 2f;
            状态_冰花 = false;
            if (m.IsAlive())
                for (int r = 1; r <= 6 && !状态_冰花; r++)
                {
                    var row = m.单位集_获取(r);
                    if (row == null) continue;
                    for (int i = 0; i < row.Count; i++)
                        if (row[i].IsAlive() && row[i].标签 == "冰花") { 状态_冰花 = true; break; }
                }
        }

        // 2. The two-player flag scores.
        PVP分数判定();

        // 3. Taps on the clickable parts of units.
        if (Input.GetPointerDown(0) && 全局_当前选择卡槽 == null && 速度 > 0f) 点击单位();

        // 4. Currency cap, once per frame: a gain may show above it within the frame.
        if (资源_阳光 > 资源上限) 资源_阳光 = 资源上限;
        if (资源_阳光2 > 资源上限) 资源_阳光2 = 资源上限;

        // 5. Endless continue button.
        if (无尽_UI_继续游戏.IsAlive() && Prefs.GetInt("无尽存档", 0) == 0) 无尽_UI_继续游戏.Interactable = false;

        // 6. Pause keys (Space not while typing into a field, nor in the two-player mode).
        if (Input.GetKeyDown(Key.Escape)) 打开暂停菜单();
        else if (Input.GetKeyDown(Key.Space) && !模式_PVP && !Widgets.EditingText) 打开暂停菜单();

        // 7. The double-speed button shows its state.
        if (UI_加速按钮图像.IsAlive())
            UI_加速按钮图像.Color = 流程.游戏速度() >= 2f ? new Color(0.4f, 0.4f, 0.4f, 1f) : Color.White;

        // 8. Volume.
        if (暂停菜单_音效.IsAlive() && Prefs.GetFloat("音效量", 1f) != 暂停菜单_音效.Value) Prefs.SetFloat("音效量", 暂停菜单_音效.Value);

        // 9. Sandbox panel.
        if (沙盒模式) 读沙盒面板();

        // 10. Sky sun.
        天降阳光();

        // 11. Two-player income.
        PVP收入();

        // 12. Start buttons: usable once every chosen slot holds a card.
        if (开始战斗按钮.IsAlive()) 开始战斗按钮.Interactable = 卡槽已满(UI_卡牌框集);
        if (开始战斗按钮2.IsAlive()) 开始战斗按钮2.Interactable = 卡槽已满(UI_卡牌框集2);

        // 13. Sun counter and pickups under the pointer (also while paused).
        if (UI_阳光框.IsAlive())
        {
            if (显示阳光 != 资源_阳光) { 显示阳光 = 资源_阳光; UI_阳光框.Text = 资源_阳光.ToString(System.Globalization.CultureInfo.InvariantCulture); }
            拾取指针下的资源();
        }

        // 14. Brain counter.
        if (UI_阳光框2.IsAlive() && 显示阳光2 != 资源_阳光2)
        {
            显示阳光2 = 资源_阳光2;
            UI_阳光框2.Text = 资源_阳光2.ToString(System.Globalization.CultureInfo.InvariantCulture);
        }
    }

    static bool 卡槽已满(List<Data_卡槽> 集)
    {
        for (int i = 0; i < 集.Count; i++)
            if (集[i].IsAlive() && 集[i].资源_单位 == null) return false;
        return true;
    }

    void 点击单位()
    {
        var p = Input.PointerWorld;
        指针碰撞.Clear();
        Engine.Current.Physics.OverlapPoint(new Vector2(p.X, p.Y), 指针碰撞);
        for (int i = 0; i < 指针碰撞.Count; i++)
        {
            var c = 指针碰撞[i];
            if (!c.IsAlive() || c.GameObject.Tag != "点击碰撞") continue;
            var parent = c.Transform.Parent;
            if (parent == null) continue;
            var u = parent.GameObject.GetComponent<Data_单位主属性>();
            if (u == null) continue;
            switch (u.标签)
            {
                case "胡萝卜角龙":
                {
                    var ai = u.GetComponent<AI_胡萝卜角龙ai>();
                    if (ai == null) break;
                    if (u.状态机_状态 != "df")
                    {
                        u.状态机_状态 = "df";
                        if (ai.物体_状态切换 != null) Instantiate(ai.物体_状态切换, Transform.Position);
                        ai.音效_状态切换.随机播放();
                        u.特性_免疫碾压秒杀 = true;
                        u.状态_胡萝卜角龙防御 = 1f;
                    }
                    else
                    {
                        u.状态机_状态 = "stand";
                        u.特性_免疫碾压秒杀 = false;
                        u.状态_胡萝卜角龙防御 = 0f;
                    }
                    break;
                }
                case "霸王蕉":
                    u.状态_无法移动 = !u.状态_无法移动;
                    break;
                case "美须藤":
                {
                    var ai = u.GetComponent<AI_美须藤ai>();
                    if (ai == null) break;
                    u.状态机_状态 = u.状态机_状态 == "spell" ? "stand" : "spell";
                    ai.取消护盾();
                    break;
                }
                case "宇宙榛子炮":
                    if (u.状态机_状态 != "attack" && u.宇宙能量_当前值 >= 1) u.状态机_状态 = "attack";
                    break;
            }
        }
        指针碰撞.Clear();
    }

    /// <summary>
    /// Reads the sandbox panel into the sandbox values. A number field is read only when it holds a
    /// finite number (in the invariant culture; a size must also be above 0); otherwise the value keeps
    /// its last setting and the field's text turns red until it holds a number again.
    /// </summary>
    void 读沙盒面板()
    {
        if (沙盒数据栏_阵营.IsAlive()) 沙盒数据_阵营 = 沙盒数据栏_阵营.Value != 0 ? 2 : 1;
        if (沙盒数据栏_方向.IsAlive()) 沙盒数据_方向 = 沙盒数据栏_方向.Value == 0 ? 1f : -1f;
        if (!沙盒原色已记)
        {
            沙盒原色已记 = true;
            for (int i = 0; i < 9; i++) { var f = 沙盒栏(i); 沙盒原色[i] = f.IsAlive() ? f.Color : Color.Black; }
        }
        for (int i = 0; i < 9; i++)
        {
            var f = 沙盒栏(i);
            if (!f.IsAlive()) continue;
            var text = f.Text;
            if (string.IsNullOrEmpty(text)) { f.Color = 沙盒原色[i]; continue; }
            if (!沙盒数值(text, i, out float v)) { f.Color = 沙盒拒绝色; continue; }
            f.Color = 沙盒原色[i];
            switch (i)
            {
                case 0: 沙盒数据_生命值 = v; break;
                case 1: 沙盒数据_临界值 = v; break;
                case 2: 沙盒数据_防具值 = v; break;
                case 3: 沙盒数据_攻击力 = v; break;
                case 4: 沙盒数据_移动速度 = v; break;
                case 5: 沙盒数据_移动动画 = v; break;
                case 6: 沙盒数据_攻击动画 = v; break;
                case 7: 沙盒数据_攻击范围 = v; break;
                case 8: 沙盒数据_尺寸 = v; break;
            }
        }
        if (沙盒数据栏_无法移动.IsAlive()) 沙盒数据_无法移动 = 沙盒数据栏_无法移动.IsOn;
        if (沙盒数据栏_无法攻击.IsAlive()) 沙盒数据_无法攻击 = 沙盒数据栏_无法攻击.IsOn;
        if (沙盒数据栏_植物叠加.IsAlive()) 沙盒数据_植物叠加 = 沙盒数据栏_植物叠加.IsOn;
        if (沙盒数据栏_无敌.IsAlive()) 沙盒数据_无敌 = 沙盒数据栏_无敌.IsOn;
        var m = Mannger_游戏管理器.GetMannger;
        if (沙盒数据栏_白天.IsAlive() && m.IsAlive()) m.游戏属性_白天 = 沙盒数据栏_白天.IsOn;
        if (沙盒数据栏_暂停.IsAlive())
            沙盒数据栏_暂停.Color = 流程.游戏速度() > 0f ? Color.White : new Color(0.75f, 0.75f, 0.75f, 1f);
    }

    /// <summary>The colour of a sandbox field whose text is refused.</summary>
    public static readonly Color 沙盒拒绝色 = new(0.85f, 0.1f, 0.1f, 1f);

    UIInputField 沙盒栏(int i) => i switch
    {
        0 => 沙盒数据栏_生命值,
        1 => 沙盒数据栏_临界值,
        2 => 沙盒数据栏_防具值,
        3 => 沙盒数据栏_攻击力,
        4 => 沙盒数据栏_移动速度,
        5 => 沙盒数据栏_移动动画,
        6 => 沙盒数据栏_攻击动画,
        7 => 沙盒数据栏_攻击范围,
        _ => 沙盒数据栏_尺寸,
    };

    /// <summary>
    /// A sandbox field's number: a finite number written with a point (whatever the machine's
    /// language); the two animation fields and the size are percentages, read as fractions. A size is
    /// checked after that division: a normal float above 0, so that it is not 0 and the unit's collider,
    /// which divides by it, stays finite.
    /// </summary>
    public static bool 沙盒数值(string text, int 栏, out float v)
    {
        v = 0f;
        if (!float.TryParse(text.Trim(), System.Globalization.NumberStyles.Float, System.Globalization.CultureInfo.InvariantCulture, out var x) || !float.IsFinite(x))
            return false;
        float r = 栏 >= 5 && 栏 != 7 ? x / 100f : x;
        if (栏 == 8 && !(r > 0f && float.IsNormal(r))) return false;
        v = r;
        return true;
    }

    // ================================================================== buttons

    /// <summary>A rewarded video; watched to its end it gives 50 of both currencies.</summary>
    public void AddSun() => 流程.奖励广告(() => { 资源_阳光 += 50; 资源_阳光2 += 50; });

    /// <summary>Opens or closes the pause menu (not once the battle is over). Closing resumes at speed 1, and only a battle that has started.</summary>
    public void 打开暂停菜单()
    {
        if (游戏结束 || !UI_暂停菜单.IsAlive()) return;
        流程.请求广告("暂停菜单");
        var go = UI_暂停菜单.GameObject;
        if (!go.ActiveSelf)
        {
            流程.设置游戏速度(0f);
            go.SetActive(true);
        }
        else
        {
            if (开始战斗) 流程.设置游戏速度(1f);
            go.SetActive(false);
        }
    }

    /// <summary>Switches between speed 1 and 2 while the battle runs.</summary>
    public void 游戏加速()
    {
        if (游戏结束) return;
        float v = 流程.游戏速度();
        if (v == 0f) return;
        流程.设置游戏速度(v == 2f ? 1f : 2f);
    }

    /// <summary>The sandbox pause: stops or resumes the battle; a battle that has ended stays ended.</summary>
    public void 沙盒按钮_暂停()
    {
        if (游戏结束) return;
        流程.设置游戏速度(流程.游戏速度() == 0f ? 1f : 0f);
    }

    /// <summary>The sandbox reset: reloads the scene.</summary>
    public void 沙盒按钮_初始化()
    {
        流程.请求广告("沙盒初始化");
        Engine.Current.LoadScene(Engine.Current.ActiveSceneName);
    }

    // ================================================================== sky sun and pickups

    void 天降阳光()
    {
        if (阳光降落_冷却 < 阳光降落_冷却上限) 阳光降落_冷却 += Time.DeltaTime * 流程.游戏速度();
        if (阳光降落_冷却 < 阳光降落_冷却上限) return;
        阳光降落_冷却 = 0f;
        if (物体_阳光 == null) return;
        var go = Instantiate(物体_阳光, new Vector3(Rand.Range(-10f, 8f), 14f, 0f));
        var sun = go.GetComponent<Data_阳光>();
        if (sun != null)
        {
            sun.Y落点 = Rand.Range(-5f, 4f);
            sun.阳光值 = 25;
            sun.尺寸 = 1f;
            sun.从天而降 = true;
            sun.阵营 = 1;
        }
        go.Transform.LocalScale = new Vector3(1.2f, 1.2f, 1.2f);
    }

    void 拾取指针下的资源()
    {
        var p = Input.PointerWorld;
        指针碰撞.Clear();
        Engine.Current.Physics.OverlapPoint(new Vector2(p.X, p.Y), 指针碰撞);
        for (int i = 0; i < 指针碰撞.Count; i++)
        {
            var c = 指针碰撞[i];
            if (!c.IsAlive() || c.GameObject.Tag != "阳光") continue;
            var pickup = c.GameObject.GetComponent<Data_拾取物>();
            pickup?.拾取阳光();
        }
        指针碰撞.Clear();
    }

    // ================================================================== endless mode

    /// <summary>Scales the route-1 counts of a spawner by a factor, keeping whole units.</summary>
    public void 无尽关卡数量(float S, Data_刷怪器 D)
    {
        if (D == null) return;
        for (int k = 0; k < Data_刷怪器.一路原型数; k++)
        {
            var n = D.数量表(k);
            if (n == null) continue;
            for (int i = 0; i < n.Count; i++) n[i] = (int)(n[i] * S);
        }
    }

    /// <summary>Shows or hides the catalog panel (the endless view button).</summary>
    public void 无尽查看()
    {
        if (UI_总选卡框.IsAlive()) UI_总选卡框.GameObject.SetActive(!UI_总选卡框.GameObject.ActiveSelf);
    }

    /// <summary>Endless mode's new game. Endless mode is not built yet.</summary>
    public void 无尽新游戏() { }
    /// <summary>Endless mode's continue. Endless mode is not built yet.</summary>
    public void 无尽继续游戏() { }
    /// <summary>Endless mode's next stage. Endless mode is not built yet.</summary>
    public void 无尽下一波() { }
    /// <summary>Endless mode's save of the lawn at a stage's victory. Endless mode is not built yet.</summary>
    public void 无尽保存数据() { }
    /// <summary>Endless mode's restore of the saved lawn. Endless mode is not built yet.</summary>
    public void 无尽读取数据() { }

    /// <summary>Endless mode chooses the saved loadout again, tapping the stored catalog cards in catalog order.</summary>
    void 无尽重选卡组()
    {
        if (!UI_选择卡牌框.IsAlive() || Prefs.GetInt("无尽模式_卡槽1", -1) == -1 || UI_选择卡牌框.ChildCount == 0) return;
        for (int i = 0; i < UI_选择卡牌框.ChildCount; i++)
        {
            bool stored = false;
            for (int k = 1; k <= 9 && !stored; k++) stored = Prefs.GetInt("无尽模式_卡槽" + k, 0) == i;
            if (!stored) continue;
            Log.Write("1");
            UI_选择卡牌框.GetChild(i).GameObject.GetComponent<Data_卡槽>()?.点击();
        }
    }

    // ================================================================== two-player mode

    /// <summary>A ready button of the two-player mode. The two-player mode is not built yet.</summary>
    public void PVP准备(UIText T) { }
    /// <summary>The start of a two-player battle. The two-player mode is not built yet.</summary>
    public void PVP开始() { }
    /// <summary>Camp 1's ready flag from its ready button's label.</summary>
    public void 阵营1开始准备(UIText T) { if (T != null) 阵营1已准备 = T.Text == "准 备"; }
    /// <summary>Camp 2's ready flag from its ready button's label.</summary>
    public void 阵营2开始准备(UIText T) { if (T != null) 阵营2已准备 = T.Text == "准 备"; }
    public void 隐藏阵营1() { 翻转(UI_卡牌框); 翻转(UI_总选卡框); }
    public void 隐藏阵营2() { 翻转(UI_卡牌框2); 翻转(UI_总选卡框2); }
    static void 翻转(Transform t) { if (t.IsAlive()) t.GameObject.SetActive(!t.GameObject.ActiveSelf); }
    /// <summary>The two-player flag scores. The two-player mode is not built yet.</summary>
    void PVP分数判定() { }
    /// <summary>The two-player income. The two-player mode is not built yet.</summary>
    void PVP收入() { }

    // ================================================================== ends

    /// <summary>Defeat: once per battle (ignored while the game speed is 0); the advertisement request is made at every call.</summary>
    public void 游戏失败()
    {
        流程.请求广告("游戏失败");
        if (!(流程.游戏速度() > 0f)) return;
        流程.设置游戏速度(0f);
        游戏结束 = true;
        if (无尽模式)
        {
            流程.显示(UI_游戏失败_无尽);
            if (UI_游戏失败文字_无尽.IsAlive())
                UI_游戏失败文字_无尽.Text = "你坚持了 " + (Prefs.GetInt("无尽_当前波数", 1) - 1) + " 波";
            Prefs.SetInt("无尽存档", 0);
        }
        else
        {
            流程.显示(UI_游戏失败);
        }
        音效_游戏失败.随机播放();
    }

    /// <summary>The zombie side wins the two-player battle.</summary>
    public void PVP僵尸胜利()
    {
        流程.请求广告("PVP僵尸胜利");
        流程.设置游戏速度(0f);
        流程.显示(UI_阵营2胜利);
        游戏结束 = true;
    }

    /// <summary>The plant side wins the two-player battle.</summary>
    public void PVP植物胜利()
    {
        流程.请求广告("PVP植物胜利");
        流程.设置游戏速度(0f);
        流程.显示(UI_阵营1胜利);
        游戏结束 = true;
    }
}
