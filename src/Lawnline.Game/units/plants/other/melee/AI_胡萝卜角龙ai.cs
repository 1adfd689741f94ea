namespace Lawnline.Game;

/// <summary>
/// Carrot triceratops. So far only its tap, which switches its stance: the stance-switch effect and its
/// clips. Its scan, stance behaviour and armature come with the melee plants.
/// </summary>
public sealed class AI_胡萝卜角龙ai : Component, I点击响应
{
    public Data_单位主属性 Data_主属性;
    public GameObject 物体_状态切换;
    public List<AudioClip> 音效_状态切换 = new();

    /// <summary>
    /// Into the defence stance "df" (the switch effect at the level manager's own position, a clip,
    /// immune to crushing, the defence status on), or, when in it, back to "stand" with both off.
    /// </summary>
    public void 响应点击(Data_单位主属性 单位, Mannger_UI管理器 关卡)
    {
        if (单位.状态机_状态 != "df")
        {
            单位.状态机_状态 = "df";
            if (物体_状态切换 != null) Instantiate(物体_状态切换, 关卡.Transform.Position);
            音效_状态切换.随机播放();
            单位.特性_免疫碾压秒杀 = true;
            单位.状态_胡萝卜角龙防御 = 1f;
        }
        else
        {
            单位.状态机_状态 = "stand";
            单位.特性_免疫碾压秒杀 = false;
            单位.状态_胡萝卜角龙防御 = 0f;
        }
    }
}
