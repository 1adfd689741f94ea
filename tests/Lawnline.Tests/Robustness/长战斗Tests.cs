using Lawnline.Game;

namespace Lawnline.Tests.Robustness;

/// <summary>
/// A sandbox-like lawn of every kind of plant column and the walking zombies, kept busy (eaten plants
/// planted again, zombies spawned as others die) for an hour of game time: no exception, and memory,
/// objects, colliders and scheduled calls stay flat. The frame is a coarse 0.1 s (the longest frame the
/// desktop steps) at the game's double speed, so the hour is 18,000 frames; the physics still steps
/// every 0.02 s of engine time.
/// </summary>
[Collection(nameof(独自运行))]
public class 长战斗Tests
{
    static readonly StressLawn.Layout 沙盒 = new()
    {
        Plants = new[] { "Obj_向日葵", "Obj_豌豆射手", "Obj_寒冰豌豆", "Obj_双重豌豆", "Obj_裂荚豌豆", "Obj_机枪豌豆", "Obj_小蛙", "Obj_坚果墙", "Obj_高坚果" },
        Zombies = new[] { "Obj_普通僵尸", "Obj_普通小鬼", "Obj_潜行小鬼" },
        Population = 40,
        Toughness = 1f,
        ReplantDelay = 5f,
        Speed = 2f,
    };

    readonly record struct 快照(long 内存, int 物体, int 碰撞体, int 调用, int 全部单位);

    static 快照 量(StressLawn lawn)
    {
        var e = lawn.Engine;
        return new 快照(GC.GetTotalMemory(true), e.Objects.Count, e.Physics.ColliderCount, e.Scheduler.Count, Mannger_游戏管理器.GetMannger.Obj总单位集.Count);
    }

    [Fact]
    public void An_hour_of_battle_runs_without_an_exception_and_with_flat_memory()
    {
        var data = DataSet.Load(DataSet.DefaultRoot(), GameAssembly.Assembly);
        var lawn = new StressLawn(data, 沙盒, seed: 11, frameTime: 0.1f);
        const int 每分钟 = 300;           // frames of 0.1 s at double speed
        var 快照们 = new List<快照>();
        for (int minute = 1; minute <= 60; minute++)
        {
            for (int i = 0; i < 每分钟; i++) { lawn.StepGame(); lawn.Keep(); }
            if (minute % 10 == 0) 快照们.Add(量(lawn));
        }
        Assert.InRange(lawn.GameTime, 3599f, 3601f);
        Assert.True(lawn.ZombiesDied > 1000, $"only {lawn.ZombiesDied} zombies died");
        Assert.True(lawn.PlantsEaten > 50, $"only {lawn.PlantsEaten} plants were eaten");

        // From the tenth minute on (lists and caches grown to their working size) nothing keeps growing.
        var first = 快照们[0];
        var most = new 快照(快照们.Max(s => s.内存), 快照们.Max(s => s.物体), 快照们.Max(s => s.碰撞体), 快照们.Max(s => s.调用), 快照们.Max(s => s.全部单位));
        var info = string.Join("; ", 快照们);
        Assert.True(most.内存 < first.内存 + 4 * 1048576, info);
        Assert.True(most.物体 < 2 * first.物体 + 100, info);
        Assert.True(most.碰撞体 < 2 * first.碰撞体 + 50, info);
        Assert.True(most.调用 < 2 * first.调用 + 50, info);
        Assert.True(most.全部单位 < 2048, info);
    }
}

/// <summary>
/// Tests that measure the process's managed heap run alone, after the others: a heap shared with tests
/// running beside them would measure those tests' garbage too.
/// </summary>
[CollectionDefinition(nameof(独自运行), DisableParallelization = true)]
public sealed class 独自运行 { }
