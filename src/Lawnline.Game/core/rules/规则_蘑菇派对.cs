namespace Lawnline.Game;

/// <summary>
/// Mushroom party: a dead ordinary plant that occupies a cell and does not walk turns into the replacement
/// kind (the small puff mushroom) of its camp and facing, in its place; the replacement itself is not
/// replaced. Without a replacement template the dead plant only goes.
/// </summary>
public sealed class 规则_蘑菇派对 : 挑战规则
{
    /// <summary>The unit template a dead plant becomes.</summary>
    public GameObject 替换单位;

    public override void 生命归零(Data_单位主属性 u)
    {
        if (u.GameObject.IsDestroying) return;
        var 替换 = 替换单位 != null ? 替换单位.GetComponent<Data_单位主属性>() : null;
        if (!u.判断_占据格子 || (替换 != null && u.标签 == 替换.标签) || !u.种植判断_普通 || u.移动_移动速度 > 0f) return;
        if (替换单位 != null)
        {
            var p = u.Transform.Position;
            var n = Instantiate(替换单位, new Vector3(p.X, p.Y, 0f)).GetComponent<Data_单位主属性>();
            if (n != null)
            {
                n.判断_阵营 = u.判断_阵营;
                n.判断_前进方向 = u.判断_前进方向;
            }
        }
        Destroy(u.GameObject);
    }
}
