namespace Lawnline.Game;

/// <summary>
/// The level manager: the state of a level that the battle reads and writes (currencies, selected
/// cards, mode flags, challenge label, two-player perks and scores, start and end flags) and the
/// panels and widgets of the level screen, with the calls that end a battle.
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

    public override void Awake() => GetMannger = this;

    public override void Update()
    {
        // Currency cap, once per frame: a gain may show above it within the frame.
        if (资源_阳光 > 资源上限) 资源_阳光 = 资源上限;
        if (资源_阳光2 > 资源上限) 资源_阳光2 = 资源上限;
    }

    static float 游戏速度()
    {
        var m = Mannger_游戏管理器.GetMannger;
        return m.IsAlive() ? m.游戏属性_游戏速度 : 0f;
    }

    static void 设置游戏速度(float v)
    {
        var m = Mannger_游戏管理器.GetMannger;
        if (m.IsAlive()) m.游戏属性_游戏速度 = v;
    }

    static void 显示(Transform t)
    {
        if (t.IsAlive()) t.GameObject.SetActive(true);
    }

    static void 请求广告(string 原因) => Engine.Current.Ads?.Request(原因);

    /// <summary>Defeat: once per battle (ignored while the game speed is 0); the advertisement request is made at every call.</summary>
    public void 游戏失败()
    {
        请求广告("游戏失败");
        if (!(游戏速度() > 0f)) return;
        设置游戏速度(0f);
        游戏结束 = true;
        if (无尽模式)
        {
            显示(UI_游戏失败_无尽);
            if (UI_游戏失败文字_无尽.IsAlive())
                UI_游戏失败文字_无尽.Text = "你坚持了 " + (Prefs.GetInt("无尽_当前波数", 1) - 1) + " 波";
            Prefs.SetInt("无尽存档", 0);
        }
        else
        {
            显示(UI_游戏失败);
        }
        if (音效_游戏失败.Count > 0) 输出.输出_音效(音效_游戏失败[Rand.Range(0, 音效_游戏失败.Count)]);
    }

    /// <summary>The zombie side wins the two-player battle.</summary>
    public void PVP僵尸胜利()
    {
        请求广告("PVP僵尸胜利");
        设置游戏速度(0f);
        显示(UI_阵营2胜利);
        游戏结束 = true;
    }

    /// <summary>The plant side wins the two-player battle.</summary>
    public void PVP植物胜利()
    {
        请求广告("PVP植物胜利");
        设置游戏速度(0f);
        显示(UI_阵营1胜利);
        游戏结束 = true;
    }
}
