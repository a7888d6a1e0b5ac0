namespace Zel.Tests.Driver;

// Input goes through the platform's queue, as the window's does. Positions are logical units.
public sealed partial class Game
{
    public void Tap(int x, int y) => Send(Pointer(InputKind.PointerDown, x, y), Pointer(InputKind.PointerUp, x, y));

    /// <summary>Waits for a text to be on the screen and at rest, and taps its topmost showing.</summary>
    public void Tap(string text)
    {
        Rect? before = null;
        bool MenuSlides() => GameCanvas.menu.showMenu && GameCanvas.currentDialog == null && GameCanvas.menu.isScrolling();
        Until(() => before == (before = Find(text)) && before != null && !MenuSlides(), what: $"\"{text}\" is on the screen");
        Rect box = before!.Value;
        Tap((box.X + box.W / 2) / mGraphics.zoomLevel, (box.Y + box.H / 2) / mGraphics.zoomLevel);
    }

    /// <summary>Presses, moves in one step a tick, and lets go.</summary>
    public void Drag(int fromX, int fromY, int toX, int toY, int steps = 8)
    {
        PointerDown(fromX, fromY);
        for (int i = 1; i <= steps; i++) MovePointer(fromX + (toX - fromX) * i / steps, fromY + (toY - fromY) * i / steps);
        PointerUp(toX, toY);
    }

    public void PointerDown(int x, int y) => Send(Pointer(InputKind.PointerDown, x, y));

    public void MovePointer(int x, int y) => Send(Pointer(InputKind.PointerMove, x, y));

    public void PointerUp(int x, int y) => Send(Pointer(InputKind.PointerUp, x, y));

    /// <param name="notches">Up is positive.</param>
    public void Wheel(int notches) => Send(new InputEvent(InputKind.Wheel, Notches: notches));

    public void Press(KeyboardKey key, bool shift = false) =>
        Send(new InputEvent(InputKind.KeyDown, Key: key, Shift: shift), new InputEvent(InputKind.KeyUp, Key: key, Shift: shift));

    public void Hold(KeyboardKey key) => Send(new InputEvent(InputKind.KeyDown, Key: key));

    public void Release(KeyboardKey key) => Send(new InputEvent(InputKind.KeyUp, Key: key));

    /// <summary>Presses the key of each character; "\n" is Return and "\b" Backspace.</summary>
    public void Type(string text)
    {
        foreach (char c in text) Press(c == '\n' ? KeyboardKey.Return : (KeyboardKey)c);
    }

    /// <summary>Queues events and ticks until all have been seen.</summary>
    public void Send(params ReadOnlySpan<InputEvent> events)
    {
        foreach (InputEvent e in events) Machine.Input.Add(e);
        while (!Machine.Input.IsEmpty) Tick();
    }

    static InputEvent Pointer(InputKind kind, int x, int y) => new(kind, x * mGraphics.zoomLevel, y * mGraphics.zoomLevel);
}
