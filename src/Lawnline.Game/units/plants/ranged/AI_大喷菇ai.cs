namespace Lawnline.Game;

/// <summary>
/// Fume mushroom: no shot flies; on "ATTACK" every enemy of its row it may take (ahead, within its
/// reach) is hit at once with poison, armour that covers only the front or a part passed through
/// (<see cref="单位工具.穿透伤害"/>). "YW" puffs the fume's picture out ahead. By day it sleeps until a
/// coffee bean wakes it; asleep it keeps charging and scanning, so a woken fume with a target fires at once.
/// </summary>
/// <remarks>The slime mushroom is a fume that also makes what it hits sticky (<see cref="AI_黏液菇ai"/>).</remarks>
public class AI_大喷菇ai : AI_植物射手模板
{
    /// <summary>Clips at the start of a fume (<c>音效_攻击</c> plays once per unit hit).</summary>
    public List<AudioClip> 音效_发射 = new();

    protected override bool 白天睡眠 => true;

    protected override void 响应_帧事件(string 名称)
    {
        if (名称 == "YW") 烟雾();
        else base.响应_帧事件(名称);
    }

    /// <summary>Every enemy it may take in its row, in list order, takes the damage, a hit sound and the flash.</summary>
    protected sealed override void 事件_攻击()
    {
        var a = Data_主属性;
        a.攻击_间隔 = Rand.Range(-0.05f, 0.05f);
        音效_发射.随机播放();
        var list = 名单_本行();
        for (int k = 0; k < list.Count; k++)
        {
            var u = list[k];
            if (!u.IsAlive() || !判断_目标判断(u)) continue;
            单位工具.穿透伤害(GameObject, u, 修正伤害, 伤害_攻击类型.元素, 伤害_属性类型.毒液, 伤害_弹药类型.直线弹药);
            音效_攻击.随机播放();
            输出.输出_状态(u.GameObject, "受伤", 0.1f);
            命中之后(u);
        }
        list.Clear();
    }

    /// <summary>What the kind adds to each unit its fume hit (nothing for the fume mushroom).</summary>
    protected virtual void 命中之后(Data_单位主属性 u) { }

    /// <summary>The fume's picture, 1.5 ahead and 0.9 up (both by size), its height varied at random.</summary>
    void 烟雾()
    {
        if (物体_子弹 == null) return;
        var a = Data_主属性;
        float size = a.属性修正_尺寸, f = a.判断_当前方向;
        var p = Transform.Position;
        var go = Instantiate(物体_子弹, new Vector3(p.X + f * 1.5f * size, p.Y + 0.9f * size, p.Z));
        go.Transform.LocalScale = new Vector3(size * f, size * Rand.Range(0.8f, 1.2f), size);
    }
}
