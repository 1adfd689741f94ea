namespace Lawnline.Game;

/// <summary>
/// Copy pinecone: when planted it plays its "redy" animation and, on "REDY", turns every standing plant
/// of its camp near it (in its row and the two next to it) into a copy pinecone, which does the same in
/// turn. A pinecone restored from the endless save starts standing and converts nothing.
/// </summary>
public sealed class AI_复制松果ai : AI_植物射手模板
{
    protected override float 子弹速度 => 18f;
    protected override float 子弹高度 => 2.1f;

    protected override string 初始状态() => Data_主属性.无尽创建 ? "stand" : "redy";

    protected override bool 动画时间缩放(string 状态, out float k) =>
        base.动画时间缩放(状态 == "redy" ? "stand" : 状态, out k);

    protected override void 响应_帧事件(string 名称)
    {
        switch (名称)
        {
            case "REDY": 复制(); break;
            case "REDY_END": Data_主属性.状态机_状态 = "stand"; break;
            default: base.响应_帧事件(名称); break;
        }
    }

    void 复制()
    {
        音效_攻击.随机播放();
        var a = Data_主属性;
        var m = 管理器;
        int r = a.判断_行;
        float reach = 4f * a.属性修正_尺寸;
        GameObject 模板 = null;
        for (int i = 0; i < 3; i++)
        {
            var row = 单位工具.三行(m, r, i);
            if (row == null) continue;
            for (int k = 0; k < row.Count; k++)
            {
                var u = row[k];
                if (!u.IsAlive() || !(u.生命值_当前值 > 0f) || u.判断_阵营 != a.判断_阵营) continue;
                if (!u.种植判断_普通 || u.移动_移动速度 != 0f || u.标签 == "复制松果" || u.特性_无法被单位检测) continue;
                if (单位工具.距离(Transform, u.Transform) > reach) continue;
                模板 ??= Resources.LoadTemplate("Obj_复制松果");
                if (模板 == null) return;
                var copy = Instantiate(模板, u.Transform.Position).GetComponent<Data_单位主属性>();
                if (copy != null)
                {
                    copy.判断_阵营 = a.判断_阵营;
                    copy.判断_前进方向 = a.判断_前进方向;
                }
                u.生命值_当前值 = 0f;
                Destroy(u.GameObject);
            }
        }
    }
}
