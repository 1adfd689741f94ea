using Lawnline.Game;
using Lawnline.Tests.Core;
using Lawnline.Tests.Lawn;
using Lawnline.Tests.Plants;
using static Lawnline.Tests.Zombies.移动僵尸工具;

namespace Lawnline.Tests.Zombies;

/// <summary>
/// The disco zombie and its dancers, on the planting lawn (real cells; rows 3 and 4 are water) for the
/// summons into the neighbour rows, and on the core's test lawn for the rest.
/// </summary>
public class 迪斯科Tests
{
    const string 迪斯科 = "Obj_迪斯科僵尸", 舞者 = "Obj_舞者僵尸";

    static 种植草坪 草坪()
    {
        var g = new 种植草坪();
        Engine.Current = g.E;
        foreach (var u in g.E.FindObjectsOfType<Data_单位主属性>()) Component.Destroy(u.GameObject);   // the lawn's own walker
        g.Step();
        return g;
    }

    static AI_迪斯科僵尸ai 行为(Data_单位主属性 u) => u.GetComponent<AI_迪斯科僵尸ai>();

    static int[] 已有舞者(AI_迪斯科僵尸ai d) => Enumerable.Range(1, 4).Where(i => d.舞者(i) != null).ToArray();

    [Fact]
    public void A_running_disco_zombie_that_meets_a_plant_summons_first_and_bites_after_the_summon()
    {
        var g = new 测试草坪();
        var p = 植物在(g, 1, 0f);
        var z = g.行走(迪斯科, 1, 3f, u => u.攻击_间隔 = 0f);
        g.Step();
        Assert.Equal("run", z.状态机_状态);
        Assert.True(直到(g, () => z.状态机_状态 != "run", 5f));
        Assert.Equal("spell", z.状态机_状态);
        Assert.NotNull(z.判断_当前目标);
        Assert.Equal(p.生命值_上限值, p.生命值_当前值);
        var seen = 状态序列(g, z, 2.5f);
        Assert.Equal(new[] { "spell", "stand", "attack" }, seen);
        Assert.True(p.生命值_当前值 < p.生命值_上限值);
        Assert.Equal(2, 全部<AI_舞者僵尸ai>(g).Count);                  // front and back (the test lawn's markers are no lawn cells)
    }

    [Fact]
    public void While_a_fresh_dancer_gets_ready_the_disco_zombie_walks_without_moving()
    {
        var g = new 测试草坪();
        var z = g.行走(迪斯科, 1, 8f, u => u.攻击_间隔 = u.攻击_间隔上限);
        Assert.True(直到(g, () => z.状态机_状态 == "walk", 3f));
        var dancers = 全部<AI_舞者僵尸ai>(g);
        Assert.NotEmpty(dancers);
        float x = z.Transform.Position.X;
        int still = 0;
        while (dancers.Any(d => d.状态机_状态 == "redy"))
        {
            g.Step();
            Assert.Equal("walk", z.状态机_状态);
            Assert.Equal(x, z.Transform.Position.X);
            still++;
        }
        Assert.True(still > 5);
        Assert.True(直到(g, () => z.Transform.Position.X < x, 3f));   // every dancer walks: so does it
    }

    // the disco zombie's row, the battle manager's last row → the slots a summon fills, and whether one it
    // needs stays empty (so the summon comes again at the next full interval); rows 3 and 4 are water
    [Theory]
    [InlineData(1, 5, new[] { 1, 2, 3 }, false)]     // the first row: never slot 4
    [InlineData(1, 1, new[] { 1, 2 }, false)]        // the last row: never slot 3, though a ground cell lies below
    [InlineData(2, 5, new[] { 1, 2, 4 }, true)]      // a water cell below: slot 3 stays empty
    [InlineData(5, 5, new[] { 1, 2 }, true)]         // the last row: no slot 3; water above: slot 4 stays empty
    public void A_summon_fills_front_and_back_and_the_ground_cells_of_the_rows_beside_it(int row, int last, int[] slots, bool again)
    {
        var g = 草坪();
        g.M.最大行数 = last;
        var z = g.行走(迪斯科, row, 6f, u => { u.攻击_间隔 = u.攻击_间隔上限; u.移动_移动速度 = 0f; });
        var d = 行为(z);
        var spells = z.记录事件("SPELL");
        Assert.True(直到(g, () => spells.Count == 1, 3f));
        g.Step();
        Assert.Equal(slots, 已有舞者(d));
        var p = z.Transform.Position;
        foreach (int i in slots)
        {
            var q = d.舞者(i).Transform.Position;
            var (dx, dy) = i switch { 1 => (-2.5f, 0f), 2 => (2.5f, 0f), 3 => (0f, -3f), _ => (0f, 3f) };
            Assert.Equal(p.X + dx, q.X, 3);                                   // facing left: the front is to the left
            Assert.Equal(p.Y + dy, q.Y, 3);                                   // the neighbours on their rows' walking lines
            Assert.Equal(z.判断_阵营, d.舞者(i).判断_阵营);
            Assert.Equal(-1f, d.舞者(i).判断_前进方向);
        }
        // a needed slot left empty is tried again at the next full interval, which fills no other
        Assert.Equal(again, 直到(g, () => spells.Count == 2, z.攻击_间隔上限 + 2f));
        g.Step();
        Assert.Equal(slots, 已有舞者(d));
        Assert.Equal(slots.Length, 全部<AI_舞者僵尸ai>(g).Count);
    }

    [Fact]
    public void A_charmed_dancer_leaves_its_slot_at_once_and_the_next_summon_fills_it()
    {
        var g = new 测试草坪();
        var z = g.行走(迪斯科, 1, 6f, u => { u.攻击_间隔 = u.攻击_间隔上限; u.移动_移动速度 = 0f; });
        var d = 行为(z);
        var spells = z.记录事件("SPELL");
        Assert.True(直到(g, () => spells.Count == 1, 3f));
        g.Step();
        var front = d.舞者(1);
        front.判断_阵营 = 1;                                                // as the hypno mushroom charms a biter
        front.判断_前进方向 = 1f;
        g.Step();
        Assert.Null(d.舞者(1));
        Assert.True(直到(g, () => spells.Count == 2, z.攻击_间隔上限 + 3f));
        g.Step();
        Assert.NotNull(d.舞者(1));
        Assert.NotSame(front, d.舞者(1));
    }

    [Fact]
    public void A_dancer_faster_than_its_master_stops_at_its_slot_and_a_blocked_one_falls_behind()
    {
        var g = new 测试草坪();
        var z = g.行走(迪斯科, 1, 8f, u => u.攻击_间隔 = u.攻击_间隔上限);
        var d = 行为(z);
        Assert.True(直到(g, () => 已有舞者(d).Length == 2 && d.舞者(1).状态机_状态 == "walk", 5f));
        var fast = d.舞者(1);
        var slow = d.舞者(2);
        fast.移动_移动速度 = 5f;
        float offset = fast.GetComponent<AI_舞者僵尸ai>().位置偏差.X;
        for (int i = 0; i < 150; i++)
        {
            g.Step();
            if (fast.状态机_状态 == "walk") Assert.True(fast.Transform.Position.X >= z.Transform.Position.X - offset - 1e-4f);
        }
        Assert.Equal(z.Transform.Position.X - offset, fast.Transform.Position.X, 3);   // held at its slot all along
        // a blocked dancer is not pulled to its slot, and the disco zombie waits for it
        slow.状态_无法移动 = true;
        g.Step();
        float xs = slow.Transform.Position.X, xz = z.Transform.Position.X;
        g.Seconds(2f);
        Assert.Equal("stand", slow.状态机_状态);
        Assert.Equal(xs, slow.Transform.Position.X);
        Assert.Equal(xz, z.Transform.Position.X);
    }

    [Fact]
    public void Crippled_the_disco_zombie_lets_its_dancers_go_at_their_next_walking_frame()
    {
        var g = new 测试草坪();
        var z = g.行走(迪斯科, 1, 8f, u => u.攻击_间隔 = u.攻击_间隔上限);
        var d = 行为(z);
        Assert.True(直到(g, () => 已有舞者(d).Length == 2 && d.舞者(1).状态机_状态 == "walk", 5f));
        var dancer = d.舞者(1).GetComponent<AI_舞者僵尸ai>();
        z.生命值_当前值 = z.生命值_临界值;
        Assert.True(直到(g, () => dancer.主人 == null, 1f));
        Assert.Equal("walk", dancer.Data_主属性.状态机_状态);
    }

    [Fact]
    public void One_hit_from_full_health_passes_every_stage_of_both_kinds_in_one_frame()
    {
        var g = new 测试草坪();
        var z = g.行走(迪斯科, 1, 8f, u => { u.攻击_间隔 = 0f; u.移动_移动速度 = 0f; });
        var s = g.行走(舞者, 2, 8f, u => u.移动_移动速度 = 0f);
        g.Step();
        g.伤害(z, 10000f);
        g.伤害(s, 10000f);
        g.Step();
        foreach (var u in new[] { z, s })
        {
            Assert.Equal("death", u.状态机_状态);
            Assert.Equal(3, u.生命值_临界状态);
        }
        Assert.Equal(z.生命值_上限值 - 10000f - 60f * 0.02f, z.生命值_当前值, 2);   // the disco zombie bleeds 60 a second, once
        Assert.Equal(s.生命值_上限值 - 10000f - 30f * 0.02f, s.生命值_当前值, 2);
        Assert.Equal(4 + 2, g.E.FindObjectsOfType<Data_掉落物主属性>().Count());   // arm, head, glasses, hair; arm, head
        Assert.Equal(4, g.声音("音效_僵尸断肢"));
        var arm = z.Data_Arm;
        Assert.Equal((1, "null"), (arm.GetSlot("右胳膊").DisplayIndex, arm.GetSlot("右胳膊").DisplayController));
        foreach (var slot in new[] { "右小胳膊", "右手", "头部", "嘴", "眼镜", "头发" })
            Assert.Equal((-1, "null"), (arm.GetSlot(slot).DisplayIndex, arm.GetSlot(slot).DisplayController));
        Assert.Equal(-1, s.Data_Arm.GetSlot("胡子").DisplayIndex);
    }

    // state → the time scale, with no random factor (game speed 1, modifiers 1)
    [Theory]
    [InlineData("stand", 1f)]
    [InlineData("run", 1f)]
    [InlineData("spell", 1f)]
    public void Their_animations_play_without_the_walker_s_random_factor(string state, float k)
    {
        var g = new 测试草坪();
        var z = g.行走(迪斯科, 1, 8f, u => { u.攻击_间隔 = 0f; u.移动_移动速度 = 0f; });
        var s = g.行走(舞者, 2, 8f, u => u.移动_移动速度 = 0f);
        g.Step();
        z.状态机_状态 = state;
        for (int i = 0; i < 5; i++)
        {
            g.Step();
            if (z.状态机_状态 == state) Assert.Equal(k, z.Data_Arm.TimeScale, 5);
            if (s.状态机_状态 == "redy") Assert.Equal(1f, s.Data_Arm.TimeScale, 5);
        }
    }
}
