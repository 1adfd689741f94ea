namespace Lawnline.Game;

/// <summary>What the two vehicles share.</summary>
static class 载具
{
    /// <summary>The damage hook's clank: a melee blow, a straight shot or a lob (delivery kinds 1 to 3) plays one of the clips; nothing changes.</summary>
    public static void 撞击(object[] A, List<AudioClip> 音效)
    {
        if (A != null && A.Length >= 4 && A[3] is 伤害_弹药类型 t && t is (伤害_弹药类型.常规近战 or 伤害_弹药类型.直线弹药 or 伤害_弹药类型.投掷弹药))
            音效.随机播放();
    }
}
