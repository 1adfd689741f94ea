using System.Text;
using System.Text.RegularExpressions;
using Lawnline.Game;

namespace Lawnline.Tests.Core;

/// <summary>
/// Rules on the game's source that keep the shared code free of kinds: no file of the battle core or the
/// level flow names a kind (a string equal to a kind's <c>标签</c> or its template name, or a kind's class),
/// and every template, resource or scene name that the code loads by a literal exists in the data.
/// </summary>
public class 种类规则Tests
{
    /// <summary>The kinds the game is to have, whether their templates exist yet or not; the data's "Obj_" templates add their own.</summary>
    static readonly string[] 种类名 =
    {
        "Z射线僵尸", "Z科技传送僵尸", "Z科技兴奋剂", "Z科技压制者机器人", "Z科技堡垒机器人", "Z科技堡垒机器人护盾", "Z科技悬浮机器人", "Z科技护盾机器人", "Z科技旗帜",
        "Z科技磁暴履带车", "乌龟骑手僵尸", "侍卫菇", "全息花圈", "公主向日葵", "军图僵尸", "冰花", "冰西瓜投手", "南瓜罩", "双子向日葵", "史莱姆僵尸", "向日葵", "周刊僵尸",
        "咖啡豆", "嘈杂石榴", "国王菇", "土豆地雷", "坚果墙", "垃圾桶僵尸", "墓碑", "复仇菇", "复制松果", "大喷菇", "大嘴花", "大盾蕨", "大篷车僵尸", "大蒜", "大锤菇",
        "天使棉", "宅宅萝卜", "宇宙坚果", "宇宙榛子炮", "宇宙花", "宇宙苹果", "宇宙葫芦", "宇宙西瓜", "宇宙豆", "小喷菇", "小弟芽", "小种子", "小蛙", "山竹花",
        "幽灵辣椒", "忍者僵尸", "忧郁菇", "急救萝卜", "恶魔坚果墙", "恶魔西瓜投手", "搏击手僵尸", "撑杆僵尸", "救生圈塑料盆僵尸", "救生圈普通僵尸", "旗帜僵尸", "无赖花",
        "普通僵尸", "普通小鬼", "普通巨尸", "机枪豌豆", "根除者僵尸机甲", "榴莲投手", "樱桃炸弹", "橄榄球僵尸", "橄榄球巨尸", "毁灭菇", "毒樟木", "毒爆菇", "毒蝎草",
        "气球僵尸", "沉默苹果", "油糊地衣", "法老王僵尸", "海盗小鬼盾僵尸", "深海巨尸", "潜行小鬼", "火炬树桩", "火龙小鬼", "火龙果炮", "热狗小鬼", "焰皇花", "燃爆向日葵",
        "燃爆机关豌豆", "燃爆椰子树", "燃爆豌豆", "狙击豌豆", "玉米狗", "玉米狗窝", "玻璃门僵尸", "电鱼僵尸", "睡莲", "矿工僵尸", "磁暴红莓", "窝瓜", "竹笋炮", "美人樱",
        "美须藤", "胆小菇", "胖墩僵尸", "胡萝卜角龙", "脑子商贩", "舞者僵尸", "荆棘刺王蓟", "荆棘剑龙", "荆棘地刺", "荆棘射手", "荆棘钢地刺", "荆棘魔地刺", "蒲公英",
        "蛇草", "蝴蝶兰", "裂荚豌豆", "西瓜投手", "西瓜迫击炮", "读报僵尸", "豌豆射手", "豌豆教父", "豌豆田", "贪食茄巨兽", "贪食茄贡品", "超新星僵尸", "路障", "路障僵尸",
        "迅猛萝幼苗", "迅猛萝猎手", "迪斯科僵尸", "野虎草", "铁栅门僵尸", "铁桶僵尸", "闹鬼僵尸", "闹鬼幽灵", "阳光菇", "雷蘑菇", "霸王蕉", "骑士向日葵", "骑士豌豆",
        "高坚果", "魅惑菇", "魔术师僵尸", "魔法书叶", "魔法柠檬", "魔法玫瑰", "魔法莲蓬", "魔法闪耀根", "鲜血花圈", "黏液菇", "黑暗骑士僵尸", "黑洞瓜", "鼓风草"
    };

    /// <summary>Classes named like kinds that are not kinds: the companion that follows its owner.</summary>
    static readonly string[] 非种类类 = { "AI_空格ai" };

    /// <summary>
    /// Names under flow/ allowed to stand for a while (file, name): none since the level flow's rework. A rework
    /// that lands in parts lists here what it still has to remove.
    /// </summary>
    static readonly (string file, string name)[] 流程待移除 =
    {
    };

    static readonly string[] 共享目录 = { "core", "flow" };

    [Fact]
    public void No_file_of_the_battle_core_or_the_level_flow_names_a_kind()
    {
        var kinds = 全部种类();
        var bad = new List<string>();
        foreach (var (file, code, strings) in 源文件(共享目录))
        {
            foreach (var (s, line) in strings)
                if (kinds.Contains(s) || (s.StartsWith("Obj_", StringComparison.Ordinal) && kinds.Contains(s[4..])))
                    bad.Add($"{file}:{line}: \"{s}\"");
            foreach (Match m in 类名.Matches(code))
                if (!非种类类.Contains(m.Value)) bad.Add($"{file}:{行号(code, m.Index)}: {m.Value}");
        }
        bad.RemoveAll(b => 流程待移除.Any(a => b.StartsWith(a.file + ":", StringComparison.Ordinal) && (b.EndsWith(": \"" + a.name + "\"", StringComparison.Ordinal) || b.EndsWith(": " + a.name, StringComparison.Ordinal))));
        Assert.True(bad.Count == 0, "kinds named in shared code:\n" + string.Join("\n", bad));
    }

    [Fact]
    public void The_flow_allow_list_holds_only_names_that_still_stand()
    {
        var kinds = 全部种类();
        var found = new HashSet<(string, string)>();
        foreach (var (file, code, strings) in 源文件(new[] { "flow" }))
        {
            foreach (var (s, _) in strings) found.Add((file, s));
            foreach (Match m in 类名.Matches(code)) found.Add((file, m.Value));
        }
        Assert.Empty(流程待移除.Where(a => !found.Contains(a)));
    }

    [Fact]
    public void Every_name_the_code_loads_by_a_literal_exists_in_the_data()
    {
        var res = new ResourceSet(DataSet.LoadFresh(DataSet.DefaultRoot(), GameAssembly.Assembly));
        var files = 源文件(new[] { "" }).ToList();
        // const string fields, so that a name given through a constant is checked too
        var consts = new Dictionary<string, string>(StringComparer.Ordinal);
        foreach (var (_, code, strings) in files)
            foreach (Match m in 常量.Matches(code)) consts[m.Groups[1].Value] = strings[int.Parse(m.Groups[2].Value)].text;
        var bad = new List<string>();
        int checkedNames = 0;
        foreach (var (file, code, strings) in files)
            foreach (Match m in 加载.Matches(code))
            {
                var arg = m.Groups["arg"].Value;
                string name;
                if (m.Groups["lit"].Success) name = strings[int.Parse(m.Groups["lit"].Value)].text;
                else if (!consts.TryGetValue(arg[(arg.LastIndexOf('.') + 1)..], out name)) continue;
                checkedNames++;
                bool exists = m.Groups["call"].Value is "LoadScene" or "LoadSceneNow" or "HasScene"
                    ? res.HasScene(name)
                    : res.HasTemplate(name) || res.GetSound(name) != null || res.GetDrawing(name) != null || res.GetArmature(name) != null;
                if (!exists) bad.Add($"{file}:{行号(code, m.Index)}: \"{name}\"");
            }
        Assert.True(bad.Count == 0, "names loaded that the data lacks:\n" + string.Join("\n", bad));
        Assert.True(checkedNames > 5, "the scan found almost no loads: has the code's way of loading changed?");
    }

    // ------------------------------------------------------------------ the kinds and the sources

    static readonly Regex 类名 = new(@"(?<![\w])B?AI_\w+?ai(?![\w])", RegexOptions.Compiled);
    static readonly Regex 常量 = new(@"const\s+string\s+(\w+)\s*=\s*\u0001(\d+)\u0002", RegexOptions.Compiled);
    static readonly Regex 加载 = new(@"(?<call>LoadTemplate|Load<[^>]*>|GetTemplate|GetTemplateRequired|LoadScene|LoadSceneNow|HasScene)\s*\(\s*(?<arg>\u0001(?<lit>\d+)\u0002|[\w.]+)\s*\)", RegexOptions.Compiled);

    static HashSet<string> 全部种类()
    {
        var set = new HashSet<string>(种类名, StringComparer.Ordinal);
        var res = new ResourceSet(DataSet.LoadFresh(DataSet.DefaultRoot(), GameAssembly.Assembly));
        foreach (var n in res.TemplateNames)
        {
            if (!n.StartsWith("Obj_", StringComparison.Ordinal)) continue;
            set.Add(n[4..]);
            var a = res.GetTemplate(n).GetComponent<Data_单位主属性>();
            if (!string.IsNullOrEmpty(a?.标签)) set.Add(a.标签);
        }
        return set;
    }

    static int 行号(string code, int index) => 1 + code.AsSpan(0, index).Count('\n');

    /// <summary>
    /// The game's source files under the folders (relative to src/Lawnline.Game; "" for all): each file's path,
    /// its code with comments removed and every string literal replaced by \u0001n\u0002, and its literals
    /// (text and line). Interpolated strings count as code, not as literals.
    /// </summary>
    static IEnumerable<(string file, string code, List<(string text, int line)> strings)> 源文件(string[] folders)
    {
        var root = Path.Combine(仓库(), "src", "Lawnline.Game");
        foreach (var f in folders)
            foreach (var path in Directory.EnumerateFiles(Path.Combine(root, f), "*.cs", SearchOption.AllDirectories).Order(StringComparer.Ordinal))
            {
                if (path.Contains(Path.DirectorySeparatorChar + "obj" + Path.DirectorySeparatorChar) || path.Contains(Path.DirectorySeparatorChar + "bin" + Path.DirectorySeparatorChar)) continue;
                var (code, strings) = 拆分(File.ReadAllText(path));
                yield return (Path.GetRelativePath(root, path).Replace('\\', '/'), code, strings);
            }
    }

    static string 仓库()
    {
        for (var d = new DirectoryInfo(AppContext.BaseDirectory); d != null; d = d.Parent)
            if (File.Exists(Path.Combine(d.FullName, "Lawnline.sln"))) return d.FullName;
        throw new InvalidOperationException("the repository (Lawnline.sln) was not found above " + AppContext.BaseDirectory);
    }

    /// <summary>A small C# lexer: comments dropped (their line breaks kept), literals taken out.</summary>
    static (string code, List<(string, int)> strings) 拆分(string s)
    {
        var code = new StringBuilder(s.Length);
        var strings = new List<(string, int)>();
        int line = 1, i = 0;
        while (i < s.Length)
        {
            char c = s[i];
            if (c == '\n') { line++; code.Append(c); i++; }
            else if (c == '/' && i + 1 < s.Length && s[i + 1] == '/')
                while (i < s.Length && s[i] != '\n') i++;
            else if (c == '/' && i + 1 < s.Length && s[i + 1] == '*')
            {
                int end = s.IndexOf("*/", i + 2, StringComparison.Ordinal);
                end = end < 0 ? s.Length : end + 2;
                foreach (var ch in s.AsSpan(i, end - i)) if (ch == '\n') { line++; code.Append('\n'); }
                i = end;
            }
            else if (c == '\'')
            {
                int j = i + 1;
                while (j < s.Length && s[j] != '\'') j += s[j] == '\\' ? 2 : 1;
                code.Append("' '");
                i = j + 1;
            }
            else if (c == '"' || (c == '@' && i + 1 < s.Length && s[i + 1] == '"'))
            {
                bool verbatim = c == '@';
                int start = line;
                var (text, next) = 字符串(s, verbatim ? i + 2 : i + 1, verbatim, ref line);
                code.Append('\u0001').Append(strings.Count).Append('\u0002');
                strings.Add((text, start));
                i = next;
            }
            else if (c == '$')
            {
                // an interpolated string: its text is code (names built at run time), its holes are scanned as code
                int j = i;
                while (j < s.Length && s[j] is '$' or '@') j++;
                if (j >= s.Length || s[j] != '"') { code.Append(c); i++; continue; }
                j++;
                int depth = 0;
                while (j < s.Length && !(s[j] == '"' && depth == 0))
                {
                    if (s[j] == '\n') line++;
                    if (s[j] == '{' && j + 1 < s.Length && s[j + 1] == '{' && depth == 0) { j += 2; continue; }
                    if (s[j] == '{') depth++;
                    else if (s[j] == '}' && depth > 0) depth--;
                    else if (s[j] == '"' && depth > 0)
                    {
                        var (_, next) = 字符串(s, j + 1, false, ref line);
                        j = next;
                        continue;
                    }
                    else if (s[j] == '\\' && depth == 0) j++;
                    code.Append(depth > 0 ? s[j] : ' ');
                    j++;
                }
                i = j + 1;
            }
            else { code.Append(c); i++; }
        }
        return (code.ToString(), strings);
    }

    static (string text, int next) 字符串(string s, int i, bool verbatim, ref int line)
    {
        var b = new StringBuilder();
        while (i < s.Length)
        {
            char c = s[i];
            if (c == '\n') line++;
            if (verbatim && c == '"' && i + 1 < s.Length && s[i + 1] == '"') { b.Append('"'); i += 2; continue; }
            if (c == '"') return (b.ToString(), i + 1);
            if (!verbatim && c == '\\' && i + 1 < s.Length)
            {
                char e = s[i + 1];
                b.Append(e switch { 'n' => '\n', 't' => '\t', 'r' => '\r', '0' => '\0', _ => e });
                i += 2;
                continue;
            }
            b.Append(c);
            i++;
        }
        return (b.ToString(), i);
    }
}
