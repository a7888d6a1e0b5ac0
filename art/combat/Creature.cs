namespace Zel.Art.Combat;

/// <summary>A monster's frames, in the order in which the client expects them.</summary>
enum Act { Stand, Breathe, StepLeft, StepRight, WindUp, Strike, Hurt }

/// <summary>A monster: drawn facing right, with the origin under the middle of its feet.</summary>
abstract class Creature(int template, int width, int height) : IPainter
{
    const int Columns = 3;

    /// <summary>Room around the standing size for the poses that lean and stretch.</summary>
    int Margin => Math.Min(12, width / 4);

    int CellWidth => width + 2 * Margin;

    int CellHeight => height + Margin + 2;

    /// <summary>The practice server sends it on demand instead of its coming with the client.</summary>
    protected virtual bool IsDownloaded => false;

    protected abstract void Draw(Brush b, Act act);

    public void Paint(Pack pack)
    {
        Act[] acts = Enum.GetValues<Act>();
        (int w, int h) = (Columns * CellWidth, (acts.Length + Columns - 1) / Columns * CellHeight);
        void DrawAtlas(Brush b)
        {
            foreach (Act act in acts) b.Cell(CellX(act), CellY(act), CellWidth, CellHeight, () => DrawPosed(b, act));
        }

        if (IsDownloaded)
        {
            pack.ServerPicture($"/mob/{template}", w, h, DrawAtlas);
            pack.ServerData($"/mob/{template}", FrameData(acts));
        }
        else
        {
            pack.Picture($"/Mob/{template}/img.png", w, h, DrawAtlas);
            pack.Data($"/Mob/{template}/data", FrameData(acts));
        }
    }

    int CellX(Act act) => (int)act % Columns * CellWidth;

    int CellY(Act act) => (int)act / Columns * CellHeight;

    void DrawPosed(Brush b, Act act)
    {
        // Tall creatures lean less, or they would leave their cells.
        float lean =
            act switch { Act.WindUp => -11, Act.Strike => 12, Act.Hurt => -14, Act.StepLeft => 3, Act.StepRight => -3, _ => 0 };
        b.At(CellWidth / 2f, CellHeight - 2.5f, () => Draw(b, act), lean * Math.Min(1, 34f / height));
    }

    /// <summary>One rectangle for each frame. The first is cut tight, because the client takes the monster's size from it.</summary>
    byte[] FrameData(Act[] acts)
    {
        var data = new DataWriter().Byte(acts.Length).Byte(0, Margin, Margin, width, height + 2);
        foreach (Act act in acts[1..]) data.Byte((int)act, CellX(act), CellY(act), CellWidth, CellHeight);

        data.Short(acts.Length).Byte(1).Short(-width / 2, -height).Byte(0);
        foreach (Act act in acts[1..]) data.Byte(1).Short(-CellWidth / 2, 2 - CellHeight).Byte((int)act);
        return data.Short(2, 0, 1);
    }

    /// <summary>How far the body sinks in the pose.</summary>
    protected static float Sink(Act act) => act switch { Act.Breathe => 1, Act.WindUp => 2, Act.StepLeft => -1, _ => 0 };

    /// <summary>How far the near foot is ahead; the far one is as far behind.</summary>
    protected static float Stride(Act act) => act switch { Act.StepLeft => 2.5f, Act.StepRight => -2.5f, Act.Strike => 2, _ => 0 };

    protected static void Eyes(Brush b, Act act, float x, float y, float gap, float size = 1.7f)
    {
        foreach (int side in (int[])[-1, 1])
        {
            float eye = x + side * gap / 2;
            if (act == Act.Hurt)
            {
                b.Stroke(Shape.Line(eye + side * size, y - size, eye - side * size * 0.6f, y, eye + side * size, y + size),
                    Palette.Ink, 0.9f);
                continue;
            }
            b.Fill(Shape.Oval(eye, y, size * 0.8f, size), Palette.Ink);
            b.Fill(Shape.Circle(eye + size * 0.2f, y - size * 0.4f, size * 0.36f), Palette.White);
            if (act is Act.WindUp or Act.Strike)
            {
                b.Stroke(Shape.Line(eye + side * size, y - size * 1.9f, eye - side * size, y - size * 1.1f), Palette.Ink, 0.9f);
            }
        }
    }

    protected static void Mouth(Brush b, Act act, float x, float y, float size = 1.6f)
    {
        if (act is Act.Strike or Act.Hurt) b.Flat(Shape.Oval(x, y + 0.6f, size, size * 0.9f), Palette.Red.Darker(), 0.5f);
        else b.Stroke(Shape.Arc(x, y - 0.5f, size, size * 0.8f, 20, 140), Palette.Ink, 0.7f);
    }

    protected static void Blush(Brush b, float x, float y) => b.Fill(Shape.Oval(x, y, 1.7f, 1.1f), Palette.Rose.Faded(0.8f));
}
