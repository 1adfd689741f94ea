/*
 * Checks the synthesiser's samples, the bundled font's coverage and the desktop's command-line
 * options. The sound tests render clips to 16-bit samples and measure them with three helpers:
 * Crossings counts sign changes, Pitch turns that count into hertz, and Peak finds the loudest
 * sample in a stretch of time. The font tests compare the font's code points with the characters
 * found in the repository's data and source, and then feed damaged copies to the font check. The
 * option tests expect either parsed values or one exact error text.
 */
using System.Text.RegularExpressions;
using Lawnline.Desktop.Core;

namespace Lawnline.Tests.Desktop;

/// <summary>Sound synthesis from clip descriptions.</summary>
public class SoundSynthTests
{
    /// <summary>
    /// Counts sign changes between neighbours from index from up to but not including to. Zero
    /// counts as positive, so −5, 0, 5 is one crossing and a silent stretch has none.
    /// </summary>
    static int Crossings(short[] s, int from, int to)
    {
        int n = 0;
        for (int i = from + 1; i < to; i++) if ((s[i - 1] < 0) != (s[i] < 0)) n++;
        return n;
    }

    [Theory]
    [InlineData("sine")]
    [InlineData("square")]
    [InlineData("saw")]
    [InlineData("triangle")]
    public void A_steady_tone_has_its_pitch_length_and_volume(string wave)
    {
        var clip = new AudioClip { Name = "t", Wave = wave, Length = 0.5f, Frequency = 441, EndFrequency = 441, Volume = 0.5f, Attack = 0.01f, Decay = 0.05f };
        var s = SoundSynth.Render(clip);
        Assert.Equal((int)Math.Ceiling(0.5 * SoundSynth.SampleRate), s.Length);
        // 441 Hz for half a second is 220.5 periods, so about 441 crossings; the range leaves 4
        // either way for the ends.
        Assert.InRange(Crossings(s, 0, s.Length), 437, 445);         // two a period
        // Widened to int first, because Math.Abs on a short throws for −32768.
        int peak = s.Max(v => Math.Abs((int)v));
        // Full scale is 32767, so volume 0.5 allows a peak of up to 16384, and at least 14745 must
        // be reached.
        Assert.InRange(peak, (int)(0.45f * 32767), (int)(0.5f * 32767) + 1);
        Assert.InRange(Math.Abs((int)s[0]), 0, 50);                 // rises from silence
        Assert.InRange(Math.Abs((int)s[^1]), 0, 200);               // and fades out
    }

    [Fact]
    public void A_sweep_ends_at_its_end_frequency_and_layers_last_as_long_as_the_longest()
    {
        var clip = new AudioClip { Name = "sweep", Length = 1f, Frequency = 200, EndFrequency = 800, Volume = 0.4f, Attack = 0, Decay = 0 };
        clip.Layers.Add(new AudioClip { Name = "tail", Length = 1.5f, Frequency = 100, EndFrequency = 100, Volume = 0.1f });
        var s = SoundSynth.Render(clip);
        Assert.Equal((int)Math.Ceiling(1.5 * SoundSynth.SampleRate), s.Length);
        int tenth = SoundSynth.SampleRate / 10;
        // The first and last tenth of the sweep's one second; the quieter tail layer plays on
        // alone after that, up to 1.5 s.
        int early = Crossings(s, 0, tenth), late = Crossings(s, 9 * tenth, 10 * tenth);
        // Both counts are averages over a tenth of a second, so their ratio stays below the full
        // 4: a sweep linear in time would average 230 Hz and 770 Hz, a ratio of about 3.3.
        Assert.InRange(late / (float)early, 3f, 4.5f);               // about 4 times the pitch at the end
    }

    /// <summary>
    /// Loudest sample between two times in seconds. Skip and Take clip a stretch that runs past the
    /// end, and DefaultIfEmpty makes an empty one 0 where Max would throw.
    /// </summary>
    static int Peak(short[] s, float from, float to) =>
        s.Skip((int)(from * SoundSynth.SampleRate)).Take((int)((to - from) * SoundSynth.SampleRate)).Select(v => Math.Abs((int)v)).DefaultIfEmpty(0).Max();

    [Fact]
    public void A_delayed_voice_is_silent_until_its_delay_and_a_ringing_one_dies_away_by_e_each_ring()
    {
        var clip = new AudioClip { Name = "bell", Length = 0.1f, Frequency = 1000, EndFrequency = 1000, Volume = 0.5f, Attack = 0, Decay = 0 };
        // Starting at 0.3 s, after the first voice has ended at 0.1 s, leaves a gap to test, and
        // the end falls at 0.3 + 1 = 1.3 s.
        clip.Layers.Add(new AudioClip { Name = "second", Length = 1f, Delay = 0.3f, Ring = 0.2f, Frequency = 1000, EndFrequency = 1000, Volume = 0.5f, Attack = 0, Decay = 0 });
        var s = SoundSynth.Render(clip);
        Assert.Equal((int)Math.Ceiling(1.3 * SoundSynth.SampleRate), s.Length);   // the delayed voice ends last
        Assert.InRange(Peak(s, 0.12f, 0.29f), 0, 0);                                // between the two: silence
        // The two windows start 0.2 s apart, exactly one Ring, so the level should fall to 1/e,
        // about 0.37. Each window of 10 ms holds ten periods of 1000 Hz, enough to catch a crest.
        int start = Peak(s, 0.3f, 0.31f), later = Peak(s, 0.5f, 0.51f);
        Assert.InRange(later / (float)start, 0.33f, 0.41f);                        // 1/e after one ring
    }

    /// <summary>The dominant pitch of a stretch of samples, from its zero crossings.</summary>
    static float Pitch(short[] s, float from, float to) =>
        Crossings(s, (int)(from * SoundSynth.SampleRate), (int)(to * SoundSynth.SampleRate)) / 2f / (to - from);

    [Fact]
    public void The_victory_is_a_rising_tune_and_the_sun_a_chime_that_rings_out()
    {
        var data = DataSet.Load(DataSet.DefaultRoot(), typeof(Lawnline.Game.Mannger_UI管理器).Assembly);
        var win = SoundSynth.Render(data.Sounds["音效_游戏胜利"]);
        // One stretch inside each of the first three notes. Over 0.09 s a single crossing more or
        // less shifts the measured pitch by about 5.6 Hz, so notes need a wider gap than that to
        // be told apart.
        float a = Pitch(win, 0.02f, 0.11f), b = Pitch(win, 0.15f, 0.24f), c = Pitch(win, 0.28f, 0.37f);
        Assert.True(a < b && b < c, $"the fanfare's notes do not rise: {a:0} {b:0} {c:0} Hz");
        Assert.True(Peak(win, 0.8f, 0.9f) > 1000, "its last note is not held");

        var sun = SoundSynth.Render(data.Sounds["音效_拾取阳光"]);
        // Together with the next check this rejects both a chime that holds its level and one that
        // is cut off.
        Assert.True(Peak(sun, 0.45f, 0.5f) < Peak(sun, 0.08f, 0.13f) / 3, "the chime does not die away");
        Assert.True(Peak(sun, 0.3f, 0.35f) > 0, "the chime stops short");

        // a bite is a thud (most of it low), a hit a crunch (most of it high)
        float bite = Pitch(SoundSynth.Render(data.Sounds["音效_僵尸啃食1"]), 0f, 0.05f);
        // The crossing rate serves as a measure of brightness here, so it also works for sounds
        // without one clear pitch.
        float hit = Pitch(SoundSynth.Render(data.Sounds["音效_豌豆命中1"]), 0f, 0.05f);
        Assert.True(bite < hit / 2, $"a bite ({bite:0} Hz) is not lower than a hit ({hit:0} Hz)");
    }

    [Fact]
    public void The_same_clip_always_gives_the_same_samples()
    {
        AudioClip Noise(string name) => new() { Name = name, Wave = "noise", Length = 0.2f, Frequency = 3000, EndFrequency = 500, Volume = 0.3f };
        Assert.Equal(SoundSynth.Render(Noise("hit")), SoundSynth.Render(Noise("hit")));
        // The two clips differ in name alone, so the name must affect the noise.
        Assert.NotEqual(SoundSynth.Render(Noise("hit")), SoundSynth.Render(Noise("other")));
        // Without this, two silent results would pass as equal.
        Assert.Contains(SoundSynth.Render(Noise("hit")), v => Math.Abs((int)v) > 3000);
    }
}

/// <summary>The bundled font has a glyph for every character the game's data and code show.</summary>
public class BundledFontTests
{
    static string FontPath() => Path.Combine(DesktopProgram.RepositoryRoot(), "src", "Lawnline.Desktop", "fonts", "NotoSansSC-Lawnline-subset.otf");

    [Fact]
    public void The_font_covers_Latin_and_every_Chinese_character_of_the_data_and_code()
    {
        var covered = FontCoverage.Codepoints(File.ReadAllBytes(FontPath()));
        // A set, so a character that a file repeats is reported once for that file; sorting groups
        // the report by code point.
        var missing = new SortedSet<string>();
        // Printable ASCII without the space, 0x21 to 0x7E, is required whether or not a file uses
        // it, which is why the scan of data files below starts above 0x7E.
        for (int c = 0x21; c < 0x7F; c++) if (!covered.Contains(c)) missing.Add($"U+{c:X4} '{(char)c}'");
        var root = DesktopProgram.RepositoryRoot();
        var files = Directory.EnumerateFiles(Path.Combine(root, "data"), "*.json", SearchOption.AllDirectories)
            .Concat(Directory.EnumerateFiles(Path.Combine(root, "src"), "*.cs", SearchOption.AllDirectories))
            .Where(f => !Regex.IsMatch(f, @"[\\/](bin|obj)[\\/]"));
        foreach (var f in files)
        {
            bool data = f.EndsWith(".json", StringComparison.Ordinal);
            foreach (var ch in File.ReadAllText(f))
            {
                // every character of a data file may be shown; of the code, the Chinese ones and full-width punctuation
                bool shown = data ? ch > 0x7E && !char.IsWhiteSpace(ch) : ch >= 0x3000;
                // A surrogate is half of a code point and cannot be looked up by itself, so
                // characters beyond U+FFFF are passed over.
                if (shown && !char.IsSurrogate(ch) && !covered.Contains(ch))
                    missing.Add($"U+{(int)ch:X4} '{ch}' ({Path.GetRelativePath(root, f)})");
            }
        }
        Assert.True(missing.Count == 0, "the bundled font lacks (run tools/subset-font.py):\n" + string.Join("\n", missing));
    }
}

public class DesktopOptionsTests
{
    [Theory]
    [InlineData("", null, null, 0, null)]                                  // runs until the window closes
    [InlineData("--screenshot a.png", null, "a.png", 120, null)]
    [InlineData("--scene Demo --screenshot out/a.png --frames 30 --data /tmp/d", "Demo", "out/a.png", 30, "/tmp/d")]
    [InlineData("--frames 1 --scene 关卡1", "关卡1", null, 1, null)]           // runs one frame, then exits
    public void Options_are_read(string line, string scene, string shot, int frames, string data)
    {
        // Dropping empty entries turns the empty line into no arguments at all; a plain Split
        // would give one empty argument.
        var o = Options.Parse(line.Split(' ', StringSplitOptions.RemoveEmptyEntries), out var error);
        Assert.Null(error);
        Assert.Equal((scene, shot, frames, data), (o.Scene, o.Screenshot, o.FramesToRun, o.DataFolder));
    }

    /// <summary>
    /// An option must not swallow the next option as its value, and an empty value counts as
    /// missing: "--data|" splits into "--data" and "".
    /// </summary>
    [Theory]
    [InlineData("--size 3", "unknown option '--size'")]
    [InlineData("--scene", "--scene needs a scene name")]
    [InlineData("--scene --frames 3", "--scene needs a scene name")]
    [InlineData("--frames -2", "--frames needs a whole number of at least 1")]
    [InlineData("--data", "--data needs a folder")]
    [InlineData("--data|", "--data needs a folder")]
    [InlineData("--scene|", "--scene needs a scene name")]
    [InlineData("--screenshot|shot.jpg", "--screenshot writes PNG files only: 'shot.jpg' does not end in .png")]
    [InlineData("--screenshot|shot", "--screenshot writes PNG files only: 'shot' does not end in .png")]
    public void A_fault_is_one_line(string line, string error)
    {
        // '|' separates arguments where one of them is empty
        Assert.Null(Options.Parse(line.Split(line.Contains('|') ? '|' : ' '), out var e));
        Assert.Equal(error, e);
    }

    [Fact]
    public void The_folders_of_the_command_line_are_checked_before_anything_runs()
    {
        using var dir = new TempFolder();
        var file = Path.Combine(dir.Path, "a-file");
        File.WriteAllText(file, "x");
        // The checks return the error text, or null when the path can be used.
        Assert.Equal($"--data: '{file}' is a file, not a folder", Options.CheckDataFolder(file));
        Assert.Equal($"--data: the folder '{file}-not' does not exist", Options.CheckDataFolder(file + "-not"));
        Assert.Null(Options.CheckDataFolder(dir.Path));

        Assert.Contains($"cannot write under '{file}', which is a file", Options.PrepareScreenshot(Path.Combine(file, "deeper", "shot.png")));
        var folderShot = Directory.CreateDirectory(Path.Combine(dir.Path, "shots.png")).FullName;
        Assert.Contains("is a folder, not a file", Options.PrepareScreenshot(folderShot));
        var nested = Path.Combine(dir.Path, "new", "folder", "shot.png");
        // Success has a side effect: both missing levels, new and folder, are created.
        Assert.Null(Options.PrepareScreenshot(nested));
        Assert.True(Directory.Exists(Path.GetDirectoryName(nested)));   // created before the run, not after it
    }
}

public class FontCheckTests
{
    [Fact]
    public void A_missing_truncated_or_foreign_font_is_one_line_naming_the_file()
    {
        using var dir = new TempFolder();
        var real = File.ReadAllBytes(Path.Combine(DesktopProgram.RepositoryRoot(), "src", "Lawnline.Desktop", "fonts", "NotoSansSC-Lawnline-subset.otf"));
        // Writes the bytes under the given name and returns the check's message; null bytes leave
        // the file unwritten, which makes the missing case.
        string Check(string name, byte[] bytes)
        {
            var p = Path.Combine(dir.Path, name);
            if (bytes != null) File.WriteAllBytes(p, bytes);
            return FontCoverage.CheckFile(p);
        }
        // The untouched font must pass first, otherwise the failures below would prove nothing
        // about the damage.
        Assert.Null(Check("good.otf", real));
        // The 40-byte case keeps the 12-byte OpenType header and one whole 16-byte table record,
        // and breaks off inside the second, so the table list itself is incomplete.
        var cases = new (string Name, byte[] Bytes, string Says)[]
        {
            ("missing.otf", null, "is missing"),
            ("empty.otf", Array.Empty<byte>(), "too short"),
            ("truncated.otf", real.AsSpan(0, real.Length / 2).ToArray(), "cut short"),
            ("header.otf", real.AsSpan(0, 40).ToArray(), "cut short"),
            ("text.otf", System.Text.Encoding.UTF8.GetBytes("<html>not found</html>"), "not a TrueType or OpenType font"),
        };
        foreach (var (name, bytes, says) in cases)
        {
            var error = Check(name, bytes);
            Assert.NotNull(error);
            Assert.Contains(Path.Combine(dir.Path, name), error);
            Assert.Contains(says, error);
            Assert.DoesNotContain('\n', error);
        }
    }
}
