namespace Lawnline.Game;

/// <summary>
/// The level manager: the state of a level that the battle reads and writes (currencies, selected
/// cards, mode flags, challenge label, two-player perks and scores, start and end flags) and the
/// panels and widgets of the level screen. This class is that record and the level's entry points:
/// its set-up, its frame step in order, and the handlers the scenes' buttons call by name. What each
/// does is written once per concern under <c>flow/level/</c>: set-up (<see cref="关卡开局"/>), the
/// kinds on the lawn (<see cref="关卡单位"/>), sun and pickups (<see cref="关卡阳光"/>), pause and
/// speed (<see cref="关卡暂停与速度"/>), the sandbox (<see cref="关卡沙盒"/>), the ends
/// (<see cref="关卡结束"/>), the endless mode (<see cref="关卡无尽"/>) and the two-player mode
/// (<see cref="关卡双人"/>).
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
    /// <summary>The start button's label: the start, or how many slots are still to fill.</summary>
    public UIText 开始战斗提示;
    /// <summary>The double-speed button's lit look, shown while the game runs at double speed.</summary>
    public Transform UI_加速开启;
    /// <summary>The volume slider's value, as a percentage.</summary>
    public UIText 暂停菜单_音量;
    /// <summary>The mark on the lawn under the pointer while a card or the shovel is selected (an object with a sprite).</summary>
    public Transform UI_指针标记;
    /// <summary>The mark's picture over a plant the shovel would remove.</summary>
    public Drawing 指针标记_铲除;

    /// <summary>The template of the prompt shown when a level cannot start.</summary>
    public const string 提示框模板 = "UI_提示框";
    /// <summary>Seconds of engine time after which a level that cannot start returns to the main menu by itself.</summary>
    public const float 错误返回时间 = 6f;
    /// <summary>The colour of a sandbox field whose text is refused.</summary>
    public static readonly Color 沙盒拒绝色 = new(0.85f, 0.1f, 0.1f, 1f);

    // Working state of the frame step (not data): the colliders under the pointer, the counters as
    // last shown, the sandbox fields' own colours.
    internal readonly List<BoxCollider> 指针碰撞 = new(16);
    internal int 显示阳光 = int.MinValue, 显示阳光2 = int.MinValue;
    internal readonly Color[] 沙盒原色 = new Color[9];
    internal bool 沙盒原色已记;
    internal int 显示空槽 = -1;
    internal int 显示音量 = -1;

    public override void Awake() => GetMannger = this;

    /// <summary>A two-player scene's income periods must be set: a period of 0 would pay on every frame.</summary>
    public override string Validate() =>
        模式_PVP && !(PVP植物收入_上限 > 0f && PVP僵尸收入_上限 > 0f) ? "a two-player scene needs income periods (PVP植物收入_上限, PVP僵尸收入_上限) above 0" : null;

    /// <summary>The set-up, on the first frame: card bars, the stored level, the endless loadout.</summary>
    public override void Start() => 关卡开局.开局(this);

    public override void Update()
    {
        var m = Mannger_游戏管理器.GetMannger;
        float 速度 = 流程.游戏速度();

        // 1. Frost check, every 2 s of engine time.
        关卡单位.冰霜检查(this, m);

        // 2. The two-player flag scores.
        关卡双人.分数判定(this);

        // 3. Taps on the clickable parts of units; right-click drops the selected card.
        if (Input.GetPointerDown(0) && 全局_当前选择卡槽 == null && 速度 > 0f) 关卡单位.点击单位(this);
        关卡指针.右键取消(this);

        // 4. Currency cap, once per frame: a gain may show above it within the frame.
        关卡阳光.资源封顶(this);

        // 5. Endless continue button.
        关卡无尽.继续按钮(this);

        // 6. Pause keys (Space not while typing into a field, nor in the two-player mode).
        关卡暂停与速度.暂停键(this);

        // 7. The double-speed button shows its state.
        关卡暂停与速度.加速按钮外观(this);

        // 8. Volume.
        关卡暂停与速度.音量(this);

        // 9. Sandbox panel.
        if (沙盒模式) 关卡沙盒.读沙盒面板(this);

        // 10. Sky sun.
        关卡阳光.天降阳光(this);

        // 11. Two-player income.
        关卡双人.收入(this);

        // 12. Start buttons: usable once every chosen slot holds a card.
        关卡开局.开始按钮(this);

        // 13. Sun counter and pickups under the pointer (also while paused).
        关卡阳光.阳光框(this);

        // 14. Brain counter.
        关卡阳光.脑子框(this);

        // 15. The mark on the lawn cell under the pointer while a card or the shovel is selected.
        关卡指针.标记(this);
    }

    // ================================================================== handlers called by name

    /// <summary>A press on the start button while slots are empty: the error clip.</summary>
    public void 开始按钮_未就绪() => 音效_错误.随机播放();

    /// <summary>Loads the main menu (the way back from a level that cannot start).</summary>
    public void 返回主菜单() => 关卡开局.返回主菜单();

    /// <summary>A rewarded video; watched to its end it gives 50 of both currencies.</summary>
    public void AddSun() => 关卡阳光.奖励阳光(this);

    /// <summary>Opens or closes the pause menu (not once the battle is over). Closing resumes at speed 1, and only a battle that has started.</summary>
    public void 打开暂停菜单() => 关卡暂停与速度.打开暂停菜单(this);

    /// <summary>Switches between speed 1 and 2 while the battle runs.</summary>
    public void 游戏加速() => 关卡暂停与速度.游戏加速(this);

    /// <summary>The sandbox pause: stops or resumes the battle; a battle that has ended stays ended.</summary>
    public void 沙盒按钮_暂停() => 关卡沙盒.暂停(this);

    /// <summary>The sandbox reset: reloads the scene.</summary>
    public void 沙盒按钮_初始化() => 关卡沙盒.初始化();

    /// <summary>
    /// A sandbox field's number: a finite number written with a point (whatever the machine's
    /// language); the two animation fields and the size are percentages, read as fractions. A size is
    /// checked after that division: a normal float above 0, so that it is not 0 and the unit's collider,
    /// which divides by it, stays finite.
    /// </summary>
    public static bool 沙盒数值(string text, int 栏, out float v) => 关卡沙盒.沙盒数值(text, 栏, out v);

    /// <summary>Defeat: once per battle (ignored while the game speed is 0); the advertisement request is made at every call.</summary>
    public void 游戏失败() => 关卡结束.游戏失败(this);

    /// <summary>The zombie side wins the two-player battle.</summary>
    public void PVP僵尸胜利() => 关卡结束.PVP僵尸胜利(this);

    /// <summary>The plant side wins the two-player battle.</summary>
    public void PVP植物胜利() => 关卡结束.PVP植物胜利(this);

    // Endless mode (see 关卡无尽).
    public void 无尽关卡数量(float S, Data_刷怪器 D) => 关卡无尽.关卡数量(S, D);
    public void 无尽查看() => 关卡无尽.查看(this);
    public void 无尽新游戏() => 关卡无尽.新游戏();
    public void 无尽继续游戏() => 关卡无尽.继续游戏(关卡无尽.战斗阶段表);
    public void 无尽下一波() => 关卡无尽.下一波(关卡无尽.战斗阶段表);
    public void 无尽保存数据() => 关卡无尽.保存数据(this);
    public void 无尽读取数据() => 关卡无尽.读取数据(this);

    // Two-player mode (see 关卡双人).
    public void PVP准备(UIText T) => 关卡双人.准备(this, T);
    public void PVP开始() => 关卡双人.开始(this);
    public void 阵营1开始准备(UIText T) => 关卡双人.阵营1开始准备(this, T);
    public void 阵营2开始准备(UIText T) => 关卡双人.阵营2开始准备(this, T);
    public void 隐藏阵营1() => 关卡双人.隐藏阵营1(this);
    public void 隐藏阵营2() => 关卡双人.隐藏阵营2(this);
}
