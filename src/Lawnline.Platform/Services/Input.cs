namespace Lawnline.Platform;

/// <summary>The keys the game reads.</summary>
public enum Key
{
    None = 0,
    A, B, C, D, E, F, G, H, I, J, K, L, M, N, O, P, Q, R, S, T, U, V, W, X, Y, Z,
    Alpha0, Alpha1, Alpha2, Alpha3, Alpha4, Alpha5, Alpha6, Alpha7, Alpha8, Alpha9,
    Space, Return, Escape, Backspace, Tab, Delete,
    Up, Down, Left, Right,
    LeftBracket, RightBracket, Minus, Period, Comma,
    LeftShift, RightShift, LeftControl, RightControl,
    F1, F2, F3, F4, F5, F6, F7, F8, F9, F10, F11, F12,
    Count,
}

/// <summary>
/// Pointer and keyboard state for one frame. A host writes the next frame's state (the desktop from the
/// window, the headless host from a script); <see cref="BeginFrame"/> makes it current, so "down" and "up"
/// mean "changed since the last frame".
/// </summary>
public sealed class InputState
{
    const int Buttons = 3;
    readonly bool[] buttonNext = new bool[Buttons], buttonNow = new bool[Buttons], buttonPrev = new bool[Buttons];
    readonly bool[] pressedNext = new bool[Buttons], releasedNext = new bool[Buttons];
    readonly bool[] keyNext = new bool[(int)Key.Count], keyNow = new bool[(int)Key.Count], keyPrev = new bool[(int)Key.Count];
    readonly bool[] keyPressedNext = new bool[(int)Key.Count], keyReleasedNext = new bool[(int)Key.Count];
    readonly bool[] keyDown = new bool[(int)Key.Count], keyUp = new bool[(int)Key.Count];
    readonly bool[] btnDown = new bool[Buttons], btnUp = new bool[Buttons];
    Vector2 pointerNext, pointer;
    readonly System.Text.StringBuilder textNext = new(), text = new();

    /// <summary>The pointer in virtual-screen pixels (origin top left, y down).</summary>
    public Vector2 PointerPosition => pointer;
    /// <summary>Characters typed this frame.</summary>
    public string TypedText => text.ToString();

    // ---- read by the game ----
    public bool GetPointer(int button) => buttonNow[button];
    public bool GetPointerDown(int button) => btnDown[button];
    public bool GetPointerUp(int button) => btnUp[button];
    public bool GetKey(Key k) => keyNow[(int)k];
    public bool GetKeyDown(Key k) => keyDown[(int)k];
    public bool GetKeyUp(Key k) => keyUp[(int)k];

    /// <summary>The pointer in world units through the main camera.</summary>
    public Vector3 PointerWorld => Camera.Main?.ScreenToWorld(pointer) ?? Vector3.Zero;

    // ---- written by a host ----
    public void SetPointer(Vector2 screen) => pointerNext = screen;
    public void SetButton(int button, bool held)
    {
        if (held && !buttonNext[button]) pressedNext[button] = true;
        if (!held && buttonNext[button]) releasedNext[button] = true;
        buttonNext[button] = held;
    }
    public void SetKey(Key k, bool held)
    {
        int i = (int)k;
        if (held && !keyNext[i]) keyPressedNext[i] = true;
        if (!held && keyNext[i]) keyReleasedNext[i] = true;
        keyNext[i] = held;
    }
    public void AddText(string s) => textNext.Append(s);

    /// <summary>Makes the written state current. A press and release written before one frame both count.</summary>
    internal void BeginFrame()
    {
        pointer = pointerNext;
        for (int i = 0; i < Buttons; i++)
        {
            buttonPrev[i] = buttonNow[i];
            btnDown[i] = pressedNext[i] || (buttonNext[i] && !buttonPrev[i]);
            btnUp[i] = releasedNext[i] || (!buttonNext[i] && buttonPrev[i] && !pressedNext[i]);
            buttonNow[i] = buttonNext[i] || pressedNext[i];
            pressedNext[i] = releasedNext[i] = false;
        }
        for (int i = 0; i < keyNow.Length; i++)
        {
            keyPrev[i] = keyNow[i];
            keyDown[i] = keyPressedNext[i] || (keyNext[i] && !keyPrev[i]);
            keyUp[i] = keyReleasedNext[i] || (!keyNext[i] && keyPrev[i] && !keyPressedNext[i]);
            keyNow[i] = keyNext[i] || keyPressedNext[i];
            keyPressedNext[i] = keyReleasedNext[i] = false;
        }
        text.Clear(); text.Append(textNext); textNext.Clear();
    }
}

/// <summary>The current engine's input, for the game's code.</summary>
public static class Input
{
    static InputState S => Engine.Current.Input;
    public static Vector2 PointerPosition => S.PointerPosition;
    public static Vector3 PointerWorld => S.PointerWorld;
    public static bool GetPointer(int button) => S.GetPointer(button);
    public static bool GetPointerDown(int button) => S.GetPointerDown(button);
    public static bool GetPointerUp(int button) => S.GetPointerUp(button);
    public static bool GetKey(Key k) => S.GetKey(k);
    public static bool GetKeyDown(Key k) => S.GetKeyDown(k);
    public static bool GetKeyUp(Key k) => S.GetKeyUp(k);
}
