using Lawnline.Game;
using Lawnline.Tests.Core;

namespace Lawnline.Tests.Shots;

/// <summary>
/// The core's test lawn with the real kinds of shooters, shots and walkers placed on it, and a record of
/// every projectile created. Rows 3 and 4 of the test lawn are water: these tests use rows 1, 2 and 5.
/// </summary>
public sealed class 射击草坪
{
    public readonly 测试草坪 G;
    readonly HashSet<Data_子弹主属性> 见过 = new();
    /// <summary>Every projectile seen since the lawn was made, in the order they were first seen.</summary>
    public readonly List<Data_子弹主属性> 子弹 = new();

    public 射击草坪(int seed = 1, float speed = 1f) { G = new 测试草坪(seed, speed); }

    public Engine E => G.E;

    /// <summary>A plant of a real kind in row r, column c (0.5 below the cell's centre).</summary>
    public Data_单位主属性 植物(string kind, int r, int c, Action<Data_单位主属性> set = null) => G.站("Obj_" + kind, r, c, set);

    /// <summary>A walker of a real kind in row r at x (0.8 below the row's centre line).</summary>
    public Data_单位主属性 僵尸(string kind, int r, float x, Action<Data_单位主属性> set = null) => G.行走("Obj_" + kind, r, x, set);

    /// <summary>The core's test zombie: a target that stands still.</summary>
    public Data_单位主属性 靶子(int r, float x, Action<Data_单位主属性> set = null) => G.僵尸(r, x, set);

    /// <summary>The core's test plant: a plant without behaviour.</summary>
    public Data_单位主属性 测试植物(int r, int c, Action<Data_单位主属性> set = null) => G.植物(r, c, set);

    /// <summary>Steps frames, noting every new projectile after each.</summary>
    public void Step(int frames = 1)
    {
        for (int i = 0; i < frames; i++)
        {
            G.Step();
            记录子弹();
        }
    }

    public void Seconds(float s) => Step((int)MathF.Ceiling(s / G.Host.FrameTime - 1e-4f));

    void 记录子弹()
    {
        foreach (var b in E.FindObjectsOfType<Data_子弹主属性>())
            if (见过.Add(b)) 子弹.Add(b);
    }

    /// <summary>Creates a projectile from its template as a shooter would, before it starts.</summary>
    public Data_子弹主属性 射出(string template, Vector2 at, int camp, float dir = 1f, float speed = 12f, int hits = 1, float damage = 20f, int row = 0)
    {
        Engine.Current = E;
        var go = E.Instantiate(E.Resources.GetTemplateRequired(template), new Vector3(at, 0f));
        go.Transform.LocalScale = new Vector3(dir, 1f, 1f);
        var b = go.GetComponent<Data_子弹主属性>();
        b.攻击_伤害值 = damage;
        b.生命值_上限值 = b.生命值_当前值 = hits;
        b.判断_阵营 = camp;
        b.判断_行 = row;
        b.移动_方向 = new Vector2(dir, 0f);
        b.移动_移动速度 = speed;
        b.判断_高度 = 1.2f;
        b.碰撞_碰撞箱上位置 = at.X;
        见过.Add(b);
        子弹.Add(b);
        return b;
    }

    /// <summary>How many sound objects now play the named clip.</summary>
    public int 正在播放(string clip) => G.声音(clip);

    public int 数量<T>() where T : class => E.FindObjectsOfType<T>().Count(c => c is Component k && !k.GameObject.IsDestroying);

    public static string 动画(Data_单位主属性 u) => u.Data_Arm.CurrentAnimation;
}
