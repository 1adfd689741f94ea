namespace Lawnline.Game;

/// <summary>
/// Little seed: it waits out its interval, then sprouts ("attack") into a plant drawn at random from its
/// camp's battle cards that are cheap (300 or less now), usable, green and of the ordinary layer of the lawn
/// (never another seed, a shell or a base). The new plant is free, faces the seed's way and takes its camp;
/// the seed goes at its "ATTACK_END". From its first sprouting frame no attack reaches it, and once its
/// interval is full it is not killed at 0 health: it finishes the sprouting. A camp without a card bar, or
/// without a card that qualifies, gets nothing: the seed simply goes.
/// </summary>
public sealed class AI_小种子ai : AI_植物行为模板
{
    /// <summary>The highest price of a card the seed may become.</summary>
    public const int 最高价格 = 300;

    [NoClone] List<Data_卡槽> 候选;

    protected override bool 使用目标扫描 => false;

    /// <summary>It lies on top while it sprouts.</summary>
    protected override int 层偏移 => Data_主属性.状态机_状态 == "attack" ? 100 : 0;

    /// <summary>Destroyed at 0 health, unless its interval is full and it may attack: a sprouting seed is not killed.</summary>
    protected override void 行动_生命值检测()
    {
        var a = Data_主属性;
        if (a.生命值_当前值 <= 0f && !(a.攻击_间隔 >= a.攻击_间隔上限 && !a.特征_无法攻击)) Destroy(GameObject);
    }

    /// <summary>
    /// Follows its facing; a full interval in "stand" sprouts; the interval charges; while sprouting it is
    /// out of every attack's reach (for good), and a seed that may not attack returns to "stand" and waits.
    /// </summary>
    protected override void 行动_状态机()
    {
        var a = Data_主属性;
        a.判断_当前方向 = a.判断_前进方向;
        if (a.状态机_状态 == "stand" && a.攻击_间隔 >= a.攻击_间隔上限) 设置状态("attack");
        行动_充能();
        if (a.状态机_状态 == "attack")
        {
            a.判断_碰撞类型 = 单位_碰撞类型.无;
            if (a.特征_无法攻击) 设置状态("stand");
        }
    }

    protected override void 响应_帧事件(string 名)
    {
        switch (名)
        {
            case "ATTACK": 事件_攻击(); break;
            case "ATTACK_END": Destroy(GameObject); break;
        }
    }

    /// <summary>The sprouting: a clip, then one of the qualifying cards of its camp's bar, drawn uniformly, plants its unit here for free.</summary>
    protected override void 事件_攻击()
    {
        音效_攻击.随机播放();
        var list = 候选 ??= new List<Data_卡槽>(8);
        list.Clear();
        收集候选(list);
        if (list.Count == 0) return;
        var card = list[Rand.Range(0, list.Count)];
        list.Clear();
        var a = Data_主属性;
        var go = Instantiate(card.资源_单位, Transform.Position);
        go.Transform.LocalRotation = 0f;
        var u = go.GetComponent<Data_单位主属性>();
        if (u == null) return;
        u.判断_前进方向 = a.判断_前进方向;
        u.判断_阵营 = a.判断_阵营;
    }

    /// <summary>
    /// The cards of the bar of the seed's camp (camp 1: <c>UI_卡牌框</c>, any other: <c>UI_卡牌框2</c>) whose
    /// unit holds a cell on the ordinary layer and is no seed, priced at 300 or less now, usable and green.
    /// Only a level manager with a card bar is asked; a scene without the bar of the seed's camp (a camp-2
    /// seed where only camp 1 has cards) offers none.
    /// </summary>
    void 收集候选(List<Data_卡槽> list)
    {
        var ui = 关卡;
        if (!ui.IsAlive() || !ui.UI_卡牌框.IsAlive()) return;
        var bar = Data_主属性.判断_阵营 == 1 ? ui.UI_卡牌框 : ui.UI_卡牌框2;
        if (!bar.IsAlive()) return;
        for (int k = 0; k < bar.ChildCount; k++)
        {
            var c = bar.GetChild(k).GameObject.GetComponent<Data_卡槽>();
            if (c == null || c.资源_单位 == null) continue;
            var u = c.资源_单位.GetComponent<Data_单位主属性>();
            if (u == null || !u.判断_占据格子 || !u.种植判断_普通 || u.种族_种子) continue;
            if (c.资源_价格 <= 最高价格 && !c.无法使用 && c.绿卡) list.Add(c);
        }
    }
}
