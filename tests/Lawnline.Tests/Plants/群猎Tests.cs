using Lawnline.Game;
using Lawnline.Tests.Core;

namespace Lawnline.Tests.Plants;

/// <summary>The wild tiger grass (three-row strike, gender buff) and the raptors (pack count).</summary>
public class 群猎Tests
{
    /// <summary>
    /// Allies around a plant: "kind:row:dx" with F a female, M a male, R a raptor, r an enemy raptor, h a
    /// raptor hidden from units, x a plain ally of neither gender; rows 3 and 4 are water, so what stands
    /// there may swim.
    /// </summary>
    static void 盟友(测试草坪 g, Data_单位主属性 p, string layout)
    {
        foreach (var tok in layout.Split(' ', StringSplitOptions.RemoveEmptyEntries))
        {
            var f = tok.Split(':');
            int row = int.Parse(f[1]);
            float dx = float.Parse(f[2], System.Globalization.CultureInfo.InvariantCulture);
            var at = new Vector2(p.Transform.Position.X + dx, 测试草坪.格子(row, 1).Y - 0.5f);
            g.单位("Obj_测试植物", at, u =>
            {
                u.特性_可下水 = row is 3 or 4;
                switch (f[0])
                {
                    case "F": u.判断_雌性 = true; u.判断_雄性 = false; break;
                    case "M": break;                                // every unit is male unless its data says otherwise
                    case "x": u.判断_雄性 = false; break;
                    case "R": u.种族_迅猛萝 = true; break;
                    case "r": u.种族_迅猛萝 = true; u.判断_阵营 = 2; break;
                    case "h": u.种族_迅猛萝 = true; u.状态_潜行 = 1f; break;
                }
            });
        }
    }

    // kind at row 2 (x 1.5), allies → the tiger's buff (1 or 0), or the raptor's pack count
    [Theory]
    [InlineData("野虎草", "F:2:-3 F:1:0 M:2:3", 1)]                 // two females, one male
    [InlineData("野虎草", "F:2:-3 M:2:3", 0)]                       // equal counts
    [InlineData("野虎草", "F:1:0", 1)]                              // the (male) tiger itself is not counted
    [InlineData("野虎草", "F:2:4.5", 0)]                            // a female beyond 4 in x
    [InlineData("野虎草", "F:4:0 F:2:3 M:1:0", 0)]                  // a female two rows off
    [InlineData("迅猛萝幼苗", "R:2:-3 R:1:0 R:2:3", 3)]
    [InlineData("迅猛萝幼苗", "R:2:-3 R:1:0 R:2:5 R:4:0", 2)]       // one 5 away (4.7 less its thickness), one two rows off
    [InlineData("迅猛萝幼苗", "R:2:3 r:2:-3 h:1:0 x:1:3", 1)]       // an enemy, a hidden one and a plain plant do not count
    [InlineData("迅猛萝猎手", "R:1:-12 R:5:7 R:2:-9 r:2:3 h:1:0", 3)] // the whole lawn, its own camp, seen by units
    public void Who_counts_for_the_tiger_s_buff_and_the_raptors_packs(string kind, string layout, int expected)
    {
        var g = new 测试草坪();
        var p = g.种(kind, 2, 5);
        盟友(g, p, layout);
        g.Seconds(0.5f);
        g.Step();
        switch (kind)
        {
            case "野虎草":
                Assert.Equal(expected, p.状态_野虎草BUFF);
                Assert.Equal(expected == 1 ? 1.5f : 1f, p.属性修正_攻击速度);
                break;
            case "迅猛萝幼苗":
                Assert.Equal(expected, p.状态_迅猛萝幼苗BUFF);
                Assert.Equal(20f * (1f + 0.25f * expected), p.攻击_伤害值, 3);
                Assert.Equal(expected.ToString(), p.行为<AI_迅猛萝幼苗ai>().状态数字.Text);
                break;
            default:
                Assert.Equal(expected, p.状态_迅猛萝猎手BUFF);
                Assert.Equal(expected.ToString(), p.行为<AI_迅猛萝猎手ai>().状态数字.Text);
                break;
        }
    }

    [Fact]
    public void A_seedling_with_three_raptors_near_bites_for_1_75_times_its_initial_damage()
    {
        var g = new 测试草坪();
        var p = g.种("迅猛萝幼苗", 2, 5);                           // x 1.5
        盟友(g, p, "R:2:-3 R:1:0 R:2:3");
        var z = g.假人(2, 3f);
        var attacks = p.记录事件("ATTACK");
        g.直到(() => attacks.Count == 1, 3f);
        Assert.Equal(270f - 35f, z.生命值_当前值, 2);
    }

    [Fact]
    public void The_tiger_strikes_three_rows_on_the_side_it_faces_harder_on_small_bodies_and_through_front_only_armour()
    {
        var g = new 测试草坪();
        var t = g.种("野虎草", 2, 3);                               // x −4.5, facing right
        Data_单位主属性 在(int r, float x, Action<Data_单位主属性> set = null) => g.假人(r, x, set: u => { u.特性_可下水 = r is 3 or 4; set?.Invoke(u); });
        var 前 = 在(2, -3.0f);                                      // first in its row's list: the target, ahead
        var 上大 = 在(1, -3.0f, u => u.判断_体型 = 2);
        var 下甲 = 在(3, -3.0f, u => { u.防具_名称 = "测试"; u.防具_上限值 = u.防具_当前值 = 100f; u.防具_特性_仅前端保护 = true; });
        var 贴身 = 在(2, -4.7f);                                    // behind, but within its own thickness
        var 身后 = 在(2, -6.0f);
        var 隔行 = 在(4, -3.0f);
        var 小 = 在(1, -2.5f, u => u.判断_体型 = 0);
        var attacks = t.记录事件("ATTACK");
        g.直到(() => attacks.Count == 1, 4f);
        Assert.Equal(1f, t.判断_当前方向);
        Assert.Equal(270f - 60f, 前.生命值_当前值, 2);
        Assert.Equal(270f - 40f, 上大.生命值_当前值, 2);
        Assert.Equal(270f - 60f, 小.生命值_当前值, 2);
        Assert.Equal((100f - 60f, 270f - 60f), (下甲.防具_当前值, 下甲.生命值_当前值));
        Assert.Equal(270f - 60f, 贴身.生命值_当前值, 2);
        Assert.Equal(270f, 身后.生命值_当前值);
        Assert.Equal(270f, 隔行.生命值_当前值);
        Assert.True(t.攻击_间隔 >= t.攻击_间隔上限);               // the strike leaves the interval full
    }

    // kind → turns to a target behind it and bites it, its number never mirrored
    [Theory]
    [InlineData("野虎草")]
    [InlineData("迅猛萝幼苗")]
    [InlineData("迅猛萝猎手")]
    public void A_biter_turns_to_a_target_behind_it(string kind)
    {
        var g = new 测试草坪();
        var p = g.种(kind, 2, 5);                                   // x 1.5, facing right
        var z = g.假人(2, 0f);
        var attacks = p.记录事件("ATTACK");
        g.直到(() => attacks.Count == 1, 4f);
        Assert.Same(z, p.判断_当前目标);
        Assert.Equal(-1f, p.判断_当前方向);
        Assert.True(p.Transform.LossyScale.X < 0f);
        Assert.True(z.生命值_当前值 < 270f);
        var number = p.GetComponent<AI_迅猛萝模板>()?.状态数字;
        if (number != null) Assert.True(number.Transform.LossyScale.X > 0f);
        g.伤害(z, 1000f);
        g.Seconds(0.3f);
        Assert.Equal(1f, p.判断_当前方向);                          // no target: the forward direction again
    }
}
