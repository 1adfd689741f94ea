namespace Lawnline.Game;

/// <summary>
/// Brain vendor: a tombstone that produces for the zombie side. Each time its interval is full it plays
/// its "attack" and, on the animation's "ATTACK", drops a brain worth 25 at its feet that collects itself
/// into the zombie side's currency (<c>资源_阳光2</c>). It never produces in the sandbox (the interval still
/// fills), and under the lawn's no-production rule its interval stands, so a full one pays once more at most.
/// </summary>
public sealed class AI_脑子商贩ai : AI_僵尸物件模板, I伤害响应
{
    /// <summary>The brain pickup template (it carries a <see cref="Data_脑子"/>).</summary>
    public GameObject 物体_子弹;

    /// <summary>What one production is worth.</summary>
    public const int 脑子值 = 25;

    protected override string 外观槽 => "商店";

    public void 事件响应_伤害(object[] A) => 受伤音效(A);

    /// <summary>
    /// The production cycle: a full interval starts "attack" (not in the sandbox, not while it may not
    /// attack); the interval fills in every state unless the no-production rule holds, without a clamp;
    /// an attack it may no longer make is left for "stand" at once.
    /// </summary>
    protected override void 行动_状态机()
    {
        var a = Data_主属性;
        a.判断_当前方向 = a.判断_前进方向;
        if (!a.特征_无法攻击 && a.状态机_状态 == "stand" && a.攻击_间隔 >= a.攻击_间隔上限 && !(关卡.IsAlive() && 关卡.沙盒模式))
            a.状态机_状态 = "attack";
        if (!(管理器.IsAlive() && 管理器.游戏规则_植物不生产阳光) && a.攻击_间隔 < a.攻击_间隔上限)
            a.攻击_间隔 += Time.DeltaTime * a.属性修正_全局速度 * a.属性修正_攻击速度 * 游戏速度;
        if (a.状态机_状态 == "attack" && a.特征_无法攻击) a.状态机_状态 = "stand";
    }

    protected override void 响应_帧事件(string 名称)
    {
        switch (名称)
        {
            case "ATTACK": 生产(); break;
            case "ATTACK_END": Data_主属性.状态机_状态 = "stand"; break;
            case "DEATH": Destroy(GameObject); break;
        }
    }

    /// <summary>The interval restarts, the production sound plays and a brain pops out 1.2 above its feet.</summary>
    void 生产()
    {
        var a = Data_主属性;
        a.攻击_间隔 = 0f;
        音效_攻击.随机播放();
        if (物体_子弹 == null) return;
        var p = Transform.Position;
        var go = Instantiate(物体_子弹, new Vector3(p.X, p.Y + 1.2f, p.Z));
        go.Transform.LocalRotation = 0f;
        float s = 1.2f * a.属性修正_尺寸;
        go.Transform.LocalScale = new Vector3(s, s, s);
        var b = go.GetComponent<Data_脑子>();
        if (b == null) return;
        b.阳光值 = 脑子值;
        b.Y落点 = p.Y;
        b.尺寸 = a.属性修正_尺寸;
    }
}
