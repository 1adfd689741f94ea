namespace Lawnline.Platform;

/// <summary>Knows the canvases and widgets; turns pointer input into clicks on the topmost interactable widget.</summary>
public sealed partial class UISystem
{
    readonly Engine engine;
    internal readonly List<Canvas> canvases = new();
    internal readonly List<Widget> widgets = new(512);

    internal UISystem(Engine engine) { this.engine = engine; }

    internal void RegisterCanvas(Canvas c) => canvases.Add(c);
    internal void RegisterWidget(Widget w) => widgets.Add(w);
    internal void DropDestroyed() { canvases.RemoveAll(c => c.destroyed); widgets.RemoveAll(w => w.destroyed); }

    /// <summary>Runs a data listener: the named method on the target's component (or on all its components).</summary>
    internal static void Run(ButtonAction a)
    {
        if (a?.Target == null || a.Target.IsDestroyed || string.IsNullOrEmpty(a.Method)) return;
        if (string.IsNullOrEmpty(a.Component)) { a.Target.SendMessage(a.Method, a.Argument); return; }
        for (int i = 0; i < a.Target.ComponentCount; i++)
        {
            var c = a.Target.GetComponentAt(i);
            if (c.GetType().Name != a.Component) continue;
            MethodCache.GetRequired(c.GetType(), a.Method)(c, a.Argument);
            return;
        }
        Log.Warn($"button target '{a.Target.Name}' has no component {a.Component}");
    }

    /// <summary>Called once per frame by the engine, after Start and before the frame callbacks.</summary>
    internal void ProcessPointer() => ProcessPointerCore();

    partial void ProcessPointerPartial();

    /// <summary>Fills the list (cleared first) with the screen canvases' widgets, back to front (see <see cref="RenderSystem.BuildScreen"/>).</summary>
    internal void BuildScreen(List<DrawItem> into) { into.Clear(); BuildScreenPartial(into); }
    partial void BuildScreenPartial(List<DrawItem> into);

    /// <summary>Appends the widgets of world-space canvases to the world list (called by the render system before it sorts).</summary>
    internal void AppendWorldWidgets(List<DrawItem> into) => AppendWorldWidgetsPartial(into);
    partial void AppendWorldWidgetsPartial(List<DrawItem> into);
    void ProcessPointerCore() => ProcessPointerPartial();
}
