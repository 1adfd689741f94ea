namespace Lawnline.Game;

/// <summary>What the disco zombie and its dancers share: the arm loss on their three-part arm and the time scales without a random factor.</summary>
static class 迪斯科舞团
{
    /// <summary>The upper arm shows its stump; the forearm and the hand are hidden, each frozen.</summary>
    public static void 断臂(Armature arm)
    {
        AI_僵尸行走模板.设置槽(arm, "右胳膊", 1, "null");
        AI_僵尸行走模板.设置槽(arm, "右小胳膊", -1, "null");
        AI_僵尸行走模板.设置槽(arm, "右手", -1, "null");
    }

    /// <summary>The walker's time scales of the state classes, without the random factor.</summary>
    public static bool 时间缩放(Data_单位主属性 a, string 状态, out float k)
    {
        float g = a.属性修正_全局速度 * Data_单位主属性.游戏速度();
        switch (状态)
        {
            case "stand": k = g * a.属性修正_移动速度; return true;
            case "walk": k = g * a.属性修正_移动速度 / a.属性修正_尺寸; return true;
            case "attack": k = g * a.属性修正_攻击速度; return true;
            case "death": k = g; return true;
            default: k = 0f; return false;
        }
    }
}
