namespace Lawnline.Game;

/// <summary>
/// The pointer over the lawn while a card or the shovel is selected: the cell under it is marked (the
/// plant the card would place there, faded, or a mark over the plant the shovel would remove), and a
/// right-click drops the selection.
/// </summary>
public static class 关卡指针
{
    /// <summary>A right-click drops camp 1's selected card.</summary>
    public static void 右键取消(Mannger_UI管理器 ui)
    {
        if (!Input.GetPointerDown(1) || Widgets.ModalOpen) return;
        var card = ui.全局_当前选择卡槽;
        if (card.IsAlive()) 卡槽点击.取消选择(card, ui);
        else ui.全局_当前选择卡槽 = null;
    }

    /// <summary>Places or hides the mark of the cell under the pointer.</summary>
    public static void 标记(Mannger_UI管理器 ui)
    {
        var mark = ui.UI_指针标记;
        if (!mark.IsAlive()) return;
        var sprite = mark.GameObject.GetComponent<SpriteRenderer>();
        var cell = 指针下的格子(ui, out var card);
        Drawing picture = null;
        Vector3 at = default;
        bool flip = false;
        if (cell != null)
        {
            var p = cell.Transform.Position;
            if (card.资源_单位.Name == Data_地图格子.铲子模板)
            {
                var u = cell.铲除目标(Input.PointerWorld.Y >= p.Y);
                if (u != null) { picture = ui.指针标记_铲除; at = p; }
            }
            else
            {
                picture = card.资源_图像;
                at = p - new Vector3(0f, 0.5f, 0f); // where the unit would stand
                flip = cell.方向 < 0;
            }
        }
        bool shown = picture != null && sprite != null;
        if (mark.GameObject.ActiveSelf != shown) mark.GameObject.SetActive(shown);
        if (!shown) return;
        sprite.Drawing = picture;
        sprite.FlipX = flip;
        var pos = new Vector3(at.X, at.Y, 0f);
        if (mark.Position != pos) mark.Position = pos;
        sprite.SortingOrder = 绘制顺序.层(at.Y, 50);
    }

    /// <summary>
    /// The colliders under the pointer's world point, in the order the physics finds them: the level
    /// manager's reused list, filled afresh. The caller walks it and clears it when done.
    /// </summary>
    public static List<BoxCollider> 指针下碰撞(Mannger_UI管理器 ui)
    {
        var p = Input.PointerWorld;
        var hits = ui.指针碰撞;
        hits.Clear();
        Engine.Current.Physics.OverlapPoint(new Vector2(p.X, p.Y), hits);
        return hits;
    }

    /// <summary>The cell of camp 1 under the pointer while a card of that camp is selected and the pointer is over the lawn, else null.</summary>
    static Data_地图格子 指针下的格子(Mannger_UI管理器 ui, out Data_卡槽 card)
    {
        card = ui.全局_当前选择卡槽;
        if (!card.IsAlive() || card.资源_单位 == null || ui.游戏结束 || Widgets.PointerOverWidget) return null;
        var hits = 指针下碰撞(ui);
        Data_地图格子 found = null;
        for (int i = 0; i < hits.Count && found == null; i++)
        {
            var c = hits[i];
            if (!c.IsAlive() || c.GameObject.Tag != "地图格子") continue;
            var cell = c.GameObject.GetComponent<Data_地图格子>();
            if (cell != null && cell.阵营 == 1) found = cell;
        }
        hits.Clear();
        return found;
    }
}
