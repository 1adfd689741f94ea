namespace Lawnline.Game;

/// <summary>
/// Pea godfather: a pea shooter that empowers a pea plant planted within 4 × 4 of it (the lawn cell asks
/// it, <see cref="邻近种植"/>, and it calls <see cref="Buff"/>): more damage, more health and a larger size
/// for good. It shows the blessing in its "spell" animation.
/// </summary>
public sealed class AI_豌豆教父ai : AI_植物射手模板, I邻近种植
{
    /// <summary>Template of the one-shot blessing effect.</summary>
    public GameObject 物体_BUFF;
    public List<AudioClip> 音效_BUFF = new();

    /// <summary>A pea-race plant just planted within 4 in x and in y is blessed by the first godfather of the lawn that has it in reach.</summary>
    public bool 邻近种植(Data_单位主属性 自身, Data_单位主属性 新单位)
    {
        if (!新单位.种族_豌豆) return false;
        var p = Transform.Position;
        var q = 新单位.Transform.Position;
        if (MathF.Abs(p.X - q.X) > 4f || MathF.Abs(p.Y - q.Y) > 4f) return false;
        Buff(新单位);
        return true;
    }

    /// <summary>Blesses a pea plant just planted near the godfather, before that plant starts.</summary>
    public void Buff(Data_单位主属性 u)
    {
        if (u == null) return;
        if (物体_BUFF != null)
        {
            var p = u.Transform.Position;
            Instantiate(物体_BUFF, new Vector3(p.X, p.Y + u.判断_高度 + u.判断_身高 * u.属性修正_尺寸 * 1.25f, 0f));
        }
        u.攻击_伤害值 += 20f;
        u.生命值_上限值 += 300f;
        u.生命值_当前值 += 300f;
        u.属性修正_尺寸 *= 1.15f;
        输出.输出_状态(u.GameObject, "豌豆教父BUFF", 1f);
        音效_BUFF.随机播放();
        设置状态("spell");
    }

    /// <summary>The blessing plays at the global modifier alone.</summary>
    protected override bool 随全局速度(string 状态) => 状态 == "spell";

    protected override void 响应_帧事件(string 名称)
    {
        if (名称 == "SPELL_END") Data_主属性.状态机_状态 = "stand";
        else base.响应_帧事件(名称);
    }
}
