namespace Lawnline.Game;

/// <summary>
/// Deep-sea giant: the giant at home in the water lanes. Standing in water, each blow sends a water wave
/// along its lane and splashes instead of shaking the camera, its footsteps splash, and at its fall it
/// vanishes in a large splash. Its crush spares only units that are crush-immune by nature: a status
/// that bars crushing for the moment does not stop it.
/// </summary>
/// <remarks>
/// It swims by nature (its template's <c>特性_天生可下水</c> and <c>特性_可下水</c>), or the core would
/// drown it. The splash is the lane's (<see cref="Data_水路判断.水花"/>, with the giant's own clips); a
/// scene without the battle manager's splash effect keeps a fallen giant until its "DEATH".
/// </remarks>
public sealed class AI_深海巨尸ai : AI_普通巨尸ai
{
    /// <summary>The water wave sent by each blow in water.</summary>
    public GameObject 物体_子弹;
    /// <summary>Played by each splash.</summary>
    public List<AudioClip> 音效_水花 = new();

    /// <summary>The share of the blow's damage the wave carries.</summary>
    public const float 水波伤害比例 = 0.2f;

    bool 水中 => Data_主属性.判断_在水中;

    /// <summary>Only the trait keeps a unit from the crush.</summary>
    protected override bool 免疫碾压(Data_单位主属性 u) => u.特性_免疫碾压秒杀;

    /// <summary>In water the blow sends its wave and splashes; on land it shakes and sounds as every giant's.</summary>
    protected override void 重击开始()
    {
        if (!水中)
        {
            base.重击开始();
            return;
        }
        发出水波();
        var a = Data_主属性;
        float s = a.属性修正_尺寸;
        Data_水路判断.水花(Transform.Position + new Vector3(a.判断_当前方向 * 1.5f, -0.25f, 0f), new Vector3(s, s, 0f), 音效_水花);
    }

    /// <summary>
    /// The wave, one unit ahead: a fifth of the blow's damage, one hit that it never spends on a unit, the
    /// giant's camp and row, 9 units a second along the facing at the water's height, a second of life.
    /// </summary>
    void 发出水波()
    {
        var a = Data_主属性;
        var b = 单位工具.前射子弹(a, 物体_子弹, a.攻击_伤害值 * 水波伤害比例 * a.属性修正_伤害值, 9f, 0f, 1f);
        if (b != null) b.判断_行 = a.判断_行;
    }

    /// <summary>A footstep in water splashes (no shake, no step sound).</summary>
    protected override void 脚步()
    {
        if (!水中)
        {
            base.脚步();
            return;
        }
        var a = Data_主属性;
        float s = a.属性修正_尺寸 * 0.75f;
        Data_水路判断.水花(Transform.Position + new Vector3(a.判断_当前方向 * 0.25f, -0.25f, 0f), new Vector3(s, s, 0f), 音效_水花);
    }

    /// <summary>Falling in water it splashes and, when the lane has its splash effect, is gone at once.</summary>
    protected override void 倒地()
    {
        if (!水中)
        {
            base.倒地();
            return;
        }
        float s = Data_主属性.属性修正_尺寸 * 1.5f;
        if (Data_水路判断.水花(Transform.Position + new Vector3(0f, -0.25f, 0f), new Vector3(s, s, 0f), 音效_水花)) Destroy(GameObject);
    }
}
