using System.Reflection;
using System.Runtime.CompilerServices;
using Lawnline.Game;

namespace Lawnline.Tests.Core;

public class 静态字段Tests
{
    /// <summary>Tests run one engine per thread in parallel: every static the game can change must be per thread.</summary>
    [Fact]
    public void Every_mutable_static_field_of_the_game_is_thread_static()
    {
        var bad = new List<string>();
        foreach (var t in GameAssembly.Assembly.GetTypes())
        {
            // the compiler's caches of lambdas hold the same value on every thread
            if (t.IsDefined(typeof(CompilerGeneratedAttribute), false) || (t.DeclaringType?.IsDefined(typeof(CompilerGeneratedAttribute), false) ?? false)) continue;
            foreach (var f in t.GetFields(BindingFlags.Static | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.DeclaredOnly))
            {
                if (f.IsLiteral || f.IsInitOnly) continue;
                if (f.IsDefined(typeof(ThreadStaticAttribute), false)) continue;
                bad.Add($"{t.FullName}.{f.Name}");
            }
        }
        Assert.Empty(bad);
    }

    [Fact]
    public void The_singletons_are_per_thread()
    {
        var g = new 测试草坪();
        Mannger_游戏管理器 other = null;
        var th = new Thread(() => other = Mannger_游戏管理器.GetMannger);
        th.Start();
        th.Join();
        Assert.NotNull(g.M);
        Assert.Null(other);
    }
}
