/*
 * Guards the frame loop of the battle core against garbage: 40 units in rows 1 and 5 take a hit,
 * an armour hit and two statuses per frame, and after 120 warm-up frames a 60-frame run must stay
 * under 1024 bytes.
 */
using Lawnline.Game;

namespace Lawnline.Tests.Core;

public class 分配Tests
{
    [Fact]
    public void Steady_frames_of_units_under_statuses_and_hits_allocate_nothing_in_the_core()
    {
        var g = new 测试草坪();
        var us = new List<Data_单位主属性>();
        for (int r = 1; r <= 5; r += 4)
            for (int i = 0; i < 10; i++)
            {
                // Health of 1e9 and armour of 1e6 outlast the damage of 1 per hit, so no death
                // enters the measurement.
                us.Add(g.僵尸(r, 2 + i, u => { u.生命值_当前值 = 1e9f; u.防具_名称 = "桶"; u.防具_当前值 = 1e6f; u.种族_魔法 = true; }));
                us.Add(g.植物(r, 1 + i % 9, u => u.生命值_当前值 = 1e9f));
            }
        var attacker = us[1].GameObject;
        void Frame()
        {
            foreach (var u in us)
            {
                输出.输出_伤害(attacker, u.GameObject, 1f, 伤害_攻击类型.刺穿, 伤害_属性类型.物理, 伤害_弹药类型.直线弹药, false);
                输出.输出_防具伤害(attacker, u.GameObject, 1f, 伤害_攻击类型.钝伤, 伤害_属性类型.火焰, 伤害_弹药类型.投掷弹药);
                输出.输出_状态(u.GameObject, "冰冻", 1f);
                输出.输出_状态(u.GameObject, "受伤", 0.1f);
            }
            g.Step();
        }
        for (int i = 0; i < 120; i++) Frame(); // warm up: caches, lists, the magic-leaf aura
        long bytes = Allocations.Least(() => { for (int i = 0; i < 60; i++) Frame(); });
        Assert.True(bytes < 1024, $"{bytes} bytes in 60 frames");
    }
}
