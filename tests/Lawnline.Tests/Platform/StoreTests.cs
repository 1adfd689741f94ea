/*
 * Checks the key-value store on files in a temporary folder: what a save leaves behind, how
 * damaged or oddly written files are read, and which copy may write. Most tests put raw content at
 * KeyValueStore.FileName before calling Open, because loading, moving a damaged file aside and
 * clearing leftovers all happen there. They then open the folder again to see what reached the
 * disk. A store opened while another still owns the folder can read but not save, so a test that
 * needs a new owner has to dispose the old one first.
 */
using Lawnline.Platform;

namespace Lawnline.Tests.Platform;

public class StoreTests
{
    [Fact]
    public void Values_survive_a_restart_and_the_save_leaves_no_temporary_file()
    {
        using var dir = new TempFolder();
        var s = KeyValueStore.Open(dir.Path);
        s.SetInt("Level", 3);
        s.SetFloat("音效量", 0.25f);
        s.SetString("关卡", "前院白天1");
        // Set and deleted before the save, so the key must not come back when the file is read
        // again.
        s.SetString("x", "gone");
        s.DeleteKey("x");
        s.Save();
        // The first store is still open here; reading needs no ownership, so this one sees
        // whatever Save wrote.
        var t = KeyValueStore.Open(dir.Path);
        Assert.Null(t.LoadProblem);
        Assert.Equal(3, t.GetInt("Level"));
        Assert.Equal(0.25f, t.GetFloat("音效量"));
        Assert.Equal("前院白天1", t.GetString("关卡"));
        Assert.False(t.HasKey("x"));
        Assert.Equal(7, t.GetInt("missing", 7));
        // the store and the lock file of the copy that owns the folder, nothing else
        Assert.Equal(new[] { KeyValueStore.LockName, KeyValueStore.FileName }, Directory.GetFiles(dir.Path).Select(Path.GetFileName).Order(StringComparer.Ordinal));
    }

    /// <summary>
    /// Setting a string under a key that held an int drops the int, so GetInt gives its default 0
    /// and not the earlier 1.
    /// </summary>
    [Fact]
    public void A_key_holds_one_type_at_a_time()
    {
        var s = KeyValueStore.InMemory();
        s.SetInt("k", 1);
        s.SetString("k", "a");
        Assert.Equal(0, s.GetInt("k"));
        Assert.Equal("a", s.GetString("k"));
    }

    /// <summary>
    /// Contents that cannot be read as a JSON object at all. The byte formula has no random part,
    /// so a failure repeats with the same 300 bytes.
    /// </summary>
    public static IEnumerable<object[]> DamagedFiles() => new[]
    {
        new object[] { "truncated", System.Text.Encoding.UTF8.GetBytes("{\"ints\": {\"Level\": 3") },
        new object[] { "random bytes", Enumerable.Range(0, 300).Select(i => (byte)((i * 7919 + 13) % 256)).ToArray() },
        new object[] { "not an object", System.Text.Encoding.UTF8.GetBytes("[1, 2, 3]") },
        new object[] { "empty", Array.Empty<byte>() },
    };

    [Theory]
    [MemberData(nameof(DamagedFiles))]
    public void A_damaged_file_is_moved_aside_reported_once_and_replaced_by_a_good_one(string kind, byte[] content)
    {
        using var dir = new TempFolder();
        File.WriteAllBytes(Path.Combine(dir.Path, KeyValueStore.FileName), content);
        var s = KeyValueStore.Open(dir.Path);
        Assert.False(string.IsNullOrEmpty(s.LoadProblem), kind);
        // Taking the problem clears it, so a caller that shows it to the player does so once; the
        // second call gives null.
        Assert.NotNull(s.TakeLoadProblem());
        Assert.Null(s.TakeLoadProblem());
        Assert.Equal(0, s.GetInt("Level"));
        Assert.Single(Directory.GetFiles(dir.Path, KeyValueStore.FileName + ".damaged-*"));
        // Moving the damaged file aside frees its name, and the store goes on empty but usable:
        // this save must produce a file that loads without a problem.
        s.SetInt("Level", 2);
        s.Save();
        var t = KeyValueStore.Open(dir.Path);
        Assert.Null(t.LoadProblem);
        Assert.Equal(2, t.GetInt("Level"));
    }

    /// <summary>
    /// Values are judged one by one: "three" and 1.5 are no ints, true is no float and 5 is no
    /// string, so these are dropped while their valid neighbours Prol and 随机 are kept.
    /// </summary>
    [Fact]
    public void Values_of_the_wrong_type_are_ignored_reported_and_cleaned_on_the_next_save()
    {
        using var dir = new TempFolder();
        File.WriteAllText(Path.Combine(dir.Path, KeyValueStore.FileName),
            """{ "ints": { "Level": "three", "Prol": 1, "big": 1.5 }, "floats": { "音效量": true }, "strings": { "关卡": 5, "随机": "1" }, "other": 1 }""");
        var s = KeyValueStore.Open(dir.Path);
        Assert.Contains("wrong type", s.LoadProblem);
        Assert.Equal(1, s.GetInt("Prol"));
        Assert.Equal("1", s.GetString("随机"));
        Assert.False(s.HasKey("Level"));
        Assert.Equal(1f, s.GetFloat("音效量", 1f));
        // Nothing was set since loading, so this writes only because dropping values marked the
        // store dirty. If it did not, the same problem would be reported at every start.
        s.SaveIfDirty();
        Assert.Null(KeyValueStore.Open(dir.Path).LoadProblem);
    }

    [Fact]
    public void The_folder_follows_the_environment()
    {
        // The variable belongs to the whole process, so the old value is put back even when the
        // assertion fails; a null old value removes the variable again.
        var old = Environment.GetEnvironmentVariable("LAWNLINE_DATA");
        try
        {
            Environment.SetEnvironmentVariable("LAWNLINE_DATA", "/tmp/lawnline-x");
            Assert.Equal("/tmp/lawnline-x", KeyValueStore.DefaultFolder());
        }
        finally { Environment.SetEnvironmentVariable("LAWNLINE_DATA", old); }
    }

    /// <summary>
    /// Files that are odd but still readable. 1e39 is beyond the largest float, about 3.4e38, so
    /// that key counts as missing, which the empty expected value stands for.
    /// </summary>
    public static IEnumerable<object[]> TolerantFiles() => new[]
    {
        // content, the key read, its value (as text), whether the file is reported as damaged or of the wrong type
        new object[] { "\uFEFF{ \"ints\": { \"Level\": 4 } }", "Level", "4", false },
        new object[] { "{ \"ints\": { \"Prol\": 1, \"Level\": 3, \"Level\": 4 } }", "Level", "4", false },
        new object[] { "{ \"ints\": { \"k\": 1 }, \"strings\": { \"k\": \"a\" } }", "k", "a", false },
        new object[] { "{ \"floats\": { \"音效量\": 1e39, \"ok\": 0.5 } }", "音效量", "", true },
    };

    [Theory]
    [MemberData(nameof(TolerantFiles))]
    public void Reading_skips_a_byte_order_mark_takes_the_last_of_a_repeated_key_and_refuses_floats_out_of_range(string content, string key, string value, bool reported)
    {
        using var dir = new TempFolder();
        var file = Path.Combine(dir.Path, KeyValueStore.FileName);
        // This encoding adds no byte order mark of its own, so the only one in the file is the one
        // a case carries in its content.
        File.WriteAllText(file, content, new System.Text.UTF8Encoding(false));
        var s = KeyValueStore.Open(dir.Path);
        Assert.Equal(reported, s.LoadProblem != null);
        // The null default lets a key without a string fall through to its int: Level gives "4",
        // while k, present as both, gives "a" because the string wins.
        string got = s.HasKey(key) ? (s.GetString(key, null) ?? s.GetInt(key).ToString()) : "";
        Assert.Equal(value, got);
        // Even the case that reports a problem leaves the file in place; moving aside is for files
        // that cannot be read at all.
        Assert.Empty(Directory.GetFiles(dir.Path, KeyValueStore.FileName + ".damaged-*"));
        // a file that is not clean (a key twice, a value dropped) is rewritten at the next save, even with no change
        if (!content.StartsWith('\uFEFF')) Assert.True(s.IsDirty);
        s.SaveIfDirty();
        s.Dispose();
        var text = File.ReadAllText(file);
        // Counting the quoted key in the raw text shows that a repeated key was written back once,
        // and a dropped one not at all; loading alone could not tell a duplicate.
        Assert.Equal(value == "" ? 0 : 1, System.Text.RegularExpressions.Regex.Matches(text, "\"" + key + "\"").Count);
        Assert.Null(KeyValueStore.Open(dir.Path).LoadProblem);
    }

    [Fact]
    public void Damaged_files_put_aside_in_the_same_second_keep_their_own_copies()
    {
        using var dir = new TempFolder();
        var file = Path.Combine(dir.Path, KeyValueStore.FileName);
        for (int i = 0; i < 3; i++)
        {
            File.WriteAllText(file, "{ damaged " + i);
            // Disposed at the end of each round, so the next round opens the folder as its owner
            // again.
            using var s = KeyValueStore.Open(dir.Path);
            Assert.NotNull(s.LoadProblem);
        }
        var aside = Directory.GetFiles(dir.Path, KeyValueStore.FileName + ".damaged-*");
        Assert.Equal(3, aside.Length);
        // The contents are sorted because the listing order of the files is not part of the rule;
        // three different texts prove that no copy overwrote another.
        Assert.Equal(new[] { "{ damaged 0", "{ damaged 1", "{ damaged 2" }, aside.Select(File.ReadAllText).Order());
    }

    [Fact]
    public void Only_the_copy_that_owns_the_folder_writes_it_and_a_killed_saves_leftovers_go_at_its_start()
    {
        using var dir = new TempFolder();
        // Shaped like the temporary file of a save that never finished; the owner removes it on
        // opening.
        var stray = Path.Combine(dir.Path, "." + KeyValueStore.FileName + ".999999.tmp");
        File.WriteAllText(stray, "{ \"ints\": {");
        var owner = KeyValueStore.Open(dir.Path);
        Assert.False(File.Exists(stray));
        owner.SetInt("Level", 5);
        Assert.True(owner.Save());

        File.WriteAllText(stray, "{");                                 // as if the owner were saving just now
        var second = KeyValueStore.Open(dir.Path);
        Assert.True(second.IsSecondCopy);
        Assert.True(File.Exists(stray));                               // not the second copy's to remove
        Assert.Equal(SaveFault.OtherCopy, second.TakeSaveNotice());
        Assert.Equal(SaveFault.None, second.TakeSaveNotice());         // said once
        Assert.Equal(5, second.GetInt("Level"));
        second.SetInt("Level", 1);
        // A refused save returns false and leaves the store dirty, so the change is not mistaken
        // for a stored one.
        Assert.False(second.Save());
        Assert.True(second.IsDirty);
        owner.Dispose();
        Assert.False(second.Save());                                   // still the second copy: it never writes its old state
        // Opened after the owner let go; finding 5 and not 1 shows that neither refused save
        // touched the file.
        Assert.Equal(5, KeyValueStore.Open(dir.Path).GetInt("Level"));
        second.Dispose();
    }
}
