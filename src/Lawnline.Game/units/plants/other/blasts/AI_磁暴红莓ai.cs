namespace Lawnline.Game;

/// <summary>
/// Magnet berry: acts once. From its planting it plays its fuse ("attack"); on "ATTACK" it shakes the
/// camera and hands every moving metallic enemy within its reach, in its row and the two beside it, to a
/// magnetic pull it creates at its own place, which holds them and drags them to it (the pull's own
/// rule); "ATTACK_END" starts its dying animation, whose "DEATH" removes it. Killed before "ATTACK", it
/// dies without pulling. It neither scans nor damages anything.
/// </summary>
/// <remarks>
/// It is on the blast scheme (<see cref="AI_爆炸模板"/>): the fuse from the start, dying at 0 health, the
/// dying animation's pace and drawing order, the frame events; its capture test is the blast test and more.
/// </remarks>
public sealed class AI_磁暴红莓ai : AI_爆炸模板
{
    /// <summary>The magnetic pull created on "ATTACK".</summary>
    public GameObject 物体_子弹;

    [NoClone] Func<Data_单位主属性, bool> 捕获判断;
    [NoClone] Action<Data_单位主属性, int> 捕获;
    [NoClone] TX_磁暴红莓电磁 电磁;

    /// <summary>The capture: the pull's list is filled, in walk order, before the pull starts.</summary>
    protected override void 事件_攻击()
    {
        单位工具.震动(0.2f);
        音效_攻击.随机播放();
        if (物体_子弹 == null) return;
        电磁 = Instantiate(物体_子弹, Transform.Position).GetComponent<TX_磁暴红莓电磁>();
        if (电磁 == null) return;
        捕获判断 ??= 判断_目标判断;
        捕获 ??= (u, _) => 电磁.Obj.Add(u);
        爆炸行走(单位工具.行_三行, 捕获判断, 捕获);
        电磁 = null;
    }

    /// <summary>
    /// Who is captured: a living enemy seen by units, of any collision kind but underground or none,
    /// within the reach in x after its thickness, not a boss, moving, not standing on a cell, and metallic
    /// (metal itself, bound to metal, or wearing metal armour that still holds).
    /// </summary>
    public override bool 判断_目标判断(Data_单位主属性 d)
    {
        if (!base.判断_目标判断(d)) return false;
        if (d.判断_Boss || !(d.移动_移动速度 > 0f) || d.判断_占据格子) return false;
        return d.特性_金属 || d.特性_金属绑定物 || (d.防具_当前值 > 0f && d.防具_特性_金属);
    }
}
