namespace Lawnline.Game;

/// <summary>
/// The zombie side's standing objects (tombstone, flag, brain vendor, roadblock): units that seek no
/// target, never move or bite, take their hits through the attribute component like any unit, show
/// their wear in three looks and go in the frame their health reaches 0. The tombstone is the
/// reference: looks that follow the health both ways, and at its end a sound and four pieces of debris.
/// </summary>
/// <remarks>
/// The look stage is <c>生命值_临界状态</c>: 0 intact, 1 damaged, 2 heavily damaged, 3 destroyed; the look
/// slot shows display index = stage. Kinds override the look slot, a step before the object goes
/// (the flag counts its loss), the state machine and the frame events (the vendor's production), and the
/// looks and the end themselves (the roadblock's one-way looks and silent removal). Their damage hook is
/// their own <c>事件响应_伤害</c> calling <see cref="受伤音效"/>.
/// </remarks>
public abstract class AI_僵尸物件模板 : AI_单位模板
{
    public GameObject 掉落物_碎片1, 掉落物_碎片2, 掉落物_碎片3, 掉落物_碎片4;
    /// <summary>Played by a melee, straight or lobbed hit.</summary>
    public List<AudioClip> 音效_受伤 = new();
    /// <summary>Played when the object is destroyed.</summary>
    public List<AudioClip> 音效_死亡 = new();

    protected static Mannger_UI管理器 关卡 => Mannger_UI管理器.GetMannger;

    /// <summary>The armature slot whose display shows the look stage.</summary>
    protected abstract string 外观槽 { get; }

    protected override bool 使用目标扫描 => false;

    // =================================================================== health: looks and the end

    protected override void 行动_生命值检测()
    {
        行动_外观();
        行动_销毁();
    }

    /// <summary>
    /// Looks that follow the health both ways, on the span above the critical value (<see cref="单位工具.双向外观"/>):
    /// above 0.66 of it look 0, above 0.33 look 1, above the critical value look 2. At or below the
    /// critical value the look stays where it was.
    /// </summary>
    protected virtual void 行动_外观() => 单位工具.双向外观(Data_主属性, 外观槽);

    /// <summary>Shows look k on the look slot and makes k the stage.</summary>
    protected void 外观(int k) => 单位工具.显示阶段(Data_主属性, 外观槽, k);

    /// <summary>
    /// At 0 health: the destruction sound and four pieces of debris (not for a unit restored from the
    /// endless save, nor twice), the kind's last step, then the object goes. An object already going does
    /// nothing more: on its first frame the start's frame step and the frame's own both run, and a flag
    /// restored at 0 would otherwise be counted twice.
    /// </summary>
    protected virtual void 行动_销毁()
    {
        var a = Data_主属性;
        if (!(a.生命值_当前值 <= 0f) || GameObject.IsDestroying) return;
        if (!a.无尽创建 && a.生命值_临界状态 != 3)
        {
            音效_死亡.随机播放();
            a.生命值_临界状态 = 3;
            float dir = a.判断_当前方向, size = a.属性修正_尺寸;
            单位工具.掉落碎片(a, 掉落物_碎片1, 0f, 1.1f * size);
            单位工具.掉落碎片(a, 掉落物_碎片2, 0.25f * dir, 0.8f * size);
            单位工具.掉落碎片(a, 掉落物_碎片3, -0.25f * dir, 0.8f * size);
            单位工具.掉落碎片(a, 掉落物_碎片4, 0.25f * dir, 1.4f * size);
        }
        销毁之前();
        Destroy(GameObject);
    }

    /// <summary>Runs when the object goes, after its sound and debris (also when they were left out).</summary>
    protected virtual void 销毁之前() { }

    /// <summary>The damage hook of the kinds: a melee, straight or lobbed hit plays a hit sound; bites, special and area hits play nothing.</summary>
    protected void 受伤音效(object[] A)
    {
        if (单位工具.常规命中(A)) 音效_受伤.随机播放();
    }

    // =================================================================== state machine, animation, targets

    /// <summary>Standing objects do nothing in their state machine.</summary>
    protected override void 行动_状态机() { }

    /// <summary>The facing follows the forward direction, then the animation as every unit's.</summary>
    protected override void 行动_动画更新()
    {
        Data_主属性.判断_当前方向 = Data_主属性.判断_前进方向;
        base.行动_动画更新();
    }

    /// <summary>"stand" at the move-speed modifier, "attack" at the attack-speed modifier, with a random factor in [0.8, 1.2].</summary>
    protected override bool 动画时间缩放(string 状态, out float k)
    {
        var a = Data_主属性;
        float g = a.属性修正_全局速度 * 游戏速度;
        switch (状态)
        {
            case "stand": k = g * a.属性修正_移动速度 * Rand.Range(0.8f, 1.2f); return true;
            case "attack": k = g * a.属性修正_攻击速度 * Rand.Range(0.8f, 1.2f); return true;
            default: k = 0f; return false;
        }
    }

    protected override void 目标扫描() { }

    public override bool 判断_目标判断(Data_单位主属性 d) => false;

    protected override void 响应_帧事件(string 名称) { }
}
