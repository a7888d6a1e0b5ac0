namespace Zel.Client.Panels;

/// <summary>The keys that the panel reads, in the layout of the device.</summary>
public static class PanelKeys
{
    const int LeftSoft = 12, RightSoft = 13;

    static int upKey => Main.isPC ? 21 : 2;
    static int downKey => Main.isPC ? 22 : 8;
    static int leftKey => Main.isPC ? 23 : 4;
    static int rightKey => Main.isPC ? 24 : 6;

    public static bool fire => GameCanvas.keyPressed[Main.isPC ? 25 : 5];
    public static bool select => fire || GameCanvas.keyPressed[LeftSoft];
    public static bool back => GameCanvas.keyPressed[RightSoft];

    /// <summary>-1 when left was pressed, 1 for right, else 0.</summary>
    public static int stepX => axis(GameCanvas.keyPressed, leftKey, rightKey);

    /// <summary>-1 when up was pressed, 1 for down, else 0.</summary>
    public static int stepY => axis(GameCanvas.keyPressed, upKey, downKey);

    public static int heldX => stepX != 0 ? stepX : axis(GameCanvas.keyHold, leftKey, rightKey);
    public static int heldY => stepY != 0 ? stepY : axis(GameCanvas.keyHold, upKey, downKey);

    /// <summary>Keeps a press of left or right from acting a second time in this tick.</summary>
    public static void consumeStepX() => GameCanvas.keyPressed[leftKey] = GameCanvas.keyPressed[rightKey] = false;

    static int axis(bool[] keys, int less, int more) => keys[less] ? -1 : keys[more] ? 1 : 0;
}
