namespace Zel.Client.Auto;

// Where the editor writes each button's name, so that no two names run together.
static partial class ButtonPad
{
    /// <summary>How far above its button a name starts; the line's own spacing keeps its letters clear of the button.</summary>
    const int LabelRise = 8;

    /// <summary>The names drawn so far in this frame, so that the next one can keep clear of them.</summary>
    static Box[] labels = [];
    static int placedLabels;

    static void ForgetLabels()
    {
        if (labels.Length < buttons.Length) labels = new Box[buttons.Length];
        placedLabels = 0;
    }

    /// <summary>
    /// A name stands above its button; where that would run into a name already drawn or cover another button, it
    /// stands below it, or a line higher, and failing all three, above it after all.
    /// </summary>
    static Box PlaceLabel(Button button, int width, int height)
    {
        Box area = button.Area;
        ReadOnlySpan<int> tops = [area.Y - LabelRise, area.Bottom + 1, area.Y - LabelRise - height - 1];
        Box chosen = new(area.CentreX - width / 2, tops[0], width, height);
        foreach (int top in tops)
        {
            Box tried = chosen with { Y = top };
            if (Collides(tried, button)) continue;
            chosen = tried;
            break;
        }
        if (placedLabels < labels.Length) labels[placedLabels++] = chosen;
        return chosen;
    }

    static bool Collides(Box label, Button owner)
    {
        for (int i = 0; i < placedLabels; i++)
        {
            if (label.Overlaps(labels[i], margin: 1)) return true;
        }
        foreach (var other in buttons)
        {
            if (other != owner && label.Overlaps(other.Area)) return true;
        }
        return label.Overlaps(SaveBox) || label.Overlaps(ResetBox) || label.Y < 0;
    }
}
