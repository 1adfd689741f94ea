namespace Lawnline.Tests.Robustness;

/// <summary>
/// The loader fuzz: damaged copies of real data files (truncated, bytes flipped, a key deleted, a value
/// of the wrong type) are refused with a DataException that names the damaged file, or still load;
/// nothing else ever escapes. One class per folder of the data, so the folders run in parallel; large
/// folders are sampled at evenly spaced files, every damage on each.
/// </summary>
public abstract class 加载器模糊Tests
{
    readonly 数据损坏 d;
    protected 加载器模糊Tests(数据损坏 d) { this.d = d; }

    /// <summary>Every damage on up to <paramref name="最多"/> files of the folder, evenly spaced.</summary>
    protected static IEnumerable<object[]> 案例(string 子目录, int 最多)
    {
        var files = 数据损坏.文件(子目录);
        int step = Math.Max(1, (files.Count + 最多 - 1) / 最多);
        for (int i = 0; i < files.Count; i += step)
            foreach (var m in Enum.GetValues<数据损坏.损坏>())
                yield return new object[] { files[i], m, i * 7 + (int)m };
    }

    /// <summary>
    /// Refused data names a data file: the damaged one, or, when the damage removed or renamed something
    /// another file uses (a drawing of a bundle, a sound), the file that uses it. A truncated file is
    /// always named itself.
    /// </summary>
    protected void 检查(string 文件, 数据损坏.损坏 方式, int 种子)
    {
        var original = File.ReadAllBytes(Path.Combine(DataSet.DefaultRoot(), 文件));
        var damaged = 数据损坏.弄坏(original, 方式, 种子);
        var e = d.加载(文件, damaged);
        if (方式 == 数据损坏.损坏.截断) Assert.NotNull(e);          // a cut JSON file is never whole
        if (e == null) return;
        int colon = e.Message.IndexOf(".json: ", StringComparison.Ordinal);
        Assert.True(colon > 0, $"the error names no file: {e.Message}");
        var named = e.Message[..(colon + 5)];
        Assert.True(File.Exists(Path.Combine(DataSet.DefaultRoot(), named)), $"the error names no data file: {e.Message}");
        if (named != 文件)
        {
            Assert.NotEqual(数据损坏.损坏.截断, 方式);
            Assert.Contains("'", e.Message); // it names what it misses
        }
    }
}

public sealed class 模板模糊Tests(数据损坏 d) : 加载器模糊Tests(d), IClassFixture<数据损坏>
{
    public static IEnumerable<object[]> 模板() => 案例("templates", 12);
    [Theory, MemberData(nameof(模板))]
    public void A_damaged_template_is_refused_naming_its_file(string 文件, 数据损坏.损坏 方式, int 种子) => 检查(文件, 方式, 种子);
}

public sealed class 场景模糊Tests(数据损坏 d) : 加载器模糊Tests(d), IClassFixture<数据损坏>
{
    public static IEnumerable<object[]> 场景() => 案例("scenes", 6);
    [Theory, MemberData(nameof(场景))]
    public void A_damaged_scene_is_refused_naming_its_file(string 文件, 数据损坏.损坏 方式, int 种子) => 检查(文件, 方式, 种子);
}

public sealed class 骨架模糊Tests(数据损坏 d) : 加载器模糊Tests(d), IClassFixture<数据损坏>
{
    public static IEnumerable<object[]> 骨架() => 案例("armatures", 8);
    [Theory, MemberData(nameof(骨架))]
    public void A_damaged_armature_is_refused_naming_its_file(string 文件, 数据损坏.损坏 方式, int 种子) => 检查(文件, 方式, 种子);
}

public sealed class 图画与声音模糊Tests(数据损坏 d) : 加载器模糊Tests(d), IClassFixture<数据损坏>
{
    public static IEnumerable<object[]> 图画与声音() => 案例("drawings", 4).Concat(案例("sounds", 3)).Concat(案例("", 1));
    [Theory, MemberData(nameof(图画与声音))]
    public void A_damaged_drawing_sound_or_settings_file_is_refused_naming_it(string 文件, 数据损坏.损坏 方式, int 种子) => 检查(文件, 方式, 种子);
}
