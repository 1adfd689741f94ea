namespace Lawnline.Game;

/// <summary>
/// A two-player cell cursor: the lawn cell it stands on and the camp it plants for. Each frame it stands
/// over its cell; while the game runs, camp 1 moves it with W, A, S and D and plants with Space, the
/// other camp with the arrow keys and Return. A move (on a key's release) goes one cell (3 units) left,
/// right, down or up, only onto a cell of its own camp; at the lawn's edge, or before a cell of the
/// other camp, it stays. The plant key taps the side's card under its card cursor, then the cell, then
/// clears the side's selection.
/// </summary>
public sealed class Data_PVP选择地块 : Component
{
    public Transform 地块;
    public int 阵营 = 1;

    /// <summary>The distance between neighbouring cells, in x and in y.</summary>
    public const float 步长 = 3f;

    [ThreadStatic] static List<BoxCollider> 碰撞;

    public override void Update()
    {
        if (地块.IsAlive()) Transform.Position = 地块.Position;
        if (!(流程.游戏速度() > 0f)) return;

        bool 一方 = 阵营 == 1;
        bool 左 = Input.GetKeyUp(一方 ? Key.A : Key.Left);
        bool 右 = Input.GetKeyUp(一方 ? Key.D : Key.Right);
        bool 下 = Input.GetKeyUp(一方 ? Key.S : Key.Down);
        bool 上 = Input.GetKeyUp(一方 ? Key.W : Key.Up);

        // 1. A move: left before right, and either before down before up.
        if (左 || 右 || 下 || 上)
        {
            float dx = 左 ? -步长 : 右 ? 步长 : 0f;
            float dy = 左 || 右 ? 0f : 下 ? -步长 : 上 ? 步长 : 0f;
            var p = Transform.Position;
            var 格子 = 本阵营格子(new Vector2(p.X + dx, p.Y + dy));
            if (格子 != null)
            {
                地块 = 格子.Transform;
                Transform.Position = 地块.Position;
            }
        }

        // 2. The plant key.
        if (Input.GetKeyDown(一方 ? Key.Space : Key.Return)) 种植();
    }

    /// <summary>The first collider at the point whose object is a lawn cell of this cursor's camp, as its cell; or null.</summary>
    Data_地图格子 本阵营格子(Vector2 点)
    {
        var list = 碰撞 ??= new List<BoxCollider>(8);
        list.Clear();
        Engine.Current.Physics.OverlapPoint(点, list);
        try
        {
            for (int i = 0; i < list.Count; i++)
            {
                var c = list[i];
                if (!c.IsAlive() || c.GameObject.Tag != "地图格子") continue;
                var cell = c.GameObject.GetComponent<Data_地图格子>();
                if (cell != null && cell.阵营 == 阵营) return cell;
            }
            return null;
        }
        finally { list.Clear(); }
    }

    /// <summary>Taps the card under the side's card cursor (which selects it when it is ready and paid for, or deselects it), then the cell; then the side has no card selected.</summary>
    void 种植()
    {
        var ui = Mannger_UI管理器.GetMannger;
        if (!ui.IsAlive()) return;
        var bar = 阵营 == 1 ? ui.UI_卡牌框 : ui.UI_卡牌框2;
        var cursor = (阵营 == 1 ? ui.UI_PVP卡槽选择框1 : ui.UI_PVP卡槽选择框2)?.GameObject.GetComponent<Data_PVP卡槽选择框>();
        if (cursor != null && bar.IsAlive() && bar.ChildCount > 0)
            bar.GetChild(Math.Clamp(cursor.位置, 0, bar.ChildCount - 1)).GameObject.GetComponent<Data_卡槽>()?.点击();
        if (地块.IsAlive()) 地块.GameObject.GetComponent<Data_地图格子>()?.点击();

        if (阵营 == 1) ui.全局_当前选择卡槽 = null;
        else ui.全局_当前选择卡槽2 = null;
        if (bar.IsAlive())
            for (int i = 0; i < bar.ChildCount; i++)
            {
                var c = bar.GetChild(i).GameObject.GetComponent<Data_卡槽>();
                if (c != null) c.选中 = false;
            }
    }
}
