using Lawnline.Game;

namespace Lawnline.Testing;

/// <summary>
/// A lawn kept busy for as long as it is stepped: the five ground rows of the shooters-and-walkers test
/// scene with its own units removed, a plant in every cell (a kind per column) and a population of
/// zombies (kinds drawn at random) kept up by spawning new ones at the right edge. A plant that is eaten
/// is planted again after a delay; a zombie that gets past the first column is taken off (it would reach
/// the fail line, which is switched off here) and replaced. The lawn is stepped through the headless host
/// at a fixed frame time with a seeded random source, so a run is the same every time.
/// </summary>
/// <remarks>The benchmark's stress lawn and the long-battle test share this class.</remarks>
public sealed class StressLawn
{
    public const string Scene = "场景_测试_射手与僵尸";
    public const int Rows = 5, Columns = 9;

    /// <summary>What stands on the lawn and what walks onto it.</summary>
    public sealed class Layout
    {
        /// <summary>The plant template of each column, left to right (one entry: every column).</summary>
        public string[] Plants = { "Obj_机枪豌豆" };
        /// <summary>The zombie templates, one drawn at random for each spawn.</summary>
        public string[] Zombies = { "Obj_普通僵尸" };
        /// <summary>Zombies on the lawn at any time.</summary>
        public int Population = 300;
        /// <summary>The plants' health is this many times their template's.</summary>
        public float Toughness = 10f;
        /// <summary>Seconds of game time before an eaten plant's cell is planted again.</summary>
        public float ReplantDelay = 1f;
        /// <summary>The battle's game speed (2 is the game's double speed).</summary>
        public float Speed = 1f;
        /// <summary>When set, only this cell (row and column from 0) is planted and every zombie starts in it: a crowd piled against one plant.</summary>
        public (int Row, int Column)? Crowd;
    }

    /// <summary>The benchmark's lawn: 45 machine-gun peas, ten times as tough as usual so that they hold back the crowd.</summary>
    public static Layout Stress(int population) => new() { Population = population };

    /// <summary>The crowd: one wall nut in the middle of the lawn that nothing wears down, and every zombie piled in its cell biting it.</summary>
    public static Layout Crowd(int population) => new() { Population = population, Plants = new[] { "Obj_坚果墙" }, Toughness = 1e6f, Crowd = (2, 4) };

    public readonly HeadlessHost Host;
    public Engine Engine => Host.Engine;
    public readonly Layout Plan;
    public int Population => Plan.Population;

    readonly GameObject[] plantTemplates, zombieTemplates;
    readonly Data_单位主属性[,] plants = new Data_单位主属性[Rows, Columns];
    readonly float[,] emptySince = new float[Rows, Columns];
    readonly List<Data_单位主属性> zombies;
    readonly RandomSource rnd;
    float time;

    /// <summary>Game time since the lawn was made: engine time × the game speed.</summary>
    public float GameTime => time;

    // What happened since the counters were last reset.
    public long ZombiesSpawned, ZombiesDied, ZombiesEscaped, PlantsPlanted, PlantsEaten;

    public StressLawn(DataSet data, Layout plan, int seed = 7, float frameTime = 1f / 60f)
    {
        Plan = plan;
        Host = new HeadlessHost(data, seed) { FrameTime = frameTime };
        Host.LoadScene(Scene);
        Engine.Current = Engine;
        rnd = new RandomSource(seed * 31 + 1);
        zombies = new List<Data_单位主属性>(plan.Population * 2);
        plantTemplates = plan.Plants.Select(Engine.Resources.GetTemplateRequired).ToArray();
        zombieTemplates = plan.Zombies.Select(Engine.Resources.GetTemplateRequired).ToArray();

        // The scene's own units go; the fail line is switched off so the battle never ends.
        foreach (var go in Engine.FindGameObjectsWithTag("单位")) Engine.Destroy(go);
        Engine.Find("失败底线")?.SetActive(false);
        Mannger_游戏管理器.GetMannger.游戏属性_游戏速度 = plan.Speed;
        Host.Step();

        for (int r = 0; r < Rows; r++)
            for (int c = 0; c < Columns; c++)
                if (Planted(r, c)) PlantAt(r, c);
        // The first population is spread over the right half of the lawn and beyond it (or piled in the crowd's cell).
        for (int i = 0; i < plan.Population; i++) SpawnZombie(rnd.Range(2f, 24f));
        ResetCounters();
    }

    public void ResetCounters() => ZombiesSpawned = ZombiesDied = ZombiesEscaped = PlantsPlanted = PlantsEaten = 0;

    public int LiveZombies => zombies.Count;

    /// <summary>Cell centre of row r and column c (both from 0).</summary>
    static Vector2 Cell(int r, int c) => new(-10.5f + 3f * c, 5.7f - 3f * r);

    void PlantAt(int r, int c)
    {
        var at = Cell(r, c) - new Vector2(0, 0.5f);
        var t = plantTemplates[plantTemplates.Length == 1 ? 0 : c % plantTemplates.Length];
        var u = Engine.Instantiate(t, new Vector3(at, 0)).GetComponent<Data_单位主属性>();
        u.生命值_上限值 *= Plan.Toughness;
        u.生命值_当前值 = u.生命值_上限值;
        plants[r, c] = u;
        PlantsPlanted++;
    }

    bool Planted(int r, int c) => Plan.Crowd is not { } k || (k.Row == r && k.Column == c);

    void SpawnZombie(float x)
    {
        int r = rnd.Range(0, Rows);
        if (Plan.Crowd is { } k)
        {
            r = k.Row;
            x = Cell(r, k.Column).X + rnd.Range(0f, 1f);   // right of the plant's centre, within its cell
        }
        var at = new Vector3(x, Cell(r, 0).Y - 0.8f, 0);
        var t = zombieTemplates[zombieTemplates.Length == 1 ? 0 : rnd.Range(0, zombieTemplates.Length)];
        zombies.Add(Engine.Instantiate(t, at).GetComponent<Data_单位主属性>());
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
        time += Host.FrameTime * Plan.Speed;
        for (int r = 0; r < Rows; r++)
            for (int c = 0; c < Columns; c++)
            {
                if (!Planted(r, c)) continue;
                var p = plants[r, c];
                if (p != null && !p.GameObject.IsDestroying) continue;
                if (p != null) { plants[r, c] = null; emptySince[r, c] = time; PlantsEaten++; continue; }
                if (time - emptySince[r, c] >= Plan.ReplantDelay) PlantAt(r, c);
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
        while (zombies.Count < Plan.Population) SpawnZombie(rnd.Range(17f, 24f));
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
