/*
 * Checks the data and the running behaviour of a group of plants against the shipped data set. The
 * first two tests read armatures straight from the shared lazily loaded data: event names, play
 * counts and slot display counts. The other two run the game, one on a lawn built plant by plant
 * to measure allocation, one on a whole test scene stepped for four seconds. Both running tests
 * need enough frames to pass before they look, because states, links and buffs only settle while
 * the engine steps.
 */
using Lawnline.Game;
using Lawnline.Tests.Core;

namespace Lawnline.Tests.Plants;

/// <summary>The knights', stance plants' and helpers' looks carry the frame events their rules rely on; their frames allocate nothing once warm.</summary>
public class 骑士与姿态外观Tests
{
    /// <summary>
    /// Loaded on first use and then shared by every test and theory row here, so the tests must
    /// only read it. If loading throws, Lazy keeps the exception and each later access fails with
    /// it too.
    /// </summary>
    static readonly Lazy<DataSet> 数据 = new(() => DataSet.Load(DataSet.DefaultRoot(), GameAssembly.Assembly));

    // armature, animation → its events in order, its play count (0 loops)
    [Theory]
    [InlineData("骑士向日葵", "stand0", "", 0)]
    [InlineData("骑士向日葵", "attack0", "ATTACK,ATTACK_END", 1)]
    [InlineData("骑士豌豆", "attack0", "ATTACK,ATTACK_END", 1)]
    [InlineData("骑士豌豆", "dj0", "DJ,DJ_END", 1)]
    [InlineData("骑士豌豆", "spell0", "SPELL,SPELL_END", 1)]
    [InlineData("公主向日葵", "attack0", "ATTACK,ATTACK_END", 1)]
    [InlineData("无赖花", "attack0", "ATTACK,ATTACK_END", 1)]
    [InlineData("无赖花", "spell10", "SPELL1,SPELL_END", 1)]
    [InlineData("无赖花", "spell20", "SPELL2,SPELL_END", 1)]
    [InlineData("无赖花", "spell30", "SPELL3,SPELL_END", 1)]
    [InlineData("美须藤", "attack0", "ATTACK,ATTACK_END", 1)]
    [InlineData("美须藤", "spell0", "SPELL", 0)]               // every loop of the guard links the row again
    [InlineData("胡萝卜角龙", "attack0", "ATTACK,ATTACK_END", 1)]
    [InlineData("胡萝卜角龙", "df0", "", 0)]
    [InlineData("小种子", "attack0", "ATTACK,ATTACK_END", 1)]
    [InlineData("魔法书叶", "stand0", "", 0)]
    [InlineData("睡莲", "stand0", "", 0)]
    [InlineData("睡莲", "cz0", "", 0)]
    [InlineData("睡莲", "cz_fz0", "", 0)]
    [InlineData("TX_特效_胡萝卜角龙切换", "play", "DEATH", 1)]
    public void The_animations_carry_exactly_their_events(string arm, string anim, string events, int playTimes)
    {
        Assert.True(数据.Value.Armatures.TryGetValue(arm, out var a), $"no armature {arm}");
        Assert.True(a.Animations.TryGetValue(anim, out var an), $"{arm} has no {anim}");
        // An animation without events joins to an empty string, which is what the rows with ""
        // expect. The comparison covers order and number as well as names, so an extra event fails
        // it.
        Assert.Equal(events, string.Join(",", an.Events.Select(e => e.Name)));
        Assert.Equal(playTimes, an.PlayTimes);
        // an event that ends a state lies at the animation's end
        foreach (var last in new[] { "_END", "DEATH" })
            if (events.EndsWith(last, StringComparison.Ordinal)) Assert.Equal(an.Duration, an.Events[^1].Time, 1);
    }

    [Fact]
    public void The_look_slots_the_kinds_switch_have_three_displays()
    {
        foreach (var (arm, slot) in new[] { ("骑士向日葵", "身体"), ("骑士向日葵", "头盔"), ("骑士豌豆", "盾牌"), ("骑士豌豆", "头盔"),
                                             ("胡萝卜角龙", "身体"), ("胡萝卜角龙", "头部") })
        {
            // Single also fails when the slot is missing or its name occurs twice.
            var s = 数据.Value.Armatures[arm].Slots.Single(x => x.Name == slot);
            Assert.Equal(3, s.Displays.Length);
        }
    }

    [Fact]
    public void Steady_frames_of_knights_stance_plants_and_helpers_allocate_nothing()
    {
        var g = new 测试草坪();
        g.种("骑士向日葵", 1, 2);
        g.种("向日葵", 1, 1);
        g.种("骑士豌豆", 1, 3);
        g.种("公主向日葵", 1, 4);
        g.种("无赖花", 1, 5);
        g.假人(1, 16f);
        g.种("胡萝卜角龙", 2, 2);
        g.种("胡萝卜角龙", 5, 2);
        g.种("魔法书叶", 2, 4);
        var vine = g.种("美须藤", 5, 5);
        g.植物(5, 6);
        g.种("睡莲", 3, 4);
        // This frame lets the pad's components start before the next call uses the same cell, 3,
        // 4.
        g.Step();
        g.植物(3, 4);
        g.Seconds(1f);
        vine.状态机_状态 = "spell";                                   // guarding, as a tap sets it
        g.Seconds(3f); // warm up
        // The limit leaves about 17 bytes a frame: even one 24-byte object made per frame would
        // come to 1440 bytes and fail, while a small one-off cost passes.
        long bytes = Allocations.Least(() => g.Step(60));
        Assert.True(bytes < 1024, $"{bytes} bytes in 60 frames");
    }

    [Fact]
    public void The_window_scene_shows_the_knight_line_the_vines_links_a_fire_pea_the_pads_and_the_column_count()
    {
        var host = HeadlessHost.ForData(DataSet.DefaultRoot(), 1, KeyValueStore.InMemory(), GameAssembly.Assembly);
        // With this frame time the 240 steps below are four seconds of play.
        host.FrameTime = 1f / 60f;
        host.LoadScene("场景_测试_骑士与姿态");
        var e = host.Engine;
        Data_单位主属性 At(string name) => e.Find(name).GetComponent<Data_单位主属性>();
        // Peas and buffs can come and go between frames, so each flag gathers sightings over the
        // whole run instead of looking at the last frame.
        bool fire = false, crowned = false;
        for (int i = 0; i < 240; i++)
        {
            host.Step();
            fire |= e.FindObjectsOfType<BAI_火焰豌豆子弹ai>().Length > 0;
            crowned |= e.FindObjectsOfType<TX_公主向日葵Buff>().Length > 0;
        }
        var vine = At("美须藤_3_4");
        Assert.Equal("spell", vine.状态机_状态);
        Assert.Equal(vine, At("豌豆射手_3_1").替受伤害);
        Assert.Equal(vine, At("坚果墙_3_2").替受伤害);
        // An object marked for destruction can still be found until its frame ends, so the count
        // leaves those out and sees just the current links.
        Assert.Equal(2, e.FindObjectsOfType<TX_美须藤Buff>().Count(f => !f.GameObject.IsDestroying));
        Assert.True(fire, "no fire pea left the torch stump");
        Assert.True(crowned, "the princess crowned nobody");
        Assert.Equal(3f, At("骑士向日葵_1_3").状态_骑士向日葵BUFF);           // two sunflowers and the princess, a sunflower too
        Assert.Equal((1f, 1f), (At("胡萝卜角龙_4_6").状态_胡萝卜角龙BUFF, At("胡萝卜角龙_5_6").状态_胡萝卜角龙BUFF));
        foreach (var pad in new[] { "睡莲_3_1", "睡莲_3_2", "睡莲_3_4", "睡莲_4_1", "睡莲_4_2", "睡莲_4_6" })
            Assert.Equal("cz", At(pad).状态机_状态);
        Assert.Empty(e.FindObjectsOfType<Data_延迟点击>());
    }
}
