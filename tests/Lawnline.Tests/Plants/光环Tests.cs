using Lawnline.Game;
using Lawnline.Tests.Core;

namespace Lawnline.Tests.Plants;

/// <summary>
/// The ally auras: the scan-driven ones (moth orchid, verbena, angel cotton) and the pulse ones (hologram
/// wreath, blood wreath, pea field). Rows 3 and 4 of the test lawn are water: allies there may swim.
/// </summary>
public class 光环Tests
{
    /// <summary>An aura of the kind in row 2, column 5 (x 1.5), its charge full.</summary>
    static Data_单位主属性 光环(测试草坪 g, string kind, Action<Data_单位主属性> set = null) =>
        g.种(kind, 2, 5, u => { u.攻击_间隔 = u.攻击_间隔上限; set?.Invoke(u); });

    /// <summary>A test plant of camp 1 dRow rows below row 2 and dx from the aura, planted 0.5 below its row's centre (it may stand in water).</summary>
    static Data_单位主属性 盟友(测试草坪 g, int dRow, float dx, Action<Data_单位主属性> set = null) =>
        g.单位("Obj_测试植物", new Vector2(1.5f + dx, 测试草坪.中心(2 + dRow, 1).Y - 0.5f), u =>
        {
            u.特性_可下水 = true;
            u.生命值_上限值 = u.生命值_当前值 = 1000f;
            set?.Invoke(u);
        });

    static float 计时(Data_单位主属性 u, string kind) => kind switch
    {
        "蝴蝶兰" => u.状态_蝴蝶兰加速,
        "美人樱" => u.状态_美人樱BUFF,
        "天使棉" => u.状态_天使棉BUFF,
        _ => throw new ArgumentException(kind),
    };

    static float 时长(string kind) => kind switch { "蝴蝶兰" => 5f, "美人樱" => 6f, _ => 8f };

    static int 跟随数(测试草坪 g, string kind, Data_单位主属性 u) => g.E.FindObjectsOfType<TX_状态跟随>()
        .Count(f => f.Data_主属性 == u && !f.GameObject.IsDestroying && f.GetType().Name == $"TX_{kind}Buff");

    /// <summary>Steps until the aura's first "ATTACK" (at most 3 s); true when it came.</summary>
    static bool 直到给予(测试草坪 g, Data_单位主属性 aura)
    {
        var attacks = aura.记录事件("ATTACK");
        return g.直到(() => attacks.Count > 0, 3f) < 3f;
    }

    // ------------------------------------------------------------------ the scan-driven scheme

    // kind, rows below, dx, what the unit is → dosed
    // (an ally that needs the status stands beside each aura so it attacks: one row down for the verbena's
    // two-row case, in its own row otherwise)
    [Theory]
    // the orchid: its row and the rows beside it, within its reach in x (4.5), no thickness
    [InlineData("蝴蝶兰", 0, 4.4f, "", true)]
    [InlineData("蝴蝶兰", 0, -4.6f, "", false)]
    [InlineData("蝴蝶兰", 1, -2f, "", true)]
    [InlineData("蝴蝶兰", -1, 2f, "", true)]
    [InlineData("蝴蝶兰", 2, 0f, "", false)]
    [InlineData("蝴蝶兰", 0, 2f, "unplanted", false)]
    [InlineData("蝴蝶兰", 0, 2f, "non-solid", false)]
    [InlineData("蝴蝶兰", 0, 2f, "hidden", false)]
    [InlineData("蝴蝶兰", 0, 2f, "enemy", false)]
    [InlineData("蝴蝶兰", 0, 2f, "genderless", true)]
    // the verbena: gendered allies only, two rows either side
    [InlineData("美人樱", 2, 1f, "", true)]
    [InlineData("美人樱", -1, 1f, "female", true)]
    [InlineData("美人樱", 0, 1f, "genderless", false)]
    [InlineData("美人樱", 0, 1f, "unplanted", false)]
    [InlineData("美人樱", 0, 1f, "non-solid", false)]
    [InlineData("美人樱", 3, 0f, "", false)]
    // the angel cotton: its own row only, planted or not
    [InlineData("天使棉", 0, -4.4f, "", true)]
    [InlineData("天使棉", 0, 2f, "unplanted", true)]
    [InlineData("天使棉", 1, 0f, "", false)]
    [InlineData("天使棉", 0, 2f, "non-solid", false)]
    [InlineData("天使棉", 0, 2f, "hidden", false)]
    public void A_scan_driven_aura_doses_the_allies_its_dose_test_passes(string kind, int dRow, float dx, string what, bool dosed)
    {
        var g = new 测试草坪();
        var aura = 光环(g, kind);
        盟友(g, kind == "美人樱" && dRow == 2 ? 1 : 0, kind == "美人樱" && dRow == 2 ? -1f : -1.5f);   // the one that needs it
        var u = 盟友(g, dRow, dx, d =>
        {
            d.种植判断_普通 = what != "unplanted";
            d.特性_非实体单位 = what == "non-solid";
            if (what == "hidden") d.状态_全息花圈 = 100f;               // hidden from units by another status
            if (what == "enemy") d.判断_阵营 = 2;
            d.判断_雄性 = what is not ("genderless" or "female");
            d.判断_雌性 = what == "female";
        });
        Assert.True(直到给予(g, aura));
        g.Step();
        if (dosed) Assert.InRange(计时(u, kind), 时长(kind) - 0.05f, 时长(kind));
        else Assert.Equal(0f, 计时(u, kind));
        Assert.Equal(dosed ? 1 : 0, 跟随数(g, kind, u));
        Assert.Equal(0f, 计时(aura, kind));                                // never itself
        Assert.Equal(0, 跟随数(g, kind, aura));
    }

    [Fact]
    public void An_orchid_waits_while_every_ally_has_more_than_1_s_then_refreshes_all_in_reach_with_followers_only_for_the_run_out()
    {
        var g = new 测试草坪();
        var aura = 光环(g, "蝴蝶兰");
        var a = 盟友(g, 0, -3f, u => u.状态_蝴蝶兰加速 = 2f);
        var b = 盟友(g, -1, 3f, u => u.状态_蝴蝶兰加速 = 4f);
        var far = 盟友(g, 0, 6f, u => u.状态_蝴蝶兰加速 = 0.5f);          // out of reach: it draws nothing
        var attacks = aura.记录事件("ATTACK");
        g.Seconds(0.9f);
        Assert.Empty(attacks);
        Assert.Equal("stand", aura.状态机_状态);
        // a's timer falls to 1 s: the next scan finds it and the dose refreshes both, a new follower for neither
        Assert.True(g.直到(() => attacks.Count > 0, 1.5f) < 1.5f);
        Assert.InRange(a.状态_蝴蝶兰加速, 4.9f, 5f);
        Assert.InRange(b.状态_蝴蝶兰加速, 4.9f, 5f);
        Assert.Equal(0, 跟随数(g, "蝴蝶兰", a) + 跟随数(g, "蝴蝶兰", b));
        Assert.True(far.状态_蝴蝶兰加速 <= 0f);                             // run out, not refreshed

        // an ally whose timer has run out gets the one new follower at the next dose
        var c = 盟友(g, 1, 0f);
        g.直到(() => attacks.Count > 1, 6f);
        g.Step();
        Assert.Equal(1, 跟随数(g, "蝴蝶兰", c));
        Assert.Equal(0, 跟随数(g, "蝴蝶兰", a) + 跟随数(g, "蝴蝶兰", b));
        Assert.InRange(c.状态_蝴蝶兰加速, 4.9f, 5f);
    }

    [Fact]
    public void A_verbena_attacks_only_for_an_ally_a_row_away_and_then_refreshes_the_one_two_rows_away_too()
    {
        var g = new 测试草坪();
        var aura = 光环(g, "美人樱");
        var twoAway = 盟友(g, 2, 0f);
        var attacks = aura.记录事件("ATTACK");
        g.Seconds(2f);
        Assert.Empty(attacks);
        Assert.Equal(0f, twoAway.状态_美人樱BUFF);
        var near = 盟友(g, -1, 1f);
        Assert.True(g.直到(() => attacks.Count > 0, 2f) < 2f);
        Assert.True(twoAway.状态_美人樱BUFF > 5.9f);
        Assert.True(near.状态_美人樱BUFF > 5.9f);
    }

    [Fact]
    public void A_male_flower_under_the_verbena_takes_less_damage_and_moves_faster_at_once()
    {
        var g = new 测试草坪();
        var aura = 光环(g, "美人樱");
        var u = 盟友(g, 0, 2f, d => { d.判断_雄性 = true; d.种族_花朵 = true; });
        Assert.True(直到给予(g, aura));
        g.Step();
        Assert.Equal(1.25f, u.属性修正_全局速度, 4);
        Assert.Equal(1f, u.属性修正_伤害值, 4);                            // not female: no more damage dealt
        g.伤害(u, 100f);
        Assert.Equal(1000f - 75f, u.生命值_当前值, 3);
    }

    [Fact]
    public void The_angel_cotton_heals_to_the_maximum_not_beyond_and_a_full_ally_only_gets_the_status()
    {
        var g = new 测试草坪();
        var aura = 光环(g, "天使棉");
        var nearlyFull = 盟友(g, 0, -2f, u => u.生命值_当前值 = 900f);
        var low = 盟友(g, 0, 2f, u => u.生命值_当前值 = 400f);
        var full = 盟友(g, 0, 3f);
        Assert.True(直到给予(g, aura));
        Assert.Equal(1000f, nearlyFull.生命值_当前值);
        Assert.Equal(700f, low.生命值_当前值);
        Assert.Equal(1000f, full.生命值_当前值);
        Assert.Equal(2, g.E.FindObjectsOfType<TX_动画特效>().Length);           // one heal effect per healed ally
        Assert.Equal(2, g.声音("音效_天使棉治疗"));
        g.Step();
        foreach (var u in new[] { nearlyFull, low, full }) Assert.True(u.状态_天使棉BUFF > 7.9f);
        // and again at every full interval while an ally stands in reach
        var attacks = aura.记录事件("ATTACK");
        Assert.True(g.直到(() => attacks.Count > 0, 10f) < 10f);
        Assert.Equal(1000f, low.生命值_当前值);
    }

    // ------------------------------------------------------------------ the pulse scheme

    // kind, what the unit is, dx, rows below → dosed
    [Theory]
    [InlineData("全息花圈", "", 4.4f, 0, true)]
    [InlineData("全息花圈", "", -4.6f, 0, false)]
    [InlineData("全息花圈", "", 0f, -1, false)]
    [InlineData("全息花圈", "unplanted", 1f, 0, false)]
    [InlineData("全息花圈", "hidden", 1f, 0, false)]                     // hidden for another reason
    [InlineData("全息花圈", "enemy", 1f, 0, false)]
    [InlineData("鲜血花圈", "", -3f, 0, true)]
    [InlineData("鲜血花圈", "宅宅萝卜", 2f, 0, false)]
    [InlineData("鲜血花圈", "unplanted", 2f, 0, false)]
    [InlineData("鲜血花圈", "non-solid", 2f, 0, false)]
    [InlineData("鲜血花圈", "", 0f, 1, false)]
    [InlineData("豌豆田", "pea", 3f, 0, true)]
    [InlineData("豌豆田", "pea unplanted", 3f, 0, true)]                 // no planting test
    [InlineData("豌豆田", "", 3f, 0, false)]
    [InlineData("豌豆田", "pea hidden", 3f, 0, false)]
    [InlineData("豌豆田", "pea", 0f, -1, false)]
    public void A_pulse_aura_doses_the_allies_of_its_row_that_its_test_passes_and_makes_no_follower(string kind, string what, float dx, int dRow, bool dosed)
    {
        var g = new 测试草坪();
        var aura = 光环(g, kind);
        var u = 盟友(g, dRow, dx, d =>
        {
            if (what == "宅宅萝卜") d.标签 = "宅宅萝卜";
            d.种族_豌豆 = what.StartsWith("pea", StringComparison.Ordinal);
            d.种植判断_普通 = !what.Contains("unplanted");
            d.特性_非实体单位 = what == "non-solid";
            if (what.EndsWith("hidden", StringComparison.Ordinal)) d.状态_潜行 = 1f;          // hidden by another status
            if (what == "enemy") d.判断_阵营 = 2;
        });
        float 剩余() => kind switch { "全息花圈" => u.状态_全息花圈, "鲜血花圈" => u.状态_鲜血花圈, _ => u.状态_豌豆田BUFF };
        g.直到(() => 剩余() > 0f, 4f);
        Assert.Equal(dosed, 剩余() > 0f);
        Assert.Empty(g.E.FindObjectsOfType<TX_状态跟随>());
        Assert.Equal("stand", aura.状态机_状态);
        Assert.Null(aura.判断_当前目标);
    }

    [Fact]
    public void The_hologram_wreath_keeps_its_allies_hidden_and_at_game_speed_0_its_pulses_change_nothing()
    {
        var g = new 测试草坪();
        var aura = 光环(g, "全息花圈");
        var u = 盟友(g, 0, -3f);
        Assert.True(g.直到(() => u.特性_无法被单位检测, 0.5f) < 0.5f);     // the first pulse after it is registered
        for (int i = 0; i < 250; i++)
        {
            g.Step();
            Assert.True(u.特性_无法被单位检测 && u.特性_无法被子弹检测, $"shown at frame {i}");
            Assert.InRange(u.状态_全息花圈, 1.7f, 2f);                      // refreshed four times a second
        }
        g.M.游戏属性_游戏速度 = 0f;
        var aim = aura.行为<AI_全息花圈ai>();
        float due = aim.间隔;
        g.Seconds(1f);
        Assert.True(aim.间隔 > due);                                        // its clock runs on engine time
        Assert.True(u.特性_无法被单位检测);
        float t = u.状态_全息花圈;
        g.Seconds(1f);
        Assert.Equal(t, u.状态_全息花圈);
        Assert.Equal(1000f, u.生命值_当前值);
    }

    [Fact]
    public void A_blood_wreath_dose_drains_0_075_times_2_5_of_the_maximum_while_the_ally_acts_four_times_as_fast()
    {
        var g = new 测试草坪();
        var aura = 光环(g, "鲜血花圈");
        var u = 盟友(g, 0, 2f);
        Assert.True(g.直到(() => u.状态_鲜血花圈 > 0f, 4f) < 4f);
        Destroy(g, aura);                                                    // one dose only
        float start = u.生命值_当前值;
        g.Step();
        Assert.Equal(4f, u.属性修正_全局速度, 4);
        g.Seconds(3f);
        Assert.True(u.状态_鲜血花圈 <= 0f);
        Assert.Equal(1f, u.属性修正_全局速度, 4);
        Assert.InRange(start - u.生命值_当前值, 187.5f - 1.5f, 187.5f + 1.5f);   // 0.075 × 1000 × 2.5, to a frame's drain (1.5)
    }

    [Fact]
    public void The_pea_field_is_0_thick_after_a_pulse_that_found_a_pea_and_0_25_after_one_that_found_none()
    {
        var g = new 测试草坪();
        var aura = 光环(g, "豌豆田");
        var pulses = aura.记录事件("ATTACK");
        var pea = 盟友(g, 0, 2f, u => u.种族_豌豆 = true);
        盟友(g, 0, -2f);                                                     // not a pea: it changes nothing
        Assert.True(g.直到(() => pulses.Count > 0, 4f) < 4f);
        Assert.Equal(0f, aura.判断_厚度);
        Destroy(g, pea);
        g.Step();
        Assert.True(g.直到(() => pulses.Count > 1, 4f) < 4f);
        Assert.Equal(0.25f, aura.判断_厚度);
    }

    [Fact]
    public void Steady_frames_of_dosing_auras_pulsing_wreaths_and_waiting_debuffers_allocate_nothing()
    {
        var g = new 测试草坪();
        g.种("蝴蝶兰", 1, 2, u => u.攻击_间隔 = u.攻击_间隔上限);
        g.种("豌豆射手", 1, 3);
        g.种("全息花圈", 1, 5);
        g.种("豌豆射手", 1, 6);
        g.种("鲜血花圈", 2, 2);
        g.种("坚果墙", 2, 3);
        g.种("豌豆田", 2, 5);
        g.种("豌豆射手", 2, 6);
        foreach (var (kind, c) in new[] { ("毒樟木", 1), ("油糊地衣", 3), ("蒲公英", 5), ("幽灵辣椒", 7) })
            g.种(kind, 5, c, u => u.攻击_间隔 = u.攻击_间隔上限);
        g.假人(5, 24f);                                                   // in the row, out of every reach: they keep scanning
        Engine.Current = g.E;
        var pepper = g.全部("幽灵辣椒")[0].行为<AI_幽灵辣椒ai>();
        pepper.灵魂 = 5f;                                                   // its transparency pulses
        g.Seconds(6f); // warm up: every aura has dosed, every follower stands
        long bytes = Allocations.Least(() => g.Step(60));
        Assert.True(bytes < 1024, $"{bytes} bytes in 60 frames");
    }

    [Fact]
    public void The_window_scene_shows_followers_over_the_buffed_rows_the_hidden_peas_and_the_peppers_souls()
    {
        var host = HeadlessHost.ForData(DataSet.DefaultRoot(), 1, KeyValueStore.InMemory(), GameAssembly.Assembly);
        host.FrameTime = 0.02f;
        host.LoadScene("场景_测试_光环与减益");
        var e = host.Engine;
        Data_单位主属性 At(string name) => e.Find(name).GetComponent<Data_单位主属性>();
        var pea1 = At("豌豆射手_1_1");
        var hiddenPea = At("豌豆射手_2_1");
        var wall = At("坚果墙_3_4");
        var dandelion = At("蒲公英_4_3");
        int souls = 0;
        bool bare = false;
        for (int i = 0; i < 250; i++)
        {
            host.Step();
            souls = Math.Max(souls, e.FindObjectsOfType<TX_幽灵辣椒灵魂>().Length);
            bare |= dandelion.状态机_状态 == "stand_tz";
        }
        Assert.True(pea1.状态_蝴蝶兰加速 > 0f);
        Assert.NotEmpty(e.FindObjectsOfType<TX_蝴蝶兰Buff>());
        Assert.NotEmpty(e.FindObjectsOfType<TX_美人樱Buff>());
        Assert.NotEmpty(e.FindObjectsOfType<TX_天使棉Buff>());
        Assert.True(wall.生命值_当前值 > 1500f);                               // healed
        Assert.True(hiddenPea.特性_无法被单位检测);
        Assert.True(souls > 0, "no soul was seen in flight");
        Assert.True(bare, "the dandelion never burst");
        Assert.NotEmpty(e.FindObjectsOfType<TX_毒樟木Buff>());
        Assert.NotEmpty(e.FindObjectsOfType<TX_油糊地衣油糊Buff>());
    }

    static void Destroy(测试草坪 g, Data_单位主属性 u)
    {
        Engine.Current = g.E;
        Component.Destroy(u.GameObject);
    }
}
