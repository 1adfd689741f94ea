namespace Lawnline.Game;

/// <summary>The zombie preview of a level: children carrying armatures of the level's zombie kinds, each playing its standing animation.</summary>
public sealed class Data_僵尸预览 : Component
{
    public override void Start()
    {
        var t = Transform;
        for (int i = 0; i < t.ChildCount; i++)
        {
            var arm = t.GetChild(i).GameObject.GetComponent<Armature>();
            if (arm == null) continue;
            var name = arm.Data?.Name;
            arm.Play(name == "铁栅门僵尸" ? "stand_zl0" : "stand0", -1);
        }
    }
}
