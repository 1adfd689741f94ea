using Lawnline.Game;

namespace Lawnline.Tests.Core;

/// <summary>
/// The test lawn of the real data, loaded in a headless engine with the game speed at 1, and a few
/// one-line ways to put units on it. Kinds the challenge rules create that are not built yet
/// ("Obj_普通僵尸", "Obj_普通小鬼", "Obj_小喷菇") are stood in for by copies of the test zombie and plant.
/// </summary>
public sealed class 测试草坪 : 测试场景
{
    public const string 场景 = "场景_测试草坪";

    public Mannger_镜头管理器 Cam => Mannger_镜头管理器.GetMannger;

    public 测试草坪(int seed = 1, float speed = 1f, float frameTime = 0.02f, KeyValueStore store = null)
        : base(数据根.Value, 场景, seed, speed, frameTime, store) { }

    /// <summary>Cell centre of row r (1 at the top) and column c (1 at the left).</summary>
    public static Vector2 格子(int r, int c) => 中心(r, c);

    /// <summary>A test plant standing in row r, column c (0.5 below the cell's centre).</summary>
    public Data_单位主属性 植物(int r, int c, Action<Data_单位主属性> set = null) => 站("Obj_测试植物", r, c, set);

    /// <summary>A test zombie walking in row r at x (0.8 below the row's centre line).</summary>
    public Data_单位主属性 僵尸(int r, float x, Action<Data_单位主属性> set = null) => 行走("Obj_测试僵尸", r, x, set);

    /// <summary>The challenge rule of the data's template "规则_" + the challenge, as a challenge scene carries it.</summary>
    public T 规则<T>() where T : 挑战规则
    {
        Engine.Current = E;
        return E.Instantiate(E.Resources.GetTemplateRequired(typeof(T).Name)).GetComponent<T>();
    }

    public void 伤害(Data_单位主属性 target, float d, 伤害_攻击类型 a = 伤害_攻击类型.刺穿, 伤害_属性类型 e = 伤害_属性类型.物理,
        伤害_弹药类型 k = 伤害_弹药类型.直线弹药, bool pierce = false, GameObject attacker = null)
    {
        Engine.Current = E;
        输出.输出_伤害(attacker ?? 攻击者(target.Transform.Position.X + 3f, target.Transform.Position.Y), target.GameObject, d, a, e, k, pierce);
    }

    /// <summary>A bare object standing where an attacker would, with no attribute component.</summary>
    public GameObject 攻击者(float x, float y)
    {
        Engine.Current = E;
        var go = E.CreateObject("攻击者");
        go.Transform.Position = new Vector3(x, y, 0);
        return go;
    }

    static readonly string[] 替身 = { "Obj_普通僵尸:Obj_测试僵尸:普通僵尸", "Obj_普通小鬼:Obj_测试僵尸:普通小鬼", "Obj_小喷菇:Obj_测试植物:小喷菇" };

    /// <summary>The real data folder, copied once with stand-ins for the kinds that do not exist yet.</summary>
    static readonly Lazy<string> 数据根 = new(() => 复制数据("lawnline-core-data-", (dst, names) =>
    {
        foreach (var s in 替身)
        {
            var p = s.Split(':');
            if (names.Contains(p[0])) continue;
            var to = Path.Combine(dst, "templates", "standins", p[0] + ".json");
            Directory.CreateDirectory(Path.GetDirectoryName(to)!);
            File.WriteAllText(to, $$"""{ "base": "{{p[1]}}", "components": [ { "type": "Data_单位主属性", "标签": "{{p[2]}}" } ] }""");
        }
    }), LazyThreadSafetyMode.ExecutionAndPublication);
}
