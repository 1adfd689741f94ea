namespace Lawnline.Game;

/// <summary>
/// The sandbox: its panel read into the level manager's sandbox values every frame, its pause and
/// its reset. (The values are read where units are planted.)
/// </summary>
public static class 关卡沙盒
{
    /// <summary>
    /// Reads the sandbox panel into the sandbox values. A number field is read only when it holds a
    /// finite number (in the invariant culture; a size must also be above 0); otherwise the value keeps
    /// its last setting and the field's text turns red until it holds a number again.
    /// </summary>
    public static void 读沙盒面板(Mannger_UI管理器 ui)
    {
        if (ui.沙盒数据栏_阵营.IsAlive()) ui.沙盒数据_阵营 = ui.沙盒数据栏_阵营.Value != 0 ? 2 : 1;
        if (ui.沙盒数据栏_方向.IsAlive()) ui.沙盒数据_方向 = ui.沙盒数据栏_方向.Value == 0 ? 1f : -1f;
        if (!ui.沙盒原色已记)
        {
            ui.沙盒原色已记 = true;
            for (int i = 0; i < 9; i++) { var f = 沙盒栏(ui, i); ui.沙盒原色[i] = f.IsAlive() ? f.Color : Color.Black; }
        }
        for (int i = 0; i < 9; i++)
        {
            var f = 沙盒栏(ui, i);
            if (!f.IsAlive()) continue;
            var text = f.Text;
            if (string.IsNullOrEmpty(text)) { f.Color = ui.沙盒原色[i]; continue; }
            if (!沙盒数值(text, i, out float v)) { f.Color = Mannger_UI管理器.沙盒拒绝色; continue; }
            f.Color = ui.沙盒原色[i];
            switch (i)
            {
                case 0: ui.沙盒数据_生命值 = v; break;
                case 1: ui.沙盒数据_临界值 = v; break;
                case 2: ui.沙盒数据_防具值 = v; break;
                case 3: ui.沙盒数据_攻击力 = v; break;
                case 4: ui.沙盒数据_移动速度 = v; break;
                case 5: ui.沙盒数据_移动动画 = v; break;
                case 6: ui.沙盒数据_攻击动画 = v; break;
                case 7: ui.沙盒数据_攻击范围 = v; break;
                case 8: ui.沙盒数据_尺寸 = v; break;
            }
        }
        if (ui.沙盒数据栏_无法移动.IsAlive()) ui.沙盒数据_无法移动 = ui.沙盒数据栏_无法移动.IsOn;
        if (ui.沙盒数据栏_无法攻击.IsAlive()) ui.沙盒数据_无法攻击 = ui.沙盒数据栏_无法攻击.IsOn;
        if (ui.沙盒数据栏_植物叠加.IsAlive()) ui.沙盒数据_植物叠加 = ui.沙盒数据栏_植物叠加.IsOn;
        if (ui.沙盒数据栏_无敌.IsAlive()) ui.沙盒数据_无敌 = ui.沙盒数据栏_无敌.IsOn;
        var m = Mannger_游戏管理器.GetMannger;
        if (ui.沙盒数据栏_白天.IsAlive() && m.IsAlive()) m.游戏属性_白天 = ui.沙盒数据栏_白天.IsOn;
        if (ui.沙盒数据栏_暂停.IsAlive())
            ui.沙盒数据栏_暂停.Color = 流程.游戏速度() > 0f ? Color.White : new Color(0.75f, 0.75f, 0.75f, 1f);
    }

    static UIInputField 沙盒栏(Mannger_UI管理器 ui, int i) => i switch
    {
        0 => ui.沙盒数据栏_生命值,
        1 => ui.沙盒数据栏_临界值,
        2 => ui.沙盒数据栏_防具值,
        3 => ui.沙盒数据栏_攻击力,
        4 => ui.沙盒数据栏_移动速度,
        5 => ui.沙盒数据栏_移动动画,
        6 => ui.沙盒数据栏_攻击动画,
        7 => ui.沙盒数据栏_攻击范围,
        _ => ui.沙盒数据栏_尺寸,
    };

    /// <summary>
    /// A sandbox field's number: a finite number written with a point (whatever the machine's
    /// language); the two animation fields and the size are percentages, read as fractions. A size is
    /// checked after that division: a normal float above 0, so that it is not 0 and the unit's collider,
    /// which divides by it, stays finite.
    /// </summary>
    public static bool 沙盒数值(string text, int 栏, out float v)
    {
        v = 0f;
        if (!float.TryParse(text.Trim(), System.Globalization.NumberStyles.Float, System.Globalization.CultureInfo.InvariantCulture, out var x) || !float.IsFinite(x))
            return false;
        float r = 栏 >= 5 && 栏 != 7 ? x / 100f : x;
        if (栏 == 8 && !(r > 0f && float.IsNormal(r))) return false;
        v = r;
        return true;
    }

    /// <summary>The sandbox pause: stops or resumes the battle; a battle that has ended stays ended.</summary>
    public static void 暂停(Mannger_UI管理器 ui)
    {
        if (ui.游戏结束) return;
        流程.设置游戏速度(流程.游戏速度() == 0f ? 1f : 0f);
    }

    /// <summary>The sandbox reset: reloads the scene.</summary>
    public static void 初始化()
    {
        流程.请求广告("沙盒初始化");
        Engine.Current.LoadScene(Engine.Current.ActiveSceneName);
    }
}
