namespace Lawnline.Game;

/// <summary>
/// What the Z-tech robots that shoot or blast share on the walker (the suppressor and the fortress): they
/// take a target only strictly ahead (a unit level with them counts, one behind them does not, whatever
/// its thickness); an attack started on a target plays its animation afresh and runs until a frame event
/// ends it, with or without a target; they attack at a brisk pace (a random factor in [1.3, 1.4]); and
/// ordinary hits, straight shots and lobs ring on their metal.
/// </summary>
public abstract class AI_Z科技机器人模板 : AI_僵尸行走模板, I伤害响应
{
    /// <summary>Debris of the wreck.</summary>
    public GameObject 掉落物_碎片1, 掉落物_碎片2;
    /// <summary>Played when the robot is wrecked at its critical value.</summary>
    public List<AudioClip> 音效_死亡 = new();
    /// <summary>Played when an ordinary hit, a straight shot or a lob strikes the robot.</summary>
    public List<AudioClip> 音效_铁桶 = new();

    /// <summary>Ahead: at its x or beyond, along its facing; a unit's thickness gives no slack.</summary>
    protected override bool 目标在前方(Data_单位主属性 u) => 单位工具.在前方(Transform.Position.X, Data_主属性.判断_当前方向, u);

    /// <summary>
    /// With a target the attack starts, its animation from the start even if it was the last one shown; it
    /// stands only when the robot may not attack, otherwise a frame event ends it.
    /// </summary>
    protected override bool 攻击由帧事件结束 => true;

    /// <summary>The attack at the attack pace with a random factor in [1.3, 1.4]; the other states the walker's.</summary>
    protected override bool 动画时间缩放(string 状态, out float k)
    {
        if (状态 != "attack") return base.动画时间缩放(状态, out k);
        var a = Data_主属性;
        k = a.属性修正_全局速度 * 游戏速度 * a.属性修正_攻击速度 * Rand.Range(1.3f, 1.4f);
        return true;
    }

    /// <summary>
    /// The wreck's piece of debris at <paramref name="x"/> ahead (by size, along the forward direction) and
    /// <paramref name="h"/> above the robot's height (by size).
    /// </summary>
    protected void 残骸(GameObject 模板, float x, float h)
    {
        var a = Data_主属性;
        单位工具.掉落碎片(a, 模板, x * a.属性修正_尺寸 * a.判断_前进方向, h * a.属性修正_尺寸);
    }

    public void 事件响应_伤害(object[] A)
    {
        if (单位工具.常规命中(A)) 音效_铁桶.随机播放();
    }
}
