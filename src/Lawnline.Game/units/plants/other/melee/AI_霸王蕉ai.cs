namespace Lawnline.Game;

/// <summary>
/// Overlord banana. So far only its tap and its card: a tap holds it or lets it walk on; its card allows at
/// most two of a camp on the lawn outside the sandbox; a locked card counts each unit bitten to death toward
/// it, in its <c>资源_初始价格</c>, and the twentieth unlocks it at a price of 300 with its second picture; in
/// endless mode, once a stage was won with the card usable, the card starts usable so. Its walk comes with
/// the walking plants.
/// </summary>
public sealed class AI_霸王蕉ai : Component, I点击响应, I卡牌规则, I啃食击杀计数
{
    public Data_单位主属性 Data_主属性;

    /// <summary>Bite kills that unlock the card.</summary>
    public const int 解锁击杀数 = 20;
    /// <summary>The unlocked card's price.</summary>
    public const int 解锁价格 = 300;
    /// <summary>The store key that remembers, across endless stages, that the card became usable.</summary>
    public const string 无尽存档键 = "无尽存档_霸王蕉";
    /// <summary>The most overlord bananas a camp may have on the lawn outside the sandbox.</summary>
    public const int 场上上限 = 2;

    /// <summary>A tap flips its hold (it stays where it is while <c>状态_无法移动</c> is set).</summary>
    public void 响应点击(Data_单位主属性 单位, Mannger_UI管理器 关卡) => 单位.状态_无法移动 = !单位.状态_无法移动;

    public void 啃食击杀(Data_卡槽 卡)
    {
        卡.资源_初始价格 += 1;
        if (卡.资源_初始价格 < 解锁击杀数) return;
        解锁(卡);
    }

    public void 卡牌开始(Data_卡槽 卡, Mannger_UI管理器 关卡)
    {
        if (!关卡.IsAlive() || !关卡.无尽模式 || Prefs.GetInt(无尽存档键, 0) != 1) return;
        解锁(卡);
        卡.资源_价格 = 解锁价格;
    }

    public bool 拒绝选择(Data_卡槽 卡, Mannger_UI管理器 关卡) => !卡.无法使用 && !关卡.沙盒模式 && 场上数量(卡.阵营) >= 场上上限;

    public void 无尽胜利(Data_卡槽 卡) => Prefs.SetInt(无尽存档键, 1);

    static void 解锁(Data_卡槽 卡)
    {
        卡.资源_初始价格 = 解锁价格;
        卡.资源_图像 = 卡.资源_图像2;
        卡.无法使用 = false;
    }

    /// <summary>The overlord bananas of a camp among the objects tagged "单位".</summary>
    static int 场上数量(int 阵营)
    {
        var list = 单位物体集 ??= new List<GameObject>(64);
        list.Clear();
        Engine.Current.FindGameObjectsWithTag("单位", list);
        int n = 0;
        for (int k = 0; k < list.Count; k++)
        {
            var u = list[k].GetComponent<Data_单位主属性>();
            if (u != null && u.标签 == "霸王蕉" && u.判断_阵营 == 阵营) n++;
        }
        list.Clear();
        return n;
    }

    [ThreadStatic] static List<GameObject> 单位物体集;
}
