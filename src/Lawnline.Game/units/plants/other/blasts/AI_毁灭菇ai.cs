namespace Lawnline.Game;

/// <summary>
/// Doom mushroom: sleeps by day. Its fuse shakes the lawn ("ZD"); at "ATTACK" a glow covers the screen,
/// every enemy of its row and the three rows either side within its reach in x takes the blast on armour
/// and body, and a close blast within four sizes of it, on its row and the two beside it, strikes every
/// unit that is not a mushroom, of either camp, through its armour.
/// </summary>
public sealed class AI_毁灭菇ai : AI_爆炸模板
{
    /// <summary>The lawn-wide glow created at the blast.</summary>
    public GameObject 物体_光芒;

    protected override bool 白天睡眠 => true;

    protected override void 响应_帧事件(string 名称)
    {
        if (名称 == "ZD") 单位工具.震动(0.1f);
        else base.响应_帧事件(名称);
    }

    protected override void 事件_攻击()
    {
        音效_攻击.随机播放();
        if (物体_光芒 != null) Instantiate(物体_光芒, Vector3.Zero).Transform.LocalRotation = 0f;
        爆炸行走(单位工具.行_七行, 判断_目标判断, 穿甲命中);
        爆炸行走(单位工具.行_三行, 判断_目标判断_小范围, 近身命中);
    }

    /// <summary>
    /// The close blast's test, with no camp test: a living unit that is no mushroom, seen by units, on the
    /// ground or above it, within four sizes in x (less its thickness) whatever the reach.
    /// </summary>
    public bool 判断_目标判断_小范围(Data_单位主属性 d)
    {
        if (!(d.生命值_当前值 > 0f) || d.种族_蘑菇 || d.特性_无法被单位检测) return false;
        if (!单位工具.地面以上(d.判断_碰撞类型)) return false;
        return 单位工具.X边缘距离(Transform.Position.X, d) <= 4f * Data_主属性.属性修正_尺寸;
    }

    /// <summary>The close blast goes through armour without an armour message.</summary>
    void 近身命中(Data_单位主属性 u, int 行)
    {
        var a = Data_主属性;
        输出.输出_伤害(GameObject, u.GameObject, a.攻击_伤害值 * a.属性修正_伤害值, 伤害_攻击类型.爆炸, 伤害_属性类型.物理, 伤害_弹药类型.范围伤害, true);
        输出.输出_状态(u.GameObject, "受伤", 0.1f);
    }
}
