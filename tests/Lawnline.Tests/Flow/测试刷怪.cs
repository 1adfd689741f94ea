using Lawnline.Game;
using Lawnline.Tests.Core;

namespace Lawnline.Tests.Flow;

/// <summary>
/// The test lawn with a wave spawner: route-1 spawn points at x 17 in the given rows (facing −1),
/// the banner template on the level manager, the game speed at 0 as in a battle scene before its
/// start, and waves of test zombies set up in code.
/// </summary>
public sealed class 测试刷怪
{
    public 测试草坪 G { get; }
    public Data_刷怪器 S { get; }
    public Engine E => G.E;
    public Mannger_游戏管理器 M => G.M;
    public Mannger_UI管理器 UI => G.UI;
    public StandInAdService Ads => (StandInAdService)G.E.Ads;

    public 测试刷怪(int[] rows = null, int seed = 1, KeyValueStore store = null, float frameTime = 0.02f)
    {
        G = new 测试草坪(seed, speed: 0f, frameTime: frameTime, store: store);
        Engine.Current = E;
        UI.物体_字幕 = E.Resources.GetTemplateRequired("UI_字幕");
        var go = E.CreateObject("刷怪器");
        go.SetActive(false);
        S = go.AddComponent<Data_刷怪器>();
        foreach (var r in rows ?? new[] { 1, 2, 3, 4, 5 })
        {
            var p = E.CreateObject("出怪点" + r);
            p.Transform.SetParent(go.Transform, false);
            p.Transform.Position = new Vector3(17f, 测试草坪.格子(r, 1).Y, 0f);
            p.Transform.LocalScale = new Vector3(-1f, 1f, 1f);
            S.出怪点配置.Add(p.Transform);
        }
        var bar = E.CreateObject("进度条");
        bar.SetActive(false);
        S.UI_进度条 = bar.Transform;
        var win = E.CreateObject("胜利面板");
        win.SetActive(false);
        S.UI_胜利面板 = win.Transform;
        S.图像_字幕_准备 = E.Resources.GetDrawing("图像_字幕_准备");
        S.图像_字幕_安放 = E.Resources.GetDrawing("图像_字幕_安放");
        S.图像_字幕_植物 = E.Resources.GetDrawing("图像_字幕_植物");
        S.图像_字幕_一大波僵尸正在接近 = E.Resources.GetDrawing("图像_字幕_一大波僵尸正在接近");
        S.图像_字幕_最后一波 = E.Resources.GetDrawing("图像_字幕_最后一波");
        UI.UI_刷怪器 = S;
    }

    public GameObject 僵尸模板 => E.Resources.GetTemplateRequired("Obj_测试僵尸");

    /// <summary>Waves of test zombies: counts[w] of prototype 敌人1 (and further prototypes for further arrays).</summary>
    public 测试刷怪 波次(float 初始, float 间隔, params int[][] counts)
    {
        int waves = counts[0].Length;
        S.最大波数 = waves;
        S.初始出兵时间 = 初始;
        for (int k = 0; k < counts.Length; k++)
        {
            S.设原型(k, 僵尸模板);
            S.数量表(k).AddRange(counts[k]);
        }
        for (int w = 0; w < waves - 1; w++) S.每波时间.Add(间隔);
        for (int w = 0; w < waves; w++) { S.一大波攻势.Add(false); S.最后一波.Add(false); }
        return this;
    }

    /// <summary>Activates the spawner (it starts on the next frame) and presses the start button.</summary>
    public void 开始()
    {
        Engine.Current = E;
        S.GameObject.SetActive(true);
        S.开启刷怪器();
    }

    public void Step(int n = 1) => G.Step(n);
    public void Seconds(float s) => G.Seconds(s);

    public List<Data_单位主属性> 僵尸() => G.全部("测试僵尸");

    public List<Data_字幕> 字幕() => E.FindObjectsOfType<Data_字幕>().Where(b => !b.GameObject.IsDestroying).ToList();

    /// <summary>Removes every zombie on the lawn at the end of this frame.</summary>
    public void 清场()
    {
        foreach (var z in 僵尸()) Component.Destroy(z.GameObject);
    }
}
