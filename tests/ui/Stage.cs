namespace Zel.Tests;

/// <summary>An empty screen that takes the splash screen's place, for stories about one widget.</summary>
class Stage : mScreen
{
    /// <summary>The captions of the <see cref="Entry"/> commands that were performed, in order.</summary>
    public readonly List<string> Performed = [];

    public Stage() => switchToMe();

    public Command Entry(string caption) => new(caption, () => Performed.Add(caption));

    public MyVector<Command> Entries(int count) => [.. Enumerable.Range(0, count).Select(i => Entry($"Mục {i}"))];

    public override void updateKey()
    {
        base.updateKey();
        GameCanvas.clearKeyPressed();
    }
}

/// <summary>A stage with two text fields; the first has the focus.</summary>
sealed class FormStage : Stage
{
    public readonly TField First = new() { x = 100, y = 60, width = 100, height = 22, isFocus = true };
    public readonly TField Second = new() { x = 100, y = 120, width = 100, height = 22 };

    public static FormStage Current => (FormStage)GameCanvas.currentScreen;

    public override void keyPress(int keyCode) => (First.isFocus ? First : Second).keyPressed(keyCode);

    public override void update()
    {
        First.update();
        Second.update();
    }

    public override void paint(mGraphics g)
    {
        First.paint(g);
        Second.paint(g);
    }
}
