/*
 * Puts real shooter kinds on the test lawn beside units at chosen distances, steps frames and
 * checks the special effect each kind has. Columns are 3 apart with column 1 at x −10.5, which is
 * where the distances in the tests come from. Where the order of arrival matters, a frame is
 * stepped between two placements. Waits for a shot or a state are loops with a frame limit, so a
 * failure ends in an assertion and not in a hang.
 */
using Lawnline.Game;
using Lawnline.Tests.Core;

namespace Lawnline.Tests.Shots;

/// <summary>What the shooter kinds do beyond the plain shot: aura, copying, blessing, captions, sting, the machine-gun's bursts.</summary>
public class 射手种类Tests
{
    [Fact]
    public void The_ice_flower_chills_everything_near_it_in_three_rows_once_a_second_of_either_camp_even_while_paused()
    {
        var g = new 射击草坪(speed: 0f);
        var flower = g.植物("冰花", 2, 3);                        // x −4.5
        var ownPlant = g.测试植物(1, 4);                          // x −1.5, a row up
        var zombie = g.靶子(2, -1f);
        var far = g.靶子(2, 1f);                                  // 5.5 away
        var immune = g.靶子(1, -5f, u => u.特性_免疫冰冻 = true);
        var twoRows = g.靶子(5, -4.5f);                           // not a neighbouring row
        // One and a half seconds hold at least one chill of an aura that works once a second.
        // Units 3 and 3.5 along from the flower are reached, the one at 5.5 is not.
        g.Seconds(1.5f);
        Assert.True(ownPlant.状态_冰冻 == 5f && zombie.状态_冰冻 == 5f); // paused: the timers do not run down
        Assert.Equal(0f, far.状态_冰冻);
        Assert.Equal(0f, immune.状态_冰冻);
        Assert.Equal(0f, twoRows.状态_冰冻);
        Assert.Equal(0f, flower.状态_冰冻);
    }

    [Fact]
    public void A_copy_pinecone_turns_the_plants_of_its_camp_around_it_into_copies_in_a_chain()
    {
        var g = new 射击草坪();
        var a = g.测试植物(1, 4);   // 3 from the pinecone
        var b = g.测试植物(1, 5);   // 6 from the pinecone, 3 from a's copy
        var c = g.测试植物(2, 3);   // a row down
        var enemy = g.靶子(1, -4f, u => u.判断_阵营 = 2);
        var walker = g.测试植物(2, 2, u => u.移动_移动速度 = 1f); // a moving unit is never copied
        g.Step();
        var cone = g.植物("复制松果", 1, 3);
        g.Step();
        Assert.Equal("redy", cone.状态机_状态);
        g.Seconds(4f);
        Assert.True(a.GameObject.IsDestroyed && b.GameObject.IsDestroyed && c.GameObject.IsDestroyed);
        Assert.False(enemy.GameObject.IsDestroyed);
        Assert.False(walker.GameObject.IsDestroyed);
        var cones = g.G.全部("复制松果");
        // The first cone and the copies that replaced a, b and c: 1 + 3 = 4.
        Assert.Equal(4, cones.Count);
        Assert.All(cones, u => Assert.Equal(1, u.判断_阵营));
        Assert.Equal("stand", cone.状态机_状态);
    }

    [Fact]
    public void A_copy_pinecone_restored_from_the_endless_save_starts_standing_and_copies_nothing()
    {
        var g = new 射击草坪();
        var a = g.测试植物(1, 4);
        g.Step();
        // The flag is set before the unit starts, and the cone then goes to stand without passing
        // through redy. The plant 3 away, a distance that is copied in the test before, must
        // survive.
        var cone = g.植物("复制松果", 1, 3, u => u.无尽创建 = true);
        g.Step();
        Assert.Equal("stand", cone.状态机_状态);
        g.Seconds(3f);
        Assert.False(a.GameObject.IsDestroyed);
    }

    [Fact]
    public void The_godfathers_blessing_stays_with_the_pea_plant_and_the_godfather_shows_it_in_its_spell()
    {
        var g = new 射击草坪();
        var father = g.植物("豌豆教父", 1, 3);
        g.Step();
        var pea = g.植物("豌豆射手", 1, 4);
        father.GetComponent<AI_豌豆教父ai>().Buff(pea);   // as the lawn cell does, before the pea starts
        // Buff changes the godfather's state at once, without a frame in between; the animation is
        // checked after the next step.
        Assert.Equal("spell", father.状态机_状态);
        g.Step();
        Assert.Equal("spell0", 射击草坪.动画(father));
        Assert.Equal(1, g.数量<TX_动画特效>());
        g.Seconds(2f);
        Assert.Equal("stand", father.状态机_状态);
        // Base and current values must move together: a blessing that raised just the current
        // damage, or just the health cap, would fail here.
        Assert.Equal(40f, pea.攻击_初始伤害值);
        Assert.Equal(40f, pea.攻击_伤害值);
        Assert.Equal(600f, pea.生命值_上限值);
        Assert.Equal(600f, pea.生命值_当前值);
        Assert.Equal(1.15f, pea.属性修正_尺寸, 4);
        Assert.Equal(1.15f, pea.Transform.LocalScale.Y, 4);
        Assert.True(pea.状态_豌豆教父BUFF > 0f);
        g.Seconds(5f);
        Assert.True(pea.状态_豌豆教父BUFF > 0f); // a mark held for good
    }

    [Fact]
    public void The_noisy_pomegranate_shows_a_caption_of_its_own_with_every_shot()
    {
        var g = new 射击草坪();
        var p = g.植物("嘈杂石榴", 1, 1);
        g.靶子(1, 10f);
        // The wait ends in the frame of the first shot, so exactly one caption may exist, and its
        // scale is read at that moment.
        for (int i = 0; i < 300 && g.子弹.Count == 0; i++) g.Step();
        var caption = Assert.Single(g.E.FindObjectsOfType<Data_嘈杂石榴字幕主属性>());
        var texts = p.GetComponent<AI_嘈杂石榴ai>().文字;
        Assert.Contains(caption.图像.GameObject.GetComponent<UIText>().Text, texts);
        Assert.Equal(0.025f, caption.图像.LocalScale.X, 4);
        Assert.Equal(p.Transform.Position.Y, caption.Y落点);
    }

    [Fact]
    public void The_scorpion_grass_aims_at_the_nearest_enemy_and_stings_it_when_it_comes_close()
    {
        var g = new 射击草坪();
        var s = g.植物("毒蝎草", 1, 1);                 // x −10.5
        var first = g.靶子(1, 6f, u => u.生命值_上限值 = u.生命值_当前值 = 10000);
        // This frame makes first the earlier entry in the row, so the choice of nearer shows that
        // distance decides and not the order of the list.
        g.Step();
        var nearer = g.靶子(1, -3f, u => u.生命值_上限值 = u.生命值_当前值 = 10000);
        g.Seconds(1f);
        Assert.Same(nearer, s.判断_当前目标);
        var close = g.靶子(1, -8f, u => u.生命值_上限值 = u.生命值_当前值 = 10000); // edge distance 2.1
        g.Seconds(0.3f);
        Assert.Same(close, s.判断_当前目标);
        for (int i = 0; i < 300 && s.状态机_状态 != "attack_jz"; i++) g.Step();
        Assert.Equal("attack_jz", s.状态机_状态);
        // The loop stops in the frame the poison first shows, so the health lost by then is the
        // damage of one sting.
        for (int i = 0; i < 100 && close.状态_毒蝎草毒素 <= 0; i++) g.Step();
        Assert.True(close.状态_毒蝎草毒素 > 4f);
        Assert.Equal(10000 - s.攻击_伤害值, close.生命值_当前值, 2);
        // A sting restarts the charge at half its cap and not at 0; the margins leave room for a
        // jitter of 0.1 and some frames of charge.
        Assert.InRange(s.攻击_间隔, 0.5f * s.攻击_间隔上限 - 0.11f, 0.5f * s.攻击_间隔上限 + 0.15f);
        Assert.Equal(1, g.数量<TX_毒蝎草Buff>());
    }

    [Fact]
    public void The_scorpion_grass_leaves_crippled_enemies_alone()
    {
        var g = new 射击草坪();
        var s = g.植物("毒蝎草", 1, 1);
        // Health 50 under a threshold of 90 makes the enemy crippled; in 3 seconds it may be
        // neither chosen nor shot at.
        g.靶子(1, 0f, u => { u.生命值_当前值 = 50; u.生命值_临界值 = 90; });
        g.Seconds(3f);
        Assert.Null(s.判断_当前目标);
        Assert.Empty(g.子弹);
    }

    [Fact]
    public void The_machine_gun_fires_in_bursts_while_it_holds_a_target_and_stops_without_one()
    {
        var g = new 射击草坪();
        var p = g.植物("机枪豌豆", 1, 1);
        var z = g.靶子(1, 10f, u => u.生命值_上限值 = u.生命值_当前值 = 10000);
        g.Seconds(1f);
        Assert.Equal("attack", p.状态机_状态);
        Assert.Equal(4, g.子弹.Count); // the first burst, from 0.2 s to 0.6 s
        z.生命值_当前值 = 0;
        g.Seconds(2f);
        Assert.Equal("stand", p.状态机_状态);
        // Counted once the plant is back in stand, since a burst under way when the target dies
        // may still add shots.
        int n = g.子弹.Count;
        g.Seconds(2f);
        Assert.Equal(n, g.子弹.Count);
    }
}
