namespace Zel.Client.Panels;

/// <summary>The keys that the panel reads.</summary>
public static class PanelKeys
{
    public static bool select => GameCanvas.keyPressed[KeyIndex.Fire] || GameCanvas.keyPressed[KeyIndex.LeftSoft];
    public static bool back => GameCanvas.keyPressed[KeyIndex.RightSoft];

    /// <summary>-1 when left was pressed, 1 for right, else 0.</summary>
    public static int stepX => axis(GameCanvas.keyPressed, KeyIndex.Left, KeyIndex.Right);

    /// <summary>-1 when up was pressed, 1 for down, else 0.</summary>
    public static int stepY => axis(GameCanvas.keyPressed, KeyIndex.Up, KeyIndex.Down);

    public static int heldX => stepX != 0 ? stepX : axis(GameCanvas.keyHold, KeyIndex.Left, KeyIndex.Right);
    public static int heldY => stepY != 0 ? stepY : axis(GameCanvas.keyHold, KeyIndex.Up, KeyIndex.Down);

    /// <summary>Keeps a press of left or right from acting a second time in this tick.</summary>
    public static void consumeStepX() => GameCanvas.keyPressed[KeyIndex.Left] = GameCanvas.keyPressed[KeyIndex.Right] = false;

    static int axis(bool[] keys, int less, int more) => keys[less] ? -1 : keys[more] ? 1 : 0;
}
