namespace Lawnline.Game;

/// <summary>
/// The level's currencies: the cap, the two counters, the sun that falls from the sky, the pickups
/// collected by hovering the pointer over them, and the rewarded video of the sun counter.
/// </summary>
public static class 关卡阳光
{
    /// <summary>A rewarded video; watched to its end it gives 50 of both currencies.</summary>
    public static void 奖励阳光(Mannger_UI管理器 ui) => 流程.奖励广告(() => { ui.资源_阳光 += 50; ui.资源_阳光2 += 50; });

    /// <summary>Once per frame: a gain may show above the cap within the frame.</summary>
    public static void 资源封顶(Mannger_UI管理器 ui)
    {
        if (ui.资源_阳光 > Mannger_UI管理器.资源上限) ui.资源_阳光 = Mannger_UI管理器.资源上限;
        if (ui.资源_阳光2 > Mannger_UI管理器.资源上限) ui.资源_阳光2 = Mannger_UI管理器.资源上限;
    }

    /// <summary>The sun counter shows the sun, and the pickups under the pointer are collected (also while paused).</summary>
    public static void 阳光框(Mannger_UI管理器 ui)
    {
        if (!ui.UI_阳光框.IsAlive()) return;
        if (ui.显示阳光 != ui.资源_阳光)
        {
            ui.显示阳光 = ui.资源_阳光;
            ui.UI_阳光框.Text = ui.资源_阳光.ToString(System.Globalization.CultureInfo.InvariantCulture);
        }
        拾取指针下的资源(ui);
    }

    /// <summary>The brain counter shows the second currency.</summary>
    public static void 脑子框(Mannger_UI管理器 ui)
    {
        if (!ui.UI_阳光框2.IsAlive() || ui.显示阳光2 == ui.资源_阳光2) return;
        ui.显示阳光2 = ui.资源_阳光2;
        ui.UI_阳光框2.Text = ui.资源_阳光2.ToString(System.Globalization.CultureInfo.InvariantCulture);
    }

    /// <summary>Sky sun: one every period of game time, falling somewhere over the lawn.</summary>
    public static void 天降阳光(Mannger_UI管理器 ui)
    {
        if (ui.阳光降落_冷却 < ui.阳光降落_冷却上限) ui.阳光降落_冷却 += Time.DeltaTime * 流程.游戏速度();
        if (ui.阳光降落_冷却 < ui.阳光降落_冷却上限) return;
        ui.阳光降落_冷却 = 0f;
        if (ui.物体_阳光 == null) return;
        var go = Component.Instantiate(ui.物体_阳光, new Vector3(Rand.Range(-10f, 8f), 14f, 0f));
        var sun = go.GetComponent<Data_阳光>();
        if (sun != null)
        {
            sun.Y落点 = Rand.Range(-5f, 4f);
            sun.阳光值 = 25;
            sun.尺寸 = 1f;
            sun.从天而降 = true;
            sun.阵营 = 1;
        }
        go.Transform.LocalScale = new Vector3(1.2f, 1.2f, 1.2f);
    }

    static void 拾取指针下的资源(Mannger_UI管理器 ui)
    {
        var 碰撞 = 关卡指针.指针下碰撞(ui);
        for (int i = 0; i < 碰撞.Count; i++)
        {
            var c = 碰撞[i];
            if (!c.IsAlive() || c.GameObject.Tag != "阳光") continue;
            var pickup = c.GameObject.GetComponent<Data_拾取物>();
            pickup?.拾取阳光();
        }
        碰撞.Clear();
    }
}
