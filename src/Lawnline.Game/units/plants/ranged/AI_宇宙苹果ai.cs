namespace Lawnline.Game;

/// <summary>
/// Cosmic apple: a plant shooter that, while it holds cosmic energy, fires a piercing spell shot of five
/// times its damage for one energy each, the next attack coming after half an interval; without energy it
/// fires its normal shot. Three lamps show its energy.
/// </summary>
public sealed class AI_宇宙苹果ai : AI_植物射手模板
{
    /// <summary>The spell shot.</summary>
    public GameObject 物体_子弹2;

    static readonly string[] 指示灯 = { "指示灯1", "指示灯2", "指示灯" };

    protected override float 子弹伤害 => 修正伤害;
    protected override float 子弹速度 => 15f;

    /// <summary>Lamp n is lit from energy n on, before the health check.</summary>
    protected override void 行动_生命值检测()
    {
        宇宙能量.指示灯(Data_主属性, 指示灯);
        base.行动_生命值检测();
    }

    protected override bool 是攻击状态(string 状态) => 状态 is "attack" or "attack_spell";
    protected override bool 随攻击速度(string 状态) => 状态 is "attack" or "attack_spell";

    /// <summary>Charged and holding a target: the spell attack while it holds energy, else the normal one.</summary>
    protected override void 状态改变_攻击()
    {
        var a = Data_主属性;
        if (!a.判断_当前目标.IsAlive() || a.攻击_间隔 < a.攻击_间隔上限) return;
        var s = a.宇宙能量_当前值 <= 0 ? "attack" : "attack_spell";
        if (a.状态机_状态 != s) 设置状态(s);
    }

    protected override void 响应_帧事件(string 名称)
    {
        switch (名称)
        {
            case "ATTACK_SPELL": 法术攻击(); break;
            case "ATTACK_SPELL_END": Data_主属性.状态机_状态 = "stand"; break;
            default: base.响应_帧事件(名称); break;
        }
    }

    /// <summary>The normal shot: one hit, speed 15, 1.2 above the shot template's height.</summary>
    protected override void 事件_攻击()
    {
        装填();
        音效_攻击.随机播放();
        射出(物体_子弹, 1, 1f, 15f);
    }

    /// <summary>One energy spent (never below 0), half an interval to the next attack, and the spell shot: 5 × damage, 8 hits, speed 18.</summary>
    void 法术攻击()
    {
        var a = Data_主属性;
        if (a.宇宙能量_当前值 > 0) a.宇宙能量_当前值 -= 1;
        a.攻击_间隔 = 0.5f * a.攻击_间隔上限;
        音效_攻击.随机播放();
        射出(物体_子弹2, 8, 5f, 18f);
    }

    void 射出(GameObject tpl, int 次数, float 倍数, float 速度)
    {
        float h = tpl?.GetComponent<Data_子弹主属性>()?.判断_高度 ?? 0f;
        var b = 发射(tpl, Data_主属性.判断_当前方向, Data_主属性.判断_当前方向);
        if (b == null) return;
        b.攻击_伤害值 = 修正伤害 * 倍数;
        b.生命值_上限值 = b.生命值_当前值 = 次数;
        b.移动_移动速度 = 速度;
        b.判断_高度 = h + 1.2f;
    }
}
