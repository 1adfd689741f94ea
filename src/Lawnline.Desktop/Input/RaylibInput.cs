using System.Text;
using Lawnline.Desktop.Core;
using Raylib_cs;

namespace Lawnline.Desktop.Input;

/// <summary>
/// Writes the window's mouse, touch and keyboard state into the engine's input before each step: the
/// pointer in virtual-screen pixels through the letterbox, mouse buttons 0 (left), 1 (right), 2 (middle),
/// a touch as the pointer with button 0 held, the keys the game reads, and the characters typed.
/// </summary>
internal sealed class RaylibInput
{
    static readonly (Key Key, KeyboardKey Raylib)[] Keys = BuildKeys();
    readonly StringBuilder typed = new();
    bool touching;

    static (Key, KeyboardKey)[] BuildKeys()
    {
        var list = new List<(Key, KeyboardKey)>();
        for (int i = 0; i < 26; i++) list.Add((Key.A + i, KeyboardKey.A + i));
        for (int i = 0; i < 10; i++) list.Add((Key.Alpha0 + i, KeyboardKey.Zero + i));
        for (int i = 0; i < 12; i++) list.Add((Key.F1 + i, KeyboardKey.F1 + i));
        list.Add((Key.Space, KeyboardKey.Space)); list.Add((Key.Return, KeyboardKey.Enter));
        list.Add((Key.Escape, KeyboardKey.Escape)); list.Add((Key.Backspace, KeyboardKey.Backspace));
        list.Add((Key.Tab, KeyboardKey.Tab)); list.Add((Key.Delete, KeyboardKey.Delete));
        list.Add((Key.Up, KeyboardKey.Up)); list.Add((Key.Down, KeyboardKey.Down));
        list.Add((Key.Left, KeyboardKey.Left)); list.Add((Key.Right, KeyboardKey.Right));
        list.Add((Key.LeftBracket, KeyboardKey.LeftBracket)); list.Add((Key.RightBracket, KeyboardKey.RightBracket));
        list.Add((Key.Minus, KeyboardKey.Minus)); list.Add((Key.Period, KeyboardKey.Period)); list.Add((Key.Comma, KeyboardKey.Comma));
        list.Add((Key.LeftShift, KeyboardKey.LeftShift)); list.Add((Key.RightShift, KeyboardKey.RightShift));
        list.Add((Key.LeftControl, KeyboardKey.LeftControl)); list.Add((Key.RightControl, KeyboardKey.RightControl));
        return list.ToArray();
    }

    public void Write(InputState input, Letterbox box)
    {
        Vector2 pointer;
        // On the desktop raylib may report the mouse as a touch too: a touch counts only when no other
        // mouse button is behind it.
        bool touch = Raylib.GetTouchPointCount() > 0 && !Raylib.IsMouseButtonDown(MouseButton.Right) && !Raylib.IsMouseButtonDown(MouseButton.Middle);
        if (touch) pointer = Raylib.GetTouchPosition(0);
        else pointer = Raylib.GetMousePosition();
        input.SetPointer(box.WindowToVirtual(pointer));
        input.SetButton(0, Raylib.IsMouseButtonDown(MouseButton.Left) || touch);
        input.SetButton(1, Raylib.IsMouseButtonDown(MouseButton.Right));
        input.SetButton(2, Raylib.IsMouseButtonDown(MouseButton.Middle));
        touching = touch;
        foreach (var (k, r) in Keys) input.SetKey(k, Raylib.IsKeyDown(r));
        typed.Clear();
        for (int c = Raylib.GetCharPressed(); c != 0; c = Raylib.GetCharPressed())
            if (c >= 0x20) typed.Append(char.ConvertFromUtf32(c));
        if (typed.Length > 0) input.AddText(typed.ToString());
    }

    public bool Touching => touching;
}
