namespace Lawnline.Game;

/// <summary>Small helpers the level flow's components share: the game speed, panels, sounds and advertisement requests.</summary>
public static class 流程
{
    /// <summary>The battle manager's game speed, or 0 when the scene has no battle manager.</summary>
    public static float 游戏速度()
    {
        var m = Mannger_游戏管理器.GetMannger;
        return m.IsAlive() ? m.游戏属性_游戏速度 : 0f;
    }

    public static void 设置游戏速度(float v)
    {
        var m = Mannger_游戏管理器.GetMannger;
        if (m.IsAlive()) m.游戏属性_游戏速度 = v;
    }

    public static void 显示(Transform t)
    {
        if (t.IsAlive()) t.GameObject.SetActive(true);
    }

    public static void 隐藏(Transform t)
    {
        if (t.IsAlive()) t.GameObject.SetActive(false);
    }

    /// <summary>Plays one clip of the list, drawn uniformly; nothing for an empty list.</summary>
    public static void 随机音效(List<AudioClip> 音效)
    {
        if (音效 == null || 音效.Count == 0) return;
        输出.输出_音效(音效[Rand.Range(0, 音效.Count)]);
    }

    /// <summary>A plain advertisement request.</summary>
    public static void 请求广告(string 原因) => Engine.Current.Ads?.Request(原因);

    /// <summary>A rewarded video; the callback runs when it has been watched.</summary>
    public static void 奖励广告(Action 完成) => Engine.Current.Ads?.ShowRewarded(完成);

    /// <summary>Requests a scene by name (it loads at the end of the frame); an unknown name is logged and ignored.</summary>
    public static void 加载场景(string 场景)
    {
        var e = Engine.Current;
        if (e.Resources.HasScene(场景)) e.LoadScene(场景);
        else Log.Warn($"there is no scene named '{场景}'");
    }

    /// <summary>Whether another live object of this engine, active or not, already carries a component of the given type.</summary>
    public static bool 已有另一个<T>(Component 自己) where T : Component
    {
        var all = Engine.Current.Objects;
        for (int i = 0; i < all.Count; i++)
        {
            var o = all[i];
            if (o == 自己.GameObject || o.IsDestroying) continue;
            var c = o.GetComponent<T>();
            if (c != null && c != 自己) return true;
        }
        return false;
    }
}
