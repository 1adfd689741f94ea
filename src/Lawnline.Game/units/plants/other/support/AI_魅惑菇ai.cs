namespace Lawnline.Game;

/// <summary>
/// Hypno mushroom: the first enemy that bites it while it stands awake is charmed for life: it joins the
/// mushroom's camp, faces its way, and the mushroom is gone. By day it sleeps until a coffee bean wakes it.
/// </summary>
public sealed class AI_魅惑菇ai : AI_植物行为模板, I伤害响应
{
    public List<AudioClip> 音效_魅惑 = new();
    /// <summary>Set once it has charmed.</summary>
    public bool 魅惑;

    protected override bool 使用目标扫描 => false;
    protected override bool 白天睡眠 => true;

    /// <summary>It only follows its facing.</summary>
    protected override void 行动_状态机() => Data_主属性.判断_当前方向 = Data_主属性.判断_前进方向;

    /// <summary>It strikes nothing: its frame events only end states and remove it.</summary>
    protected override void 事件_攻击() { }

    public void 事件响应_伤害(object[] A)
    {
        var a = Data_主属性;
        if (a.状态机_状态 != "stand" || 魅惑) return;
        var e = 啃食者(A);
        if (e == null || e.特性_免疫食物中毒) return;
        音效_攻击.随机播放();
        音效_魅惑.随机播放();
        输出.输出_状态(e.GameObject, "魅惑", 1f);
        魅惑 = true;
        e.判断_阵营 = a.判断_阵营;
        e.判断_前进方向 = a.判断_前进方向;
        Destroy(GameObject);
    }
}
