/*
 * Runs a column of text fields and passes typed keys to the focused one. Subclasses fill tf; row
 * steps and taps both end in processFocus, which keeps the focus index and the fields' own flags
 * in agreement.
 */
namespace Zel.Client.Screens;

/// <summary>A screen of stacked text fields, of which at most one has the focus.</summary>
public abstract class FormScreen : mScreen
{
    protected const int FieldPitch = 35;

    public TField[] tf { get; protected set; } = [];

    /// <summary>The index of the field that the keys go to.</summary>
    protected int focus { get; private set; }

    public override void update()
    {
        foreach (TField input in tf) input.update();
    }

    /// <summary>
    /// Goes by the fields' flags, not by the index: until processFocus has run, focus is 0 but no
    /// field takes the keys.
    /// </summary>
    public override void keyPress(int keyCode) => Array.Find(tf, static input => input.isFocus)?.keyPressed(keyCode);

    public override void updateKey()
    {
        if (Backdrop.isCovered) return;
        // The length is checked first, since there is nothing to wrap round in an empty form.
        if (Backdrop.takeRowStep() is not 0 and var step && tf.Length > 0) processFocus(focusAfter(step));
        // Comes after the row step, so a tap in the same tick wins.
        if (Array.FindIndex(tf, Backdrop.isReleasedIn) is >= 0 and var tapped) processFocus(tapped);
        base.updateKey();
        // Cleared last, once the base class has had its turn with the keys.
        GameCanvas.clearKeyPressed();
    }

    protected virtual int focusAfter(int step) => Backdrop.wrap(focus + step, tf.Length);

    protected void processFocus(int index)
    {
        focus = index;
        for (int i = 0; i < tf.Length; i++) tf[i].isFocus = i == index;
    }

    protected static TField createField(string hint, int x, int y, int width) =>
        new() { name = hint, x = x, y = y, width = width, height = ITEM_HEIGHT + 2 };

    protected void paintFields(mGraphics g)
    {
        foreach (TField input in tf) input.paint(g);
    }
}
