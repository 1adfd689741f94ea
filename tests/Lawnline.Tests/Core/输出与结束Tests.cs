/*
 * Checks what a battle's end does to sounds, panels, store and advertisement requests, and how the
 * two currencies are capped. Each test builds its own 测试草坪, calls the static 输出 or the lawn's UI
 * object, then reads the engine's tagged objects and panels. Step and Seconds move engine time on,
 * which is what lets a sound end or a cap take effect. 输出 plays into the engine that
 * Engine.Current names, so a test with two lawns must switch it before it plays.
 */
using Lawnline.Game;

namespace Lawnline.Tests.Core;

/// <summary>The one-shot sound, the battle ends and the currency cap.</summary>
public class 输出与结束Tests
{
    /// <summary>
    /// Sounds of different clips share one tag, so the clip is compared as well. Copies already
    /// marked for destruction are left out.
    /// </summary>
    static int 播放中(测试草坪 g, AudioClip c) =>
        g.E.FindGameObjectsWithTag("音效").Count(o => o.GetComponent<AudioSource>() is { } s && s.Clip == c && s.IsPlaying && !o.IsDestroying);

    [Fact]
    public void At_most_eight_copies_of_one_clip_play_at_a_time()
    {
        var g = new 测试草坪();
        var a = g.E.Resources.GetSound("音效_水花");
        var b = g.E.Resources.GetSound("音效_游戏失败");
        for (int i = 0; i < 9; i++) 输出.输出_音效(a);
        输出.输出_音效(b);
        Assert.Equal(8, 播放中(g, a));
        Assert.Equal(1, 播放中(g, b)); // a different clip still plays
        g.Step();
        // Eight of the first clip and one of the second: the refused ninth copy left no object
        // behind.
        Assert.Equal(9, g.E.FindGameObjectsWithTag("音效").Length);
        // each copy is removed when its clip ends, on engine time (also while paused)
        g.M.游戏属性_游戏速度 = 0;
        // Only the defeat sound outlasts this wait, so one tagged object remains and the first
        // clip has room under its cap again.
        g.Seconds(a.Length + 0.05f);
        Assert.Single(g.E.FindGameObjectsWithTag("音效"));
        输出.输出_音效(a);
        Assert.Equal(1, 播放中(g, a));
        输出.输出_音效(null);
    }

    [Fact]
    public void A_sound_whose_later_notes_outlast_its_first_plays_until_the_last_one_ends()
    {
        var g = new 测试草坪();
        var tune = g.E.Resources.GetSound("音效_游戏胜利");
        Assert.True(tune.Duration > tune.Length + 0.3f);     // a fanfare: its first note is short
        输出.输出_音效(tune);
        g.Seconds(tune.Length + 0.1f);
        Assert.Equal(1, 播放中(g, tune));
        // Together with the wait above this comes to Duration + 0.1 seconds, just past the last
        // note.
        g.Seconds(tune.Duration - tune.Length);
        Assert.Empty(g.E.FindGameObjectsWithTag("音效"));
    }

    [Fact]
    public void The_cap_counts_the_copies_of_each_engine_apart()
    {
        var g = new 测试草坪();
        var h = new 测试草坪();
        var a = g.E.Resources.GetSound("音效_水花");
        // The second lawn was built last, so the first is made current explicitly before its eight
        // copies are played.
        Engine.Current = g.E;
        for (int i = 0; i < 8; i++) 输出.输出_音效(a);
        Engine.Current = h.E;
        输出.输出_音效(h.E.Resources.GetSound("音效_水花"));
        Assert.Equal(1, 播放中(h, h.E.Resources.GetSound("音效_水花")));
        Engine.Current = g.E;
        // The first engine is still full, so this ninth copy is refused although the other engine
        // took one in between.
        输出.输出_音效(a);
        Assert.Equal(8, 播放中(g, a));
        g.Step();
        Assert.Equal(8, g.E.FindGameObjectsWithTag("音效").Length);
    }

    [Fact]
    public void A_sound_plays_at_the_stored_volume()
    {
        var store = KeyValueStore.InMemory();
        store.SetFloat("音效量", 0.25f);
        var g = new 测试草坪(store: store);
        输出.输出_音效(g.E.Resources.GetSound("音效_水花"));
        Assert.Equal(0.25f, g.E.FindWithTag("音效").GetComponent<AudioSource>().Volume);
        var h = new 测试草坪();
        // Engine.Current is not set here: the call relies on the newest lawn being the current
        // one. Its store holds no volume, which gives 1.
        输出.输出_音效(h.E.Resources.GetSound("音效_水花"));
        Assert.Equal(1f, h.E.FindWithTag("音效").GetComponent<AudioSource>().Volume);
    }

    [Fact]
    public void A_second_defeat_changes_nothing_but_makes_one_more_advertisement_request()
    {
        var g = new 测试草坪();
        var ads = (StandInAdService)g.E.Ads;
        g.UI.游戏失败();
        Assert.Equal(0f, g.M.游戏属性_游戏速度);
        Assert.True(g.UI.游戏结束);
        Assert.True(Component.Find("画布").Transform.Find("游戏失败").GameObject.ActiveSelf);
        // Counted before the second call and compared without a step in between, so no sound can
        // end and hide a newly added one.
        int sounds = g.E.FindGameObjectsWithTag("音效").Length;
        g.UI.游戏失败();
        Assert.Equal(2, ads.Requests);
        Assert.Equal(sounds, g.E.FindGameObjectsWithTag("音效").Length);
    }

    [Fact]
    public void An_endless_defeat_shows_the_waves_held_and_discards_the_save()
    {
        var store = KeyValueStore.InMemory();
        store.SetInt("无尽_当前波数", 5);
        store.SetInt("无尽存档", 1);
        var g = new 测试草坪(store: store);
        var panel = g.E.CreateObject("无尽失败");
        panel.SetActive(false);
        var text = g.E.CreateObject("文字").AddComponent<UIText>();
        g.UI.无尽模式 = true;
        g.UI.UI_游戏失败_无尽 = panel.Transform;
        g.UI.UI_游戏失败文字_无尽 = text;
        g.UI.游戏失败();
        // The stored wave 5 is the one that was lost, so 5 - 1 = 4 waves were held.
        Assert.Equal("你坚持了 4 波", text.Text);
        // The fallback of -1 tells a stored 0 from a missing key: the key must still exist and
        // hold 0.
        Assert.Equal(0, store.GetInt("无尽存档", -1));
        Assert.True(panel.ActiveSelf);
        Assert.False(Component.Find("画布").Transform.Find("游戏失败").GameObject.ActiveSelf);
    }

    [Fact]
    public void The_two_player_ends_stop_the_game_and_show_the_winner_s_panel()
    {
        var g = new 测试草坪();
        var ads = (StandInAdService)g.E.Ads;
        g.UI.PVP植物胜利();
        Assert.Equal(0f, g.M.游戏属性_游戏速度);
        Assert.True(g.UI.游戏结束);
        Assert.True(Component.Find("画布").Transform.Find("阵营1胜利").GameObject.ActiveSelf);
        // Called on a battle that has already ended: the second panel still opens and a second
        // request is made.
        g.UI.PVP僵尸胜利();
        Assert.True(Component.Find("画布").Transform.Find("阵营2胜利").GameObject.ActiveSelf);
        Assert.Equal(2, ads.Requests);
    }

    [Fact]
    public void A_currency_above_9975_is_set_back_in_the_next_frame()
    {
        var g = new 测试草坪();
        g.Step();
        // The field accepts 10025 as it is; the cap is applied by the frame, not by the
        // assignment.
        g.UI.资源_阳光 = 9975 + 50;
        g.UI.资源_阳光2 = 12000;
        Assert.Equal(10025, g.UI.资源_阳光);
        g.Step();
        Assert.Equal(9975, g.UI.资源_阳光);
        Assert.Equal(9975, g.UI.资源_阳光2);
    }

    [Fact]
    public void The_level_manager_and_the_card_start_with_their_defaults()
    {
        // Built with plain constructors and never stepped, so these values come from the objects'
        // own initial state.
        var ui = new Mannger_UI管理器();
        Assert.Equal(15f, ui.阳光降落_冷却上限);
        Assert.Equal(6, ui.卡牌框数);
        Assert.Empty(ui.音效_游戏失败);
        Assert.Empty(ui.UI_卡牌框集2);
        var card = new Data_卡槽();
        Assert.Equal(1, card.阵营);
        Assert.Equal(18, card.str.Length);
        Assert.Contains("卡槽_大喷菇", card.str);
        var m = new Mannger_游戏管理器();
        Assert.Equal((1f, 0.1f, 0f, 1f, 1f, true, 5), (m.检测_时间上限, m.检测_时间间隔, m.检测_时间点, m.间隔, m.游戏属性_游戏速度, m.游戏属性_白天, m.最大行数));
    }
}
