namespace Lawnline.Game;

/// <summary>Water-lane trigger: marks the units inside it as in water.</summary>
public sealed class Data_水路判断 : Component
{
    public override void OnTriggerEnter(BoxCollider other)
    {
        var unit = other.GetComponent<Data_单位主属性>();
        if (unit != null) unit.判断_在水中 = true;
    }

    public override void OnTriggerExit(BoxCollider other)
    {
        var unit = other.GetComponent<Data_单位主属性>();
        if (unit != null) unit.判断_在水中 = false;
    }
}
