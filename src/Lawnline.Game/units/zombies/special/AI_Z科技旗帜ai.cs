namespace Lawnline.Game;

/// <summary>
/// The zombie side's flag. So far only its insurance: when a flag is destroyed, its camp's insurance perk pays
/// 300 of that camp's currency. The rest of it comes with the zombie-side objects.
/// </summary>
public sealed class AI_Z科技旗帜ai : Component, I销毁时
{
    /// <summary>What the insurance pays for a lost flag.</summary>
    public const int 保险金 = 300;

    public void 销毁时(Data_单位主属性 自身, Mannger_UI管理器 ui)
    {
        if (ui.阵营1Z科技保险公司 && 自身.判断_阵营 == 1) ui.资源_阳光 += 保险金;
        if (ui.阵营2Z科技保险公司 && 自身.判断_阵营 == 2) ui.资源_阳光2 += 保险金;
    }
}
