using System.Runtime.CompilerServices;

namespace Lawnline.Game;

/// <summary>
/// The senders through which units talk: damage, armour damage and statuses are packed into an
/// argument list and delivered to the target's object (<see cref="消息"/>), whose attribute component does the
/// arithmetic; and one-shot sounds with a cap on copies of one clip.
/// </summary>
/// <remarks>
/// The argument lists are reused, one set per nesting level of sends (a handler may send further
/// messages), and so are the boxes of their numbers: handlers read them during the call and must not
/// keep them. This keeps the many hits of a battle from allocating.
/// </remarks>
public static class 输出
{
    /// <summary>At most this many copies of one clip play at a time.</summary>
    public const int 同音效上限 = 8;

    const int 池深度 = 16;

    sealed class 参数组
    {
        public readonly object[] 伤害 = new object[6];
        public readonly object[] 防具伤害 = new object[6];
        public readonly object[] 状态 = new object[2];
        public readonly object 数值 = 0f;
    }

    [ThreadStatic] static 参数组[] 池;
    [ThreadStatic] static int 深度;

    static readonly object 真 = true, 假 = false;
    static readonly object[] 攻击类型箱 = 装箱<伤害_攻击类型>();
    static readonly object[] 属性类型箱 = 装箱<伤害_属性类型>();
    static readonly object[] 弹药类型箱 = 装箱<伤害_弹药类型>();

    static object[] 装箱<T>() where T : struct, Enum
    {
        var values = Enum.GetValues<T>();
        var boxes = new object[values.Length];
        for (int i = 0; i < values.Length; i++) boxes[i] = values[i];
        return boxes;
    }

    static object 箱(伤害_攻击类型 v) => (uint)v < (uint)攻击类型箱.Length ? 攻击类型箱[(int)v] : v;
    static object 箱(伤害_属性类型 v) => (uint)v < (uint)属性类型箱.Length ? 属性类型箱[(int)v] : v;
    static object 箱(伤害_弹药类型 v) => (uint)v < (uint)弹药类型箱.Length ? 弹药类型箱[(int)v] : v;

    static 参数组 取参数组()
    {
        if (深度 >= 池深度) return new 参数组();
        var p = 池 ??= new 参数组[池深度];
        return p[深度] ??= new 参数组();
    }

    static object 数值箱(参数组 g, float v)
    {
        if (深度 >= 池深度) return v;
        Unsafe.Unbox<float>(g.数值) = v;
        return g.数值;
    }

    /// <summary>Sends "事件响应_伤害" [damage, attack kind, element, delivery kind, pierce-armour flag, attacker] to the target.</summary>
    public static void 输出_伤害(GameObject 攻击者, GameObject 被攻击者, float 伤害值, 伤害_攻击类型 攻击类型, 伤害_属性类型 属性类型, 伤害_弹药类型 弹药类型, bool 穿透防具)
    {
        if (被攻击者 == null) return;
        var g = 取参数组();
        var a = g.伤害;
        a[0] = 数值箱(g, 伤害值);
        a[1] = 箱(攻击类型);
        a[2] = 箱(属性类型);
        a[3] = 箱(弹药类型);
        a[4] = 穿透防具 ? 真 : 假;
        a[5] = 攻击者;
        深度++;
        try { 消息.伤害(被攻击者, a); }
        finally { 深度--; a[5] = null; }
    }

    /// <summary>Sends "事件响应_防具伤害" [damage, attack kind, element, delivery kind, attacker, nothing] to the target.</summary>
    public static void 输出_防具伤害(GameObject 攻击者, GameObject 被攻击者, float 伤害值, 伤害_攻击类型 攻击类型, 伤害_属性类型 属性类型, 伤害_弹药类型 弹药类型)
    {
        if (被攻击者 == null) return;
        var g = 取参数组();
        var a = g.防具伤害;
        a[0] = 数值箱(g, 伤害值);
        a[1] = 箱(攻击类型);
        a[2] = 箱(属性类型);
        a[3] = 箱(弹药类型);
        a[4] = 攻击者;
        a[5] = null;
        深度++;
        try { 消息.防具伤害(被攻击者, a); }
        finally { 深度--; a[4] = null; }
    }

    /// <summary>Sends "事件响应_状态" [status name, seconds] to the target.</summary>
    public static void 输出_状态(GameObject 目标, string 状态, float 时间)
    {
        if (目标 == null) return;
        var g = 取参数组();
        var a = g.状态;
        a[0] = 状态;
        a[1] = 数值箱(g, 时间);
        深度++;
        try { 消息.状态(目标, a); }
        finally { 深度--; }
    }

    /// <summary>
    /// Plays a clip on a new one-shot object tagged "音效" at the stored volume "音效量" (default 1),
    /// removed when the clip ends (engine time); dropped at once when 8 copies of the clip already play.
    /// </summary>
    /// <remarks>
    /// The copies playing are counted from the ones this function started (only it makes objects of this
    /// tag), kept per engine and clip and let go once they stop or are destroyed: a sound costs the copies
    /// of its own clip, not a walk over the objects, which a crowd biting at once made grow with its square.
    /// </remarks>
    public static void 输出_音效(AudioClip 声音)
    {
        if (声音 == null) return;
        var e = Engine.Current;
        var playing = 播放中(e, 声音);

        var go = e.CreateObject("音效");
        go.Tag = "音效";
        var src = go.AddComponent<AudioSource>();
        src.Volume = Prefs.GetFloat("音效量", 1f);
        src.Clip = 声音;
        src.Play();

        int same = 0, w = 0;
        for (int k = 0; k < playing.Count; k++)
        {
            var s = playing[k];
            if (s.IsDestroyed || !s.IsPlaying) continue;   // ended: never plays again
            playing[w++] = s;
            var o = s.GameObject;
            if (o.ActiveInHierarchy && o.Tag == "音效" && s.Clip == 声音) same++;
        }
        playing.RemoveRange(w, playing.Count - w);
        if (same >= 同音效上限)
        {
            src.Stop();
            Component.Destroy(go);
            return;
        }
        playing.Add(src);
        Component.Destroy(go, 声音.Duration);
    }

    sealed class 播放表
    {
        public readonly Dictionary<AudioClip, List<AudioSource>> 按声音 = new();
    }

    static readonly ConditionalWeakTable<Engine, 播放表> 播放表集 = new();
    [ThreadStatic] static Engine 上次引擎;
    [ThreadStatic] static 播放表 上次表;

    /// <summary>The copies of a clip started in an engine that may still play.</summary>
    static List<AudioSource> 播放中(Engine e, AudioClip 声音)
    {
        if (上次引擎 != e)
        {
            上次表 = 播放表集.GetOrCreateValue(e);
            上次引擎 = e;
        }
        var t = 上次表.按声音;
        if (!t.TryGetValue(声音, out var l)) t[声音] = l = new List<AudioSource>(同音效上限 + 1);
        return l;
    }
}
