namespace Lawnline.Game;

/// <summary>
/// Snake grass. So far only its heads: planting another snake grass onto it (<see cref="被种植"/>) raises
/// its <c>状态_蛇草头</c> and calls <see cref="头改变"/>, which shows that many heads. Its bite and escape
/// come with the biting plants.
/// </summary>
public sealed class AI_蛇草ai : Component, I被种植
{
    public Data_单位主属性 Data_主属性;
    public Armature Data_Arm;

    /// <summary>The slots of the second head, then those of the third.</summary>
    static readonly string[] 第二头 = { "左眼1", "右眼1", "头部1", "舌头1", "身体1" };
    static readonly string[] 第三头 = { "左眼11", "右眼11", "头部11", "舌头11", "身体11" };

    /// <summary>
    /// Shows as many heads as <c>状态_蛇草头</c> says: 1 hides the second and third head (and keeps the
    /// animations from showing them), 2 shows the second, 3 both; any other count changes nothing.
    /// </summary>
    public void 头改变()
    {
        if (Data_主属性 == null || Data_Arm == null) return;
        switch (Data_主属性.状态_蛇草头)
        {
            case 1: 显示(第二头, false); 显示(第三头, false); break;
            case 2: 显示(第二头, true); 显示(第三头, false); break;
            case 3: 显示(第二头, true); 显示(第三头, true); break;
        }
    }

    /// <summary>A card of its own kind on a snake grass of fewer than three heads adds a head and creates nothing.</summary>
    public bool 被种植(Data_单位主属性 自身, Data_地图格子 格子, Data_卡槽 卡, Data_单位主属性 种类)
    {
        if (种类 == null || 种类.标签 != 自身.标签 || 自身.状态_蛇草头 >= 3) return false;
        格子.不种植实体 = true;
        自身.状态_蛇草头 += 1;
        头改变();
        return true;
    }

    void 显示(string[] 槽, bool 显示)
    {
        for (int k = 0; k < 槽.Length; k++)
        {
            var s = Data_Arm.GetSlot(槽[k]);
            if (s == null) continue;
            s.DisplayIndex = 显示 ? 0 : -1;
            // "null" is the name of no animation: the animations cannot show a hidden head again.
            s.DisplayController = 显示 ? null : "null";
        }
    }
}
