namespace Lawnline.Game;

/// <summary>
/// The wave spawner of a battle scene, and also the wave configuration of a level: a template named
/// "刷怪器_" + level whose component carries only the wave data, which the level manager copies into
/// the scene's spawner on its first frame. After the start button the spawner shows the start banners,
/// starts the battle, counts down to each wave, sends its units one tick at a time from the free spawn
/// points of three routes, announces huge and final waves, moves the progress bar, brings on the boss
/// of a boss level and declares victory once the last wave is out and the lawn is clear.
/// </summary>
public sealed class Data_刷怪器 : Component
{
    /// <summary>Prototypes per route and in all: route 1 has 18, routes 2 and 3 have 9 each.</summary>
    public const int 一路原型数 = 18, 二路原型数 = 9, 原型总数 = 36;
    /// <summary>Route-1 prototypes below this index enter 0 or 1 to the right of their point; the others spread ±1.</summary>
    const int 整格偏移原型数 = 13;
    const float 出兵间隔 = 0.2f;

    public GameObject 物体_旗帜;
    public UIImage 进度条_进度;
    public UIImage 进度条_僵尸头部;
    public Transform UI_卡槽;
    public Transform UI_进度条;
    public Transform UI_进度条框;
    public Transform UI_胜利面板, UI_胜利面板_无尽;
    /// <summary>The victory panel's line naming the level the victory opened.</summary>
    public UIText UI_胜利文字;
    public Drawing 图像_字幕_准备, 图像_字幕_安放, 图像_字幕_植物, 图像_字幕_一大波僵尸正在接近, 图像_字幕_最后一波;
    public List<AudioClip> 音效_开始进攻 = new();
    public List<AudioClip> 音效_一大波 = new();
    public List<AudioClip> 音效_准备放置植物 = new();
    public float Boss倒计时 = 60f;
    public GameObject Boss;
    public bool Boss出现;
    public Transform Boss位置;
    public List<Transform> 出怪点配置 = new(), 二路出怪点配置 = new(), 三路出怪点配置 = new();
    public List<Transform> 出怪点 = new(), 二路出怪点 = new(), 三路出怪点 = new();
    public GameObject 敌人1, 敌人2, 敌人3, 敌人4, 敌人5, 敌人6;
    public GameObject 敌人7, 敌人8, 敌人9, 敌人10, 敌人11, 敌人12;
    public GameObject 敌人13, 敌人14, 敌人15, 敌人16, 敌人17, 敌人18;
    public GameObject 二路敌人1, 二路敌人2, 二路敌人3, 二路敌人4, 二路敌人5, 二路敌人6;
    public GameObject 二路敌人7, 二路敌人8, 二路敌人9;
    public GameObject 三路敌人1, 三路敌人2, 三路敌人3, 三路敌人4, 三路敌人5, 三路敌人6;
    public GameObject 三路敌人7, 三路敌人8, 三路敌人9;
    public List<int> 数量1 = new(), 数量2 = new(), 数量3 = new(), 数量4 = new(), 数量5 = new(), 数量6 = new();
    public List<int> 数量7 = new(), 数量8 = new(), 数量9 = new(), 数量10 = new(), 数量11 = new(), 数量12 = new();
    public List<int> 数量13 = new(), 数量14 = new(), 数量15 = new(), 数量16 = new(), 数量17 = new(), 数量18 = new();
    public List<int> 二路数量1 = new(), 二路数量2 = new(), 二路数量3 = new(), 二路数量4 = new(), 二路数量5 = new(), 二路数量6 = new();
    public List<int> 二路数量7 = new(), 二路数量8 = new(), 二路数量9 = new();
    public List<int> 三路数量1 = new(), 三路数量2 = new(), 三路数量3 = new(), 三路数量4 = new(), 三路数量5 = new(), 三路数量6 = new();
    public List<int> 三路数量7 = new(), 三路数量8 = new(), 三路数量9 = new();
    public List<float> 每波时间 = new();
    public List<bool> 一大波攻势 = new();
    public List<bool> 最后一波 = new();
    public bool Boss关;
    public int 最大波数;
    public int 波数;
    public float 时间 = 40f;
    public float 初始出兵时间;
    public float 出兵时间;
    public bool 出兵状态;
    public bool 提示状态;
    public bool 模式_随机模式;

    /// <summary>
    /// Units sent this frame have not started yet, so they are not in the battle manager's list of all
    /// units: the victory and boss checks wait one frame after a tick, or a last wave sent onto a clear
    /// lawn would count as already beaten.
    /// </summary>
    bool 刚出兵;

    // ------------------------------------------------------------------ prototypes and counts by index

    static readonly 刷怪器字段<GameObject> 原型字段 = new(原型名, 原型总数);
    static readonly 刷怪器字段<List<int>> 数量字段 = new(数量名, 原型总数);

    /// <summary>The prototype of index k: 0 … 17 are 敌人1 … 敌人18, 18 … 26 二路敌人1 … 9, 27 … 35 三路敌人1 … 9; none out of range.</summary>
    public GameObject 原型(int k) => 原型字段.取(this, k);

    public void 设原型(int k, GameObject 值) => 原型字段.设(this, k, 值);

    /// <summary>The count list of index k, numbered as the prototypes.</summary>
    public List<int> 数量表(int k) => 数量字段.取(this, k);

    public void 设数量表(int k, List<int> 值) => 数量字段.设(this, k, 值);

    /// <summary>The field names of index k, for messages.</summary>
    public static string 原型名(int k) => k < 一路原型数 ? "敌人" + (k + 1) : k < 一路原型数 + 二路原型数 ? "二路敌人" + (k - 一路原型数 + 1) : "三路敌人" + (k - 一路原型数 - 二路原型数 + 1);
    public static string 数量名(int k) => k < 一路原型数 ? "数量" + (k + 1) : k < 一路原型数 + 二路原型数 ? "二路数量" + (k - 一路原型数 + 1) : "三路数量" + (k - 一路原型数 - 二路原型数 + 1);
    /// <summary>The route (1, 2 or 3) of index k.</summary>
    public static int 路线(int k) => k < 一路原型数 ? 1 : k < 一路原型数 + 二路原型数 ? 2 : 3;

    List<Transform> 空闲出怪点(int 路) => 路 == 1 ? 出怪点 : 路 == 2 ? 二路出怪点 : 三路出怪点;
    internal List<Transform> 配置出怪点(int 路) => 路 == 1 ? 出怪点配置 : 路 == 2 ? 二路出怪点配置 : 三路出怪点配置;

    // ------------------------------------------------------------------ validity

    /// <summary>Checked when the data loads (a wave configuration, or a scene's own spawner): see <see cref="波次校验"/>.</summary>
    public override string Validate() => 波次问题();

    /// <summary>What is wrong with the wave data, or null.</summary>
    public string 波次问题() => 波次校验.波次问题(this);

    /// <summary>What keeps this scene's spawner from running its waves to the end, or null: the wave data, or a route that has units to send but no spawn points.</summary>
    public string 运行问题() => 波次校验.运行问题(this);

    // ------------------------------------------------------------------ start

    public override void Start()
    {
        重置出怪点();
        Log.Write("当前场景名称：" + Engine.Current.ActiveSceneName);
        if (模式_随机模式)
        {
            // Started on this frame's delayed calls, after every start callback: the level manager
            // has copied the wave configuration by then, so the flags and countdown come from it.
            Invoke(nameof(开启刷怪器), 0f);
            Log.Write("随机模式");
        }
    }

    /// <summary>Refills each route's list of free points when it is empty.</summary>
    public void 重置出怪点()
    {
        for (int 路 = 1; 路 <= 3; 路++)
        {
            var 空闲 = 空闲出怪点(路);
            if (空闲.Count == 0) 空闲.AddRange(配置出怪点(路));
        }
    }

    /// <summary>The start button: flags on the progress bar, the three start banners, the countdown to wave 1 and the delayed battle start.</summary>
    public void 开启刷怪器() => 刷怪器开局.开启刷怪器(this);

    /// <summary>The battle starts: game speed 1 (unless the pause menu is open), the card bar shown, the chosen slots turned into battle cards.</summary>
    public void 开始() => 刷怪器开局.开始(this);

    // ------------------------------------------------------------------ banners

    void 字幕(Drawing 图像, float 缩放, float 生命周期, bool 警告音)
    {
        var ui = Mannger_UI管理器.GetMannger;
        if (!ui.IsAlive() || ui.物体_字幕 == null) return;
        var go = Instantiate(ui.物体_字幕, new Vector3(-2f, 0f, 0f));
        go.Transform.LocalScale = new Vector3(缩放, 缩放, 缩放);
        var b = go.GetComponent<Data_字幕>();
        if (b == null) return;
        b.图像 = 图像;
        b.生命周期 = 生命周期;
        b.警告音 = 警告音;
    }

    public void 字幕_准备() => 字幕(图像_字幕_准备, 2f, 3f, false);
    public void 字幕_放置() => 字幕(图像_字幕_安放, 2f, 3f, false);
    public void 字幕_植物() => 字幕(图像_字幕_植物, 2f, 6f, false);
    public void 字幕_最后一波() => 字幕(图像_字幕_最后一波, 4f, 12f, false);

    /// <summary>The huge-wave banner; in the golden-time challenge the plants stop producing sun from now on.</summary>
    public void 字幕_一大波僵尸()
    {
        字幕(图像_字幕_一大波僵尸正在接近, 4f, 18f, true);
        var ui = Mannger_UI管理器.GetMannger;
        var m = Mannger_游戏管理器.GetMannger;
        if (m.IsAlive()) m.规则_一大波僵尸();
    }

    // ------------------------------------------------------------------ each frame

    public override void Update()
    {
        if (出怪点配置.Count == 0)
        {
            Destroy(GameObject);
            return;
        }
        if (最大波数 < 1) return;

        float dt = Time.DeltaTime;
        float 速度 = 流程.游戏速度();

        // Progress bar and head icon ease toward the share of waves started.
        float p = (float)波数 / 最大波数;
        float k = Math.Clamp(2f * dt, 0f, 1f);
        if (进度条_进度.IsAlive()) 进度条_进度.FillAmount += (p - 进度条_进度.FillAmount) * k;
        if (进度条_僵尸头部.IsAlive())
        {
            var t = 进度条_僵尸头部.Transform;
            var lp = t.LocalPosition;
            lp.X += (160f - 280f * p - lp.X) * k;
            t.LocalPosition = lp;
        }

        var ui = Mannger_UI管理器.GetMannger;
        bool 无尽 = ui.IsAlive() && ui.无尽模式;

        if (波数 <= 最大波数)
        {
            if (!出兵状态)
            {
                时间 -= dt * 速度;
                if (波数 < 最大波数 && 波数 < 一大波攻势.Count && 一大波攻势[波数] && 时间 <= 3f && !提示状态)
                {
                    提示状态 = true;
                    字幕_一大波僵尸();
                    if (波数 < 最后一波.Count && 最后一波[波数]) Invoke(nameof(字幕_最后一波), 4f * 速度);
                }
                // Hurry the next wave when the current one is out and the lawn is nearly clear.
                if (波数 >= 1 && !出兵状态判定() && !敌人存活判定() && 时间 > 1f) 时间 = 1f;
            }
            if (时间 <= 0f)
            {
                if (出兵状态)
                {
                    if (出兵状态判定())
                    {
                        if (出兵时间 <= 0f) { 出兵(); 出兵时间 = 出兵间隔; }
                        else 出兵时间 -= dt * 速度;
                    }
                    else
                    {
                        出兵状态 = false;
                        if (波数 < 最大波数 && 波数 - 1 < 每波时间.Count) 时间 = 每波时间[波数 - 1];
                    }
                }
                else
                {
                    if (波数 == 0)
                    {
                        音效_开始进攻.随机播放();
                        流程.显示(UI_进度条);
                    }
                    if (波数 < 最大波数)
                    {
                        波数++;
                        if (无尽 && 波数 >= 最大波数)
                        {
                            胜利();
                            return;
                        }
                        出怪点.Clear(); 二路出怪点.Clear(); 三路出怪点.Clear();
                        重置出怪点();
                        提示状态 = false;
                        if (波数 - 1 < 一大波攻势.Count && 一大波攻势[波数 - 1]) 音效_一大波.随机播放();
                        出兵状态 = true;
                    }
                }
            }
        }

        if (波数 < 最大波数) return;

        if (Boss关 && !Boss出现)
        {
            Boss倒计时 -= dt * 速度;
            if (Boss倒计时 <= 0f) 派出Boss();
        }
        if (刚出兵) { 刚出兵 = false; return; }
        if (出兵状态判定() || 敌人存活判定_胜利()) return;
        if (!Boss关 || Boss出现) 胜利();
        else 派出Boss();
    }

    void 派出Boss()
    {
        Boss出现 = true;
        if (Boss == null) return;
        var at = (Boss位置.IsAlive() ? Boss位置.Position : Transform.Position) + new Vector3(Rand.Range(0, 2), -0.8f, 0f);
        var go = Instantiate(Boss, at);
        刚出兵 = true;
        var u = go.GetComponent<Data_单位主属性>();
        if (u != null) u.判断_前进方向 = -1f;
    }

    /// <summary>One sending tick: at most one unit of each prototype that still has units in this wave, each from a free point of its route.</summary>
    void 出兵()
    {
        int w = 波数 - 1;
        if (w < 0) return;
        for (int k = 0; k < 原型总数; k++)
        {
            var proto = 原型(k);
            if (proto == null) continue;
            var n = 数量表(k);
            if (n == null || w >= n.Count || n[w] < 1) continue;
            int 路 = 路线(k);
            var 空闲 = 空闲出怪点(路);
            if (空闲.Count == 0) continue;
            int i = Rand.Range(0, 空闲.Count);
            var point = 空闲[i];
            var offset = k < 整格偏移原型数
                ? new Vector3(Rand.Range(0, 2), -0.8f, 0f)
                : new Vector3(Rand.Range(-1f, 1f), -1f, 0f);
            var at = point.IsAlive() ? point.Position : Transform.Position;
            var go = Instantiate(proto, at + offset);
            刚出兵 = true;
            var u = go.GetComponent<Data_单位主属性>();
            if (u != null && point != null) u.判断_前进方向 = point.LocalScale.X;
            n[w]--;
            空闲.RemoveAt(i);
            重置出怪点();
        }
    }

    // ------------------------------------------------------------------ tests

    /// <summary>The current wave still has units to send.</summary>
    public bool 出兵状态判定()
    {
        int w = 波数 - 1;
        if (w < 0) return false;
        for (int k = 0; k < 原型总数; k++)
        {
            var n = 数量表(k);
            if (n != null && w < n.Count && n[w] > 0) return true;
        }
        return false;
    }

    /// <summary>More zombies able to attack remain than a tenth of the waves started (any at all in endless mode).</summary>
    public bool 敌人存活判定()
    {
        var m = Mannger_游戏管理器.GetMannger;
        if (!m.IsAlive()) return false;
        var ui = Mannger_UI管理器.GetMannger;
        bool 无尽 = ui.IsAlive() && ui.无尽模式;
        int 上限 = 波数 / 10;
        int count = 0;
        var all = m.Obj总单位集;
        for (int i = 0; i < all.Count; i++)
        {
            var u = all[i];
            if (!u.IsAlive() || u.判断_阵营 != 2 || u.特征_无法攻击) continue;
            count++;
            if (无尽 || count > 上限) return true;
        }
        return false;
    }

    /// <summary>Any camp-2 unit is still on the lawn (crippled, dying and harmless ones too).</summary>
    public bool 敌人存活判定_胜利()
    {
        var m = Mannger_游戏管理器.GetMannger;
        if (!m.IsAlive()) return false;
        var all = m.Obj总单位集;
        for (int i = 0; i < all.Count; i++)
        {
            var u = all[i];
            if (u.IsAlive() && u.判断_阵营 == 2) return true;
        }
        return false;
    }

    // ------------------------------------------------------------------ the end

    /// <summary>Victory, once (ignored while the game speed is 0): see <see cref="刷怪器结束"/>.</summary>
    public void 胜利() => 刷怪器结束.胜利(this);

    /// <summary>Records one picked catalog index of the endless loadout in the first free key "无尽模式_卡槽1" … "无尽模式_卡槽9".</summary>
    public void 卡槽存档(int a) => 刷怪器结束.卡槽存档(a);
}
