namespace Lawnline.Game;

/// <summary>
/// Melon mortar: the upgrade of a pult. It aims at enemies of its row and the two beside it and throws
/// three scattered shells at a time, which carry no target: each lands on the first enemy it meets low
/// enough, or on the ground, and may stray into a row beside the aim. It fires the shells of the pult it
/// replaced (its ammunition, loaded when it is planted there, <see cref="种植后"/>), shown by its icon; the
/// endless save keeps the ammunition across stages (<see cref="无尽保存"/>).
/// </summary>
public sealed class AI_西瓜迫击炮ai : AI_投掷模板, I种植后, I无尽存档
{
    /// <summary>Shows the loaded ammunition.</summary>
    public SpriteRenderer 图标;
    /// <summary>The <c>标签</c> of the pult whose shells it fires; empty: its own template's shell.</summary>
    public string 子弹名字;

    /// <summary>Shells per attack.</summary>
    const int 发数 = 3;
    /// <summary>How far in x a shell may stray from its reference.</summary>
    const float 散布 = 3f;

    protected override float 出手高度 => 2.4f;

    protected override void 开始后() => 图标层();

    // =================================================================== ammunition

    /// <summary>
    /// Planted on a pult, whose kind and damage the cell kept: fires that pult's shell with that damage; the
    /// cell's carry slot is emptied. With nothing kept it keeps its own shell.
    /// </summary>
    public void 种植后(Data_单位主属性 自身, Data_地图格子 格子)
    {
        if (string.IsNullOrEmpty(格子.标签)) return;
        装填弹药(格子.标签, 格子.攻击力);
        格子.标签 = "";
    }

    /// <summary>
    /// Loads the ammunition of the pult named <paramref name="名字"/> (its <c>标签</c>): the shell template
    /// "BT_子弹_" + the name, its icon, and the damage. A name whose shell does not exist keeps the mortar's
    /// own shell.
    /// </summary>
    public void 装填弹药(string 名字, float 伤害)
    {
        子弹名字 = 名字;
        var shell = Resources.LoadTemplate("BT_子弹_" + 名字);
        if (shell != null) 物体_子弹 = shell;
        if (图标 != null) 图标.Drawing = 物体_子弹?.GetComponent<Data_子弹主属性>()?.图标;
        Data_主属性.攻击_伤害值 = 伤害;
    }

    /// <summary>
    /// Loads the ammunition of a stored pult name (the endless restore): the pult's shell and the damage of
    /// its unit template "Obj_" + the name, both looked up in the resource index. False, and nothing
    /// changed, when either is missing.
    /// </summary>
    public bool 恢复弹药(string 名字)
    {
        if (string.IsNullOrEmpty(名字)) return false;
        var kind = Resources.LoadTemplate("Obj_" + 名字)?.GetComponent<Data_单位主属性>();
        if (kind == null || Resources.LoadTemplate("BT_子弹_" + 名字) == null) return false;
        装填弹药(名字, kind.攻击_伤害值);
        return true;
    }

    // =================================================================== the endless save

    /// <summary>The store key of the ammunition's pult name, followed by the entry's number.</summary>
    public const string 无尽存档键 = "无尽存档_西瓜迫击炮子弹";
    /// <summary>The pult whose shells a stored mortar without a name of its own fires.</summary>
    public const string 默认子弹 = "西瓜投手";

    /// <summary>Keeps the name of the pult whose shells it fires.</summary>
    public void 无尽保存(Data_单位主属性 自身, int 序号) => Prefs.SetString(无尽存档键 + 序号, 子弹名字 ?? "");

    /// <summary>
    /// Loads the stored ammunition again (the melon pult's when no name is stored). An empty name, or one whose
    /// shell or pult the data does not have, leaves the mortar with its own template's shell, icon and damage.
    /// </summary>
    public void 无尽恢复(Data_单位主属性 自身, int 序号)
    {
        var n = Prefs.GetString(无尽存档键 + 序号, 默认子弹);
        Log.Write(n);
        if (!恢复弹药(n) && n != "") Log.Warn($"the endless save gives a mortar the shells of '{n}', which the game does not have: it keeps its own");
    }

    public void 无尽清除(int 序号) => Prefs.DeleteKey(无尽存档键 + 序号);

    // =================================================================== targets

    /// <summary>Its own row and the rows beside it.</summary>
    protected override bool 行条件(Data_单位主属性 u) => Math.Abs(u.判断_行 - Data_主属性.判断_行) <= 1;

    protected override int 扫描行数 => 3;

    /// <summary>Rows r, r + 1, r − 1, in this order.</summary>
    protected override List<Data_单位主属性> 扫描行(int i) => 单位工具.三行(管理器, Data_主属性.判断_行, i);

    // =================================================================== drawing order

    protected override void 行动_层更新()
    {
        base.行动_层更新();
        图标层();
    }

    /// <summary>The icon draws just behind the plant.</summary>
    void 图标层()
    {
        if (图标 != null) 图标.SortingOrder = 绘制顺序.层(Transform.Position.Y, -1);
    }

    // =================================================================== the throw

    /// <summary>One reload jitter and one sound, then three shells without a target.</summary>
    protected override void 事件_攻击()
    {
        装填();
        音效_攻击.随机播放();
        for (int i = 0; i < 发数; i++) 散射();
    }

    /// <summary>
    /// One shell: a row offset a in {−1, 0, 1} kept only where that row exists (1 … 最大行数), aimed around
    /// the held target (or the mortar itself) within 3 in x and, for a = ±1, at the neighbouring row's lane:
    /// 3 lower for the next row, 2.5 higher for the one before (row 1 is the top of the lawn). The shell
    /// crosses the distance in y in the same 1/k seconds as its fall; one thrown straight up (no distance
    /// in x) comes down where it was thrown.
    /// </summary>
    void 散射()
    {
        var a = Data_主属性;
        int off = Rand.Range(-1, 2);
        var t = a.判断_当前目标.IsAlive() ? a.判断_当前目标 : null;
        var b = 投掷(null, 0f);
        if (b == null) return;
        var refUnit = t ?? a;
        int row = refUnit.判断_行;
        int last = 管理器.IsAlive() ? 管理器.最大行数 : 5;
        if ((off == 1 && row + 1 > last) || (off == -1 && row - 1 < 1)) off = 0;
        b.判断_行 = row + off;
        var rp = refUnit.Transform.Position;
        float aimX = rp.X + Rand.Range(-散布, 散布);
        float aimY = off == 1 ? rp.Y - 3f : off == -1 ? rp.Y + 2.5f : rp.Y;
        float k = b.判断_速度倍率;
        float speed = b.移动_移动速度 = k * 0.95f * MathF.Abs(b.Transform.Position.X - aimX);
        b.移动_方向 = 地面方向(a.判断_当前方向, k, speed, aimY - Transform.Position.Y);
    }

    /// <summary>
    /// The ground direction of a shell that covers <paramref name="dy"/> in y in the 1/k seconds of its fall
    /// while it moves at <paramref name="速度"/> along its facing: (facing, k × dy / speed); with no speed
    /// (aimed straight up) no vertical movement either.
    /// </summary>
    public static Vector2 地面方向(float 方向, float k, float 速度, float dy) => new(方向, 速度 > 0f ? k * dy / 速度 : 0f);
}
