namespace Lawnline.Game;

/// <summary>
/// What the level manager does with the kinds on the lawn, through the hooks the kinds implement:
/// the frost flag (<see cref="I冰霜来源"/>) and taps on units' clickable parts (<see cref="I点击响应"/>).
/// </summary>
public static class 关卡单位
{
    /// <summary>Every 2 s of engine time: the frost flag is set while a frost source stands in rows 1 to 6.</summary>
    public static void 冰霜检查(Mannger_UI管理器 ui, Mannger_游戏管理器 m)
    {
        if (Time.EngineTime < ui.状态判断间隔) return;
        ui.状态判断间隔 = Time.EngineTime + 2f;
        ui.状态_冰花 = false;
        if (!m.IsAlive()) return;
        for (int r = 1; r <= 6 && !ui.状态_冰花; r++)
        {
            var row = m.单位集_获取(r);
            if (row == null) continue;
            for (int i = 0; i < row.Count; i++)
                if (row[i].IsAlive() && row[i].GetComponent<I冰霜来源>() != null) { ui.状态_冰花 = true; break; }
        }
    }

    /// <summary>
    /// A tap: every collider under the pointer tagged "点击碰撞" whose parent is a unit hands the tap to
    /// that unit's tap hook, in the order the colliders are found; the camp plays no part.
    /// </summary>
    public static void 点击单位(Mannger_UI管理器 ui)
    {
        var 碰撞 = 关卡指针.指针下碰撞(ui);
        for (int i = 0; i < 碰撞.Count; i++)
        {
            var c = 碰撞[i];
            if (!c.IsAlive() || c.GameObject.Tag != "点击碰撞") continue;
            var parent = c.Transform.Parent;
            if (parent == null) continue;
            var u = parent.GameObject.GetComponent<Data_单位主属性>();
            if (u == null) continue;
            u.GetComponent<I点击响应>()?.响应点击(u, ui);
        }
        碰撞.Clear();
    }
}
