using Lawnline.Game;
using Lawnline.Tests.Core;
using Lawnline.Tests.Plants;
using Lawnline.Tests.Shots;

namespace Lawnline.Tests.Zombies;

/// <summary>
/// The paper zombies on the test lawn (rows 1, 2 and 5 are ground): the paper on the armour ladder with
/// its own loss, the fire that burns it, the rage states, the weekly zombie's immunity and the map zombie's
/// run and gun.
/// </summary>
public class 读报Tests
{
    const string 读报 = "读报僵尸", 周刊 = "周刊僵尸", 军图 = "军图僵尸";

    static int 显示(Data_单位主属性 z, string slot) => z.Data_Arm.GetSlot(slot).DisplayIndex;

    /// <summary>A tough test plant in row r, column c.</summary>
    static Data_单位主属性 靶(射击草坪 g, int r, int c) => g.测试植物(r, c, u => u.生命值_上限值 = u.生命值_当前值 = 10000);

    /// <summary>A zombie of the kind biting a tough plant in row 1, column 6.</summary>
    static (Data_单位主属性 z, Data_单位主属性 p) 啃食中(射击草坪 g, string kind)
    {
        var p = 靶(g, 1, 6);
        var z = g.僵尸(kind, 1, 测试草坪.格子(1, 6).X + 0.4f);
        Assert.True(g.G.直到(() => z.状态机_状态 == "attack", 2f) < 2f);
        return (z, p);
    }

    static float 一帧伤害(射击草坪 g, Data_单位主属性 p)
    {
        float h = p.生命值_当前值;
        g.Step();
        return h - p.生命值_当前值;
    }

    // ================================================================ the paper and its loss

    [Theory]
    [InlineData(读报, 0.01f)]
    [InlineData(读报, 20f)]
    [InlineData(周刊, 0.01f)]
    [InlineData(军图, 0.01f)]
    public void A_fire_hit_of_any_size_empties_the_paper_and_the_next_frame_loses_it_even_while_biting(string kind, float amount)
    {
        var g = new 射击草坪();
        var (z, _) = 啃食中(g, kind);
        g.G.伤害(z, amount, 伤害_攻击类型.元素, 伤害_属性类型.火焰);
        Assert.Equal(0f, z.防具_当前值);
        Assert.Equal(0, z.防具_临界状态);                      // the ladder runs at the next frame's health check
        g.Step();
        Assert.Equal("fn", z.状态机_状态);
        Assert.Equal(3, z.防具_临界状态);
        Assert.Equal(-1, 显示(z, "报纸"));
        Assert.Equal(1, g.正在播放("音效_报纸撕裂"));
        Assert.Single(g.E.FindObjectsOfType<TX_动画特效>(), e => e.GameObject.Name.StartsWith("TX_特效_报纸"));
        Assert.Equal(270f, z.生命值_当前值);                   // the paper took the hit
    }

    [Fact]
    public void A_hit_that_is_no_fire_wears_the_paper_and_one_that_takes_all_of_it_runs_the_whole_ladder_in_one_frame()
    {
        var g = new 射击草坪();
        var z = g.僵尸(读报, 1, 8f, u => u.移动_移动速度 = 0);
        g.Step();
        g.G.伤害(z, z.防具_上限值 * 0.5f, 伤害_攻击类型.钝伤);
        g.Step();
        Assert.Equal((1, 1, "stand"), (z.防具_临界状态, 显示(z, "报纸"), 基本(z)));
        g.G.伤害(z, z.防具_当前值, 伤害_攻击类型.钝伤);
        g.Step();
        Assert.Equal((3, -1, "fn"), (z.防具_临界状态, 显示(z, "报纸"), z.状态机_状态));
        Assert.Equal(1, g.正在播放("音效_报纸撕裂"));
        Assert.Equal(0, g.正在播放("音效_僵尸断肢"));          // the paper has its own sound
    }

    static string 基本(Data_单位主属性 z) => z.状态机_状态 is "walk" or "stand" ? "stand" : z.状态机_状态;

    [Fact]
    public void The_rage_outburst_neither_moves_nor_bites_and_after_FN_END_the_bite_comes_back_eight_times_as_hard()
    {
        var g = new 射击草坪();
        var (z, p) = 啃食中(g, 读报);
        float plain = 一帧伤害(g, p);
        Assert.Equal(z.攻击_伤害值 * 0.02f, plain, 2);
        var cries = z.记录事件("FN");
        g.G.伤害(z, 1f, 伤害_攻击类型.元素, 伤害_属性类型.火焰);
        g.Step();
        Assert.Equal("fn", z.状态机_状态);
        float x = z.Transform.Position.X;
        var seen = new List<string>();
        while (z.状态机_状态 == "fn")
        {
            Assert.Equal(0f, 一帧伤害(g, p));
            Assert.Equal(x, z.Transform.Position.X);
            Assert.True(seen.Count < 200, "the outburst never ended");
            seen.Add(z.状态机_状态);
        }
        Assert.Single(cries);
        // "FN_END" stood it up; the next frame's state machine takes the held target: the rage bite at once
        Assert.Equal("stand_fn", z.状态机_状态);
        Assert.Equal(plain * 8f, 一帧伤害(g, p), 2);
        Assert.Equal("attack_fn", z.状态机_状态);
        Assert.Equal("attack_fn0", 射击草坪.动画(z));
    }

    [Fact]
    public void A_head_lost_with_paper_left_brings_the_rage_at_the_next_frame_and_death_wins_in_that_same_check()
    {
        var g = new 射击草坪();
        var a = g.僵尸(读报, 1, 8f, u => u.移动_移动速度 = 0);
        var b = g.僵尸(读报, 2, 8f, u => u.移动_移动速度 = 0);
        g.Step();
        foreach (var z in new[] { a, b }) z.生命值_当前值 = z.生命值_临界值;
        g.Step();
        foreach (var z in new[] { a, b })
        {
            Assert.Equal(2, z.生命值_临界状态);
            Assert.Equal(0f, z.防具_当前值);
            Assert.Equal(0, z.防具_临界状态);
            Assert.Equal(-1, 显示(z, "眼镜"));
        }
        Assert.Equal(6, g.数量<Data_掉落物主属性>());              // each: arm, head, glasses
        b.生命值_当前值 = 0f;
        g.Step();
        Assert.Equal("fn", a.状态机_状态);
        Assert.Equal("death", b.状态机_状态);                     // the paper was lost in this check too
        Assert.Equal(3, b.防具_临界状态);
        Assert.Equal(2, g.正在播放("音效_报纸撕裂"));
    }

    [Fact]
    public void The_map_zombie_drops_its_gun_with_its_arm_and_its_glasses_with_its_head()
    {
        var g = new 射击草坪();
        var z = g.僵尸(军图, 1, 8f, u => u.移动_移动速度 = 0);
        g.Step();
        z.生命值_当前值 = z.生命值_临界值 + 1f;
        g.Step();
        Assert.Equal(2, g.数量<Data_掉落物主属性>());              // arm and gun
        Assert.Equal((-1, "null"), (显示(z, "枪"), z.Data_Arm.GetSlot("枪").DisplayController));
        Assert.Equal(-1, 显示(z, "报纸手1"));
        Assert.Equal(1, 显示(z, "右手"));
        z.生命值_当前值 = z.生命值_临界值;
        g.Step();
        Assert.Equal(4, g.数量<Data_掉落物主属性>());              // head and glasses
    }

    // ================================================================ the weekly zombie's rage and the restore

    [Fact]
    public void The_weekly_zombie_loses_its_paper_into_five_seconds_of_immunity_but_a_restored_one_gets_no_effect_or_timer()
    {
        var g = new 射击草坪();
        var live = g.僵尸(周刊, 1, 8f, u => u.移动_移动速度 = 0);
        var restored = g.僵尸(周刊, 2, 8f, u => { u.移动_移动速度 = 0; u.无尽创建 = true; u.防具_当前值 = 0f; });
        g.Step();
        Assert.Equal("fn", restored.状态机_状态);
        Assert.Equal(0f, restored.状态_周刊僵尸狂暴);
        Assert.Equal(1, g.正在播放("音效_报纸撕裂"));             // the sound plays on a restore frame too
        Assert.Empty(g.E.FindObjectsOfType<TX_动画特效>());

        g.G.伤害(live, live.防具_上限值, 伤害_攻击类型.钝伤);
        g.Step();
        Assert.Equal("fn", live.状态机_状态);
        Assert.Equal(5f, live.状态_周刊僵尸狂暴, 1);
        Assert.Single(g.E.FindObjectsOfType<TX_动画特效>());
        g.Step();                                                 // the statuses take effect at the unit's next frame step
        g.G.伤害(live, 100f, 伤害_攻击类型.钝伤);
        Assert.Equal(live.生命值_上限值, live.生命值_当前值);       // nothing hurts it while the rage runs
        g.Seconds(5.1f);
        Assert.True(live.状态_周刊僵尸狂暴 <= 0f);
        g.G.伤害(live, 100f, 伤害_攻击类型.钝伤);
        Assert.True(live.生命值_当前值 < live.生命值_上限值);
    }

    [Theory]
    [InlineData(读报)]
    [InlineData(周刊)]
    [InlineData(军图)]
    public void A_template_without_paper_rages_from_its_first_frame(string kind)
    {
        var g = new 射击草坪();
        var z = g.僵尸(kind, 1, 8f, u => u.防具_上限值 = u.防具_当前值 = 0f);
        g.Step();
        Assert.Equal("fn", z.状态机_状态);
        Assert.Equal(3, z.防具_临界状态);
        Assert.True(g.G.直到(() => z.状态机_状态 == "walk_fn", 3f) < 3f);
    }

    [Theory]
    [InlineData(读报, 6f)]
    [InlineData(周刊, 4f)]
    public void The_raging_walk_is_the_walk_step_times_the_kinds_factor(string kind, float factor)
    {
        var g = new 射击草坪();
        var z = g.僵尸(kind, 1, 12f, u => u.防具_上限值 = u.防具_当前值 = 0f);
        var ai = z.行为<AI_读报僵尸ai>();
        Assert.True(g.G.直到(() => z.状态机_状态 == "walk_fn" && ai.移动速率 > 0.5f, 4f) < 4f);
        float gait = ai.移动速率, x = z.Transform.Position.X;
        g.Step();
        Assert.Equal(factor * z.移动_移动速度 * gait * 0.02f, x - z.Transform.Position.X, 4);
    }

    // ================================================================ the map zombie

    [Fact]
    public void An_enraged_map_zombie_runs_at_six_times_its_pace_at_a_far_target_fires_from_twice_its_reach_and_walks_on_when_it_dies()
    {
        var g = new 射击草坪();
        var p = g.测试植物(1, 5, u => u.生命值_上限值 = u.生命值_当前值 = 1000);
        float px = 测试草坪.格子(1, 5).X;
        var z = g.僵尸(军图, 1, 0f, u => u.防具_上限值 = u.防具_当前值 = 0f);
        float reach = z.攻击_范围;
        // three reaches from the plant (edge distance, the two rows' lines 0.3 apart)
        float dy = 0.3f, edge = 3f * reach;
        z.Transform.Position = new Vector3(px + MathF.Sqrt(MathF.Pow(edge + p.判断_厚度, 2) - dy * dy), z.Transform.Position.Y, 0f);
        var ai = z.行为<AI_军图僵尸ai>();
        Assert.True(g.G.直到(() => z.状态机_状态 == "walk_fn" && z.判断_当前目标 == p && ai.移动速率 > 0.5f, 4f) < 4f);
        float gait = ai.移动速率, x = z.Transform.Position.X;
        g.Step();
        Assert.Equal(6f * z.移动_移动速度 * gait * 0.02f, x - z.Transform.Position.X, 4);

        Assert.True(g.G.直到(() => z.状态机_状态 == "attack_fn", 3f) < 3f);
        float at = 单位工具.边缘距离(z.Transform, p);
        Assert.InRange(at, 2f * reach - 0.2f, 2f * reach);
        float still = z.Transform.Position.X, before = p.生命值_当前值;
        var shots = z.记录事件("ATTACK_Q");
        Assert.True(g.G.直到(() => shots.Count == 1, 3f) < 3f);
        Assert.Equal(z.攻击_伤害值 * 5f, before - p.生命值_当前值, 2);  // one whole hit, no frame time
        Assert.Equal(1, g.正在播放("音效_机枪射击"));
        Assert.Equal(still, z.Transform.Position.X);

        Engine.Current = g.E;
        p.生命值_当前值 = 0f;
        var seen = new List<string>();
        for (int i = 0; i < 5; i++)
        {
            g.Step();
            seen.Add(z.状态机_状态);
        }
        Assert.Equal("walk_fn", seen[0]);
        Assert.DoesNotContain("stand_fn", seen);
    }

    [Fact]
    public void A_map_zombie_with_its_paper_bites_at_its_reach_and_sees_no_farther()
    {
        var g = new 射击草坪();
        var p = 靶(g, 1, 5);
        var z = g.僵尸(军图, 1, 测试草坪.格子(1, 5).X + 2f, u => u.移动_移动速度 = 0);
        g.Seconds(0.5f);
        Assert.Null(z.判断_当前目标);                            // 2 away: within the ranged sight, not the bite's reach
        z.Transform.Position = new Vector3(测试草坪.格子(1, 5).X + 0.4f, z.Transform.Position.Y, 0f);
        Assert.True(g.G.直到(() => z.状态机_状态 == "attack", 1f) < 1f);
        Assert.Equal(z.攻击_伤害值 * 0.02f, 一帧伤害(g, p), 2);
    }
}
