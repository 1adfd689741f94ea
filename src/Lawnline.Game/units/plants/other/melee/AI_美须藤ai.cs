namespace Lawnline.Game;

/// <summary>
/// Guard vine. So far only its tap and what the damage relay relies on: its states "spell" (guarding)
/// and "stand", and the release of every unit it guards. Its scan, armature and guarding come with the
/// support plants.
/// </summary>
public sealed class AI_美须藤ai : Component, I点击响应
{
    public Data_单位主属性 Data_主属性;
    /// <summary>The state whose animation was last started.</summary>
    public string 状态机_当前动画;

    /// <summary>A tap switches between guarding ("spell") and "stand", then lets go of the guarded units (<see cref="取消护盾"/>).</summary>
    public void 响应点击(Data_单位主属性 单位, Mannger_UI管理器 关卡)
    {
        单位.状态机_状态 = 单位.状态机_状态 == "spell" ? "stand" : "spell";
        取消护盾();
    }

    /// <summary>While its animation is "spell": every unit of rows 1 to 6 it guards loses the relay and the guard mark.</summary>
    public void 取消护盾()
    {
        if (状态机_当前动画 != "spell") return;
        var self = Data_主属性 != null ? Data_主属性 : GetComponent<Data_单位主属性>();
        var m = Mannger_游戏管理器.GetMannger;
        if (self == null || !m.IsAlive()) return;
        for (int r = 1; r <= 6; r++)
        {
            var row = m.单位集_获取(r);
            for (int i = 0; i < row.Count; i++)
            {
                var u = row[i];
                if (!u.IsAlive() || u.替受伤害 != self) continue;
                u.替受伤害 = null;
                u.状态_美须藤守护 = 0f;
            }
        }
    }
}
