/*
 * Checks the visual objects that accompany units or live briefly by themselves, each on a fresh
 * 测试草坪. Followers are built by 跟随, which ties one to its unit, and kept alive through 设, which
 * writes the status that the follower watches; the tests then step the engine and compare
 * position, draw order and lifetime. Debris comes from 掉落物, which sets up the landing height and
 * size before the first step. Destruction takes effect while stepping, so the tests tell
 * IsDestroying from IsDestroyed and count frames with care. Running some tests at game speed 0
 * shows which parts use engine time and which use game time.
 */
using Lawnline.Game;

namespace Lawnline.Tests.Core;

/// <summary>Status followers, one-shot effects, the glow, debris, the caption and the companion.</summary>
public class 跟随与视觉Tests
{
    /// <summary>
    /// Each name must resolve to a template with a TX_状态跟随 component, or 跟随 fails. A new follower
    /// template is covered once it is added here.
    /// </summary>
    static readonly string[] 跟随模板 =
    {
        "TX_Z护盾Buff", "TX_伤残Buff", "TX_公主向日葵Buff", "TX_冻结Buff", "TX_国王菇Buff", "TX_天使棉Buff", "TX_小弟芽Buff",
        "TX_幽灵辣椒攻击Buff", "TX_恶魔坚果墙诅咒Buff", "TX_毒樟木Buff", "TX_毒爆菇Buff", "Tx_特效_毒蝎草Buff", "TX_油糊地衣油糊Buff",
        "TX_法老王Buff", "TX_狙击豌豆瞄准标志", "TX_美人樱Buff", "TX_美须藤Buff", "TX_荆棘剑龙Buff", "TX_蝴蝶兰Buff", "TX_钢地刺Buff",
        "TX_魔法柠檬Buff", "TX_黑暗骑士守护Buff",
    };

    /// <summary>
    /// The unit and the offset are assigned right after creation and before any step, so the
    /// follower's first frame already has them.
    /// </summary>
    static TX_状态跟随 跟随(测试草坪 g, string template, Data_单位主属性 u, float 高度 = 0.5f)
    {
        var f = g.E.Instantiate(g.E.Resources.GetTemplateRequired(template)).GetComponent<TX_状态跟随>();
        f.Data_主属性 = u;
        f.高度 = 高度;
        return f;
    }

    /// <summary>The status that keeps a follower alive: set it through its slot.</summary>
    static void 设(Data_单位主属性 u, TX_状态跟随 f, float v)
    {
        // 监视状态 is not public, so it is read by reflection; its value is the index into 状态值. This
        // lets one helper serve all followers, but renaming the property makes GetProperty return
        // null and breaks the callers at run time.
        var slot = (状态表_序号)typeof(TX_状态跟随).GetProperty("监视状态", System.Reflection.BindingFlags.Instance | System.Reflection.BindingFlags.NonPublic)!.GetValue(f)!;
        u.状态值[(int)slot] = v;
    }

    [Fact]
    public void Every_follower_sits_above_its_unit_while_its_timer_runs_and_vanishes_on_the_frame_it_ends()
    {
        var g = new 测试草坪();
        var z = g.僵尸(2, 5, u => u.判断_高度 = 0.25f);
        g.Step();
        var fs = 跟随模板.Select(t => 跟随(g, t, z)).ToList();
        // A follower removes itself once its status is 0, so the value has to be in place before
        // the first step.
        foreach (var f in fs) 设(z, f, 0.5f); // set in the same step as the creation
        g.Step();
        foreach (var f in fs)
        {
            Assert.False(f.GameObject.IsDestroying, f.GetType().Name);
            // The unit's own 判断_高度 and the follower's 高度 add up: 0.25 + 0.5 puts it 0.75 above the
            // unit's position.
            Assert.Equal(z.Transform.Position.Y + 0.25f + 0.5f, f.Transform.Position.Y, 4);
            Assert.True(f.Data_Arm.IsPlaying, f.GetType().Name);
        }
        // followers' timers that the status walk counts down end after 0.5 s; held ones stay
        z.Transform.Position += new Vector3(1, 0, 0);
        g.Seconds(0.6f);
        // The two excluded types are checked one by one below, because their statuses are not run
        // down by the same walk.
        Assert.All(fs.Where(f => f is not (TX_公主向日葵Buff or TX_美须藤Buff)), f => Assert.True(f.GameObject.IsDestroyed, f.GetType().Name));
        // the princess duration runs down in the stack step, the vine's guard is held
        Assert.True(fs.OfType<TX_公主向日葵Buff>().Single().GameObject.IsDestroyed);
        var vine = fs.OfType<TX_美须藤Buff>().Single();
        Assert.False(vine.GameObject.IsDestroyed);
        Assert.Equal(z.Transform.Position.X, vine.Transform.Position.X, 4);
        // The vine ends only when its status is cleared by hand, and then within one step.
        z.状态_美须藤守护 = 0;
        g.Step();
        Assert.True(vine.GameObject.IsDestroyed);
    }

    [Fact]
    public void A_follower_disappears_the_frame_after_its_unit_is_destroyed_and_two_of_a_kind_both_follow()
    {
        var g = new 测试草坪();
        var z = g.僵尸(2, 5);
        g.Step();
        var a = 跟随(g, "TX_冻结Buff", z);
        var b = 跟随(g, "TX_冻结Buff", z);
        // Three seconds outlast the test, so only the unit's destruction can end the two
        // followers.
        输出.输出_状态(z.GameObject, "冻结", 3f);
        g.Step();
        Assert.False(a.GameObject.IsDestroying);
        Assert.False(b.GameObject.IsDestroying);
        Component.Destroy(z.GameObject);
        // In this step the unit goes and the followers are still there; they notice the loss and
        // are gone after the next one.
        g.Step();
        Assert.False(a.GameObject.IsDestroyed);
        g.Step();
        Assert.True(a.GameObject.IsDestroyed);
        Assert.True(b.GameObject.IsDestroyed);
    }

    [Fact]
    public void The_frozen_follower_draws_10_in_front_of_units_at_its_height_the_others_1000()
    {
        var g = new 测试草坪();
        var z = g.僵尸(2, 5);
        g.Step();
        var ice = 跟随(g, "TX_冻结Buff", z, 0);
        var mark = 跟随(g, "TX_狙击豌豆瞄准标志", z, 0);
        z.状态_冻结 = 5; z.状态_狙击豌豆瞄准标志 = 5;
        g.Step();
        // Draw order grows as the unit stands lower. At y = -1.5 the base is 150, so the ice gets
        // 160 and the aiming mark 1150.
        int baseOrder = (int)(-100f * z.Transform.Position.Y);
        Assert.Equal(baseOrder + 10, ice.Data_Arm.GetComponent<SortingGroup>().SortingOrder);
        Assert.Equal(baseOrder + 1000, mark.Data_Arm.GetComponent<SortingGroup>().SortingOrder);
    }

    [Fact]
    public void A_follower_ends_itself_at_its_animation_s_DEATH_event()
    {
        var g = new 测试草坪();
        // A status of 50 keeps the follower from ending by its timer during the 2 s of looping
        // below.
        var z = g.僵尸(2, 5, u => u.状态_Z护盾 = 50);
        g.Step();
        var f = 跟随(g, "TX_Z护盾Buff", z);
        g.Step();
        f.Data_Arm.Play("buff"); // no DEATH in a looping buff: it stays
        g.Seconds(2f);
        Assert.False(f.GameObject.IsDestroying);
        var fx = g.E.Instantiate(g.E.Resources.GetTemplateRequired("TX_特效_毒蝎草毒素爆炸"), new Vector3(1, 2, 0));
        g.Step();
        // At y = 2 this is -200 + 1000 = 800.
        Assert.Equal((int)(-100f * 2) + 1000, fx.GetComponentInChildren<SortingGroup>().SortingOrder);
        g.Seconds(0.7f);
        Assert.True(fx.IsDestroyed);
    }

    /// <summary>
    /// The game speed is 0 in these cases, so the effects must play and end on engine time.
    /// </summary>
    [Theory]
    [InlineData("TX_特效_毒蝎草毒素爆炸")]
    [InlineData("Tx_特效_根除者召唤")]
    [InlineData("TX_特效_水花")]
    public void One_shot_effects_play_once_and_remove_themselves(string name)
    {
        var g = new 测试草坪(speed: 0f);
        var fx = g.E.Instantiate(g.E.Resources.GetTemplateRequired(name), new Vector3(0, 0, 0));
        g.Step();
        Assert.False(fx.IsDestroying);
        g.Seconds(1f);
        Assert.True(fx.IsDestroyed);
    }

    /// <summary>
    /// The first two cases bracket the two seconds from both sides; the third shows that at speed 0
    /// no game time passes, however long the engine runs.
    /// </summary>
    [Theory]
    [InlineData(1f, 2.1f, true)]
    [InlineData(1f, 1.9f, false)]
    [InlineData(0f, 5f, false)]
    public void The_glow_fades_in_two_seconds_of_game_time(float speed, float seconds, bool gone)
    {
        var g = new 测试草坪(speed: speed);
        var glow = g.E.Instantiate(g.E.Resources.GetTemplateRequired("TX_毁灭菇光芒")).GetComponent<TX_毁灭菇光芒>();
        g.Seconds(seconds);
        Assert.Equal(gone, glow.GameObject.IsDestroyed);
        if (!gone) Assert.Equal(glow.透明度, glow.Data.Color.A);
    }

    /// <summary>
    /// The object stands at the landing point and its image hangs 1.5 above it, so the piece has a
    /// height to fall from. The image's scale and 尺寸 get the same value because the resting height
    /// depends on 尺寸.
    /// </summary>
    static Data_掉落物主属性 掉落物(测试草坪 g, Vector2 at, float size = 1f)
    {
        var d = g.E.Instantiate(g.E.Resources.GetTemplateRequired("掉落物_僵尸头"), new Vector3(at, 0)).GetComponent<Data_掉落物主属性>();
        d.图像.LocalPosition = new Vector3(0, 1.5f, 0);
        d.图像.LocalScale = new Vector3(size, size, size);
        d.Y落点 = at.Y;
        d.尺寸 = size;
        return d;
    }

    [Fact]
    public void Debris_on_land_bounces_twice_then_rests_fades_and_ends()
    {
        var g = new 测试草坪();
        var d = 掉落物(g, new Vector2(0, 测试草坪.格子(2, 3).Y - 0.8f));
        g.Step();
        Assert.InRange(d.X速度, -4f, 4f);
        // Checked by size only, since the piece may spin either way.
        Assert.InRange(MathF.Abs(d.R速度), 190f, 400f);
        var bounces = new List<float>();
        int lastLandings = 0;
        // The cap of 200 steps, 4 s at 0.02 s each, keeps a piece that never ends from hanging the
        // test.
        for (int i = 0; i < 200 && !d.GameObject.IsDestroyed; i++)
        {
            g.Step();
            if (d.GameObject.IsDestroyed) break;
            // The speed is taken on the frame the landing count changes, when it is the fresh
            // upward speed: 3, then half of it. The third landing is left out because the piece
            // rests there.
            if (d.落地次数 != lastLandings && d.落地次数 <= 2) bounces.Add(d.Y速度);
            lastLandings = d.落地次数;
            // The image may not dip under the landing height plus its scaled thickness; 1e-4
            // allows for float rounding.
            Assert.True(d.图像.Position.Y >= d.Y落点 + d.Y厚度 * d.尺寸 - 1e-4f);
        }
        Assert.Equal(new[] { 3f, 1.5f }, bounces);
        Assert.True(d.GameObject.IsDestroyed);
        Assert.True(lastLandings > 2);
        Assert.DoesNotContain(g.E.Objects, o => o.TemplateName == "TX_特效_水花");
    }

    [Fact]
    public void Debris_over_a_water_lane_sinks_at_its_first_landing_with_a_splash()
    {
        var g = new 测试草坪();
        var at = new Vector2(2, 测试草坪.格子(3, 3).Y - 0.8f);
        var d = 掉落物(g, at, 1.5f);
        Assert.True(g.Host.StepUntil(() => d.GameObject.IsDestroyed, 200));
        // The count stays 0 because sinking takes the place of the first bounce.
        Assert.True(d.落地次数 == 0);
        var s = Assert.Single(g.E.Objects, o => o.TemplateName == "TX_特效_水花");
        Assert.Equal(0.9f, s.Transform.LocalScale.X, 4);
        Assert.Equal(at.Y - 0.25f, s.Transform.Position.Y, 4);
        Assert.Single(g.E.FindGameObjectsWithTag("音效"));
    }

    /// <summary>
    /// Position, fall and 生命周期 follow game time and stand still, while the damping of slide and
    /// spin follows engine time.
    /// </summary>
    [Fact]
    public void At_game_speed_0_debris_stands_still_but_its_slide_and_spin_keep_slowing()
    {
        var g = new 测试草坪(speed: 0f);
        var d = 掉落物(g, new Vector2(0, 0));
        g.Step();
        float x = d.X速度, r = d.R速度, y = d.图像.Position.Y;
        var p = d.Transform.Position;
        g.Step(30);
        Assert.Equal(p, d.Transform.Position);
        Assert.Equal(y, d.图像.Position.Y);
        Assert.Equal(3f, d.生命周期);
        // A slide of exactly 0 cannot get any slower, so it is allowed.
        Assert.True(MathF.Abs(d.X速度) < MathF.Abs(x) || x == 0);
        Assert.True(MathF.Abs(d.R速度) < MathF.Abs(r));
    }

    [Fact]
    public void The_caption_hops_without_spin_bounces_fades_its_text_and_lives_one_second()
    {
        var g = new 测试草坪();
        var c = g.E.Instantiate(g.E.Resources.GetTemplateRequired("字幕_嘈杂石榴"), new Vector3(0, 0, 0)).GetComponent<Data_嘈杂石榴字幕主属性>();
        c.Y落点 = 0; c.尺寸 = 1;
        c.图像.LocalPosition = new Vector3(0, 2f, 0);
        var text = c.图像.GameObject.GetComponent<UIText>();
        text.Text = "哈!";
        g.Step();
        // Read after one step, so the lower bound leaves 0.5 for speed already lost to the fall.
        Assert.InRange(c.Y速度, 4f - 0.5f, 6f);
        Assert.Equal(0f, c.R速度);
        g.Seconds(0.8f);
        Assert.Equal(0f, c.图像.LocalRotation);
        Assert.True(text.Color.A < 1f);
        Assert.Equal((int)(-100f * c.Transform.Position.Y) + 100, c.GetComponent<Canvas>().SortingOrder);
        // 0.8 + 0.3 s passes the one second of life, while the checks above ran just before its
        // end.
        g.Seconds(0.3f);
        Assert.True(c.GameObject.IsDestroyed);
    }

    [Fact]
    public void A_companion_removes_itself_once_its_owner_is_gone()
    {
        var g = new 测试草坪();
        var owner = g.植物(2, 2);
        // A bare object with only this component, so nothing else can be the cause of its removal.
        var mate = g.E.CreateObject("空格").AddComponent<AI_空格ai>();
        mate.主人 = owner.GameObject;
        g.Step(3);
        Assert.False(mate.GameObject.IsDestroying);
        Component.Destroy(owner.GameObject);
        // One step for the owner to go and one for the companion to notice, as with the followers.
        g.Step(2);
        Assert.True(mate.GameObject.IsDestroyed);
    }
}
