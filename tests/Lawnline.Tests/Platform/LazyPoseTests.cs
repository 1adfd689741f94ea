using Lawnline.Game;

namespace Lawnline.Tests.Platform;

/// <summary>
/// Armatures work out their bone pose only when it is read. Two identical busy lawns (the game's own units,
/// their fades between states, restarts from frame events, deaths): one reads every bone of every armature
/// after every frame, the other only now and then; whenever the second reads, it finds the very matrices the
/// first found, and both lawns run the same (the same frame events at the same frames).
/// </summary>
public class LazyPoseTests
{
    static readonly StressLawn.Layout 草坪 = new()
    {
        Plants = new[] { "Obj_向日葵", "Obj_豌豆射手", "Obj_寒冰豌豆", "Obj_双重豌豆", "Obj_机枪豌豆", "Obj_小蛙", "Obj_坚果墙", "Obj_高坚果", "Obj_裂荚豌豆" },
        Zombies = new[] { "Obj_普通僵尸", "Obj_普通小鬼", "Obj_潜行小鬼" },
        Population = 40,
        Toughness = 1f,
        ReplantDelay = 2f,
    };

    static List<Matrix3x2> Poses(Engine e)
    {
        var all = new List<Matrix3x2>();
        foreach (var a in e.Animation.All)
        {
            if (a.IsDestroyed || a.Data == null) continue;
            for (int b = 0; b < a.Data.Bones.Length; b++) all.Add(a.BoneLocal(b));
        }
        return all;
    }

    /// <summary>Plays the lawn for 900 frames, reading every pose after every frame or only at the sampled ones; the poses read at those.</summary>
    static (List<List<Matrix3x2>> poses, long died, long eaten) Play(DataSet data, bool everyFrame)
    {
        // one lawn at a time: the game's singletons are per thread
        var lawn = new StressLawn(data, 草坪, seed: 5);
        var sampled = new List<List<Matrix3x2>>();
        for (int frame = 0; frame < 900; frame++)
        {
            lawn.StepGame(); lawn.Keep();
            bool sample = frame % 37 == 0 || frame % 101 == 1;
            if (everyFrame || sample)
            {
                var p = Poses(lawn.Engine);
                if (sample) sampled.Add(p);
            }
        }
        return (sampled, lawn.ZombiesDied, lawn.PlantsEaten);
    }

    [Fact]
    public void A_pose_read_late_is_the_pose_read_at_once()
    {
        var data = DataSet.Load(DataSet.DefaultRoot(), GameAssembly.Assembly);
        var eager = Play(data, everyFrame: true);
        var lazy = Play(data, everyFrame: false);
        Assert.Equal(eager.poses.Count, lazy.poses.Count);
        for (int i = 0; i < eager.poses.Count; i++) Assert.Equal(eager.poses[i], lazy.poses[i]);
        Assert.Equal((eager.died, eager.eaten), (lazy.died, lazy.eaten));
        Assert.True(eager.died > 0 && eager.eaten > 0, $"{eager.died} zombies died, {eager.eaten} plants eaten");
    }
}
