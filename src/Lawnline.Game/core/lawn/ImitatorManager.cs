namespace Lawnline.Game;

/// <summary>The placeholder shown over a cell while a random-mode plant waits inactive under it; its destruction wakes the plant.</summary>
public sealed class ImitatorManager : Component
{
    public GameObject TagerObj;

    public void GetTager(GameObject obj) => TagerObj = obj;

    public override void OnDestroy()
    {
        if (TagerObj.IsAlive()) TagerObj.SetActive(true);
    }
}
