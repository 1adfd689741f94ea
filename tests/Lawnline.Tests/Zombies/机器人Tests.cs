/*
 * Spawns zombies and targets by template name on a fresh 射击草坪 per test, steps it frame by frame
 * and reads the units' fields afterwards. An attack comes about in one of two ways: the zombie
 * scans and plays its animation by itself, or the test writes 判断_当前目标 and sends the armature event
 * through 事件, which isolates one shot or blast. Hand-set targets and positions come after the last
 * step, because a step lets the behaviours overwrite them.
 */
using Lawnline.Game;
using Lawnline.Tests.Core;
using Lawnline.Tests.Shots;

namespace Lawnline.Tests.Zombies;

/// <summary>
/// The Z-tech zombies that strike at range: the Z-ray zombie's banishing ray, the suppressor's shots and
/// its choice of target, the fortress robot's blast and splash, its shield, and the restore frame.
/// </summary>
public class 机器人Tests
{
    /// <summary>
    /// The handlers act inside this call, so callers count bullets or read damage straight
    /// afterwards without a step. The unit's own engine is made current first, as a test can build
    /// two lawns.
    /// </summary>
    static void 事件(Data_单位主属性 u, string name)
    {
        Engine.Current = u.GameObject.Engine;
        u.Data_Arm.SendFrameEvent(name);
    }

    /// <summary>
    /// The critical value goes to 0 as well, so an ordinary hit crosses no health threshold and the
    /// health lost equals the damage dealt.
    /// </summary>
    static Data_单位主属性 耐打(Data_单位主属性 u)
    {
        u.生命值_上限值 = u.生命值_当前值 = 10000;
        u.生命值_临界值 = 0;
        return u;
    }

    static float 植物线(int r) => 测试草坪.格子(r, 1).Y - 0.5f;

    // ---------------------------------------------------------------- the Z-ray zombie

    [Fact]
    public void The_ray_keeps_its_banished_target_which_no_other_zombie_can_see_and_never_banishes_a_boss()
    {
        var g = new 射击草坪();
        var z = g.僵尸("Z射线僵尸", 1, 2f);
        var p = g.测试植物(1, 5, u => 耐打(u));             // 0.5 ahead of it, within its reach
        var other = g.僵尸("普通僵尸", 1, 1.8f, u => u.状态_无法移动 = true);
        g.Step();
        var rays = new List<int>();
        z.Data_Arm.AddEventListener(ArmatureEvent.FrameEvent, (_, e) => { if (e.Name == "ATTACK") rays.Add(Time.FrameCount); });
        for (int i = 0; i < 600 && rays.Count < 4; i++)
        {
            g.Step();
            // Checked in the frames between rays too: the banishment must not lapse before the
            // next ray renews it. The 600 frames bound the wait if the zombie stops firing.
            if (rays.Count >= 1)
            {
                Assert.Equal(p, z.判断_当前目标);
                Assert.True(p.状态_Z射线 > 0f);
            }
        }
        Assert.True(rays.Count >= 4);
        Assert.True(p.特性_无法被单位检测);
        // This zombie stands at 1.8 in the same row, with the target just ahead of it, and still
        // refuses it, while the ray zombie keeps it.
        Assert.False(other.GetComponent<AI_普通僵尸ai>().判断_目标判断(p));
        Assert.True(p.生命值_当前值 < 10000f);

        var boss = g.测试植物(1, 3, u => { 耐打(u); u.判断_Boss = true; });
        g.Step();
        // Replaces the banished unit that the zombie still holds. The one event then costs the
        // boss exactly one 攻击_伤害值, but its ray timer stays at 0.
        z.判断_当前目标 = boss;
        事件(z, "ATTACK");
        Assert.Equal(0f, boss.状态_Z射线);
        Assert.True(boss.状态_受伤 > 0f);
        Assert.Equal(10000f - z.攻击_伤害值, boss.生命值_当前值, 2);
    }

    // kind, the candidate's x less the robot's (the robot faces left), its thickness → a target
    [Theory]
    [InlineData("Z科技压制者机器人", 0f, 0.3f, true)]
    [InlineData("Z科技堡垒机器人", 0f, 0.3f, true)]
    [InlineData("Z科技压制者机器人", 0.2f, 0.3f, false)]
    [InlineData("Z科技堡垒机器人", 0.2f, 0.3f, false)]
    [InlineData("Z射线僵尸", 0.2f, 0.3f, true)]
    [InlineData("Z射线僵尸", 0.4f, 0.3f, false)]
    public void A_unit_exactly_level_is_ahead_for_the_robots_and_one_just_behind_only_for_the_ray_zombie(string kind, float dx, float thick, bool ok)
    {
        var g = new 射击草坪();
        var z = g.僵尸(kind, 1, 3f, u => u.状态_无法移动 = true);
        g.Step();
        // The zombie faces left, so a positive dx lies behind it. At thickness 0.3 the ray zombie
        // accepts 0.2 behind but not 0.4; the robots refuse 0.2 already.
        var p = g.G.单位("Obj_测试植物", new Vector2(z.Transform.Position.X + dx, 植物线(1)), u => u.判断_厚度 = thick);
        g.Step();
        z.判断_当前目标 = null;
        Assert.Equal(ok, z.GetComponent<AI_单位模板>().判断_目标判断(p));
    }

    // kind → of two units ahead in its row, the one it takes (list order: the nearer first)
    [Theory]
    [InlineData("Z科技压制者机器人", "远")]
    [InlineData("Z科技堡垒机器人", "近")]
    [InlineData("Z射线僵尸", "近")]
    public void The_suppressor_takes_the_last_passing_unit_of_its_row_and_the_others_the_nearest(string kind, string taken)
    {
        var g = new 射击草坪();
        var z = g.僵尸(kind, 1, 3f, u => { u.状态_无法攻击 = true; u.状态_无法移动 = true; });   // it scans, and stays
        // Created a frame before the far unit, so it comes first in the list: a scan that takes
        // the last match ends on the far one.
        var near = g.G.单位("Obj_测试植物", new Vector2(2.5f, 植物线(1)), u => 耐打(u));
        g.Step();
        var far = g.G.单位("Obj_测试植物", new Vector2(1.0f, 植物线(1)), u => 耐打(u));
        g.Seconds(1.2f);
        Assert.Equal(taken == "远" ? far : near, z.判断_当前目标);
    }

    // ---------------------------------------------------------------- the suppressor

    [Fact]
    public void The_suppressor_fires_at_every_ATTACK_after_its_target_died_and_stays_in_its_attack_until_ATTACK_END()
    {
        var g = new 射击草坪();
        var z = g.僵尸("Z科技压制者机器人", 1, 4f);
        var p = g.测试植物(1, 5);
        for (int i = 0; i < 100 && z.状态机_状态 != "attack"; i++) g.Step();
        Assert.Equal("attack", z.状态机_状态);
        Component.Destroy(p.GameObject);
        g.Step(2);
        Assert.Null(z.判断_当前目标);
        Assert.Equal("attack", z.状态机_状态);
        // The animation may have fired before this point, so shots are counted from here: two
        // events without a target must add exactly two bullets.
        int n = g.数量<BAI_Z科技压制者机器人子弹ai>();
        事件(z, "ATTACK");
        事件(z, "ATTACK");
        Assert.Equal(n + 2, g.数量<BAI_Z科技压制者机器人子弹ai>());
        var b = g.E.FindObjectsOfType<BAI_Z科技压制者机器人子弹ai>().Last().Data_主属性;
        // Read before another step, so the bullet is still at its starting place, 1 to the left of
        // the robot. Its row is 0, not the robot's 1.
        Assert.Equal((2, 0, 15f, 1.75f, 0.65f), (b.判断_阵营, b.判断_行, b.移动_移动速度, b.判断_高度, b.生命周期));
        Assert.Equal(z.Transform.Position.X - 1f, b.Transform.Position.X, 3);
        g.Step();
        Assert.Equal("attack", z.状态机_状态);
        事件(z, "ATTACK_END");
        Assert.Equal("stand", z.状态机_状态);
    }

    // ---------------------------------------------------------------- the fortress

    [Fact]
    public void The_blast_pierces_front_only_armour_and_its_splash_skips_the_target_reaches_behind_it_spares_its_camp_and_its_shield()
    {
        var g = new 射击草坪();
        var z = g.僵尸("Z科技堡垒机器人", 1, 6f);
        g.Step();
        var shield = z.GetComponent<AI_Z科技堡垒机器人ai>().护盾;
        float y = 植物线(1);
        Data_单位主属性 At(float x, Action<Data_单位主属性> set = null) => g.G.单位("Obj_测试植物", new Vector2(x, y), u => { 耐打(u); u.判断_厚度 = 0.3f; set?.Invoke(u); });
        void 护甲(Data_单位主属性 u, bool front, bool part)
        {
            u.防具_名称 = "门";
            u.防具_上限值 = u.防具_当前值 = 1000f;
            u.防具_特性_仅前端保护 = front;
            u.防具_特性_仅局部保护 = part;
            u.判断_前进方向 = u.判断_当前方向 = 1f;        // facing the robot
        }
        // Centre distances from this target at 2 are 1.4 for behind, 0.9 for front and 0.8 for
        // part, which the splash reaches, and 1.7 for away, which it does not. The ally at 0.5 is
        // spared for its camp alone.
        var target = At(2f, u => 护甲(u, true, false));
        var behind = At(0.6f);                                   // further from the robot than the target, within 1.25
        var front = At(2.9f, u => 护甲(u, true, false));         // between them, front-only armour
        var part = At(1.2f, u => 护甲(u, false, true));          // partial armour: not pierced
        var away = At(0.3f);                                     // 1.7 from the target: beyond the splash
        var ally = At(1.5f, u => u.判断_阵营 = 2);
        g.Step(2);
        z.判断_当前目标 = target;
        // Moved after the last step, because the next one would put the shield back on the robot.
        shield.Transform.Position = target.Transform.Position + new Vector3(0.5f, 0f, 0f);   // its own camp, right by the target
        // The splash is three tenths of the direct damage. A target hit by its own splash as well
        // would lose 1.3 d instead of d.
        float d = z.攻击_伤害值, s = d * 0.3f;
        事件(z, "ATTACK");
        Assert.Equal((10000f - d, 1000f), (target.生命值_当前值, target.防具_当前值));          // once, and through its armour
        Assert.Equal(10000f - s, behind.生命值_当前值, 2);
        Assert.Equal((10000f - s, 1000f), (front.生命值_当前值, front.防具_当前值));
        Assert.Equal((10000f, 1000f - s), (part.生命值_当前值, part.防具_当前值));
        Assert.Equal(10000f, away.生命值_当前值);
        Assert.Equal(10000f, ally.生命值_当前值);
        Assert.Equal(shield.生命值_上限值, shield.生命值_当前值);
        Assert.Single(g.E.Objects.Where(o => o.TemplateName == "TX_特效_Z科技堡垒机器人爆炸"));
    }

    [Fact]
    public void The_shield_follows_the_robot_and_goes_with_it_and_a_one_hit_critical_zeroes_it_that_frame()
    {
        var g = new 射击草坪();
        var z = g.僵尸("Z科技堡垒机器人", 1, 6f);
        g.Step();
        var shield = z.GetComponent<AI_Z科技堡垒机器人ai>().护盾;
        Assert.Equal(("hd", 2, -1f), (shield.状态机_状态, shield.判断_阵营, shield.判断_前进方向));
        // Exact equality after a single step means that the shield takes the new position in the
        // same frame and does not trail by one.
        z.Transform.Position += new Vector3(-0.7f, 0f, 0f);
        g.Step();
        Assert.Equal(z.Transform.Position, shield.Transform.Position);

        // This damage takes health exactly to the critical value. The next step brings the last
        // stage, the death state and the shield's health to 0 together; the shield stops being
        // alive one step later.
        g.G.伤害(z, z.生命值_上限值 - z.生命值_临界值, 伤害_攻击类型.爆炸, 伤害_属性类型.火焰, 伤害_弹药类型.范围伤害);
        g.Step();
        Assert.Equal((3, "death"), (z.生命值_临界状态, z.状态机_状态));
        Assert.Equal(2, z.Data_Arm.GetSlot("身体").DisplayIndex);
        Assert.Equal(0f, shield.生命值_当前值);
        Assert.Equal(6, g.数量<Data_掉落物主属性>());
        Assert.Equal(1, g.正在播放("音效_机器人报废"));
        g.Step();
        Assert.False(shield.IsAlive());

        var h = new 射击草坪();
        var y = h.僵尸("Z科技堡垒机器人", 1, 6f);
        h.Step();
        var s2 = y.GetComponent<AI_Z科技堡垒机器人ai>().护盾;
        // Here the robot is removed without dying, so no critical stage is reached, and the shield
        // must still go within two steps.
        Component.Destroy(y.GameObject);
        h.Step(2);
        Assert.False(s2.IsAlive());
    }

    [Fact]
    public void The_shield_cracks_at_half_its_span_once_and_is_gone_at_0()
    {
        var g = new 射击草坪();
        var z = g.僵尸("Z科技堡垒机器人", 1, 6f);
        g.Step();
        var s = z.GetComponent<AI_Z科技堡垒机器人ai>().护盾;
        // The order matters: 0.5 itself already cracks the shield, and full health afterwards
        // shows that the crack does not mend.
        foreach (var (f, shown) in new[] { (0.6f, 0), (0.5f, 1), (1f, 1) })
        {
            s.生命值_当前值 = s.生命值_上限值 * f;
            g.Step();
            Assert.Equal(shown, s.Data_Arm.GetSlot("护盾").DisplayIndex);
        }
        s.生命值_当前值 = 0f;
        g.Step();
        Assert.False(s.IsAlive());
        Assert.True(z.IsAlive());
    }

    // ---------------------------------------------------------------- the restore frame

    // kind, health restored (fraction of the span above the critical value; 0 is the critical value), its sounds
    [Theory]
    [InlineData("Z科技堡垒机器人", 0f, "音效_机器人报废", 1)]
    [InlineData("Z科技压制者机器人", 0f, "音效_机器人报废", 1)]
    [InlineData("Z射线僵尸", 0f, "音效_僵尸断肢", 2)]
    public void On_the_restore_frame_the_wreck_and_limb_sounds_play_without_debris(string kind, float f, string clip, int sounds)
    {
        var g = new 射击草坪();
        var z = g.僵尸(kind, 1, 6f, u =>
        {
            u.无尽创建 = true;
            // Set before the first step, so the first frame is the restore frame. With f at 0
            // health equals the critical value and the losses down to it fall due together.
            u.生命值_当前值 = u.生命值_临界值 + (u.生命值_上限值 - u.生命值_临界值) * f;
        });
        g.Step();
        Assert.Equal(sounds, g.正在播放(clip));
        Assert.Equal(0, g.数量<Data_掉落物主属性>());
    }
}
