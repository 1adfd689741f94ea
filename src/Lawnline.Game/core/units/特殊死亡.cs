namespace Lawnline.Game;

/// <summary>
/// The special deaths that belong to every unit: the pharaoh's hold at 1 health, the burst of a unit that
/// dies poisoned by the scorpion plant, and drowning.
/// </summary>
public static class 特殊死亡
{
    [ThreadStatic] static List<Data_单位主属性> 中毒邻居;

    /// <summary>The pharaoh's blessing keeps a unit that has a critical value at 1 health.</summary>
    public static void 法老王保持(Data_单位主属性 u)
    {
        if (u.生命值_当前值 < 1f && u.生命值_临界值 >= 1f && u.状态_法老王BUFF > 0f) u.生命值_当前值 = 1f;
    }

    /// <summary>A unit that dies poisoned by the scorpion plant spreads the poison to its living fellows nearby.</summary>
    public static void 毒蝎草毒素爆炸(Data_单位主属性 u)
    {
        if (u.GameObject.IsDestroying) return;
        var p = u.Transform.Position;
        输出.输出_音效(Resources.Load<AudioClip>("音效_忍者僵尸烟雾弹"));
        var fx = Resources.LoadTemplate("TX_特效_毒蝎草毒素爆炸");
        if (fx != null) Component.Instantiate(fx, new Vector3(p.X, p.Y, 0f));

        var m = Mannger_游戏管理器.GetMannger;
        if (m.IsAlive())
        {
            var list = 中毒邻居 ??= new List<Data_单位主属性>(32);
            单位工具.复制三行(m, u.判断_行, list);
            var buff = Resources.LoadTemplate("Tx_特效_毒蝎草Buff");
            for (int k = 0; k < list.Count; k++)
            {
                var v = list[k];
                if (!v.IsAlive() || !判断_目标判断_毒蝎草毒素爆炸(u, v)) continue;
                if (v.状态_毒蝎草毒素 <= 0f && buff != null)
                    单位工具.创建跟随(buff, v, v.判断_身高 * v.属性修正_尺寸);
                输出.输出_状态(v.GameObject, "毒蝎草毒素", 5f);
                v.生命值_当前值 -= 50f * v.状态_毒液抗性 * v.属性修正_毒液抗性;
            }
            list.Clear();
        }
        Component.Destroy(u.GameObject);
    }

    static bool 判断_目标判断_毒蝎草毒素爆炸(Data_单位主属性 u, Data_单位主属性 other)
    {
        if (!(other.生命值_当前值 > 0f) || other.判断_阵营 != u.判断_阵营 || !other.判断_生物 || other.特性_无法被单位检测) return false;
        if (other.判断_碰撞类型 is not (单位_碰撞类型.地面 or 单位_碰撞类型.低矮 or 单位_碰撞类型.低空)) return false;
        if (单位工具.X边缘距离(u.Transform.Position.X, other) > 5f) return false;
        return Math.Abs(other.判断_行 - u.判断_行) <= 1;
    }

    /// <summary>A walker in a water lane that may not be in water sinks with a splash.</summary>
    public static void 溺水(Data_单位主属性 u)
    {
        if (u.特性_非实体单位 || u.特性_可下水 || !u.判断_在水中) return;
        if (u.判断_碰撞类型 is not (单位_碰撞类型.地面 or 单位_碰撞类型.低矮 or 单位_碰撞类型.伏地 or 单位_碰撞类型.地底)) return;
        if (u.GameObject.IsDestroying) return;
        float k = 0.2f * u.判断_体型 + 0.5f;
        Data_水路判断.水花(u.Transform.Position, new Vector3(k, k, 1f));
        Component.Destroy(u.GameObject);
    }
}
