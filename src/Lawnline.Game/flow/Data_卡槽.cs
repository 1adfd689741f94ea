namespace Lawnline.Game;

/// <summary>
/// One card of the user interface: a catalog card, a chosen slot before the battle, a battle card or
/// an information card, with its unit, price, cooldown and planting rules.
/// </summary>
public sealed class Data_卡槽 : Component
{
    public bool 模式_战斗框;
    public bool 模式_选卡框;
    public bool 模式_被选卡框;
    public bool 模式_信息框;
    public bool 选中;
    public bool 紫卡;
    public bool 蓝卡;
    public bool 绿卡;
    public bool 固定;
    public bool 点击立即触发;
    public int 阵营 = 1;
    public bool 无法使用;
    public Data_卡槽 选卡关联;
    public UIText UI_价格;
    public UIImage UI_图像;
    public UIImage UI_图像框;
    public UIImage UI_冷却遮罩;
    public UIImage UI_选择显示;
    public int 资源_初始价格;
    public int 资源_价格;
    public Drawing 资源_图像, 资源_图像2;
    public GameObject 资源_单位;
    public string 资源_信息文字;
    public float 冷却_默认上限值;
    public float 冷却_上限值;
    public float 冷却_当前值;
    public bool 种植_地面单位, 种植_水中单位, 种植_空中单位, 种植_所有;
    public bool 种植_普通, 种植_外壳, 种植_底座;
    public bool 种植_咖啡豆, 种植_宇宙豆;
    public bool 种植_墓碑放置;
    public string[] str =
    {
        "按钮_豌豆射手", "按钮_樱桃炸弹", "按钮_坚果墙", "按钮_寒冰豌豆", "按钮_大嘴花", "按钮_双重豌豆", "按钮_小喷菇", "按钮_阳光菇", "按钮_大喷菇",
        "卡槽_豌豆射手", "卡槽_樱桃炸弹", "卡槽_坚果墙", "卡槽_寒冰豌豆", "卡槽_大嘴花", "卡槽_双重豌豆", "卡槽_小喷菇", "卡槽_阳光菇", "卡槽_大喷菇",
    };
    public int i;
    public bool 模式_植物随机模式;
    public List<GameObject> 植物随机模式obj = new();
}
