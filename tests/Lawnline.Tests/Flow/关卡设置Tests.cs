/*
 * Checks what the level manager builds when a level scene opens, and what it does when the level
 * cannot start. The stored level name picks a wave configuration, which is copied into the scene's
 * spawner, and the cards, title and preview are set up beside it. An unknown name or an unusable
 * configuration ends the game at once, shows a message and leads back to the main menu. Tests that
 * need different data run on a temporary copy made by 数据副本, so the real data folder is not
 * touched.
 */
using Lawnline.Game;

namespace Lawnline.Tests.Flow;

/// <summary>The level manager's set-up from the stored level name, and the levels that cannot start.</summary>
public class 关卡设置Tests
{
    const string 场景 = "场景_关卡_前院白天";

    [Fact]
    public void With_a_level_name_the_slots_title_preview_and_waves_are_set_up()
    {
        var g = new 界面操作(场景, 界面操作.存档("1-4"));
        var ui = g.UI;
        Assert.Equal(ui.卡牌框数, ui.UI_卡牌框集.Count);
        Assert.All(ui.UI_卡牌框集, c => { Assert.True(c.模式_被选卡框); Assert.Same(ui.UI_卡牌框, c.Transform.Parent); Assert.Null(c.资源_单位); });
        Assert.Equal("1-4", ui.UI_关卡名称.Text);
        var preview = Assert.Single(Enumerable.Range(0, ui.UI_僵尸预览.ChildCount).Select(i => ui.UI_僵尸预览.GetChild(i)));
        Assert.Equal(Vector3.Zero, preview.LocalPosition);
        Assert.Equal(0.8f, preview.LocalScale.X);
        Assert.NotNull(preview.GameObject.GetComponent<Data_僵尸预览>());
        Assert.Equal("stand0", preview.GetChild(0).GameObject.GetComponent<Armature>().CurrentAnimation);
        // the waves are the configuration's: prototypes and counts copied, per-wave lists shared
        var config = g.E.Resources.Load<Data_刷怪器>("刷怪器_1-4");
        var s = g.S;
        Assert.Equal(config.最大波数, s.最大波数);
        Assert.Same(config.每波时间, s.每波时间);
        Assert.Same(config.一大波攻势, s.一大波攻势);
        Assert.Equal(config.初始出兵时间, s.初始出兵时间);
        Assert.Same(config.敌人1, s.敌人1);
        Assert.Equal(config.数量1, s.数量1);
        // Sending a wave counts these numbers down to 0. If the array were shared, the loaded
        // configuration would be used up and a second battle from it would have nothing to send.
        // Lists that are merely read can be shared.
        Assert.NotSame(config.数量1, s.数量1);
        Assert.False(ui.游戏结束);
    }

    [Fact]
    public void A_preview_figure_stands_in_the_animation_its_armature_names_and_otherwise_in_stand0()
    {
        var t = new Core.测试草坪();
        var preview = t.E.CreateObject("预览");
        // Builds one figure below the preview object. A null animation stands for an armature that
        // names none.
        Armature 人物(string animation)
        {
            var o = t.E.CreateObject("人物");
            o.Transform.SetParent(preview.Transform, false);
            var a = o.AddComponent<Armature>();
            a.Data = t.E.Resources.GetArmature("普通僵尸");
            a.Animation = animation;
            return a;
        }
        var plain = 人物(null);
        var other = 人物("walk0");
        // Added after the figures are in place, so that they are there to be found when it starts
        // in the next step.
        preview.AddComponent<Data_僵尸预览>();
        t.Step();
        Assert.Equal(("stand0", "walk0"), (plain.CurrentAnimation, other.CurrentAnimation));
    }

    [Fact]
    public void Without_a_level_name_the_cards_are_built_but_title_preview_and_waves_stay_as_the_scene_has_them()
    {
        var g = new 界面操作(场景, 界面操作.存档());
        Assert.Equal(g.UI.卡牌框数, g.UI.UI_卡牌框集.Count);
        Assert.Equal("", g.UI.UI_关卡名称.Text);
        Assert.Equal(0, g.UI.UI_僵尸预览.ChildCount);
        Assert.Equal(0, g.S.最大波数);
        Assert.Empty(g.S.数量1);
        // and as the scene has no waves of its own, that battle could never end: it is not started
        Assert.True(g.UI.游戏结束);
        Assert.Contains("没有选择关卡", g.E.FindObjectOfType<Data_UI提示框>().文字.Text);
    }

    [Fact]
    public void Without_card_slots_nothing_of_the_level_is_set_up()
    {
        // beforeStart runs before the manager's own start, the last moment at which the number of
        // slots still affects the set-up.
        var g = new 界面操作(场景, 界面操作.存档("1-4"), beforeStart: t => t.UI.卡牌框数 = 0);
        Assert.Empty(g.UI.UI_卡牌框集);
        Assert.Equal("", g.UI.UI_关卡名称.Text);
        Assert.Equal(0, g.S.最大波数);
    }

    [Fact]
    public void The_start_button_is_usable_only_while_every_chosen_slot_holds_a_card()
    {
        // Two slots are the smallest number that shows the difference between some filled and all
        // filled.
        var g = new 界面操作(场景, 界面操作.存档("1-4"), beforeStart: t => t.UI.卡牌框数 = 2);
        var start = g.UI.开始战斗按钮;
        Assert.False(start.Interactable);
        g.点击(g.UI.UI_选择卡牌框.GetChild(0).GameObject);
        Assert.False(start.Interactable);
        g.点击(g.UI.UI_选择卡牌框.GetChild(1).GameObject);
        Assert.True(start.Interactable);
        g.点击(g.UI.UI_卡牌框集[0].GameObject); // a filled slot gives its card back
        Assert.False(start.Interactable);
    }

    [Fact]
    public void A_random_scene_variant_starts_by_itself_with_random_plant_cards()
    {
        var g = new 界面操作("场景_关卡_前院白天随机", 界面操作.存档("1-4"));
        Assert.False(g.UI.UI_总选卡框.GameObject.ActiveSelf);
        // The start sequence takes 1.75 s. Nothing presses the start button here, so a battle
        // running after 1.8 s has begun by itself.
        g.Seconds(1.8f);
        Assert.True(g.UI.开始战斗);
        Assert.Equal(g.E.Resources.Load<Data_刷怪器>("刷怪器_1-4").最大波数, g.S.最大波数);
        Assert.Equal(g.UI.卡牌框数, g.UI.UI_卡牌框集.Count);
        var card = g.UI.UI_卡牌框集[0];
        Assert.True(card.模式_战斗框);
        Assert.True(card.模式_植物随机模式);
        var pool = card.植物随机模式obj.Select(o => o.Name).ToHashSet();
        Assert.True(pool.Count >= 4);
        var seen = new HashSet<string>();
        // The first click selects the card and draws a plant, and the second puts it back so that
        // the next round draws again. With four equally likely plants, twelve identical draws
        // would come about once in four million runs.
        for (int i = 0; i < 12; i++) { card.点击(); seen.Add(card.资源_单位.Name); card.点击(); }
        Assert.True(seen.Count >= 2 && seen.IsSubsetOf(pool));
    }

    /// <summary>
    /// The level name becomes part of a file name, so a name with path steps must be refused as
    /// unknown like any other that is not in the catalogue.
    /// </summary>
    [Theory]
    [InlineData("不存在的关卡", "未知的关卡", false)]
    [InlineData("../../settings", "未知的关卡", false)]
    [InlineData("1-4", "没有波次配置", true)]   // a known level whose configuration is missing from the data
    public void A_level_that_cannot_start_shows_why_and_returns_to_the_main_menu(string 关卡, string 提示, bool 去掉配置)
    {
        // Without a copy, data is null: the scene then uses the default root, and using skips the
        // disposal.
        using var data = 去掉配置 ? 数据副本.Without("templates/levels/刷怪器_" + 关卡 + ".json") : null;
        var g = new 界面操作(场景, 界面操作.存档(关卡), dataRoot: data?.Root);
        Assert.True(g.UI.游戏结束);
        Assert.Equal(0, g.S.最大波数);
        Assert.False(g.UI.UI_总选卡框.GameObject.ActiveSelf);
        var box = g.E.FindObjectOfType<Data_UI提示框>();
        Assert.NotNull(box);
        Assert.Contains(提示, box.文字.Text);
        Assert.Contains("返回主菜单", box.文字.Text);
        g.点击(box.按钮.GameObject);
        g.Step();
        Assert.Equal("场景_主菜单", g.场景);
    }

    [Fact]
    public void A_level_that_cannot_start_returns_to_the_main_menu_by_itself_after_a_few_seconds()
    {
        var g = new 界面操作(场景, 界面操作.存档("不存在的关卡"));
        // Half a second before the limit the level scene is still open; the next 0.6 s pass the
        // limit by 0.1 s.
        g.Seconds(Mannger_UI管理器.错误返回时间 - 0.5f);
        Assert.Equal(场景, g.场景);
        g.Seconds(0.6f);
        Assert.Equal("场景_主菜单", g.场景);
    }

    [Fact]
    public void An_invalid_wave_configuration_or_one_the_scene_cannot_run_is_refused_with_a_message()
    {
        // The first configuration contradicts itself: it declares 3 waves but has just 2 counts
        // for 敌人1. The second is consistent but sends its units along the second route, which the
        // scene opened for it cannot serve.
        using var data = 数据副本.With(
            ("templates/levels/刷怪器_1-1.json", """{ "components": [ { "type": "Data_刷怪器", "最大波数": 3, "敌人1": "Obj_普通僵尸", "数量1": [1, 1], "每波时间": [5, 5], "一大波攻势": [false, false, true], "最后一波": [false, false, true] } ] }"""),
            ("templates/levels/刷怪器_1-2.json", """{ "components": [ { "type": "Data_刷怪器", "最大波数": 1, "二路敌人1": "Obj_普通僵尸", "二路数量1": [2], "一大波攻势": [false], "最后一波": [false] } ] }"""));
        var g = new 界面操作("场景_关卡_前院白天1", 界面操作.存档("1-1"), dataRoot: data.Root);
        Assert.True(g.UI.游戏结束);
        Assert.Contains("波次配置有误", g.E.FindObjectOfType<Data_UI提示框>().文字.Text);
        Assert.Equal(0, g.S.最大波数);
        var h = new 界面操作("场景_关卡_前院白天3", 界面操作.存档("1-2"), dataRoot: data.Root);
        Assert.True(h.UI.游戏结束);
        Assert.Contains("与场景不符", h.E.FindObjectOfType<Data_UI提示框>().文字.Text);
        // the start button no longer starts a battle
        h.S.开启刷怪器();
        // Longer than the 1.75 s of the start sequence, so a battle that was going to start would
        // have done so.
        h.Seconds(2f);
        Assert.False(h.UI.开始战斗);
        Assert.Equal(0f, h.M.游戏属性_游戏速度);
    }
}

/// <summary>A copy of the game's data folder with some files replaced, removed when disposed.</summary>
public sealed class 数据副本 : IDisposable
{
    public string Root { get; }

    /// <summary>
    /// Private, so that a copy comes from With or Without and Dispose deletes a folder created
    /// here.
    /// </summary>
    数据副本(string root) { Root = root; }

    /// <summary>
    /// Copies the whole data tree and then overwrites the given files, whose paths are relative to
    /// the root. Their folders must exist in the copy, because WriteAllText creates none. Called
    /// without files it is a plain copy, which Without builds on.
    /// </summary>
    public static 数据副本 With(params (string path, string json)[] files)
    {
        var src = DataSet.DefaultRoot();
        // The random part gives each copy its own folder, so tests running side by side do not
        // delete each other's data.
        var dst = Path.Combine(Path.GetTempPath(), "lawnline-flow-data-" + Guid.NewGuid().ToString("N"));
        foreach (var f in Directory.EnumerateFiles(src, "*", SearchOption.AllDirectories))
        {
            var to = Path.Combine(dst, Path.GetRelativePath(src, f));
            Directory.CreateDirectory(Path.GetDirectoryName(to)!);
            File.Copy(f, to);
        }
        foreach (var (p, j) in files) File.WriteAllText(Path.Combine(dst, p), j);
        return new 数据副本(dst);
    }

    /// <summary>A copy without the given files.</summary>
    public static 数据副本 Without(params string[] paths)
    {
        var d = With();
        // Delete does nothing for a missing file, so a path has to match the data folder's layout
        // exactly to have an effect.
        foreach (var p in paths) File.Delete(Path.Combine(d.Root, p));
        return d;
    }

    public void Dispose()
    {
        // A file still held open leaves the folder behind in the temp directory; that should not
        // fail a test that has passed.
        try { Directory.Delete(Root, true); } catch (IOException) { }
    }
}
