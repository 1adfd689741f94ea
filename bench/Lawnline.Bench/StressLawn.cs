using Lawnline.Game;

namespace Lawnline.Bench;

/// <summary>
/// The stress lawn: the five ground rows of the shooters-and-walkers test scene with its own units
/// removed, 45 pea shooters (every cell) and a population of basic zombies kept up by spawning new ones
/// at the right edge. A plant that is eaten is planted again a second later; a zombie that gets past the
/// first column is taken off (it would reach the fail line, which is switched off here) and replaced.
/// The lawn is stepped through the headless host at a fixed frame time with a seeded random source.
/// </summary>
public sealed class StressLawn
{
    public const string Scene = "场景_测试_射手与僵尸";
    public const string DefaultPlant = "Obj_机枪豌豆", Zombie = "Obj_普通僵尸";
    public const int Rows = 5, Columns = 9;
    /// <summary>Seconds of game time before an eaten plant's cell is planted again.</summary>
    public const float ReplantDelay = 1f;
    /// <summary>The plants' health is this many times their template's, so that 45 shooters hold back the crowd.</summary>
    public const float PlantToughness = 10f;

    public readonly HeadlessHost Host;
    public Engine Engine => Host.Engine;
    public readonly int Population;

    readonly GameObject plantTemplate, zombieTemplate;
    readonly Data_单位主属性[,] plants = new Data_单位主属性[Rows, Columns];
    readonly float[,] emptySince = new float[Rows, Columns];
    readonly List<Data_单位主属性> zombies;
    readonly RandomSource rnd;
    float time;

    // What happened since the counters were last reset.
    public long ZombiesSpawned, ZombiesDied, ZombiesEscaped, PlantsPlanted, PlantsEaten;

    public StressLawn(DataSet data, int population, int seed = 7, float frameTime = 1f / 60f, string plant = DefaultPlant)
    {
        Population = population;
        Host = new HeadlessHost(data, seed) { FrameTime = frameTime };
        Host.LoadScene(Scene);
        Engine.Current = Engine;
        rnd = new RandomSource(seed * 31 + 1);
        zombies = new List<Data_单位主属性>(population * 2);
        plantTemplate = Engine.Resources.GetTemplateRequired(plant);
        zombieTemplate = Engine.Resources.GetTemplateRequired(Zombie);

        // The scene's own units go; the fail line is switched off so the battle never ends.
        foreach (var go in Engine.FindGameObjectsWithTag("单位")) Engine.Destroy(go);
        Engine.Find("失败底线")?.SetActive(false);
        var m = Mannger_游戏管理器.GetMannger;
        m.游戏属性_游戏速度 = 1f;
        Host.Step();

        for (int r = 0; r < Rows; r++)
            for (int c = 0; c < Columns; c++) PlantAt(r, c);
        // The first population is spread over the right half of the lawn and beyond it.
        for (int i = 0; i < population; i++) SpawnZombie(rnd.Range(2f, 24f));
        ResetCounters();
    }

    public void ResetCounters() => ZombiesSpawned = ZombiesDied = ZombiesEscaped = PlantsPlanted = PlantsEaten = 0;

    public int LiveZombies => zombies.Count;

    /// <summary>Cell centre of row r and column c (both from 0).</summary>
    static Vector2 Cell(int r, int c) => new(-10.5f + 3f * c, 5.7f - 3f * r);

    void PlantAt(int r, int c)
    {
        var at = Cell(r, c) - new Vector2(0, 0.5f);
        var u = Engine.Instantiate(plantTemplate, new Vector3(at, 0)).GetComponent<Data_单位主属性>();
        u.生命值_上限值 *= PlantToughness;
        u.生命值_当前值 = u.生命值_上限值;
        plants[r, c] = u;
        PlantsPlanted++;
    }

    void SpawnZombie(float x)
    {
        int r = rnd.Range(0, Rows);
        var at = new Vector3(x, Cell(r, 0).Y - 0.8f, 0);
        zombies.Add(Engine.Instantiate(zombieTemplate, at).GetComponent<Data_单位主属性>());
        ZombiesSpawned++;
    }

    /// <summary>One frame of the game (what the benchmark times).</summary>
    public void StepGame() => Host.Step();

    /// <summary>
    /// The lawn keeper, run between frames: replants eaten cells, takes off zombies that got through,
    /// and spawns zombies at the right edge up to the population.
    /// </summary>
    public void Keep()
    {
        Engine.Current = Engine;
        time += Host.FrameTime;
        for (int r = 0; r < Rows; r++)
            for (int c = 0; c < Columns; c++)
            {
                var p = plants[r, c];
                if (p != null && !p.GameObject.IsDestroying) continue;
                if (p != null) { plants[r, c] = null; emptySince[r, c] = time; PlantsEaten++; continue; }
                if (time - emptySince[r, c] >= ReplantDelay) PlantAt(r, c);
            }
        int w = 0;
        for (int i = 0; i < zombies.Count; i++)
        {
            var z = zombies[i];
            if (z.GameObject.IsDestroying) { ZombiesDied++; continue; }
            if (z.Transform.Position.X < -12.5f) { Engine.Destroy(z.GameObject); ZombiesEscaped++; continue; }
            zombies[w++] = z;
        }
        zombies.RemoveRange(w, zombies.Count - w);
        while (zombies.Count < Population) SpawnZombie(rnd.Range(17f, 24f));
    }

    /// <summary>How many zombies bite, walk or are dying now.</summary>
    public (int biting, int walking, int dying) ZombieStates()
    {
        int b = 0, wk = 0, d = 0;
        foreach (var z in zombies)
            switch (z.状态机_状态)
            {
                case "attack": b++; break;
                case "walk": wk++; break;
                case "death": d++; break;
            }
        return (b, wk, d);
    }

    public int LivePlants()
    {
        int n = 0;
        foreach (var p in plants) if (p != null && !p.GameObject.IsDestroying) n++;
        return n;
    }
}
