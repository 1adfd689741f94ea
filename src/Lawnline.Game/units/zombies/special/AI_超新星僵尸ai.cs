namespace Lawnline.Game;

/// <summary>
/// Supernova zombie: a walker and biter that charges its attack interval all the time. Whenever the
/// charge is full and it is above its critical health it casts ("spell", standing still, a bite broken
/// off): on "SPELL" it finds the kind of enemy (<c>标签</c>) most numerous on the whole lawn and stuns
/// every enemy of that kind that is no boss for 5 s ("超新星晕眩"), hidden ones and those of other rows
/// included. It never bites a two-player flag.
/// </summary>
/// <remarks>
/// The kinds are counted over rows 1 to 6, row by row, each row's list in its order; the leader changes
/// only when a count becomes strictly larger, so of kinds tied on count the one that reached it first
/// in that order wins. A cast with no enemy on the lawn stuns nobody and still spends the charge. On a
/// restore from the endless save the arm falls silently; its helmet goes with the head.
/// </remarks>
public sealed class AI_超新星僵尸ai : AI_僵尸行走模板
{
    /// <summary>Played by "SPELL".</summary>
    public List<AudioClip> 音效_施法 = new();

    [NoClone] List<Data_单位主属性> 名单;
    [NoClone] Dictionary<string, int> 计数;

    /// <summary>The stun's seconds.</summary>
    public const float 晕眩时间 = 5f;
    /// <summary>The kind it never bites.</summary>
    public const string 旗帜 = "Z科技旗帜";

    static readonly string[] 头部槽 = { "头部", "嘴", "头盔" };
    protected override string[] 断头隐藏槽 => 头部槽;
    protected override bool 恢复时断臂无声 => true;

    // =================================================================== state machine

    /// <summary>A full charge above the critical health casts, unless this frame's state changes replace it.</summary>
    protected override void 状态改变之前(string 状态)
    {
        var a = Data_主属性;
        if (a.攻击_间隔 >= a.攻击_间隔上限 && a.生命值_当前值 > a.生命值_临界值) 设置状态("spell");
    }

    /// <summary>The charge grows in every state (attack and global speeds, game time); then the state acts, and a cast stands still.</summary>
    protected override void 行动_当前状态(string 状态)
    {
        var a = Data_主属性;
        if (a.攻击_间隔 < a.攻击_间隔上限) a.攻击_间隔 += Time.DeltaTime * a.属性修正_全局速度 * a.属性修正_攻击速度 * 游戏速度;
        base.行动_当前状态(状态);
    }

    /// <summary>A cast plays at the pace of an attack, so a frozen supernova holds it.</summary>
    protected override bool 动画时间缩放(string 状态, out float k) => base.动画时间缩放(状态 == "spell" ? "attack" : 状态, out k);

    /// <summary>The template's target test, never a two-player flag.</summary>
    public override bool 判断_目标判断(Data_单位主属性 u) => u.标签 != 旗帜 && base.判断_目标判断(u);

    // =================================================================== frame events

    /// <summary>"SPELL" casts; "SPELL_END" stands; the rest as the template.</summary>
    protected override void 响应_帧事件(string 名称)
    {
        switch (名称)
        {
            case "SPELL": 施法(); break;
            case "SPELL_END": 设置状态("stand"); break;
            default: base.响应_帧事件(名称); break;
        }
    }

    /// <summary>
    /// The cast: its sound, the charge spent; the living enemies of rows 1 to 6 counted per kind, and
    /// every gathered enemy of the leading kind that is no boss stunned, whatever its health.
    /// </summary>
    void 施法()
    {
        var a = Data_主属性;
        音效_施法.随机播放();
        a.攻击_间隔 = 0f;
        var m = 管理器;
        if (!m.IsAlive()) return;
        var list = 名单 ??= new List<Data_单位主属性>(64);
        var count = 计数 ??= new Dictionary<string, int>(StringComparer.Ordinal);
        list.Clear();
        count.Clear();
        for (int r = 1; r <= 6; r++)
        {
            var row = m.单位集_获取(r);
            if (row == null) continue;
            for (int k = 0; k < row.Count; k++)
                if (row[k].IsAlive()) list.Add(row[k]);
        }
        string 种类 = null;
        int 最多 = 0;
        for (int k = 0; k < list.Count; k++)
        {
            var u = list[k];
            if (u.判断_阵营 == a.判断_阵营 || !(u.生命值_当前值 > 0f) || u.标签 == null) continue;
            count.TryGetValue(u.标签, out int n);
            count[u.标签] = ++n;
            if (n > 最多)
            {
                最多 = n;
                种类 = u.标签;
            }
        }
        if (种类 != null)
            for (int k = 0; k < list.Count; k++)
            {
                var u = list[k];
                if (u.标签 == 种类 && !u.判断_Boss && u.判断_阵营 != a.判断_阵营) 输出.输出_状态(u.GameObject, "超新星晕眩", 晕眩时间);
            }
        list.Clear();
        count.Clear();
    }
}
