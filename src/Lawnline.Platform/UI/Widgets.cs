namespace Lawnline.Platform;

/// <summary>
/// The root of a tree of widgets. A screen canvas lays its widgets out in virtual pixels of the
/// 1280 × 720 screen (origin at the screen's centre, y up); a world canvas in world units. Canvases
/// draw over the world in the order of <see cref="SortingOrder"/>.
/// </summary>
public sealed class Canvas : Component
{
    public int SortingOrder;
    public bool WorldSpace;

    internal override void OnRegister(Engine engine) => engine.UI.RegisterCanvas(this);
}

/// <summary>A rectangle of the user interface: its size and pivot, in its canvas's units, at its object's transform.</summary>
public abstract class Widget : Component
{
    public Vector2 Size = new(100, 40);
    /// <summary>(0.5, 0.5) is the centre; (0, 0) the bottom left.</summary>
    public Vector2 Pivot = new(0.5f, 0.5f);
    /// <summary>Whether pointer clicks stop at this widget.</summary>
    public bool RaycastTarget = true;

    internal override void OnRegister(Engine engine) => engine.UI.RegisterWidget(this);
}

public enum FillMethod { Horizontal, Vertical, Radial }

/// <summary>A drawing (or a plain coloured rectangle when none is set) with a colour and a fill amount for bars and cooldown masks.</summary>
public sealed class UIImage : Widget
{
    public Drawing Drawing;
    public Color Color = Color.White;
    /// <summary>0 … 1; the part of the image shown, from <see cref="FillOrigin"/>.</summary>
    public float FillAmount = 1f;
    public FillMethod FillMethod = FillMethod.Vertical;
    /// <summary>0: from the left or bottom; 1: from the right or top.</summary>
    public int FillOrigin;
    /// <summary>Keep the drawing's proportions inside the rectangle.</summary>
    public bool PreserveAspect = true;
}

public enum TextAlign { Left, Center, Right }

public sealed class UIText : Widget
{
    public string Text = "";
    public float FontSize = 24f;
    public Color Color = Color.White;
    public TextAlign Align = TextAlign.Center;
}

/// <summary>A call a button makes when clicked, set in data: a method by name on an object, with an optional argument.</summary>
[Serializable]
public sealed class ButtonAction
{
    public GameObject Target;
    /// <summary>The component type that has the method, or null for every component of the target (as a message).</summary>
    public string Component;
    public string Method;
    public object Argument;
}

/// <summary>A clickable rectangle: when interactable, a click calls the data listeners, then those added at run time.</summary>
public sealed class UIButton : Widget
{
    public bool Interactable = true;
    public List<ButtonAction> OnClick = new();
    [NoClone] internal List<Action> runtimeListeners = new();
    /// <summary>Colour multiplier shown while not interactable.</summary>
    public Color DisabledTint = new(0.55f, 0.55f, 0.55f, 1f);

    internal override void OnCloned(Component source) => runtimeListeners = new List<Action>();

    public void AddListener(Action a) => runtimeListeners.Add(a);
    public void RemoveAllListeners() => runtimeListeners.Clear();

    /// <summary>Acts as a click: the data listeners, then the run-time ones.</summary>
    public void Click()
    {
        if (!Interactable || IsDestroyed) return;
        foreach (var a in OnClick.ToArray()) UISystem.Run(a);
        foreach (var l in runtimeListeners.ToArray()) l();
    }
}

/// <summary>A one-line text field the player types into.</summary>
public sealed class UIInputField : Widget
{
    public string Text = "";
    public string Placeholder = "";
    public float FontSize = 20f;
    public Color Color = Color.Black;
    public int CharacterLimit = 32;
    [NoClone] internal bool focused;
    public bool IsFocused => focused;
    public event Action<string> EndEdit;
    internal void RaiseEndEdit() => EndEdit?.Invoke(Text);
}

/// <summary>A choice among options; <see cref="Value"/> is the chosen index.</summary>
public sealed class UIDropdown : Widget
{
    public List<string> Options = new();
    public int Value;
    public float FontSize = 20f;
    [NoClone] internal bool open;
    public event Action<int> ValueChanged;
    internal void RaiseChanged() => ValueChanged?.Invoke(Value);
}

public sealed class UIToggle : Widget
{
    public bool IsOn;
    public string Label = "";
    public event Action<bool> ValueChanged;
    internal void RaiseChanged() => ValueChanged?.Invoke(IsOn);
}

public sealed class UISlider : Widget
{
    public float Value = 1f;
    public float Min = 0f;
    public float Max = 1f;
    public event Action<float> ValueChanged;
    internal void RaiseChanged() => ValueChanged?.Invoke(Value);
}

public enum LayoutKind { Horizontal, Vertical, Grid }

/// <summary>Arranges the active child widgets in a row, a column or a grid, each frame.</summary>
public sealed class UILayout : Component
{
    public LayoutKind Kind = LayoutKind.Horizontal;
    public float Spacing = 4f;
    public Vector2 CellSize = new(80, 100);
    /// <summary>Columns of a grid.</summary>
    public int Columns = 8;
    public Vector2 Padding = new(4, 4);
}
