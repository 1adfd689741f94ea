namespace Lawnline.Game;

/// <summary>
/// Flame emperor flower: when charged, the player presses on it, drags its marker onto the lawn and
/// releases; a slowly drifting fire field (<see cref="BAI_焰皇花子弹ai"/>) is created there, and the flower
/// stays in its attack until the field has ended. A press far from it, with a card selected or before
/// the charge is full does nothing; a release off the play area (the colliders on the layer "场景范围")
/// or while the game is paused cancels the aim and keeps the charge. It also burns every unit right next
/// to it in its row that is not of the fire race, of either camp, at its own pace.
/// </summary>
public sealed class AI_焰皇花ai : AI_植物射手模板
{
    /// <summary>The fire field last created (set by the plant).</summary>
    public GameObject 子弹;
    /// <summary>The aiming marker: a hidden child, shown while the player aims.</summary>
    public GameObject 标记;
    /// <summary>The player is aiming.</summary>
    public bool 攻击状态;
    /// <summary>Where the last fire field was created.</summary>
    public Vector3 攻击位置;
    /// <summary>Charge and period of the burning aura.</summary>
    public float 攻击间隔2, 攻击间隔_上限2 = 1f;

    /// <summary>How near the plant a press must be.</summary>
    const float 按下距离 = 1f;
    /// <summary>The aura's damage a pulse.</summary>
    const float 光环伤害 = 20f;

    [NoClone] List<BoxCollider> 碰撞;

    protected override bool 使用目标扫描 => false;
    protected override bool 随移动速度(string 状态) => 状态 is "stand" or "cd" or "redy";

    protected override void 目标扫描() { }
    public override bool 判断_目标判断(Data_单位主属性 u) => false;
    protected override void 事件_攻击() { }

    protected override void 开始前()
    {
        if (标记 != null) 标记.SetActive(false);
    }

    protected override void 行动_状态机()
    {
        var a = Data_主属性;
        bool 满 = a.攻击_间隔 >= a.攻击_间隔上限;
        if (满 && a.状态机_状态 != "attack" && !已选卡()) 瞄准();
        定义_当前方向();
        行动_充能();
        光环();
        满 = a.攻击_间隔 >= a.攻击_间隔上限;
        switch (a.状态机_状态)
        {
            case "stand" when !满: a.状态机_状态 = "cd"; break;
            case "cd" when 满: a.状态机_状态 = "stand"; break;
            case "attack":
                if (a.特征_无法攻击 || !子弹.IsAlive()) 设置状态("stand");
                break;
        }
    }

    static bool 已选卡()
    {
        var ui = Mannger_UI管理器.GetMannger;
        return ui.IsAlive() && ui.全局_当前选择卡槽.IsAlive();
    }

    bool 可操作 => Data_主属性.属性修正_全局速度 * Data_主属性.属性修正_攻击速度 > 0f;

    /// <summary>The pointer's world point through the main camera.</summary>
    static Vector3 指针()
    {
        var cam = Camera.Main;
        return cam != null ? cam.ScreenToWorld(Input.PointerPosition) : Vector3.Zero;
    }

    void 瞄准()
    {
        var a = Data_主属性;
        if (Input.GetPointerDown(0) && 可操作)
        {
            var p = 指针();
            var q = Transform.Position;
            float dx = p.X - q.X, dy = p.Y - q.Y;
            if (dx * dx + dy * dy <= 按下距离 * 按下距离)
            {
                攻击状态 = true;
                a.状态机_状态 = "redy";
                if (标记 != null) 标记.SetActive(true);
            }
        }
        if (!攻击状态) return;
        if (Input.GetPointer(0))
        {
            if (标记 != null) 标记.Transform.Position = 指针();
        }
        else if (Input.GetPointerUp(0) && 可操作)
        {
            if (!已选卡() && 游戏速度 > 0f && 在场景范围(指针())) 发射火场();
            else
            {
                if (标记 != null) 标记.SetActive(false);
                攻击状态 = false;
                a.状态机_状态 = "stand";
            }
        }
    }

    /// <summary>Whether a collider of the layer "场景范围" lies under the point.</summary>
    bool 在场景范围(Vector3 p)
    {
        var phys = Engine.Current.Physics;
        int layer = phys.NameToLayer("场景范围");
        if (layer < 0) return false;
        var list = 碰撞 ??= new List<BoxCollider>(4);
        list.Clear();
        phys.OverlapPoint(new Vector2(p.X, p.Y), list, 1 << layer);
        bool hit = list.Count > 0;
        list.Clear();
        return hit;
    }

    /// <summary>
    /// The field at the marker: the attack starts, the charge restarts from 0, a sound, and the field with
    /// the plant's camp, a life of 10 s, one hit, the modified damage, drifting along the facing at 0.75.
    /// </summary>
    void 发射火场()
    {
        var a = Data_主属性;
        攻击位置 = 标记 != null ? 标记.Transform.Position : Transform.Position;
        if (标记 != null) 标记.SetActive(false);
        攻击状态 = false;
        a.状态机_状态 = "attack";
        a.攻击_间隔 = 0f;
        音效_攻击.随机播放();
        if (物体_子弹 == null) return;
        var go = 子弹 = Instantiate(物体_子弹, 攻击位置);
        var b = go.GetComponent<Data_子弹主属性>();
        float size = a.属性修正_尺寸;
        go.Transform.LocalScale = new Vector3(size * a.判断_当前方向, size, size);
        if (b == null) return;
        b.判断_阵营 = a.判断_阵营;
        b.生命周期 = 10f;
        b.生命值_上限值 = b.生命值_当前值 = 1f;
        b.攻击_伤害值 = 修正伤害;
        b.移动_方向 = new Vector2(a.判断_当前方向, 0f);
        b.移动_移动速度 = 0.75f;
        b.碰撞_碰撞箱上位置 = go.Transform.Position.X;
    }

    /// <summary>
    /// The aura: at its own pace, every living unit of the row right next to the flower (edge distance up to
    /// its size), of either camp, that is not of the fire race, is seen by units and stands on or near the
    /// ground takes 20 as a piercing elemental fire area hit and flashes.
    /// </summary>
    void 光环()
    {
        var a = Data_主属性;
        if (攻击间隔2 < 攻击间隔_上限2) 攻击间隔2 += 游戏速度 * a.属性修正_攻击速度 * Time.DeltaTime * a.属性修正_全局速度;
        if (攻击间隔2 < 攻击间隔_上限2) return;
        攻击间隔2 = 0f;
        var row = 本行();
        if (row == null) return;
        for (int k = 0; k < row.Count; k++)
        {
            var u = row[k];
            if (!u.IsAlive() || !(u.生命值_当前值 > 0f) || u.种族_火属性 || u.特性_无法被单位检测) continue;
            if (u.判断_碰撞类型 is not (单位_碰撞类型.地面 or 单位_碰撞类型.低矮 or 单位_碰撞类型.伏地 or 单位_碰撞类型.低空)) continue;
            if (单位工具.边缘距离(Transform, u) > a.属性修正_尺寸) continue;
            输出.输出_伤害(GameObject, u.GameObject, 光环伤害, 伤害_攻击类型.元素, 伤害_属性类型.火焰, 伤害_弹药类型.范围伤害, true);
            输出.输出_状态(u.GameObject, "受伤", 0.1f);
        }
    }

    /// <summary>Only "DEATH" (removal); its "ATTACK" does nothing.</summary>
    protected override void 响应_帧事件(string 名称)
    {
        if (名称 == "DEATH") Destroy(GameObject);
    }
}
