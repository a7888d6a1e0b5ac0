/*
 * Presses, drags and lifts a finger on a phone-sized canvas and checks which keys GamePad holds
 * down for each direction, and that none stays held after the lift.
 */
namespace Zel.Tests;

public class GamePadTests
{
    [Fact]
    public void TheFingersDirectionHoldsKeysUntilItIsLifted() => Game.Play(_ =>
    {
        (int X, int Dx, int Dy, int[] Keys)[] cases =
        [
            (80, 4, 4, []), (80, 5, 0, [KeyIndex.Right]), (80, 35, 20, []), (80, 20, 20, [KeyIndex.Right]),
            (80, 0, 30, [KeyIndex.Down]), (80, -30, 10, [KeyIndex.Left]), (80, 15, -26, [KeyIndex.Up, KeyIndex.Right]),
            (300, 30, 0, []),
        ];
        GameScr.isAnalog = 1;
        var (pad, canvas) = (new GamePad(), GameCanvas.instance);
        // An offset of (4, 4) is too small to count, while (5, 0) already holds Right. (15, -26)
        // holds two keys, and a touch that starts at x 300 holds none.
        foreach (var (x, dx, dy, keys) in cases)
        {
            canvas.pointerPressed(x, 150);
            for (int rest = 0; rest < 4; rest++) canvas.pointerDragged(x + dx, 150 + dy);
            pad.update();
            Assert.Equal(keys, Enumerable.Range(0, KeyIndex.Count).Where(key => GameCanvas.keyHold[key]));
            canvas.pointerReleased(x + dx, 150 + dy);
            pad.update();
            Assert.DoesNotContain(true, GameCanvas.keyHold);
        }
    }, new Setup { Phone = (1280, 720) });
}
