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

    /// <summary>The basin is the armour of the walker's armour ladder, on the slot "盆"; it goes with the head.</summary>
    protected override string 防具槽 => "盆";
    protected override void 防具掉落() => 掉落(掉落物_盆, 盆高度);

    /// <summary>A melee, straight or lobbed hit on a basin that still holds value plays the basin sound; the hook changes nothing.</summary>
    public void 事件响应_伤害(object[] A) => 防具撞击(A, 音效_盆, false);
}
