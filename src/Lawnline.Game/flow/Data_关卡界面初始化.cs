namespace Lawnline.Game;

/// <summary>When the level select opens, the chosen level is forgotten: a battle entered without a level button has no level name.</summary>
public sealed class Data_关卡界面初始化 : Component
{
    public override void Start() => Prefs.DeleteKey("关卡");
}
