namespace Lawnline.Game;

/// <summary>
/// Whether a spawner's waves can run and end: checked when the data loads (every wave configuration
/// and every scene's own spawner) and again in the scene after a level's configuration was copied in.
/// </summary>
public static class 波次校验
{
    /// <summary>
    /// What is wrong with the wave data, or null: every set prototype has a count for every wave and
    /// is a unit; no count names a prototype that is not set (such a wave would never finish sending);
    /// the per-wave lists are long enough.
    /// </summary>
    public static string 波次问题(Data_刷怪器 s)
    {
        int 最大波数 = s.最大波数;
        if (最大波数 < 0) return $"最大波数 is {最大波数}; it cannot be negative";
        for (int k = 0; k < Data_刷怪器.原型总数; k++)
        {
            var n = s.数量表(k);
            if (n == null) return $"{Data_刷怪器.数量名(k)} is missing (use an empty list)";
            for (int w = 0; w < n.Count; w++)
                if (n[w] < 0) return $"{Data_刷怪器.数量名(k)} holds {n[w]} for wave {w + 1}; counts cannot be negative";
            var p = s.原型(k);
            if (p != null)
            {
                if (n.Count < 最大波数) return $"{Data_刷怪器.原型名(k)} is set but {Data_刷怪器.数量名(k)} has {n.Count} entries for {最大波数} waves";
                if (p.GetComponent<Data_单位主属性>() == null) return $"{Data_刷怪器.原型名(k)} '{p.Name}' is not a unit (it has no Data_单位主属性)";
            }
            else
            {
                for (int w = 0; w < n.Count; w++)
                    if (n[w] > 0) return $"{Data_刷怪器.数量名(k)} sends {n[w]} in wave {w + 1} but {Data_刷怪器.原型名(k)} is not set";
            }
        }
        var 每波时间 = s.每波时间;
        var 一大波攻势 = s.一大波攻势;
        var 最后一波 = s.最后一波;
        if (每波时间 == null || 一大波攻势 == null || 最后一波 == null) return "每波时间, 一大波攻势 and 最后一波 must be lists";
        if (每波时间.Count < 最大波数 - 1) return $"每波时间 has {每波时间.Count} entries; {最大波数} waves need at least {最大波数 - 1}";
        if (一大波攻势.Count < 最大波数) return $"一大波攻势 has {一大波攻势.Count} entries; {最大波数} waves need {最大波数}";
        if (最后一波.Count < 最大波数) return $"最后一波 has {最后一波.Count} entries; {最大波数} waves need {最大波数}";
        return null;
    }

    /// <summary>What keeps a scene's spawner from running its waves to the end, or null: the wave data, or a route that has units to send but no spawn points.</summary>
    public static string 运行问题(Data_刷怪器 s)
    {
        var p = 波次问题(s);
        if (p != null) return p;
        for (int 路 = 1; 路 <= 3; 路++)
        {
            if (s.配置出怪点(路).Count > 0) continue;
            for (int k = 0; k < Data_刷怪器.原型总数; k++)
            {
                if (Data_刷怪器.路线(k) != 路) continue;
                var n = s.数量表(k);
                for (int w = 0; w < n.Count; w++)
                    if (n[w] > 0) return $"route {路} has units to send ({Data_刷怪器.数量名(k)}) but the scene gives it no spawn points";
            }
        }
        return null;
    }
}
