/*
 * Follows lobbed shots from the choice of a target to the landing and its effects. Shooter tests
 * place a real plant and watch what it throws. Shell tests do without the plant: 抛 fills a shell
 * as if thrown, and 落在 puts one right above its target so that it lands in one step. Health is
 * then compared with its start, where for a shell of 80 a loss of 80 is the main hit and 32, 0.4
 * of it, is the splash. The last test loads a whole scene in place of the test lawn.
 */
using Lawnline.Game;
using Lawnline.Tests.Core;

namespace Lawnline.Tests.Shots;

/// <summary>The lobbers (pults, mortar), their shells, and the little sprout's seed.</summary>
public class 投掷Tests
{
    /// <summary>The height at which plants of row r stand: shells are thrown from there.</summary>
    static float 行高(int r) => 测试草坪.格子(r, 1).Y - 0.5f;

    /// <summary>
    /// Because of the optional hp this method cannot be passed directly as an Action of one
    /// argument, hence the u =&gt; 耐打(u) in the tests. The threshold of 0 keeps the unit from
    /// counting as crippled.
    /// </summary>
    static void 耐打(Data_单位主属性 u, float hp = 10000f)
    {
        u.生命值_上限值 = u.生命值_当前值 = hp;
        u.生命值_临界值 = 0;
    }

    /// <summary>A shell thrown as a pult throws it (lob factor k), from x towards the aim, with or without a target.</summary>
    static Data_子弹主属性 抛(射击草坪 g, string tpl, float fromX, int row, float aimX, Data_单位主属性 target = null, float k = 1f, float damage = 80f)
    {
        // The ground speed is 0.95 of the distance times k: 10 to cover gives 9.5, or 7.6 with k
        // 0.8.
        var b = g.射出(tpl, new Vector2(fromX, 行高(row)), camp: 1, speed: k * 0.95f * MathF.Abs(aimX - fromX), damage: damage, row: row);
        b.判断_当前方向 = 1f;
        b.判断_速度倍率 = k;
        // 射出 has set a height of 1.2 and no height speed. A lob starts higher and climbs, so both
        // are set here, before the shell's first frame.
        b.判断_高度 = 2.2f;
        b.移动_高度速度 = 30f - 2.2f;
        b.判断_当前目标 = target;
        return b;
    }

    /// <summary>A shell already inside its target's landing window: it lands on it at its first physics step.</summary>
    static Data_子弹主属性 落在(射击草坪 g, string tpl, Data_单位主属性 target, float damage = 80f)
    {
        // Start and aim are the same x, so the ground speed is 0.95 × 0 = 0 and the shell stays
        // over the target as it comes down.
        var p = target.Transform.Position;
        var b = 抛(g, tpl, p.X, target.判断_行, p.X, target, damage: damage);
        b.判断_高度 = 1f;
        b.移动_高度速度 = 0f;
        return b;
    }

    // =================================================================== targeting

    [Theory]
    [InlineData("an obstacle nearer than an enemy")]
    [InlineData("only obstacles")]
    [InlineData("a tie keeps the first")]
    [InlineData("a tie keeps the held one")]
    public void A_pult_throws_at_the_nearest_enemy_that_is_no_obstacle(string 情形)
    {
        var g = new 射击草坪();
        var pult = g.植物("西瓜投手", 1, 1, u => u.攻击_间隔 = -100f); // never charged: it only aims
        var ai = pult.GetComponent<AI_投掷模板>();
        Data_单位主属性 want;
        switch (情形)
        {
            // The pult stands at x −10.5, so the obstacle is 5.5 away and still loses to the enemy
            // 16.5 away. Among obstacles alone the nearer one wins, although it is placed second.
            case "an obstacle nearer than an enemy":
                g.靶子(1, -5f, u => u.判断_障碍物 = true);
                want = g.靶子(1, 6f);
                break;
            case "only obstacles":
                g.靶子(1, 6f, u => u.判断_障碍物 = true);
                want = g.靶子(1, -3f, u => u.判断_障碍物 = true);
                break;
            // In both ties the enemies share x 4, and the frame between them fixes their order in
            // the row. The first is wanted, or the second if the pult already holds it.
            case "a tie keeps the first":
                want = g.靶子(1, 4f);
                g.Step();
                g.靶子(1, 4f);
                break;
            default:
                g.靶子(1, 4f);
                g.Step();
                want = g.靶子(1, 4f);
                break;
        }
        g.Step(2);
        pult.攻击_间隔 = pult.攻击_间隔上限;   // charged: the scan runs
        if (情形 == "a tie keeps the held one") pult.判断_当前目标 = want;
        g.Seconds(0.3f);
        Assert.Same(want, pult.判断_当前目标);
        // The wanted unit must also pass the pult's own target check, an obstacle included: being
        // one puts it last but does not rule it out.
        Assert.True(ai.判断_目标判断(want));
    }

    [Fact]
    public void A_pults_shell_carries_its_target_and_the_modified_damage_and_lands_on_the_target()
    {
        var g = new 射击草坪();
        var pult = g.植物("西瓜投手", 1, 1, u => u.攻击_间隔 = u.攻击_间隔上限);
        var z = g.靶子(1, 6f, u => 耐打(u));
        for (int i = 0; i < 200 && g.子弹.Count == 0; i++) g.Step();
        var shell = Assert.Single(g.子弹);
        Assert.Same(z, shell.判断_当前目标);
        Assert.Equal(80f, shell.攻击_伤害值);
        Assert.InRange(shell.判断_速度倍率, 0.8f, 1.2f);
        g.Seconds(1.5f);
        // One loss of 80: the target takes the main hit without the splash of 32 on top.
        Assert.Equal(10000f - 80f, z.生命值_当前值);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void A_target_that_dies_in_flight_is_dropped_and_the_shell_lands_on_the_first_enemy_it_touches_low_enough_or_on_the_ground_and_still_splashes(bool 有人)
    {
        var g = new 射击草坪();
        var target = g.靶子(1, 5f, u => 耐打(u));
        var under = 有人 ? g.靶子(1, 4.5f, u => 耐打(u)) : null;    // where the shell comes down
        var near = g.靶子(2, 5.5f, u => 耐打(u));                   // in the next row, within the splash
        g.Step();
        var shell = 抛(g, "BT_子弹_西瓜投手", -5f, 1, 5f, target);
        var ai = shell.GetComponent<BAI_投掷子弹模板>();
        g.Seconds(0.3f);
        // The target dies 0.3 seconds into the flight, so the shell has started with a live target
        // and must let go of it in the air.
        target.生命值_当前值 = 0f;
        g.Seconds(1.2f);
        Assert.True(ai.命中);
        Assert.NotSame(target, shell.判断_当前目标);
        Assert.Equal(0f, target.生命值_当前值);
        // The unit met on the way down takes the main hit of 80 and no splash; the one in the next
        // row takes 80 × 0.4 = 32 in both cases.
        if (有人) Assert.Equal(10000f - 80f, under.生命值_当前值);
        Assert.Equal(10000f - 32f, near.生命值_当前值);
    }

    [Fact]
    public void A_target_that_moved_out_of_the_landing_window_takes_neither_the_hit_nor_the_splash()
    {
        var g = new 射击草坪();
        var target = g.靶子(1, 5f, u => 耐打(u));
        var bystander = g.靶子(1, 4f, u => 耐打(u));   // passed over: the shell holds a target
        g.Step();
        var shell = 抛(g, "BT_子弹_西瓜投手", -5f, 1, 5f, target);
        // One frame lets the shell start while the target is still at x 5. Its speed was set for
        // that aim, so it comes down near there and not at x 7.
        g.Step();
        target.Transform.Position += new Vector3(2f, 0f, 0f);   // about 2.3 from where the shell lands: in splash reach, not in the window
        g.Seconds(1.5f);
        Assert.Same(target, shell.判断_当前目标);
        // The target loses nothing although it is within splash reach: the splash leaves out the
        // unit the shell holds, even when the main hit missed it.
        Assert.Equal(10000f, target.生命值_当前值);
        Assert.Equal(10000f - 32f, bystander.生命值_当前值);
    }

    [Fact]
    public void A_shell_without_a_target_that_first_meets_a_unit_high_above_it_lands_on_it_once_it_comes_down()
    {
        var g = new 射击草坪();
        // a short unit, first met while the shell is still above its window
        var z = g.靶子(1, 4.3f, u => { 耐打(u); u.判断_身高 = 0.5f; });
        g.Step();
        // k 0.8: the step that comes below 0.3 is still above the ground (at about 0.22)
        var shell = 抛(g, "BT_子弹_西瓜投手", -5f, 1, 5f, k: 0.8f);
        var ai = shell.GetComponent<BAI_投掷子弹模板>();
        g.Seconds(2f);
        // its contacts were reported anew at 0.3 above the ground: the main hit, not the splash
        Assert.True(ai.重判定);
        // The shell was thrown without a target and takes the unit it lands on as its own, which
        // is why the loss is 80 and not 32.
        Assert.Same(z, shell.判断_当前目标);
        Assert.Equal(10000f - 80f, z.生命值_当前值);
    }

    // =================================================================== splash

    [Fact]
    public void A_shell_landing_on_a_lob_blocker_hits_only_the_blocker()
    {
        var g = new 射击草坪();
        var target = g.靶子(1, 5f, u => 耐打(u));
        // a tall blocker on the way down, met while the shell is low enough for it
        var blocker = g.靶子(1, 4f, u => { 耐打(u); u.特性_投掷阻挡 = true; u.判断_身高 = 3f; });
        var near = g.靶子(1, 3f, u => 耐打(u));
        g.Step();
        抛(g, "BT_子弹_西瓜投手", -5f, 1, 5f, target);
        g.Seconds(1.5f);
        // The blocker stops even a shell that holds another target, unlike the bystander that is
        // passed over, and no splash follows: near, just 1 away from it, loses nothing.
        Assert.Equal(10000f - 80f, blocker.生命值_当前值);
        Assert.Equal(10000f, target.生命值_当前值);
        Assert.Equal(10000f, near.生命值_当前值);
    }

    [Fact]
    public void The_splash_walks_the_row_and_the_next_ones_and_ends_at_a_blocker_which_takes_its_share()
    {
        var g = new 射击草坪();
        var target = g.靶子(2, 0f, u => 耐打(u));
        var a = g.靶子(2, 1f, u => 耐打(u));
        g.Step();
        // The frames between the placements put the blocker after target and a but before b in the
        // row's list. The splash follows that order and not x, so a blocker at −1 shields b at 2
        // on the other side.
        var blocker = g.靶子(2, -1f, u => { 耐打(u); u.特性_投掷阻挡 = true; });
        g.Step();
        var b = g.靶子(2, 2f, u => 耐打(u));                      // after the blocker in the row's list
        var up = g.靶子(1, 0.5f, u => 耐打(u));                   // row 1 is walked after row 3 (r, r + 1, r − 1)
        var far = g.靶子(2, 3.5f, u => 耐打(u));                  // 3.1 beyond its thickness: out of reach
        g.Step();
        落在(g, "BT_子弹_西瓜投手", target);
        g.Step();
        Assert.Equal(10000f - 80f, target.生命值_当前值);
        Assert.Equal(10000f - 32f, a.生命值_当前值);
        Assert.Equal(10000f - 32f, blocker.生命值_当前值);
        Assert.Equal(10000f, b.生命值_当前值);
        // The blocker ends the whole walk and not just its own row, so a unit in a row still to
        // come is spared as well.
        Assert.Equal(10000f, up.生命值_当前值);
        Assert.Equal(10000f, far.生命值_当前值);
    }

    [Fact]
    public void On_the_top_row_the_splash_reaches_the_row_below_and_the_missing_row_above_adds_nothing()
    {
        var g = new 射击草坪();
        var target = g.靶子(1, 0f, u => 耐打(u));
        var below = g.靶子(2, 1f, u => 耐打(u));
        var twoBelow = g.靶子(5, 0f, u => 耐打(u));
        g.Step();
        // From row 1 the walk goes to row 2 and then to row 0, which does not exist and must be
        // passed over without an error.
        落在(g, "BT_子弹_西瓜投手", target);
        g.Step();
        Assert.Equal(10000f - 32f, below.生命值_当前值);
        Assert.Equal(10000f, twoBelow.生命值_当前值);
    }

    [Fact]
    public void Front_only_armour_takes_the_hit_and_the_body_takes_it_too()
    {
        var g = new 射击草坪();
        void 护甲(Data_单位主属性 u) { 耐打(u); u.防具_名称 = "测试门"; u.防具_上限值 = u.防具_当前值 = 500f; u.防具_特性_仅前端保护 = true; }
        var target = g.靶子(1, 0f, 护甲);
        var near = g.靶子(1, 1f, 护甲);
        g.Step();
        落在(g, "BT_子弹_西瓜投手", target);
        g.Step();
        // Armour and body each lose the full amount, 80 from the main hit and 32 from the splash:
        // against a lob, front-only armour is worn down but absorbs nothing.
        Assert.Equal(500f - 80f, target.防具_当前值);
        Assert.Equal(10000f - 80f, target.生命值_当前值);
        Assert.Equal(500f - 32f, near.防具_当前值);
        Assert.Equal(10000f - 32f, near.生命值_当前值);
    }

    // =================================================================== shell kinds

    [Fact]
    public void The_winter_shell_drops_a_flying_target_and_does_not_splash_flyers()
    {
        var g = new 射击草坪();
        var flyer = g.靶子(1, 5f, u => { 耐打(u); u.判断_碰撞类型 = 单位_碰撞类型.飞行; u.判断_高度 = 3f; });
        var flyerNear = g.靶子(1, 4.5f, u => { 耐打(u); u.判断_碰撞类型 = 单位_碰撞类型.飞行; u.判断_高度 = 3f; });
        var ground = g.靶子(1, 5.5f, u => 耐打(u));
        g.Step();
        var shell = 抛(g, "BT_子弹_冰西瓜投手", -5f, 1, 5f, flyer);
        // A single frame is enough for the shell to let go of a flyer it was thrown at.
        g.Step();
        Assert.Null(shell.判断_当前目标);
        g.Seconds(1.5f);
        Assert.Equal(10000f, flyer.生命值_当前值);
        Assert.Equal(10000f, flyerNear.生命值_当前值);
        Assert.Equal(0f, flyer.状态_冰冻);
        // The shell still comes down and freezes the unit on the ground. Just a timer above 0 is
        // asked for, since some of it has run off since the landing.
        Assert.True(ground.状态_冰冻 > 0f);
    }

    // armour of the target → frozen by the winter shell's main hit
    [Theory]
    [InlineData("none", true)]
    [InlineData("front-only, freeze-immune", true)]
    [InlineData("full, freeze-immune", false)]
    [InlineData("full, freeze-immune, worn out", true)]
    [InlineData("full", true)]
    public void The_winter_shell_freezes_behind_front_only_armour_but_not_behind_intact_freeze_immune_armour(string 防具, bool frozen)
    {
        var g = new 射击草坪();
        var z = g.靶子(1, 0f, u =>
        {
            耐打(u);
            if (防具 == "none") return;
            u.防具_名称 = "测试护甲";
            // Worn-out armour keeps its name and its immunity flag but has 0 left; it no longer
            // protects, so the freeze goes through.
            u.防具_上限值 = u.防具_当前值 = 防具.EndsWith("worn out") ? 0f : 500f;
            u.防具_特性_仅前端保护 = 防具.StartsWith("front-only");
            u.防具_特性_免疫冰冻 = 防具.Contains("freeze-immune");
        });
        g.Step();
        落在(g, "BT_子弹_冰西瓜投手", z);
        g.Step();
        Assert.Equal(frozen, z.状态_冰冻 > 4f);
    }

    [Fact]
    public void The_demon_shell_curses_its_target_and_the_splash_and_a_unit_gets_one_follower()
    {
        var g = new 射击草坪();
        var z = g.靶子(1, 0f, u => 耐打(u));
        var near = g.靶子(1, 1f, u => 耐打(u));
        var ghost = g.靶子(1, -1f, u => { 耐打(u); u.特性_非实体单位 = true; });
        g.Step();
        落在(g, "BT_子弹_恶魔西瓜投手", z);
        g.Step();
        落在(g, "BT_子弹_恶魔西瓜投手", z);
        g.Step();
        // After two shells the curse is still at most 5 seconds: a second one does not add to the
        // first, or z would be near 10.
        Assert.InRange(z.状态_恶魔坚果墙诅咒, 4.5f, 5f);
        Assert.InRange(near.状态_恶魔坚果墙诅咒, 1.5f, 2f);
        Assert.Equal(0f, ghost.状态_恶魔坚果墙诅咒);
        // Followers already marked for destruction may still turn up in the search, so they are
        // left out. Two shells cursed two units, and two followers remain instead of four.
        var followers = g.E.FindObjectsOfType<TX_恶魔坚果墙诅咒Buff>().Where(f => !f.GameObject.IsDestroying).ToList();
        Assert.Equal(2, followers.Count);
        Assert.Single(followers, f => f.Data_主属性 == z);
    }

    [Fact]
    public void The_durian_shell_hits_its_target_and_its_splash_only_poisons_creatures_the_target_again_included()
    {
        var g = new 射击草坪();
        var z = g.靶子(1, 0f, u => 耐打(u));
        var near = g.靶子(1, 1f, u => 耐打(u));
        var machine = g.靶子(1, -1f, u => { 耐打(u); u.判断_生物 = false; });
        g.Step();
        var shell = 落在(g, "BT_子弹_榴莲投手", z, damage: 40f);
        var ai = shell.GetComponent<BAI_榴莲投手子弹ai>();
        g.Step();
        Assert.True(ai.命中);
        Assert.True(z.状态_榴莲毒素 > 4.9f);
        Assert.True(near.状态_榴莲毒素 > 4.9f);
        Assert.Equal(0f, machine.状态_榴莲毒素);
        // the main hit's damage only (the poison works on its own time); nobody else is damaged
        Assert.InRange(10000f - z.生命值_当前值, 40f, 40f + 35f * 0.05f);
        // The allowance of 35 × 0.05 = 1.75 is for the poison's own work within the frame. A
        // splash that did damage, 0.4 × 40 = 16, would be far above it.
        Assert.InRange(10000f - near.生命值_当前值, 0f, 35f * 0.05f);
        Assert.Equal(10000f, machine.生命值_当前值);
    }

    // =================================================================== the mortar

    [Theory]
    [InlineData(1)]
    [InlineData(5)]
    public void The_mortars_shells_never_go_to_a_row_outside_the_lawn_and_those_of_the_rows_beside_fly_to_their_lanes(int row)
    {
        var g = new 射击草坪(seed: row);
        // The cap of 0.3 makes the mortar reload quickly, so that 12 seconds bring enough shells
        // to judge how they spread over the rows. The target's 1e7 health keeps it alive under all
        // of them.
        var m = g.植物("西瓜迫击炮", row, 1, u => u.攻击_间隔上限 = 0.3f);
        var z = g.靶子(row, 6f, u => 耐打(u, 1e7f));
        g.Seconds(12f);
        var shells = g.子弹;
        Assert.True(shells.Count >= 30, $"{shells.Count} shells");
        Assert.All(shells, b => Assert.InRange(b.判断_行, 1, 5));
        // Together with the range 1 to 5 this leaves rows 1 and 2 to a mortar in row 1, and rows 4
        // and 5 to one in row 5.
        Assert.All(shells, b => Assert.InRange(b.判断_行, row - 1, row + 1));
        Assert.Contains(shells, b => b.判断_行 != row);
        float zy = z.Transform.Position.Y;
        // Spent shells stay in the list with health 0 or less, at the place where they came down.
        // Those in flight are left out, as their y is still changing.
        foreach (var b in shells.Where(b => b.判断_行 != row && b.生命值_当前值 <= 0f))
        {
            // a shell of the row below heads down (row 1 is the top) to 3 below its reference, one of the
            // row above 2.5 up: each comes down among the units of the row it was given
            Assert.Equal(b.判断_行 > row, b.移动_方向.Y < 0f);
            Assert.Equal(zy + (b.判断_行 > row ? -3f : 2.5f), b.Transform.Position.Y, 0.3f);
        }
    }

    [Fact]
    public void A_mortar_that_lost_its_target_during_its_attack_lands_its_shells_within_0_95_times_3_ahead_of_it()
    {
        var g = new 射击草坪(seed: 3);
        var m = g.植物("西瓜迫击炮", 2, 3);
        float mx = m.Transform.Position.X;
        var z = g.靶子(2, 6f, u => 耐打(u));
        // The target is removed as soon as the attack begins, so the three shells are still to be
        // thrown when there is nothing left to aim at.
        for (int i = 0; i < 400 && m.状态机_状态 != "attack"; i++) g.Step();
        Assert.Equal("attack", m.状态机_状态);
        Component.Destroy(z.GameObject);
        g.Seconds(3f);
        var shells = g.子弹.ToList();
        Assert.Equal(3, shells.Count);
        foreach (var b in shells)
        {
            Assert.True(b.生命值_当前值 <= 0f);
            // For a mortar at x −4.5 this is the stretch from −4.5 to −1.45: 0.95 × 3 = 2.85
            // ahead, plus 0.2 of slack.
            Assert.InRange(b.碰撞_碰撞箱上位置, mx, mx + 0.95f * 3f + 0.2f);
            Assert.InRange(b.判断_行, 1, 3);
        }
    }

    [Theory]
    [InlineData(0f, 2f, 0f)]      // thrown straight up: no vertical ground speed either
    [InlineData(2f, -3f, -1.5f)]  // k 1: covers the 3 down in the second of its fall
    public void A_mortar_shell_crosses_its_distance_in_y_in_the_time_of_its_fall(float speed, float dy, float vy)
    {
        // Direction times speed gives the ground velocity: 2 × −1.5 = −3, the whole dy in one
        // second. Speed 0 needs its own answer of 0, because dividing dy by it would give
        // infinity.
        var d = AI_西瓜迫击炮ai.地面方向(1f, 1f, speed, dy);
        Assert.Equal(1f, d.X);
        Assert.Equal(vy, d.Y, 4);
        Assert.False(float.IsNaN(d.Y) || float.IsInfinity(d.Y));
    }

    [Fact]
    public void A_mortar_keeps_the_shell_of_a_stored_pult_name_and_refuses_a_name_the_data_does_not_know()
    {
        var g = new 射击草坪();
        GameObject own = null;
        // Each flag starts as the opposite of what is asserted below, so the test also fails if
        // the setup callback does not run.
        bool unknown = true, empty = true, kept = false;
        // restored as the endless restore does it: before the unit starts
        var m = g.植物("西瓜迫击炮", 1, 1, u =>
        {
            var a = u.GetComponent<AI_西瓜迫击炮ai>();
            own = a.物体_子弹;
            unknown = a.恢复弹药("不存在的投手");
            empty = a.恢复弹药("");
            // Compared after the refusals: a refused name must leave the mortar's own shell in
            // place.
            kept = a.物体_子弹 == own;
            a.恢复弹药("冰西瓜投手");
        });
        var ai = m.GetComponent<AI_西瓜迫击炮ai>();
        // This frame starts the mortar; the shell restored before it must survive the start.
        g.Step();
        Assert.False(unknown);
        Assert.False(empty);
        Assert.True(kept);
        Assert.Equal("冰西瓜投手", ai.子弹名字);
        Assert.Same(g.E.Resources.GetTemplate("BT_子弹_冰西瓜投手"), ai.物体_子弹);
        // The picture on the mortar must follow the restored shell, so it is compared with the
        // icon in that shell's own data.
        Assert.Same(ai.物体_子弹.GetComponent<Data_子弹主属性>().图标, ai.图标.Drawing);
        Assert.Equal(80f, m.攻击_伤害值);
    }

    // =================================================================== the sprout's seed

    [Fact]
    public void The_sprout_strengthens_the_melee_ally_ahead_with_a_seed_that_deals_no_damage()
    {
        var g = new 射击草坪();
        var sprout = g.植物("小弟芽", 1, 1, u => u.攻击_间隔 = u.攻击_间隔上限);
        var ranged = g.测试植物(1, 2);                                   // nearer, but not a melee plant
        var melee = g.测试植物(1, 3, u => u.判断_近战 = true);
        var behind = g.测试植物(2, 1, u => u.判断_近战 = true);
        var enemy = g.靶子(1, -4f, u => 耐打(u));                       // between them: the seed passes over it
        for (int i = 0; i < 200 && g.子弹.Count == 0; i++) g.Step();
        // Taken while the seed is in flight, as it may be gone after the next 2 seconds.
        var picture = g.子弹[0].GetComponent<BAI_小弟芽子弹ai>().图像.Drawing;
        g.Seconds(2f);
        // The melee plant 6 ahead is chosen over the ranged one 3 ahead, and more than 3 seconds
        // of its buff must be left.
        Assert.True(melee.状态_小弟芽BUFF > 3f);
        Assert.Equal(0f, ranged.状态_小弟芽BUFF);
        Assert.Equal(0f, behind.状态_小弟芽BUFF);
        Assert.Equal(melee.生命值_上限值, melee.生命值_当前值);
        Assert.Equal(10000f, enemy.生命值_当前值);
        Assert.Equal(0f, enemy.状态_小弟芽BUFF);
        Assert.Equal(1, g.数量<TX_小弟芽Buff>());
        Assert.Contains(picture, sprout.GetComponent<AI_小弟芽ai>().图像);
    }

    [Fact]
    public void A_seed_aimed_at_an_enemy_lands_on_the_ground_and_gives_nothing()
    {
        var g = new 射击草坪();
        var enemy = g.靶子(1, 0f, u => 耐打(u));
        g.Step();
        // The seed starts inside the landing window, where a damaging shell would strike at once.
        // It must pass the enemy by, reach the ground and end there.
        var seed = 落在(g, "BT_子弹_小弟芽", enemy);
        g.Seconds(1f);
        Assert.True(seed.GameObject.IsDestroyed);
        Assert.Equal(0f, enemy.状态_小弟芽BUFF);
        Assert.Equal(10000f, enemy.生命值_当前值);
    }

    // =================================================================== the window scene

    [Fact]
    public void The_window_scene_shows_shells_in_flight_the_energy_lights_on_the_fire_field_and_the_aim()
    {
        // This test needs a full host for the scene. The key-value store is held in memory, so the
        // run starts without stored values.
        var host = HeadlessHost.ForData(DataSet.DefaultRoot(), 1, KeyValueStore.InMemory(), GameAssembly.Assembly);
        host.FrameTime = 1f / 60f;
        host.LoadScene("场景_测试_投掷与宇宙");
        var e = host.Engine;
        // Gives null when the name is not in the scene or carries no unit data; the checks below
        // then fail with a null reference.
        Data_单位主属性 At(string name) => e.Find(name)?.GetComponent<Data_单位主属性>();
        host.Step(40);
        // Forty frames of 1/60 second are two thirds of a second; by then at least one live shell
        // must be more than 1 above the ground.
        Assert.Contains(e.FindObjectsOfType<BAI_投掷子弹模板>(), b => b.Data_主属性.生命值_当前值 > 0f && b.Data_主属性.判断_高度 > 1f);
        Assert.InRange(At("宇宙榛子炮_3_3").Data_Arm.GetSlot("能量槽1").DisplayIndex, 4, 5);   // the gourd feeds it
        Assert.Equal(1, At("宇宙苹果_3_4").Data_Arm.GetSlot("指示灯1").DisplayIndex);
        Assert.Equal(1, At("宇宙坚果_1_6").Data_Arm.GetSlot("灯1").DisplayIndex);
        Assert.Equal(0, At("宇宙葫芦_3_2").Data_Arm.GetSlot("能量1").DisplayIndex);
        Assert.Single(e.FindObjectsOfType<BAI_焰皇花子弹ai>());
        Assert.NotEmpty(e.FindObjectsOfType<TX_狙击豌豆瞄准标志>());
        host.StepSeconds(4f);
        // The further 4 seconds give a seed the time to be thrown and to land.
        Assert.True(At("大锤菇_2_4").状态_小弟芽BUFF > 0f);
    }
}
