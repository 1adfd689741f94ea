namespace Lawnline.Game;

/// <summary>
/// Magnet berry: acts once. From its planting it plays its fuse ("attack"); on "ATTACK" it shakes the
/// camera and hands every moving metallic enemy within its reach, in its row and the two beside it, to a
/// magnetic pull it creates at its own place, which holds them and drags them to it (the pull's own
/// rule); "ATTACK_END" starts its dying animation, whose "DEATH" removes it. Killed before "ATTACK", it
/// dies without pulling. It neither scans nor damages anything.
/// </summary>
public sealed class AI_磁暴红莓ai : AI_植物行为模板
{
    /// <summary>The magnetic pull created on "ATTACK".</summary>
    public GameObject 物体_子弹;

    [NoClone] Func<Data_单位主属性, bool> 捕获判断;
    [NoClone] Action<Data_单位主属性, int> 捕获;
    [NoClone] TX_磁暴红莓电磁 电磁;

    protected override bool 使用目标扫描 => false;
    protected override string 初始状态() => "attack";

    /// <summary>The dying animation draws above the units around it.</summary>
    protected override int 层偏移 => Data_主属性.状态机_状态 == "death" ? 1000 : 0;

    /// <summary>At 0 health it starts dying instead of going at once.</summary>
    protected override void 行动_生命值检测()
    {
        if (Data_主属性.生命值_当前值 <= 0f) Data_主属性.状态机_状态 = "death";
    }

    /// <summary>It only follows its facing: no target, no charge, no return to "stand".</summary>
    protected override void 行动_状态机() => Data_主属性.判断_当前方向 = Data_主属性.判断_前进方向;

    /// <summary>The fuse at the attack speed; the dying animation faster, at the global modifier and the game speed only.</summary>
    protected override bool 动画时间缩放(string 状态, out float k)
    {
        if (状态 == "death")
        {
            k = Data_主属性.属性修正_全局速度 * 游戏速度 * Rand.Range(1.3f, 1.4f);
            return true;
        }
        return base.动画时间缩放(状态, out k);
    }

    protected override void 响应_帧事件(string 名称)
    {
        switch (名称)
        {
            case "ATTACK": 事件_攻击(); break;
            case "ATTACK_END": Data_主属性.状态机_状态 = "death"; break;
            case "DEATH": Destroy(GameObject); break;
        }
    }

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
        var a = Data_主属性;
        if (!(d.生命值_当前值 > 0f) || d.判断_阵营 == a.判断_阵营 || d.特性_无法被单位检测) return false;
        if (!单位工具.地面以上(d.判断_碰撞类型)) return false;
        if (单位工具.X边缘距离(Transform.Position.X, d) > a.攻击_范围 * a.属性修正_尺寸) return false;
        if (d.判断_Boss || !(d.移动_移动速度 > 0f) || d.判断_占据格子) return false;
        return d.特性_金属 || d.特性_金属绑定物 || (d.防具_当前值 > 0f && d.防具_特性_金属);
    }
}
