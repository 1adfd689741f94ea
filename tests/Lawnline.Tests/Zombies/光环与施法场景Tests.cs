/*
 * Checks the authored animation data of a group of zombies and then runs them together in one
 * scene without a window. The two table-driven tests load the data set for each case and compare
 * event names, play counts and slot displays with the expected row, with no engine running. The
 * scene test builds a headless host, loads the scene and advances it in three stretches. Its
 * assertions sit between those stretches, and each group reads the state left by the steps before
 * it, so neither steps nor checks can be reordered.
 */
using Lawnline.Game;

namespace Lawnline.Tests.Zombies;

/// <summary>
/// The armatures of the guarding, teleporting, shielding and casting zombies carry exactly the frame
/// events their rules rely on, and their window scene runs headless.
/// </summary>
public class 光环与施法场景Tests
{
    /// <summary>
    /// Columns are armature, animation, event names joined by commas, and play count. An empty
    /// event column still requires the animation to exist, but without any events.
    /// </summary>
    [Theory]
    [InlineData("黑暗骑士僵尸", "stand0", "", 0)]
    [InlineData("黑暗骑士僵尸", "walk0", "WALK1,WALK2,WALK1,WALK2", 0)]
    [InlineData("黑暗骑士僵尸", "attack0", "ATTACK,ATTACK_END", 1)]
    [InlineData("黑暗骑士僵尸", "death0", "DEATH", 1)]
    [InlineData("法老王僵尸", "redy0", "REDY,REDY_END", 1)]
    [InlineData("法老王僵尸", "stand0", "", 0)]
    [InlineData("法老王僵尸", "attack0", "ATTACK,ATTACK_END", 1)]
    [InlineData("法老王僵尸", "death0", "DEATH_SOUND,DEATH", 1)]
    [InlineData("Z科技传送僵尸", "walk0", "WALK1,WALK2,WALK1,WALK2", 0)]
    [InlineData("Z科技传送僵尸", "attack0", "ATTACK", 0)]
    [InlineData("Z科技传送僵尸", "death0", "DEATH_SOUND,DEATH", 1)]
    [InlineData("Z科技悬浮机器人", "stand0", "", 0)]
    [InlineData("Z科技悬浮机器人", "walk0", "", 0)]
    [InlineData("Z科技悬浮机器人", "run0", "", 0)]
    [InlineData("Z科技悬浮机器人", "attack0", "ATTACK,ATTACK_END", 1)]
    [InlineData("Z科技悬浮机器人", "attack_run0", "ATTACK_RUN,ATTACK_END", 1)]
    [InlineData("Z科技悬浮机器人", "death0", "DEATH", 1)]
    [InlineData("Z科技护盾机器人", "walk0", "", 0)]
    [InlineData("Z科技护盾机器人", "attack0", "ATTACK", 0)]
    [InlineData("Z科技护盾机器人", "death0", "DEATH", 1)]
    [InlineData("超新星僵尸", "walk0", "WALK1,WALK2,WALK1,WALK2", 0)]
    [InlineData("超新星僵尸", "attack0", "ATTACK", 0)]
    [InlineData("超新星僵尸", "spell0", "SPELL,SPELL_END", 1)]
    [InlineData("超新星僵尸", "death0", "DEATH_SOUND,DEATH", 1)]
    [InlineData("魔术师僵尸", "walk0", "WALK1,WALK2,WALK1,WALK2", 0)]
    [InlineData("魔术师僵尸", "attack0", "ATTACK", 0)]
    [InlineData("魔术师僵尸", "death0", "SPELL,DEATH_SOUND,DEATH", 1)]
    [InlineData("魔术师僵尸", "deathD0", "DEATH_SOUND,DEATH", 1)]
    [InlineData("火龙小鬼", "walk0", "", 0)]
    [InlineData("火龙小鬼", "attack0", "ATTACK,ATTACK_END", 1)]
    [InlineData("火龙小鬼", "death0", "DEATH_SOUND,DEATH", 1)]
    [InlineData("TX_特效_传送", "play", "DEATH", 1)]
    public void Their_animations_carry_exactly_the_events_their_rules_rely_on(string arm, string anim, string events, int playTimes)
    {
        var d = DataSet.Load(DataSet.DefaultRoot(), GameAssembly.Assembly);
        Assert.True(d.Armatures.TryGetValue(arm, out var a), arm);
        Assert.True(a.Animations.TryGetValue(anim, out var an), $"{arm} {anim}");
        // The names are joined in stored order with repeats kept, so a walk has to carry
        // WALK1,WALK2 twice; a missing repeat or a swapped pair fails.
        Assert.Equal(events, string.Join(",", an.Events.Select(e => e.Name)));
        Assert.Equal(playTimes, an.PlayTimes);
        // A closing DEATH must fall at the end of the animation, compared to one decimal.
        if (events.EndsWith("DEATH")) Assert.Equal(an.Duration, an.Events[^1].Time, 1);
    }

    [Theory]
    [InlineData("黑暗骑士僵尸", "头部", 3)]
    [InlineData("法老王僵尸", "棺材盖1", 3)]
    [InlineData("Z科技传送僵尸", "铁桶", 3)]
    [InlineData("Z科技传送僵尸", "光芒", 1)]
    [InlineData("Z科技悬浮机器人", "身体", 2)]
    [InlineData("超新星僵尸", "头盔", 1)]
    [InlineData("魔术师僵尸", "帽子", 1)]
    [InlineData("魔术师僵尸", "胡子", 1)]
    [InlineData("火龙小鬼", "帽子", 1)]
    public void The_slots_their_looks_set_are_there(string arm, string slot, int displays)
    {
        var a = DataSet.Load(DataSet.DefaultRoot(), GameAssembly.Assembly).Armatures[arm];
        // Checked before the index is used, so an absent slot fails with its armature and name.
        Assert.True(a.SlotIndex(slot) >= 0, $"{arm} lacks {slot}");
        Assert.Equal(displays, a.Slots[a.SlotIndex(slot)].Displays.Length);
    }

    [Fact]
    public void The_window_scene_shows_the_guard_the_blessing_the_cast_and_the_robots_at_work()
    {
        // The in-memory store keeps saved values out of the run.
        var host = HeadlessHost.ForData(DataSet.DefaultRoot(), 1, KeyValueStore.InMemory(), GameAssembly.Assembly);
        host.FrameTime = 0.02f;
        host.LoadScene("场景_测试_光环与施法僵尸");
        var e = host.Engine;
        Data_单位主属性 At(string name) => e.Find(name).GetComponent<Data_单位主属性>();
        var knight = At("黑暗骑士僵尸_1");
        var below = At("普通僵尸_2_前");
        var pharaoh = At("法老王僵尸_2");
        var nova = At("超新星僵尸_4");
        var teleporter = At("Z科技传送僵尸_3");
        // Taken before the first step, as the reference for the leap checked at the end.
        float tx = teleporter.Transform.Position.X;
        bool casting = false;
        // 100 steps of 0.02 s make 2 s. The spell state is passing, so it is collected over every
        // step; a single look afterwards could miss it.
        for (int i = 0; i < 100; i++)
        {
            host.Step();
            casting |= nova.状态机_状态 == "spell";
        }
        Assert.True(casting);
        Assert.True(knight.状态_黑暗骑士守护 > 0f);
        Assert.True(below.状态_黑暗骑士守护 > 0f);                  // a row below, within the guard
        Assert.True(below.状态_法老王BUFF > 0f);
        Assert.True(At("普通僵尸_2_后").状态_法老王BUFF > 0f);
        Assert.NotEmpty(e.FindObjectsOfType<TX_黑暗骑士守护Buff>());
        Assert.NotEmpty(e.FindObjectsOfType<TX_法老王Buff>());
        // Brings the scene to 3 s before the stun is read.
        host.StepSeconds(1f);
        foreach (var name in new[] { "豌豆射手_1_1", "豌豆射手_3_1", "豌豆射手_4_1", "豌豆射手_4_2" })
            Assert.True(At(name).状态_超新星晕眩 > 0f, name);
        foreach (var name in new[] { "坚果墙_2_3", "坚果墙_3_3", "坚果墙_4_3", "魔法柠檬_5_1" })
            Assert.Equal(0f, At(name).状态_超新星晕眩);
        Assert.True(pharaoh.IsAlive());
        // At 11 s in all, the teleporter must be more than 6 units left of its starting position.
        host.StepSeconds(8f);
        Assert.True(teleporter.Transform.Position.X < tx - 6f);      // the pea's first hit sent it forward
        Assert.False(At("魔术师僵尸_5").GetComponent<AI_魔术师僵尸ai>().帽子);  // the lemon's magic knocked the hat off
    }
}
