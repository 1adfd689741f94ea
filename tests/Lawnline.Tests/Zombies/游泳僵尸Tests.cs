using Lawnline.Game;
using Lawnline.Tests.Core;
using Lawnline.Tests.Plants;
using Lawnline.Tests.Shots;

namespace Lawnline.Tests.Zombies;

/// <summary>
/// The swimmers on the test lawn (rows 3 and 4 are water lanes over x −12 … 15): the life-buoy zombie as
/// the walker template's reference kind and in water, the basin on its head, and the electric fish's
/// limb stages and discharge.
/// </summary>
public class 游泳僵尸Tests
{
    const string 救生圈 = "救生圈普通僵尸", 盆 = "救生圈塑料盆僵尸", 电鱼 = "电鱼僵尸";

    static float 植物高(int r) => 测试草坪.格子(r, 1).Y - 0.5f;

    /// <summary>A tough test plant at x in row r that may stand in water (the lane marks it when it stands in one).</summary>
    static Data_单位主属性 植物在(射击草坪 g, int r, float x, Action<Data_单位主属性> set = null) =>
        g.G.单位("Obj_测试植物", new Vector2(x, 植物高(r)), u =>
        {
            u.特性_可下水 = true;
            u.生命值_上限值 = u.生命值_当前值 = 10000;
            set?.Invoke(u);
        });

    static string 状态(Data_单位主属性 u) => u.状态机_状态;

    /// <summary>Steps until the condition holds, at most the given seconds; whether it did.</summary>
    static bool 直到(射击草坪 g, Func<bool> cond, float s)
    {
        for (int i = 0; i < (int)(s / g.G.Host.FrameTime); i++)
        {
            if (cond()) return true;
            g.Step();
        }
        return cond();
    }

    /// <summary>Steps frames, noting each state that differs from the one before.</summary>
    static List<string> 状态序列(射击草坪 g, Data_单位主属性 u, float s)
    {
        var seen = new List<string> { u.状态机_状态 };
        for (int i = 0; i < (int)(s / g.G.Host.FrameTime); i++)
        {
            g.Step();
            if (u.状态机_状态 != seen[^1]) seen.Add(u.状态机_状态);
        }
        return seen;
    }

    // ================================================================ the life-buoy zombie: one table

    public static TheoryData<string> 救生圈情形 => new()
    {
        "一击从满血到0", "断臂与断头的标记", "无尽恢复的第一帧", "游戏速度0", "啃食中下水", "上岸", "水中死亡", "一次划水",
    };

    /// <summary>The edge cases of the walker template and of the water, on its reference kind.</summary>
    [Theory]
    [MemberData(nameof(救生圈情形))]
    public void The_life_buoy_zombie_walks_bites_loses_its_limbs_and_swims_as_the_template_and_the_water_say(string 情形)
    {
        var g = new 射击草坪();
        switch (情形)
        {
            case "一击从满血到0":
            {
                var z = g.僵尸(救生圈, 1, 5f, u => u.移动_移动速度 = 0);
                g.Step();
                g.G.伤害(z, 1000f);
                g.Step();
                Assert.Equal("death", 状态(z));
                Assert.Equal(3, z.生命值_临界状态);
                Assert.Equal(2, g.数量<Data_掉落物主属性>());
                Assert.Equal(2, g.正在播放("音效_僵尸断肢"));
                Assert.Equal(270f - 1000f - 30f * 0.02f, z.生命值_当前值, 2); // the bleed ran once
                break;
            }
            case "断臂与断头的标记":
            {
                // health set before the start (270, critical 90: the arm goes at 180, the head at 90) → limb stage
                var cases = new (float hp, int stage)[] { (180.01f, 0), (180f, 1), (90.01f, 1), (90f, 2) };
                var zs = cases.Select((c, i) => g.僵尸(救生圈, i < 2 ? 1 : 2, 3f + 4f * (i % 2), u => { u.移动_移动速度 = 0; u.生命值_当前值 = c.hp; })).ToList();
                g.Step();
                for (int i = 0; i < cases.Length; i++)
                {
                    Assert.Equal(cases[i].stage, zs[i].生命值_临界状态);
                    Assert.Equal(cases[i].stage >= 1 ? 1 : 0, zs[i].Data_Arm.GetSlot("右手").DisplayIndex);
                    Assert.Equal(cases[i].stage >= 2 ? -1 : 0, zs[i].Data_Arm.GetSlot("头部").DisplayIndex);
                }
                break;
            }
            case "无尽恢复的第一帧":
            {
                g.Step();
                var z = g.僵尸(救生圈, 1, 5f, u => { u.无尽创建 = true; u.生命值_当前值 = u.生命值_临界值; });
                g.Step();
                Assert.Equal(2, z.生命值_临界状态);
                Assert.Equal(0, g.数量<Data_掉落物主属性>());
                Assert.Equal(2, g.正在播放("音效_僵尸断肢")); // both limb sounds, no debris
                break;
            }
            case "游戏速度0":
            {
                var walker = g.僵尸(救生圈, 1, 8f);
                var p = 植物在(g, 2, -0.3f);
                var biter = g.僵尸(救生圈, 2, 0f);
                var headless = g.僵尸(救生圈, 5, 8f);
                g.Seconds(1f);
                g.G.伤害(headless, 190f, pierce: true);
                g.Seconds(0.5f);
                Assert.Equal("attack", 状态(biter));
                Assert.Equal(2, headless.生命值_临界状态);
                g.G.M.游戏属性_游戏速度 = 0f;
                g.Step();
                float x = walker.Transform.Position.X, plant = p.生命值_当前值, hp = headless.生命值_当前值;
                g.Seconds(1f);
                Assert.Equal(x, walker.Transform.Position.X);
                Assert.Equal(plant, p.生命值_当前值);
                Assert.Equal(hp, headless.生命值_当前值);
                Assert.All(new[] { walker, biter, headless }, u => Assert.Equal(0f, u.Data_Arm.TimeScale));
                break;
            }
            case "啃食中下水":
            {
                // the plant stands in the lane's edge (it reaches x 15); the zombie bites it from the land beside it
                var p = 植物在(g, 3, 14.9f);
                var z = g.僵尸(救生圈, 3, 15.5f);
                Assert.True(直到(g, () => 状态(z) == "attack", 2f));
                Assert.False(z.判断_在水中);
                z.Transform.Position = new Vector3(15.3f, z.Transform.Position.Y, 0f);
                g.Step(2);                                                  // the lane marks it, then it drops in
                Assert.Equal("xs", 状态(z));
                Assert.Equal(1, g.正在播放("音效_僵尸下水"));
                var seen = 状态序列(g, z, 2f);
                Assert.Equal(new[] { "xs", "stand_xs", "attack_xs" }, seen);
                float before = p.生命值_当前值;
                g.Seconds(0.5f);
                Assert.True(p.生命值_当前值 < before);                    // it bites in water as on land
                break;
            }
            case "上岸":
            {
                var z = g.僵尸(救生圈, 3, -10f);
                Assert.True(直到(g, () => 状态(z) == "walk_xs", 3f));
                z.Transform.Position = new Vector3(-12.8f, z.Transform.Position.Y, 0f);  // just past the lane's end
                g.Step(2);
                Assert.Equal("ql", 状态(z));
                float x = z.Transform.Position.X;
                var seen = 状态序列(g, z, 2.5f);
                Assert.Equal(new[] { "ql", "stand", "walk" }, seen);
                Assert.False(z.GetComponent<AI_救生圈普通僵尸ai>().下水状态);
                Assert.True(z.Transform.Position.X < x);                   // it walks on, on land
                break;
            }
            case "水中死亡":
            {
                var swimmer = g.僵尸(救生圈, 3, 5f, u => u.移动_移动速度 = 0);
                var walker = g.僵尸(救生圈, 1, 5f, u => u.移动_移动速度 = 0);
                Assert.True(直到(g, () => 状态(swimmer) == "stand_xs", 2f));
                g.G.伤害(swimmer, 1000f);
                g.G.伤害(walker, 1000f);
                g.Step(2);
                Assert.Equal("death_xs", 状态(swimmer));
                Assert.Equal("death_xs0", 射击草坪.动画(swimmer));
                Assert.Equal("death", 状态(walker));
                Assert.Equal("death0", 射击草坪.动画(walker));
                g.Seconds(2.5f);
                Assert.True(swimmer.GameObject.IsDestroyed);               // "DEATH" ends the sinking too
                Assert.True(walker.GameObject.IsDestroyed);
                break;
            }
            case "一次划水":
            {
                // the frame after a "WALK1" moves 3.5 times as far as on land; the stroke then glides to rest in 2/3 s
                var land = g.僵尸(救生圈, 1, 12f);
                var swim = g.僵尸(救生圈, 3, 12f);
                float 首帧(Data_单位主属性 z)
                {
                    var strokes = z.记录事件("WALK1");
                    int n = strokes.Count;
                    Assert.True(直到(g, () => strokes.Count > n, 6f));
                    float x0 = z.Transform.Position.X;
                    g.Step();
                    return x0 - z.Transform.Position.X;
                }
                Assert.True(直到(g, () => 状态(swim) == "walk_xs", 3f));
                float dxLand = 首帧(land), dxSwim = 首帧(swim);
                Assert.Equal(land.移动_移动速度 * 0.02f, dxLand, 4);
                Assert.Equal(3.5f, dxSwim / dxLand, 2);

                var ai = swim.GetComponent<AI_救生圈普通僵尸ai>();
                var s2 = swim.记录事件("WALK1");
                Assert.True(直到(g, () => s2.Count > 0, 3f));
                float start = swim.Transform.Position.X;
                g.Seconds(0.62f);
                Assert.True(ai.移动速率 > 0f);
                g.Seconds(0.1f);                                          // 0.72 s after the stroke, before its next event
                Assert.Equal(0f, ai.移动速率);
                float glide = start - swim.Transform.Position.X;
                // 3.5 × speed × ∫(1 − 1.5 t) dt over 2/3 s = 3.5 / 3, a little more in 0.02 s steps
                Assert.InRange(glide, 3.5f / 3f, 3.5f / 3f * 1.04f);
                break;
            }
            default: throw new ArgumentException(情形);
        }
    }

    // ================================================================ the basin

    [Fact]
    public void One_hit_from_a_full_basin_to_0_breaks_it_through_both_looks_in_one_frame_with_one_sound_and_one_piece()
    {
        var g = new 射击草坪();
        var z = g.僵尸(盆, 1, 5f, u => u.移动_移动速度 = 0);
        g.Step();
        Assert.Equal(0, z.显示("盆"));
        g.G.伤害(z, z.防具_上限值);
        g.Step();
        Assert.Equal(3, z.防具_临界状态);
        Assert.Equal(-1, z.显示("盆"));
        Assert.Equal(z.生命值_上限值, z.生命值_当前值);                   // the basin took it all
        Assert.Equal(1, g.数量<Data_掉落物主属性>());
        Assert.Equal(1, g.正在播放("音效_僵尸断肢"));
        // the attribute component comes first on the template: the hook sees the basin already at 0, so the
        // hit that breaks it does not sound on it
        Assert.Equal(0, g.正在播放("音效_塑料盆"));
    }

    [Theory]
    [InlineData(0.7f, 0)]
    [InlineData(0.5f, 1)]
    [InlineData(0.2f, 2)]
    public void The_basin_cracks_at_0_66_and_0_33_of_its_value(float left, int look)
    {
        var g = new 射击草坪();
        var z = g.僵尸(盆, 1, 5f, u => u.移动_移动速度 = 0);
        g.Step();
        g.G.伤害(z, z.防具_上限值 * (1f - left));
        g.Step();
        Assert.Equal(look, z.显示("盆"));
        Assert.Equal(look, z.防具_临界状态);
    }

    // delivery kind → whether a hit on the basin sounds on it
    [Theory]
    [InlineData(伤害_弹药类型.啃食近战, 0)]
    [InlineData(伤害_弹药类型.常规近战, 1)]
    [InlineData(伤害_弹药类型.直线弹药, 1)]
    [InlineData(伤害_弹药类型.投掷弹药, 1)]
    [InlineData(伤害_弹药类型.特殊弹药, 0)]
    [InlineData(伤害_弹药类型.范围伤害, 0)]
    public void Melee_straight_and_lobbed_hits_sound_on_the_basin_bites_and_area_hits_do_not(伤害_弹药类型 kind, int sounds)
    {
        var g = new 射击草坪();
        var z = g.僵尸(盆, 1, 5f, u => u.移动_移动速度 = 0);
        g.Step();
        g.G.伤害(z, 10f, k: kind);
        Assert.Equal(sounds, g.正在播放("音效_塑料盆"));
        g.Seconds(0.5f);
        z.防具_当前值 = 0f;                                             // without a basin nothing sounds on it
        g.G.伤害(z, 10f, k: kind);
        Assert.Equal(0, g.正在播放("音效_塑料盆"));
    }

    [Fact]
    public void Losing_its_head_with_the_basin_on_drops_the_basin_in_the_next_frame()
    {
        var g = new 射击草坪();
        var z = g.僵尸(盆, 1, 5f, u => u.移动_移动速度 = 0);
        g.Step();
        g.G.伤害(z, z.生命值_上限值 - z.生命值_临界值, pierce: true);     // past the basin: arm and head go
        g.Step();
        Assert.Equal(2, z.生命值_临界状态);
        Assert.Equal(0f, z.防具_当前值);
        Assert.Equal(0, z.防具_临界状态);
        Assert.Equal(0, z.显示("盆"));
        Assert.Equal(2, g.数量<Data_掉落物主属性>());
        g.Step();
        Assert.Equal(3, z.防具_临界状态);
        Assert.Equal(-1, z.显示("盆"));
        Assert.Equal(3, g.数量<Data_掉落物主属性>());
        Assert.Equal(3, g.正在播放("音效_僵尸断肢"));
    }

    // ================================================================ the electric fish

    [Fact]
    public void One_hit_takes_the_fish_through_its_hat_arm_and_head_in_one_frame()
    {
        var g = new 射击草坪();
        var z = g.僵尸(电鱼, 1, 5f, u => u.移动_移动速度 = 0);
        g.Step();
        g.G.伤害(z, z.生命值_上限值 - z.生命值_临界值);
        g.Step();
        Assert.Equal(3, z.生命值_临界状态);
        Assert.Equal(3, g.数量<Data_掉落物主属性>());
        Assert.Equal(3, g.正在播放("音效_僵尸断肢"));
        var arm = z.Data_Arm;
        Assert.Equal((1, "null"), (arm.GetSlot("盆").DisplayIndex, arm.GetSlot("盆").DisplayController));
        Assert.Equal((1, (string)null), (arm.GetSlot("右手").DisplayIndex, arm.GetSlot("右手").DisplayController));
        Assert.Equal((-1, "null"), (arm.GetSlot("头部").DisplayIndex, arm.GetSlot("头部").DisplayController));
        float hp = z.生命值_当前值;
        g.Seconds(0.5f);
        Assert.Equal(hp - 15f, z.生命值_当前值, 1);                       // headless, it bleeds
    }

    /// <summary>Waits for the fish's first discharge; false when none came.</summary>
    static bool 放电(射击草坪 g, Data_单位主属性 fish, float s = 4f)
    {
        var d = fish.记录事件("ATTACK_D");
        return 直到(g, () => d.Count > 0, s);
    }

    [Fact]
    public void The_discharge_reaches_enemies_in_water_on_its_row_and_the_two_beside_it_behind_and_ahead()
    {
        var g = new 射击草坪();
        var fish = g.僵尸(电鱼, 3, 5f, u => u.移动_移动速度 = 0);
        // name → (unit, whether the discharge reaches it)
        var 单位 = new Dictionary<string, (Data_单位主属性 u, bool hit)>
        {
            ["ahead"] = (植物在(g, 3, 4.6f), true),
            ["behind"] = (植物在(g, 3, 8f), true),
            ["row below"] = (植物在(g, 4, 5f), true),
            ["low"] = (植物在(g, 4, 6f, u => u.判断_碰撞类型 = 单位_碰撞类型.低矮), true),
            ["row above, marked in water"] = (植物在(g, 2, 5f), true),
            ["row above, on land"] = (植物在(g, 2, 6f), false),
            ["two rows away, marked in water"] = (植物在(g, 5, 5f), false),
            ["beyond 4"] = (植物在(g, 3, 9.7f), false),
            ["flat on the ground"] = (植物在(g, 4, 3f, u => u.判断_碰撞类型 = 单位_碰撞类型.伏地), false),
            ["flying low"] = (植物在(g, 4, 7f, u => u.判断_碰撞类型 = 单位_碰撞类型.低空), false),
            ["own camp"] = (植物在(g, 4, 4f, u => u.判断_阵营 = 2), false),
        };
        g.Step();
        单位["row above, marked in water"].u.判断_在水中 = true;
        单位["two rows away, marked in water"].u.判断_在水中 = true;
        Assert.True(放电(g, fish));
        float d = fish.攻击_伤害值 * 5f;
        Assert.Equal(300f, d);
        foreach (var (name, (u, hit)) in 单位)
            Assert.True(u.生命值_上限值 - u.生命值_当前值 == (hit ? d : 0f), name);
        Assert.Equal(1, g.正在播放("音效_电鱼放电"));
        Assert.Equal(1, g.E.FindObjectsOfType<TX_动画特效>().Count(f => f.Data_Arm?.Data?.Name == "TX_特效_电流"));
    }

    [Fact]
    public void A_front_shield_in_water_takes_the_discharge_and_lets_it_through_to_the_body()
    {
        var g = new 射击草坪();
        var fish = g.僵尸(电鱼, 3, 5f, u => u.移动_移动速度 = 0);
        植物在(g, 3, 4.6f);
        var shielded = 植物在(g, 4, 4f, u =>
        {
            u.防具_名称 = "测试盾";
            u.防具_特性_仅前端保护 = true;
            u.防具_上限值 = u.防具_当前值 = 1000f;
        });
        var plain = 植物在(g, 4, 6f, u => { u.防具_名称 = "测试甲"; u.防具_上限值 = u.防具_当前值 = 1000f; });
        Assert.True(放电(g, fish));
        Assert.Equal(700f, shielded.防具_当前值);
        Assert.Equal(10000f - 300f, shielded.生命值_当前值);
        Assert.Equal(700f, plain.防具_当前值);                            // plain armour takes the hit for the body
        Assert.Equal(10000f, plain.生命值_当前值);
    }

    // the fish's row → the rows its discharge reaches (the test lawn has no row 6 trigger: row 6 is set by hand)
    [Theory]
    [InlineData(1)]
    [InlineData(6)]
    public void On_an_edge_row_the_missing_neighbour_adds_nothing(int row)
    {
        var g = new 射击草坪();
        int other = row == 1 ? 2 : 5;
        // marked in water from the start (no lane lies there to mark them)
        var fish = g.僵尸(电鱼, Math.Min(row, 5), 5f, u => { u.移动_移动速度 = 0; u.判断_在水中 = true; });
        var own = 植物在(g, Math.Min(row, 5), 4.6f, u => u.判断_在水中 = true);
        var next = 植物在(g, other, 5f, u => u.判断_在水中 = true);
        g.Step();
        if (row == 6)
            foreach (var u in new[] { fish, own })
            {
                g.G.M.单位集_删除(u.判断_行, u);
                u.判断_行 = 6;
                g.G.M.单位集_添加(6, u);
            }
        Assert.True(放电(g, fish));
        Assert.Equal(10000f - 300f, own.生命值_当前值);
        Assert.Equal(10000f - 300f, next.生命值_当前值);
    }

    // damage before the fish meets a plant → limb stage, whether it bites on land, whether it discharges in water
    [Theory]
    [InlineData(200f, 2, true)]
    [InlineData(260f, 3, false)]
    public void The_fish_bites_and_discharges_until_its_head_goes(float damage, int stage, bool attacks)
    {
        var g = new 射击草坪();
        var onLand = 植物在(g, 1, 4.6f);
        var inWater = 植物在(g, 3, 4.6f);
        var biter = g.僵尸(电鱼, 1, 5f, u => u.移动_移动速度 = 0);
        var fish = g.僵尸(电鱼, 3, 5f, u => u.移动_移动速度 = 0);
        g.Step();
        g.G.伤害(biter, damage, pierce: true);
        g.G.伤害(fish, damage, pierce: true);
        g.Step();
        Assert.Equal(stage, biter.生命值_临界状态);
        var discharges = fish.记录事件("ATTACK_D");
        bool flashed = false;
        for (int i = 0; i < 100; i++)
        {
            g.Step();
            flashed |= onLand.状态_受伤 > 0f;
        }
        Assert.Equal("attack", 状态(biter));
        Assert.Equal(attacks, onLand.生命值_当前值 < 10000f);
        Assert.Equal(attacks, flashed);
        Assert.NotEmpty(discharges);                                      // its attack animation plays either way
        Assert.Equal(attacks, inWater.生命值_当前值 < 10000f);
    }

    // ================================================================ in play

    [Fact]
    public void A_swimmer_crosses_its_water_lane_and_the_row_s_mower_takes_it_before_the_house()
    {
        var g = new 射击草坪();
        Engine.Current = g.E;
        var mower = g.E.Instantiate(g.E.Resources.GetTemplateRequired("割草机"), new Vector3(-13.5f, 测试草坪.格子(3, 1).Y - 0.8f, 0f)).GetComponent<Wj_割草机>();
        var z = g.僵尸(救生圈, 3, 14f, u => u.移动_移动速度 = 4f);
        Assert.True(直到(g, () => z.GameObject.IsDestroyed, 30f));
        Assert.True(mower.启动);
        Assert.False(g.G.UI.游戏结束);
    }
    // ================================================================ the window scene

    [Fact]
    public void The_window_scene_shows_swimmers_dropping_in_and_swimming_both_lanes_a_discharge_and_the_objects_standing()
    {
        var host = HeadlessHost.ForData(DataSet.DefaultRoot(), 1, KeyValueStore.InMemory(), GameAssembly.Assembly);
        host.FrameTime = 0.02f;
        host.LoadScene("场景_测试_水路僵尸");
        var e = host.Engine;
        Data_单位主属性 At(string name) => e.Find(name).GetComponent<Data_单位主属性>();
        var dropping = At("救生圈塑料盆僵尸_3");
        var dropped = false;
        for (int i = 0; i < 100; i++)
        {
            host.Step();
            dropped |= dropping.状态机_状态 == "xs";
        }
        Assert.True(dropped);                                             // the splash comes within 2 s
        Assert.Equal("walk_xs", At("救生圈普通僵尸_3").状态机_状态);
        Assert.Equal("walk_xs", At("电鱼僵尸_4").状态机_状态);
        foreach (var name in new[] { "墓碑_1_7", "脑子商贩_2_6", "路障_5_6", "旗帜_阵营1_2_3", "旗帜_阵营2_5_8" })
            Assert.True(At(name).IsAlive(), name);
        Assert.Equal(1, At("旗帜_阵营1_2_3").判断_阵营);
        var pond = At("水中植物_4_3");
        host.StepSeconds(10f);
        Assert.True(pond.生命值_当前值 <= pond.生命值_上限值 - 300f);         // the fish discharged into it
    }
}
