using Lawnline.Game;

namespace Lawnline.Tests.Robustness;

/// <summary>
/// The monkey: 100,000 random pointer moves, presses, releases and key presses (with a fixed seed) over
/// the real game, first from its main menu wherever the clicks lead, then inside a battle. Nothing may
/// throw, and afterwards a battle still runs to its end.
/// </summary>
public class 猴子Tests(Xunit.Abstractions.ITestOutputHelper output)
{
    static readonly Key[] 键 =
    {
        Key.Escape, Key.Space, Key.Return, Key.Backspace, Key.Tab, Key.Up, Key.Down, Key.Left, Key.Right,
        Key.Q, Key.E, Key.W, Key.A, Key.S, Key.D, Key.LeftBracket, Key.RightBracket, Key.Alpha1, Key.Minus, Key.F11,
    };

    sealed class 猴子
    {
        readonly HeadlessHost host;
        readonly RandomSource rnd;
        readonly bool[] held = new bool[(int)Key.Count];
        bool button0, button1;
        public int 动作 { get; private set; }
        public readonly Dictionary<string, int> 场景 = new();
        public int 种植, 战斗帧;

        public 猴子(HeadlessHost host, int seed) { this.host = host; rnd = new RandomSource(seed); }

        /// <summary>
        /// Random input, one to four actions a frame, until <paramref name="n"/> more actions are done. In a
        /// battle the pointer goes to the card bar a third of the time and the pause keys are rare, so that
        /// cards are taken and planted and the battle mostly runs.
        /// </summary>
        public void 乱按(int n, bool 战斗 = false)
        {
            var input = host.Engine.Input;
            int end = 动作 + n;
            while (动作 < end)
            {
                int k = rnd.Range(1, 5);
                for (int i = 0; i < k && 动作 < end; i++, 动作++)
                {
                    int roll = rnd.Range(0, 100);
                    if (roll < 50)
                        input.SetPointer(new Vector2(rnd.Range(0f, Screen.Width), 战斗 && rnd.Range(0, 3) == 0 ? rnd.Range(0f, 110f) : rnd.Range(0f, Screen.Height)));
                    else if (roll < 78) { button0 = !button0; input.SetButton(0, button0); }
                    else if (roll < 81) { button1 = !button1; input.SetButton(1, button1); }
                    else if (roll < 96)
                    {
                        var key = 键[rnd.Range(0, 键.Length)];
                        if (战斗 && key is Key.Escape or Key.Space && rnd.Range(0, 10) != 0) key = Key.Q;
                        held[(int)key] = !held[(int)key];
                        input.SetKey(key, held[(int)key]);
                    }
                    else input.AddText(((char)rnd.Range('0', 'z' + 1)).ToString());
                }
                long units = 0;
                var mm = Mannger_游戏管理器.GetMannger;
                if (mm.IsAlive()) units = mm.Obj总单位集.Count;
                host.Step();
                var name = host.Engine.ActiveSceneName;
                场景[name] = 场景.GetValueOrDefault(name) + 1;
                var ui = Mannger_UI管理器.GetMannger;
                if (ui.IsAlive() && ui.开始战斗 && !ui.游戏结束) 战斗帧++;
                if (mm.IsAlive() && mm == Mannger_游戏管理器.GetMannger && mm.Obj总单位集.Count > units) 种植++;
            }
        }

        /// <summary>Lets go of every button and key.</summary>
        public void 放手()
        {
            var input = host.Engine.Input;
            button0 = button1 = false;
            input.SetButton(0, false);
            input.SetButton(1, false);
            for (int i = 0; i < held.Length; i++)
                if (held[i]) { held[i] = false; input.SetKey((Key)i, false); }
            host.Step(2);
        }
    }

    /// <summary>Enters the first level's battle with the pea shooter and starts it.</summary>
    static void 进入战斗(HeadlessHost host)
    {
        Engine.Current = host.Engine;
        host.Engine.Store.SetString("关卡", "1-1");
        host.Engine.Store.SetString("随机", "");
        host.LoadScene("场景_关卡_前院白天1");
        host.Step();
        var card = host.Engine.Find("战斗界面/选卡界面/选卡画布/面板/卡牌/卡槽_豌豆射手");
        var start = host.Engine.Find("战斗界面/选卡界面/选卡画布/面板/开始");
        host.Click(HeadlessPlayer.ScreenPoint(host.Engine, card));
        host.Click(HeadlessPlayer.ScreenPoint(host.Engine, start));
        host.StepSeconds(2f);
    }

    [Fact]
    public void A_hundred_thousand_random_inputs_over_the_menus_and_a_battle_break_nothing_and_a_battle_still_ends()
    {
        var store = KeyValueStore.InMemory();
        var host = HeadlessHost.ForData(DataSet.DefaultRoot(), 5, store, GameAssembly.Assembly);
        host.FrameTime = 1f / 30f;
        host.LoadScene(host.Engine.Resources.Settings.FirstScene);
        var m = new 猴子(host, 2024);

        m.乱按(50_000);                                   // the menus, and wherever the clicks lead
        m.放手();
        进入战斗(host);
        Assert.True(Mannger_UI管理器.GetMannger.开始战斗, "the battle did not start");
        m.乱按(50_000, 战斗: true);                       // a battle, and wherever the clicks lead from it
        Assert.Equal(100_000, m.动作);
        Assert.Contains("场景_关卡_前院白天1", m.场景.Keys);
        output.WriteLine($"frames per scene: {string.Join(", ", m.场景.Select(kv => kv.Key + " " + kv.Value))}; {m.战斗帧} frames of a running battle; units appeared in {m.种植} frames");
        Assert.True(m.场景.Count >= 3, "the monkey never left the first scenes");

        // Afterwards a battle runs to its end: the one left by the monkey if it still runs, else a new one.
        m.放手();
        var ui = Mannger_UI管理器.GetMannger;
        if (host.Engine.ActiveSceneName != "场景_关卡_前院白天1" || !ui.IsAlive() || ui.游戏结束 || !ui.开始战斗) 进入战斗(host);
        ui = Mannger_UI管理器.GetMannger;
        if (ui.UI_暂停菜单.GameObject.ActiveSelf) host.PressKey(Key.Escape);
        Assert.True(Mannger_游戏管理器.GetMannger.游戏属性_游戏速度 > 0f, "the battle does not run");
        host.FrameTime = 0.05f;
        Assert.True(host.StepUntil(() => ui.游戏结束, 20 * 60 * 15), "the battle did not end within 15 minutes");
    }
}
