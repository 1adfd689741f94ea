using Lawnline.Game;
using Lawnline.Tests.Plants;
using static Lawnline.Tests.Zombies.移动僵尸工具;

namespace Lawnline.Tests.Zombies;

/// <summary>
/// The fast movers on a real level's lawn (the front yard by day: its mowers at x −13.5, its fail line at
/// x −15, the base line at −12), at the desktop's 60 frames a second and at its longest frame (0.1 s) at
/// double speed: a run, a vault, a stealthy dash or a digger come up near the house still meets the mower,
/// and with the mower gone the fail line.
/// </summary>
public class 快速移动Tests
{
    /// <summary>Level 1-4's scene, its battle started from its spawner (its first wave is 30 s away), at a frame time and game speed.</summary>
    sealed class 前院 : 测试场景
    {
        public 前院(float frame, float speed) : base(DataSet.DefaultRoot(), "场景_关卡_前院白天", 1, 0f, frame, 存档())
        {
            Step();
            Engine.Current = E;
            UI.UI_刷怪器.开始();
            M.游戏属性_游戏速度 = speed;
            Step();
        }

        static KeyValueStore 存档()
        {
            var s = KeyValueStore.InMemory();
            s.SetString("关卡", "1-4");
            return s;
        }
    }

    static Wj_割草机 割草机(前院 g, int r) =>
        g.E.FindObjectsOfType<Wj_割草机>().Single(m => MathF.Abs(m.Transform.Position.Y - (测试场景.中心(r, 1).Y - 0.8f)) < 0.01f);

    public static TheoryData<string, float, float> 情形
    {
        get
        {
            var d = new TheoryData<string, float, float>();
            foreach (var c in new[] { "持杆奔跑", "撑杆跳", "隐身疾奔", "迪斯科奔跑", "矿工冒出" })
            {
                d.Add(c, 1f / 60f, 1f);
                d.Add(c, 0.1f, 2f);
            }
            return d;
        }
    }

    /// <summary>Puts the mover of the case in row 2, heading for the house; a vault has a wall to cross in column 1.</summary>
    static Data_单位主属性 放置(前院 g, string 情形)
    {
        switch (情形)
        {
            case "持杆奔跑": return g.行走("Obj_撑杆僵尸", 2, -9f);
            case "撑杆跳":
                g.站("Obj_坚果墙", 2, 1);
                return g.行走("Obj_撑杆僵尸", 2, -7f);
            case "隐身疾奔":
            {
                var z = g.行走("Obj_忍者僵尸", 2, -6f);
                g.Step();
                Engine.Current = g.E;
                输出.输出_伤害(g.E.CreateObject("攻击者"), z.GameObject, 1f, 伤害_攻击类型.钝伤, 伤害_属性类型.物理, 伤害_弹药类型.直线弹药, false);
                Assert.True(z.状态_忍者隐身 > 0f);
                return z;
            }
            case "迪斯科奔跑": return g.行走("Obj_迪斯科僵尸", 2, -6f, u => u.攻击_间隔 = 0f);
            case "矿工冒出":
            {
                var z = g.行走("Obj_矿工僵尸", 2, -5f);
                Assert.True(直到(g, () => z.Transform.Position.X < -10.5f, 3f));
                定身(z, 0.05f);
                return z;
            }
            default: throw new ArgumentException(情形);
        }
    }

    [Theory]
    [MemberData(nameof(情形))]
    public void A_fast_mover_still_meets_its_row_s_mower_and_without_it_the_fail_line(string 情形, float frame, float speed)
    {
        var g = new 前院(frame, speed);
        var mower = 割草机(g, 2);
        var z = 放置(g, 情形);
        Assert.True(直到(g, () => mower.启动, 12f), 情形);
        Assert.True(z.生命值_当前值 <= 0f);
        Assert.False(g.UI.游戏结束);

        var g2 = new 前院(frame, speed);
        Engine.Current = g2.E;
        Component.Destroy(割草机(g2, 2).GameObject);
        g2.Step();
        var z2 = 放置(g2, 情形);
        Assert.True(直到(g2, () => g2.UI.游戏结束, 15f), 情形);
        Assert.True(z2.生命值_当前值 > z2.生命值_临界值);
    }
}
