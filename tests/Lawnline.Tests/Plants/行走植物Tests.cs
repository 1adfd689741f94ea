using Lawnline.Game;
using Lawnline.Tests.Core;

namespace Lawnline.Tests.Plants;

/// <summary>The overlord banana (walk, crush, bite, hold, turn), the glutton tributes' fusion and the giant.</summary>
public class 行走植物Tests
{
    /// <summary>A banana on the walkers' line of row r at x (where its card puts it), facing <paramref name="facing"/>.</summary>
    static Data_单位主属性 香蕉(测试草坪 g, int r, float x, float facing = 1f, Action<Data_单位主属性> set = null) =>
        g.行走("Obj_霸王蕉", r, x, u => { u.判断_前进方向 = u.判断_当前方向 = facing; set?.Invoke(u); });

    [Fact]
    public void A_walking_banana_crushes_a_small_ground_zombie_on_the_next_scan_and_walks_on()
    {
        var g = new 测试草坪();
        var b = 香蕉(g, 2, -6f);
        var z = g.行走("Obj_普通僵尸", 2, -2f, u => { u.判断_体型 = 0; u.移动_移动速度 = 0f; });
        float 距离 = float.NaN;
        g.直到(() =>
        {
            if (z.生命值_当前值 <= 0f) return true;
            距离 = 单位工具.边缘距离(b.Transform, z);
            return false;
        }, 10f);
        Assert.Equal(0f, z.生命值_当前值);                         // health 0, no hit
        Assert.Equal(0f, z.状态_受伤);
        Assert.InRange(距离, 0.9f, 1.0f + 0.2f);                   // within its reach (1), found by a scan within 0.1 s
        g.Step();
        Assert.Equal("death", z.状态机_状态);                      // it dies by its own rules
        Assert.Equal("walk", b.状态机_状态);
        Assert.Null(b.判断_当前目标);
    }

    // what protects a small enemy, or makes it one that stops the banana → bitten
    [Theory]
    [InlineData("size 2", true)]
    [InlineData("low flying", true)]
    [InlineData("crush-immune trait", true)]
    [InlineData("crush-immune status", false)]                      // neither crushed nor bitten: the banana walks past
    public void A_larger_a_low_flying_or_a_crush_immune_enemy_stops_the_walking_banana_and_is_bitten(string what, bool bitten)
    {
        var g = new 测试草坪();
        var b = 香蕉(g, 2, -6f);
        var z = g.假人(2, -2f, set: u =>
        {
            u.生命值_上限值 = u.生命值_当前值 = 1000f;
            u.判断_体型 = what == "size 2" ? 2 : 0;
            if (what == "low flying") u.判断_碰撞类型 = 单位_碰撞类型.低空;
            if (what == "crush-immune trait") u.特性_免疫碾压秒杀 = true;
            if (what == "crush-immune status") u.状态_美须藤守护 = 1f;  // the guard vine's link: immune while it lasts
        });
        var attacks = b.记录事件("ATTACK");
        g.Seconds(6f);
        Assert.True(z.IsAlive());
        if (bitten)
        {
            Assert.NotEmpty(attacks);
            Assert.Equal(1000f - 100f * attacks.Count, z.生命值_当前值, 1);
            Assert.True(b.Transform.Position.X < -2f);             // it stopped before the enemy
        }
        else
        {
            Assert.Empty(attacks);
            Assert.Equal(1000f, z.生命值_当前值);
            Assert.True(b.Transform.Position.X > -2f);             // it walked past
        }
    }

    [Fact]
    public void A_banana_tapped_still_bites_small_enemies_and_tapped_again_walks_on()
    {
        var g = new 测试草坪();
        var b = 香蕉(g, 2, -4f);
        g.Step();
        点(g, b.Transform.Position + new Vector3(0f, 1.2f, 0f));   // its "点击碰撞" part
        Assert.True(b.状态_无法移动);
        float x = b.Transform.Position.X;
        var z = g.假人(2, -2.5f, set: u => { u.判断_体型 = 0; u.生命值_上限值 = u.生命值_当前值 = 1000f; });
        var attacks = b.记录事件("ATTACK");
        g.Seconds(3f);
        Assert.Equal(x, b.Transform.Position.X);
        Assert.NotEmpty(attacks);
        Assert.Equal(1000f - 100f * attacks.Count, z.生命值_当前值, 1);
        g.伤害(z, 5000f);
        点(g, b.Transform.Position + new Vector3(0f, 1.2f, 0f));
        Assert.False(b.状态_无法移动);
        g.Seconds(2f);
        Assert.True(b.Transform.Position.X > x + 0.5f);
    }

    static void 点(测试草坪 g, Vector3 at)
    {
        g.Host.MovePointerToWorld(at);
        g.E.Input.SetButton(0, true);
        g.Step();
        g.E.Input.SetButton(0, false);
        g.Step();
    }

    // start x, facing → the facing after walking past the lawn's edge (bounds −12 … 15)
    [Theory]
    [InlineData(14f, 1f, -1f)]
    [InlineData(-11f, -1f, 1f)]
    public void A_banana_turns_back_at_both_edges_of_the_lawn(float x0, float facing, float turned)
    {
        var g = new 测试草坪();
        var b = 香蕉(g, 2, x0, facing);
        float t = g.直到(() => b.判断_前进方向 == turned, 6f);
        Assert.True(t < 6f);
        float edge = facing > 0 ? 15f : -12f;
        Assert.InRange(b.Transform.Position.X * facing, edge * facing, edge * facing + 0.2f);
        g.Seconds(2f);
        Assert.True((b.Transform.Position.X - edge) * turned > 0.5f); // walking back over the lawn
    }

    [Fact]
    public void A_banana_does_not_move_before_its_walk_animation_sets_its_step()
    {
        var g = new 测试草坪();
        var b = 香蕉(g, 2, -4f);
        var steps = b.记录事件("WALK1");
        float x = b.Transform.Position.X;
        int moved = -1;
        for (int i = 0; i < 100 && moved < 0; i++)
        {
            g.Step();
            if (b.Transform.Position.X != x) moved = Time.FrameCount;
        }
        Assert.NotEmpty(steps);
        Assert.True(moved > steps[0]);                             // the frame after the first step event
        Assert.Equal("walk", b.状态机_状态);
    }

    // ------------------------------------------------------------------ tributes and the giant

    /// <summary>Tributes on the cells around (2, 5) (row 3 is water: those there may swim), in a fixed order; the centre last.</summary>
    static readonly (int r, int c)[] 周围 = { (1, 4), (1, 5), (1, 6), (2, 4), (2, 6), (3, 4), (3, 5), (3, 6) };

    static Data_单位主属性 贡品(测试草坪 g, int r, int c, Action<Data_单位主属性> set = null) =>
        g.种("贪食茄贡品", r, c, u => { u.特性_可下水 = r is 3 or 4; set?.Invoke(u); });

    // tributes around, what the ninth is → fused
    [Theory]
    [InlineData(8, "tribute", true)]
    [InlineData(7, "tribute", false)]
    [InlineData(8, "restored", false)]
    [InlineData(8, "far", false)]
    public void Nine_tributes_within_4_fuse_into_the_giant_at_the_ninths_place(int around, string ninth, bool fused)
    {
        var g = new 测试草坪();
        var all = 周围.Take(around).Select(p => 贡品(g, p.r, p.c)).ToList();
        g.Seconds(0.5f);
        Assert.Empty(g.全部("贪食茄巨兽"));                         // eight fuse into nothing, nor do fewer
        var last = ninth == "far" ? 贡品(g, 2, 8) : 贡品(g, 2, 5, u => u.无尽创建 = ninth == "restored");
        all.Add(last);
        var at = last.Transform.Position;
        g.Step(3);
        var giants = g.全部("贪食茄巨兽");
        if (fused)
        {
            var giant = Assert.Single(giants);
            Assert.Equal(at, giant.Transform.Position);
            Assert.Equal((1f, 1), (giant.判断_前进方向, giant.判断_阵营));
            Assert.All(all, t => Assert.False(t.IsAlive()));
            Assert.Single(g.E.FindObjectsOfType<TX_动画特效>(), e => e.Data_Arm.Data.Name == "TX_特效_贪食茄召唤");
        }
        else
        {
            Assert.Empty(giants);
            Assert.All(all, t => Assert.True(t.IsAlive()));
        }
    }

    [Fact]
    public void An_animal_plant_planted_on_a_tribute_counts_as_one_and_is_consumed_by_the_fusion()
    {
        var g = new 测试草坪();
        var tributes = 周围.Take(7).Select(p => 贡品(g, p.r, p.c)).ToList();
        // what the cell makes of an animal card on a tribute: the animal with the tribute's mark
        var raptor = g.种("迅猛萝幼苗", 3, 6, u => { u.状态_贪食茄贡品 = 1f; u.特性_可下水 = true; });
        g.Seconds(0.5f);
        Assert.Empty(g.全部("贪食茄巨兽"));
        贡品(g, 2, 5);
        g.Step(3);
        Assert.Single(g.全部("贪食茄巨兽"));
        Assert.False(raptor.IsAlive());
        Assert.All(tributes, t => Assert.False(t.IsAlive()));
    }

    [Fact]
    public void The_giant_lands_with_a_camera_jolt_then_devours_what_its_strike_kills_on_three_rows_and_heals_500_each_up_to_its_maximum()
    {
        var g = new 测试草坪();
        var giant = g.种("贪食茄巨兽", 2, 3, u => u.生命值_当前值 = 2200f);   // x −4.5; maximum 3000
        var landed = giant.记录事件("REDY");
        g.直到(() => landed.Count == 1, 2f);
        Assert.Equal(0.2f, MathF.Abs(g.Cam.Transform.Position.Y), 2);
        g.直到(() => giant.状态机_状态 == "stand" || giant.状态机_状态 == "walk", 2f);

        var 上 = g.行走("Obj_普通僵尸", 1, -1.5f, u => { u.生命值_当前值 = 100f; u.移动_移动速度 = 0f; });
        var 本 = g.行走("Obj_普通僵尸", 2, -1.5f, u => { u.生命值_当前值 = 100f; u.移动_移动速度 = 0f; });
        var 硬 = g.假人(2, -1.0f, set: u => u.生命值_上限值 = u.生命值_当前值 = 5000f);
        var attacks = giant.记录事件("ATTACK");
        var states = new HashSet<string>();
        g.直到(() =>
        {
            if (上.IsAlive()) states.Add(上.状态机_状态);
            return attacks.Count == 1;
        }, 6f);
        Assert.Equal(1, 上.状态_被吞噬);
        Assert.Equal(1, 本.状态_被吞噬);
        Assert.Equal(3000f, giant.生命值_当前值);                    // 2200 + 2 × 500, held at the maximum
        Assert.Equal(5000f - 150f, 硬.生命值_当前值, 1);
        Assert.Equal(2, g.E.FindObjectsOfType<TX_动画特效>().Count(e => e.Data_Arm.Data.Name == "TX_特效_贪食茄治疗"));
        g.Step();
        Assert.False(上.IsAlive());
        Assert.False(本.IsAlive());
        Assert.DoesNotContain("death", states);                       // devoured before any death animation
    }
}
