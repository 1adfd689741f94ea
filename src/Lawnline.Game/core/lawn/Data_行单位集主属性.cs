namespace Lawnline.Game;

/// <summary>Row trigger: registers every unit that touches it in its row's list and gives the unit its row number.</summary>
public sealed class Data_行单位集主属性 : Component
{
    public int 序号 = 1;

    public override void OnTriggerEnter(BoxCollider other)
    {
        var unit = other.GetComponent<Data_单位主属性>();
        if (unit == null) return;
        var m = Mannger_游戏管理器.GetMannger;
        if (!m.IsAlive()) return;
        m.单位集_添加(序号, unit);
        unit.判断_行 = 序号;
    }
}
