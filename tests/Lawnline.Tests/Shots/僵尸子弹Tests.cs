using Lawnline.Game;
using Lawnline.Tests.Core;

namespace Lawnline.Tests.Shots;

/// <summary>
/// The zombie-fired shots: the suppressor's bullet, the boss's falling missile and gun shot (their aim,
/// their height windows, the ground), and the deep-sea giant's water wave. Rows 3 and 4 of the test lawn
/// are water.
/// </summary>
public class 僵尸子弹Tests
{
    static float 行高(int r) => 测试草坪.格子(r, 1).Y - 0.5f;

    static Data_单位主属性 耐打(Data_单位主属性 u)
    {
        u.生命值_上限值 = u.生命值_当前值 = 10000;
        u.生命值_临界值 = 0;
        return u;
    }

    // ---------------------------------------------------------------- suppressor bullet

    /// <summary>A suppressor bullet as the robot fires it: camp 2, towards −x, at 1.75, 15 a second, 0.65 s of life.</summary>
    static Data_子弹主属性 压制子弹(射击草坪 g, float x, int r)
    {
        var b = g.射出("BT_子弹_Z科技压制者机器人", new Vector2(x, 行高(r)), camp: 2, dir: -1f, speed: 15f, damage: 25f);
        b.判断_高度 = 1.75f;
        b.生命周期 = 0.65f;
        return b;
    }

    // armour present and named, blocking pierce / the unit's own pierce block → bounce
    [Theory]
    [InlineData(true, false, true)]
    [InlineData(false, false, false)]
    [InlineData(false, true, true)]
    public void A_suppressor_bullet_deals_its_damage_then_bounces_silently_off_a_pierce_blocker_or_sounds_and_ends(bool armour, bool own, bool bounce)
    {
        var g = new 射击草坪();
        var p = g.测试植物(1, 5, u =>
        {
            耐打(u);
            u.特性_穿透抵挡 = own;
            if (armour)
            {
                u.防具_名称 = "铁门";
                u.防具_上限值 = u.防具_当前值 = 500f;
                u.防具_特性_穿透抵挡 = true;
            }
        });
        g.Step();
        var b = 压制子弹(g, 4f, 1);
        bool? tk = null;
        for (int i = 0; i < 40 && tk == null; i++)
        {
            g.Step();
            var shown = b.Data_Arm.CurrentAnimation;
            if (shown is "zd_tk" or "zd_death") tk = shown == "zd_tk";
        }
        Assert.Equal(bounce, tk);
        Assert.Equal(25f, (armour ? 500f - p.防具_当前值 : 10000f - p.生命值_当前值), 2);
        Assert.Equal(bounce ? 0 : 1, g.正在播放("音效_压制者命中"));
        Assert.Equal(1.25f, b.Data_Arm.TimeScale);
    }

    [Fact]
    public void A_suppressor_bullet_passes_over_low_units_and_ends_after_0_65_s_of_game_time()
    {
        var g = new 射击草坪();
        var low = g.测试植物(1, 5, u => { 耐打(u); u.判断_碰撞类型 = 单位_碰撞类型.低矮; });
        g.Step();
        var b = 压制子弹(g, 4f, 1);
        int frames = 0;
        while (b.Data_Arm.CurrentAnimation != "zd_death" && frames < 100) { g.Step(); frames++; }
        Assert.Equal(10000f, low.生命值_当前值);
        Assert.InRange(frames * 0.02f, 0.64f, 0.7f);
    }

    // ---------------------------------------------------------------- the falling shots' aim

    /// <summary>A falling shot made at <paramref name="at"/>, aimed as the boss aims it.</summary>
    static Data_子弹主属性 下落(射击草坪 g, string tpl, Vector2 at, Vector2 aim, float h, float H, float speed)
    {
        var b = g.射出(tpl, at, camp: 2, dir: 1f, damage: 50f);
        b.Transform.LocalScale = Vector3.One;
        BAI_下落子弹模板.瞄准(b, new Vector3(at, 0f), new Vector3(aim, 0f), h, H, speed);
        return b;
    }

    // shot, start height, speed, aim distance, aim height
    [Theory]
    [InlineData("BT_子弹_根除者枪炮", 10f, 25f, 13f, 1.2f)]
    [InlineData("BT_子弹_根除者枪炮", 10f, 25f, 22f, 0f)]
    [InlineData("BT_子弹_根除者枪炮", 10f, 25f, 4f, 2f)]
    [InlineData("BT_子弹_根除者导弹", 8f, 20f, 9f, 0f)]
    [InlineData("BT_子弹_根除者导弹", 8f, 20f, 16f, 1.5f)]
    [InlineData("BT_子弹_根除者导弹", 8f, 20f, 0f, 1f)]
    [InlineData("BT_子弹_根除者枪炮", 10f, 25f, 0f, 0f)]
    public void A_falling_shot_is_at_its_aim_height_when_it_reaches_its_aim_point_and_one_made_there_falls_where_it_is(string tpl, float H, float speed, float d, float h)
    {
        var g = new 射击草坪();
        // slanted across the lawn, over no unit: from high on the right down to the left
        var at = new Vector2(12f, 5f);
        var dir = Vector2.Normalize(new Vector2(-3f, -1f));
        var aim = at + dir * d;
        var b = 下落(g, tpl, at, aim, h, H, speed);
        Assert.True(float.IsFinite(b.移动_高度速度) && float.IsFinite(b.移动_方向.X) && float.IsFinite(b.移动_方向.Y));
        if (d == 0f)
        {
            Assert.Equal(Vector2.Zero, b.移动_方向);
            Assert.Equal(-speed, b.移动_高度速度);
        }
        float best = float.MaxValue, heightThere = float.NaN;
        for (int i = 0; i < 200 && b.生命值_当前值 > 0f; i++)
        {
            g.Step();
            if (b.生命值_当前值 <= 0f) break;
            var p = new Vector2(b.Transform.Position.X, b.Transform.Position.Y);
            float off = Vector2.Distance(p, aim);
            if (off < best) { best = off; heightThere = b.判断_高度; }
        }
        // one physics step carries the shot speed × 0.02 along and its height speed × 0.02 down
        float step = 0.02f;
        if (d > 0f)
        {
            Assert.True(best <= speed * step, $"passed {best} from its aim point");
            Assert.InRange(heightThere, h - MathF.Abs(b.移动_高度速度) * step - 1e-3f, h + MathF.Abs(b.移动_高度速度) * step + 1e-3f);
        }
        Assert.Equal(0f, b.生命值_当前值);                        // it struck the ground in the end
        Assert.Equal(0f, b.判断_高度);
    }

    // unit height, body height, shot height, margin of the shot kind → hit
    [Theory]
    [InlineData("BT_子弹_根除者导弹", 0f, 2f, 4.9f, true)]
    [InlineData("BT_子弹_根除者导弹", 0f, 2f, 5.1f, false)]
    [InlineData("BT_子弹_根除者枪炮", 0f, 2f, 2.9f, true)]
    [InlineData("BT_子弹_根除者枪炮", 0f, 2f, 3.1f, false)]
    [InlineData("BT_子弹_根除者枪炮", 1.5f, 1f, 1.2f, false)]
    public void A_falling_shot_hits_only_a_unit_whose_height_window_holds_it(string tpl, float uh, float body, float shotHeight, bool hit)
    {
        var g = new 射击草坪();
        var u = g.测试植物(1, 4, v => { 耐打(v); v.判断_高度 = uh; v.判断_身高 = body; });
        g.Step();
        // flying level at that height, straight at the unit (no fall)
        var b = g.射出(tpl, new Vector2(0f, 行高(1)), camp: 2, dir: -1f, speed: 10f, damage: 50f);
        b.Transform.LocalScale = Vector3.One;
        b.判断_高度 = shotHeight;
        b.移动_高度速度 = 0f;
        g.Seconds(0.6f);
        Assert.Equal(hit ? 10000f - 50f : 10000f, u.生命值_当前值);
    }

    [Fact]
    public void A_missile_whose_target_moved_strikes_the_ground_with_its_sound_and_shake_and_no_damage()
    {
        var g = new 射击草坪();
        var u = g.测试植物(1, 3, v => 耐打(v));
        g.Step();
        var stood = u.Transform.Position;
        u.Transform.Position = stood + new Vector3(-4.5f, 0f, 0f);  // gone from where it stood at launch
        g.Step();
        var at = new Vector2(stood.X + 9f, stood.Y + 3f);
        var b = 下落(g, "BT_子弹_根除者导弹", at, new Vector2(stood.X, stood.Y), u.判断_高度, 8f, 20f);
        bool shook = false;
        for (int i = 0; i < 100 && b.Data_Arm.CurrentAnimation != "dd_death"; i++)
        {
            g.Step();
            shook |= (g.G.Cam.Transform.Position - g.G.Cam.位置).LengthSquared() > 1e-8f;
        }
        Assert.Equal("dd_death", b.Data_Arm.CurrentAnimation);
        shook |= (g.G.Cam.Transform.Position - g.G.Cam.位置).LengthSquared() > 1e-8f;
        Assert.True(shook);
        Assert.Equal(1, g.正在播放("音效_机甲导弹爆炸"));
        Assert.Equal(10000f, u.生命值_当前值);
        Assert.True(b.Transform.Position.X < stood.X + 0.5f);       // it flew on to the point, not after the unit
    }

    [Fact]
    public void A_missile_above_a_units_window_plus_3_flies_over_it()
    {
        var g = new 射击草坪();
        var under = g.测试植物(1, 5, v => { 耐打(v); v.判断_身高 = 1f; });
        var far = g.测试植物(1, 1, v => 耐打(v));
        g.Step();
        // aimed at the far unit, 12 away, from 8 up: over the near one it is still far above 1 + 3
        var at = new Vector2(far.Transform.Position.X + 12f, far.Transform.Position.Y);
        var b = 下落(g, "BT_子弹_根除者导弹", at, new Vector2(far.Transform.Position.X, far.Transform.Position.Y), far.判断_高度, 8f, 20f);
        g.Seconds(1f);
        Assert.Equal(10000f, under.生命值_当前值);
        Assert.Equal(10000f - 50f, far.生命值_当前值);
        Assert.Equal("dd_death", b.Data_Arm.CurrentAnimation);
    }

    // ---------------------------------------------------------------- the water wave

    static Data_子弹主属性 水波(射击草坪 g, float x, int r, int row = 0)
    {
        var b = g.射出("BT_子弹_深海巨尸", new Vector2(x, 测试草坪.格子(r, 1).Y - 0.8f), camp: 2, dir: -1f, speed: 9f, damage: 40f, row: row);
        b.判断_高度 = 0f;
        b.生命周期 = 1f;
        return b;
    }

    [Fact]
    public void The_wave_hits_every_enemy_on_the_ground_low_or_hugging_it_on_its_lane_once_per_contact_without_spending_itself()
    {
        var g = new 射击草坪();
        var kinds = new[] { 单位_碰撞类型.地面, 单位_碰撞类型.低矮, 单位_碰撞类型.伏地, 单位_碰撞类型.低空, 单位_碰撞类型.地底 };
        float y = 测试草坪.格子(3, 1).Y - 0.5f;
        var units = kinds.Select((k, i) => g.G.单位("Obj_测试植物", new Vector2(3.5f - 1.5f * i, y), v => { 耐打(v); v.特性_可下水 = true; v.判断_碰撞类型 = k; })).ToList();
        var friend = g.G.单位("Obj_测试植物", new Vector2(4.2f, y), v => { 耐打(v); v.特性_可下水 = true; v.判断_阵营 = 2; });
        g.Step();
        水波(g, 5f, 3);
        g.Seconds(1.2f);
        for (int i = 0; i < kinds.Length; i++)
            Assert.Equal(i < 3 ? 10000f - 40f : 10000f, units[i].生命值_当前值);
        Assert.Equal(10000f, friend.生命值_当前值);
    }

    // where the wave ends: a breaking unit, the lane's end, its second of life
    [Theory]
    [InlineData("block")]
    [InlineData("lane")]
    [InlineData("life")]
    public void The_wave_stops_at_a_unit_jumpers_cannot_pass_at_the_lanes_end_or_after_1_s(string why)
    {
        var g = new 射击草坪();
        Data_单位主属性 wall = null, behind = null;
        float x = 8f;
        if (why == "block")
        {
            wall = g.测试植物(3, 6, v => { 耐打(v); v.特性_可下水 = true; v.特性_跨越阻挡 = true; });
            behind = g.测试植物(3, 4, v => { 耐打(v); v.特性_可下水 = true; });
        }
        if (why == "lane") x = -10f;     // near the lane's left end (x −12)
        g.Step();
        var b = 水波(g, x, 3);
        float ends = float.NaN;
        for (int i = 1; i <= 80 && float.IsNaN(ends); i++)
        {
            g.Step();
            if (b.生命值_当前值 <= 0f) ends = b.Transform.Position.X;
        }
        Assert.False(float.IsNaN(ends));
        switch (why)
        {
            case "block":
                Assert.Equal(10000f - 40f, wall.生命值_当前值);
                Assert.Equal(10000f, behind.生命值_当前值);
                break;
            case "lane":
                Assert.InRange(ends, -12.3f, -11.9f);
                break;
            case "life":
                Assert.InRange(x - ends, 8.7f, 9.6f);         // a second of game time, counted after the steps of its frame
                break;
        }
    }

    // front-only armour, partial armour, armour present → the armour-only hit before the normal one
    [Theory]
    [InlineData(true, false, true, 2)]
    [InlineData(false, true, false, 2)]
    [InlineData(false, false, true, 1)]
    public void Front_only_and_partial_armour_take_an_armour_only_hit_of_the_full_damage_first(bool front, bool part, bool armourLeft, int armourHits)
    {
        var g = new 射击草坪();
        var u = g.测试植物(3, 5, v =>
        {
            耐打(v);
            v.特性_可下水 = true;
            v.判断_前进方向 = v.判断_当前方向 = 1f;        // faces the wave
            v.防具_名称 = "盾";
            v.防具_上限值 = v.防具_当前值 = armourLeft ? 1000f : 0f;
            v.防具_特性_仅前端保护 = front;
            v.防具_特性_仅局部保护 = part;
        });
        g.Step();
        水波(g, 8f, 3);
        g.Seconds(1.2f);
        if (armourLeft) Assert.Equal(1000f - 40f * armourHits, u.防具_当前值, 2);
        else
        {
            Assert.Equal(-40f, u.防具_当前值, 2);                    // the armour-only hit lands on gone armour too
            Assert.Equal(10000f - 40f, u.生命值_当前值, 2);
        }
    }
}
