/*
 * Runs the window scene for special walkers headless and checks what it shows. The scene's units
 * are looked up by name before the first step, then 300 frames are stepped while passing states
 * are latched into flags. The end states are asserted next, and a second, bounded loop follows one
 * slime through falling and rising.
 */
using Lawnline.Game;

namespace Lawnline.Tests.Zombies;

/// <summary>The window scene of the rage, pattern and undead walkers, run headless.</summary>
public class 特殊行走场景Tests
{
    [Fact]
    public void The_window_scene_shows_the_rage_the_can_the_swallow_the_ghost_and_a_burnt_slime_beside_one_that_gets_up()
    {
        var host = HeadlessHost.ForData(DataSet.DefaultRoot(), 1, KeyValueStore.InMemory(), GameAssembly.Assembly);
        host.FrameTime = 0.02f;
        host.LoadScene("场景_测试_特殊行走");
        var e = host.Engine;
        // Called before any step, so the references outlast their units: two are later asked
        // whether they are destroyed.
        Data_单位主属性 At(string name) => e.Find(name).GetComponent<Data_单位主属性>();
        var paper = At("读报僵尸_2");
        var can = At("垃圾桶僵尸_3");
        var chubby = At("胖墩僵尸_4");
        var burnt = At("史莱姆僵尸_4");
        var slime = At("史莱姆僵尸_5");
        var haunted = At("闹鬼僵尸_5");
        bool raged = false, ghost = false, slimeDown = false;
        // 300 frames of 0.02 s make 6 seconds; rage and ghost may be over by then, hence the
        // flags.
        for (int i = 0; i < 300; i++)
        {
            host.Step();
            raged |= paper.状态机_状态 is "fn" or "walk_fn" or "attack_fn";
            ghost |= e.FindObjectsOfType<AI_闹鬼幽灵ai>().Any();
        }
        Assert.True(raged);
        Assert.True(ghost);
        Assert.True(haunted.GameObject.IsDestroyed);
        Assert.Equal("attack_t", can.状态机_状态);                       // the can stands at its wall-nut
        Assert.Equal(1f, chubby.状态_吃了宅宅萝卜);                         // it swallowed the radish and grew
        Assert.True(chubby.属性修正_尺寸 > 1f);
        Assert.True(burnt.GameObject.IsDestroyed);                        // burnt: its death was final
        // At most 1500 frames, 30 seconds; a slime that dies for good ends the wait early.
        for (int i = 0; i < 1500 && slime.IsAlive(); i++)
        {
            host.Step();
            slimeDown |= slime.状态机_状态 == "death_fh";
            // "fh" counts only once "death_fh" has been seen.
            if (slimeDown && slime.状态机_状态 == "fh") break;
        }
        Assert.True(slimeDown);
        Assert.Equal("fh", slime.状态机_状态);                             // unburnt, it gets up
    }
}
