using Lawnline.Game;

namespace Lawnline.Tests.Core;

/// <summary>
/// The enemy views of the rows (what the walkers' scans read): at every moment the living entries of the view
/// of a row for a camp are exactly the row list's living units of the other camps, in the list's order, while
/// units join and leave rows, die, are dropped by the clean-up and change camps between and inside frames.
/// </summary>
public class 敌方视图Tests
{
    static void 核对(测试草坪 g)
    {
        for (int r = 1; r <= 5; r++)
        {
            var row = g.M.单位集_获取(r);
            foreach (int c in new[] { 0, 1, 2, 3, 7 })
            {
                var view = g.M.单位集_敌方(r, c);
                // the living entries are the row's living units of other camps, in order; a destroyed one may stay
                Assert.Equal(row.Where(u => u.判断_阵营 != c && u.IsAlive()).ToList(), view.Where(u => u.判断_阵营 != c && u.IsAlive()).ToList());
                if (c < 4) Assert.DoesNotContain(view, u => u.判断_阵营 == c); // camps without a view read the whole row
                else Assert.Same(row, view);
            }
        }
    }

    [Theory]
    [InlineData(1)]
    [InlineData(2)]
    public void A_rows_enemy_view_is_always_its_units_of_the_other_camps_in_list_order(int seed)
    {
        var g = new 测试草坪(seed);
        var rnd = new Random(seed);
        var units = new List<Data_单位主属性>();
        for (int round = 0; round < 120; round++)
        {
            for (int k = rnd.Next(12); k > 0; k--)
            {
                int camp = rnd.Next(4) == 0 ? rnd.Next(4) : 2;
                int r = rnd.Next(1, 6);
                units.Add(rnd.Next(3) == 0 ? g.植物(r, rnd.Next(1, 10), u => u.判断_阵营 = camp) : g.僵尸(r, rnd.Next(-10, 14), u => u.判断_阵营 = camp));
            }
            var live = units.Where(u => u.IsAlive()).ToList();
            if (live.Count > 0)
            {
                for (int k = rnd.Next(8); k > 0; k--) Component.Destroy(live[rnd.Next(live.Count)].GameObject);
                var u = live[rnd.Next(live.Count)];
                switch (rnd.Next(4))
                {
                    case 0: u.判断_阵营 = rnd.Next(1, 4); 核对(g); break;
                    case 1: u.离开本行(); 核对(g); u.重新登记(); break;
                    case 3 when u.判断_行 > 0:
                        // out of its row and straight back in (to the end of the list), with the views read just before
                        int 行 = u.判断_行;
                        核对(g);
                        u.离开本行();
                        g.M.单位集_添加(行, u);
                        u.判断_行 = 行;
                        核对(g);
                        break;
                    case 2: g.M.单位集_敌方(u.判断_行 == 0 ? 1 : u.判断_行, 2); u.判断_阵营 = 1; 核对(g); break;
                }
            }
            g.Step(rnd.Next(1, 4));
            核对(g);
        }
        Assert.True(units.Count > 500);
    }
}
