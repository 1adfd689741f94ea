namespace Lawnline.Game;

/// <summary>
/// Cosmic hazelnut cannon: it never attacks by itself. A tap while it holds cosmic energy starts its
/// attack (<see cref="响应点击"/>); the shell's damage is multiplied by the energy stored at the shot, a big
/// shell that strikes three rows replaces the small one from 4 energy on, and the energy is spent to 0. A
/// gauge shows the energy.
/// </summary>
public sealed class AI_宇宙榛子炮ai : AI_植物射手模板, I点击响应
{
    /// <summary>The big shell, from 4 energy on.</summary>
    public GameObject 物体_子弹2;
    /// <summary>Sounds of the big shot.</summary>
    public List<AudioClip> 音效_攻击2 = new();

    /// <summary>The energy from which the big shell is fired.</summary>
    public const int 大炮弹能量 = 4;

    protected override bool 使用目标扫描 => false;

    /// <summary>A tap while it is not attacking and holds energy starts the attack.</summary>
    public void 响应点击(Data_单位主属性 单位, Mannger_UI管理器 关卡)
    {
        if (单位.状态机_状态 != "attack" && 单位.宇宙能量_当前值 >= 1) 单位.状态机_状态 = "attack";
    }

    /// <summary>The gauge "能量槽1" shows the energy (0 … 5 and more), before the health check.</summary>
    protected override void 行动_生命值检测()
    {
        var a = Data_主属性;
        var s = a.Data_Arm?.GetSlot("能量槽1");
        if (s != null) s.DisplayIndex = Math.Clamp(a.宇宙能量_当前值, 0, 5);
        base.行动_生命值检测();
    }

    /// <summary>No target and no attack of its own; nothing charges.</summary>
    protected override void 目标扫描() { }
    protected override void 状态改变_攻击() { }
    protected override void 行动_充能() { }
    public override bool 判断_目标判断(Data_单位主属性 u) => false;

    /// <summary>
    /// The shot of the energy e held now: the big shell at speed 18 from 4 on, else the small one at 14,
    /// with e × the modified damage, one hit, 1.4 above the shell template's height; then the energy is 0.
    /// </summary>
    protected override void 事件_攻击()
    {
        var a = Data_主属性;
        int e = a.宇宙能量_当前值;
        bool big = e >= 大炮弹能量;
        var tpl = big ? 物体_子弹2 : 物体_子弹;
        (big ? 音效_攻击2 : 音效_攻击).随机播放();
        float h = tpl?.GetComponent<Data_子弹主属性>()?.判断_高度 ?? 0f;
        var b = 发射(tpl, a.判断_当前方向, a.判断_当前方向);
        if (b != null)
        {
            b.攻击_伤害值 = 修正伤害 * e;
            b.移动_移动速度 = big ? 18f : 14f;
            b.判断_高度 = h + 1.4f;
        }
        a.宇宙能量_当前值 = 0;
    }
}
