namespace Lawnline.Game;

/// <summary>Fail line at the defended edge: the first living zombie-side unit to reach it ends the battle.</summary>
public sealed class Data_失败底线 : Component
{
    public override void OnTriggerEnter(BoxCollider other)
    {
        var m = Mannger_游戏管理器.GetMannger;
        if (!m.IsAlive() || !(m.游戏属性_游戏速度 > 0f)) return;
        var unit = other.GetComponent<Data_单位主属性>();
        if (unit == null || unit.判断_阵营 != 2 || !(unit.生命值_当前值 > unit.生命值_临界值)) return;
        var ui = Mannger_UI管理器.GetMannger;
        if (!ui.IsAlive()) return;
        ui.游戏结束 = true;
        if (ui.模式_PVP) ui.PVP僵尸胜利();
        else ui.游戏失败();
    }
}
