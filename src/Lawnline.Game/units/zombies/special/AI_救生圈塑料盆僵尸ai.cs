namespace Lawnline.Game;

/// <summary>
/// Life-buoy zombie with a plastic basin on its head: the basin is its armour. It cracks at 0.66 and
/// 0.33 of its value (the slot "盆" shows displays 1 and 2) and falls at 0 with the limb sound and its
/// debris, all in one frame for one big hit; losing the head knocks a basin still worn off in the next
/// frame. Melee, straight and lobbed hits on a basin that still holds value play its own sound.
/// </summary>
/// <remarks>
/// The basin stage is <c>防具_临界状态</c>: 0 whole, 1 cracked, 2 broken, 3 gone. The attribute component
/// comes first on the template, so the sound hook sees the basin after the hit: the hit that breaks it
/// plays no basin sound.
/// </remarks>
public sealed class AI_救生圈塑料盆僵尸ai : AI_救生圈普通僵尸ai, I伤害响应
{
    /// <summary>Debris dropped when the basin falls.</summary>
    public GameObject 掉落物_盆;
    /// <summary>Played by a melee, straight or lobbed hit on the basin.</summary>
    public List<AudioClip> 音效_盆 = new();

    /// <summary>Height, in units of the size, at which the basin falls off.</summary>
    const float 盆高度 = 2.4f;

    /// <summary>The basin ladder, before the limb steps; each test on what the one before left.</summary>
    protected override void 行动_防具检测()
    {
        var a = Data_主属性;
        var slot = a.Data_Arm?.GetSlot("盆");
        if (a.防具_临界状态 == 0 && a.防具_当前值 <= 0.66f * a.防具_上限值)
        {
            if (slot != null) slot.DisplayIndex = 1;
            a.防具_临界状态 = 1;
        }
        if (a.防具_临界状态 == 1 && a.防具_当前值 <= 0.33f * a.防具_上限值)
        {
            if (slot != null) slot.DisplayIndex = 2;
            a.防具_临界状态 = 2;
        }
        if (a.防具_临界状态 == 2 && a.防具_当前值 <= 0f)
        {
            if (slot != null) slot.DisplayIndex = -1;
            a.防具_临界状态 = 3;
            音效_断肢.随机播放();
            if (!a.无尽创建) 掉落(掉落物_盆, 盆高度);
        }
    }

    /// <summary>The basin goes with the head: its value becomes 0, and the next frame's ladder drops it.</summary>
    protected override void 断头之后()
    {
        base.断头之后();
        Data_主属性.防具_当前值 = 0f;
    }

    /// <summary>A melee, straight or lobbed hit on a basin that still holds value plays the basin sound; the hook changes nothing.</summary>
    public void 事件响应_伤害(object[] A)
    {
        if (A == null || A.Length < 4 || A[3] is not 伤害_弹药类型 t) return;
        if (t is not (伤害_弹药类型.常规近战 or 伤害_弹药类型.直线弹药 or 伤害_弹药类型.投掷弹药)) return;
        if (Data_主属性.防具_当前值 > 0f) 音效_盆.随机播放();
    }
}
