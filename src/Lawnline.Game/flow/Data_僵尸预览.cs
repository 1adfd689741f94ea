namespace Lawnline.Game;

/// <summary>
/// The zombie preview of a level: children carrying armatures of the level's zombie kinds, each playing
/// its standing animation: the one its armature names (a kind that stands otherwise in a preview, written
/// by the scenes generator), or "stand0".
/// </summary>
public sealed class Data_僵尸预览 : Component
{
    public override void Start()
    {
        var t = Transform;
        for (int i = 0; i < t.ChildCount; i++)
        {
            var arm = t.GetChild(i).GameObject.GetComponent<Armature>();
            if (arm == null) continue;
            arm.Play(string.IsNullOrEmpty(arm.Animation) ? "stand0" : arm.Animation, -1);
        }
    }
}
