namespace Lawnline.Game;

/// <summary>
/// Thorn king, the thorn shooter's upgrade: each attack fires two volleys of three thorns, the first
/// ("ATTACK1") from one unit behind it, the second ("ATTACK2") from one unit ahead, both flying ahead; in
/// each volley one thorn flies straight and two fan out across the rows (0.3 units across per unit along),
/// hitting what they cross there.
/// </summary>
public sealed class AI_荆棘刺王蓟ai : AI_植物射手模板
{
    /// <summary>The drift across the rows of the three thorns of a volley.</summary>
    static readonly float[] 斜度 = { 0f, 0.3f, -0.3f };

    protected override float 子弹伤害 => 修正伤害;
    protected override int 子弹次数 => 3;
    protected override float 子弹速度 => 15f;
    protected override bool 子弹复制行 => false;

    protected override void 响应_帧事件(string 名称)
    {
        switch (名称)
        {
            case "ATTACK1": 齐射(true); break;
            case "ATTACK2": 齐射(false); break;
            default: base.响应_帧事件(名称); break;
        }
    }

    /// <summary>Its volleys come from the two numbered events, not from "ATTACK".</summary>
    protected override void 事件_攻击() { }

    void 齐射(bool 后)
    {
        Data_主属性.攻击_间隔 = 0f;
        音效_攻击.随机播放();
        float f = Data_主属性.判断_当前方向;
        for (int i = 0; i < 斜度.Length; i++)
        {
            var b = 发射(后 ? -f : f, f, 斜度[i]);
            if (b == null) continue;
            b.判断_高度 = 后 ? 0.9f : 1.1f;
            b.生命周期 = 后 ? 0.7f : 0.6f;
        }
    }
}
