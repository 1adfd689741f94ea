namespace Lawnline.Game;

/// <summary>
/// Carrot triceratops. So far only what the level manager's tap reads to switch its stance: the
/// stance-switch effect and its clips. Its scan, stance behaviour and armature come with the melee plants.
/// </summary>
public sealed class AI_胡萝卜角龙ai : Component
{
    public Data_单位主属性 Data_主属性;
    public GameObject 物体_状态切换;
    public List<AudioClip> 音效_状态切换 = new();
}
