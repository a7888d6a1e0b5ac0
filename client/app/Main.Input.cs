/*
 * Passes each round of raw input events on to the game canvas. checkInput adds up the wheel
 * notches and hands the rest to forwardKey or forwardPointer, which keeps the last mouse position
 * and whether the button is held. GuiPass calls checkInput while this tab receives input and letGo
 * when it stops; letGo clears hasInput, so it runs once per loss of input.
 */
using Zel.Platform;

namespace Zel.Client.App;

public sealed partial class Main
{
    bool hasInput, isButtonHeld;
    int mouseX, mouseY;

    static GameCanvas canvas => GameMidlet.gameCanvas;

    /// <summary>
    /// With an inset of 40 and a zoom level of 2, pixel 240 becomes (240 - 40) / 2 = 100.
    /// </summary>
    int pointerX => (mouseX - mGraphics.inset) / mGraphics.zoomLevel;

    int pointerY => mouseY / mGraphics.zoomLevel + mGraphics.addYWhenOpenKeyBoard;

    void checkInput(ReadOnlySpan<InputEvent> input)
    {
        hasInput = true;
        try
        {
            int notches = 0;
            foreach (InputEvent e in input)
            {
                if (e.Kind == InputKind.Wheel) notches += e.Notches;
                else if (e.Kind is InputKind.KeyDown or InputKind.KeyUp) forwardKey(e);
                else forwardPointer(e);
            }
            // Needs no new event: a finger at rest is still reported on every pass.
            if (isButtonHeld) canvas.pointerDragged(pointerX, pointerY);
            canvas.scrollMouse(notches);
            canvas.pointerMouse(pointerX, mouseY / mGraphics.zoomLevel);
        }
        catch (Exception e)
        {
            Guard.report("input", e);
        }
    }

    /// <summary>The releases of what is held now go to another tab or to the overlay, and would never arrive here.</summary>
    void letGo()
    {
        if (isButtonHeld) GameCanvas.clearAllPointerEvent();
        GameCanvas.clearKeyHold();
        hasInput = isButtonHeld = false;
    }

    /// <summary>
    /// A release counts only after a press seen here; after letGo, a late one merely updates the
    /// stored position.
    /// </summary>
    void forwardPointer(InputEvent e)
    {
        (mouseX, mouseY) = (e.X, e.Y);
        if (e.Kind == InputKind.PointerDown)
        {
            isButtonHeld = true;
            canvas.pointerPressed(pointerX, pointerY);
        }
        else if (e.Kind == InputKind.PointerUp && isButtonHeld)
        {
            // A flick may move and let go within one tick; it is still no click.
            isButtonHeld = false;
            canvas.pointerDragged(pointerX, pointerY);
            canvas.pointerReleased(pointerX, pointerY);
        }
    }

    static void forwardKey(InputEvent e)
    {
        int code = (e.Key, e.Shift) switch
        {
            (KeyboardKey.Minus, true) => '_',
            (KeyboardKey.Alpha2, true) => '@',
            _ => MyKeyMap.map(e.Key),
        };
        if (code == 0) return;
        if (e.Kind == InputKind.KeyDown) canvas.keyPressedz(code);
        else canvas.keyReleasedz(MyKeyMap.map(e.Key));
    }
}
