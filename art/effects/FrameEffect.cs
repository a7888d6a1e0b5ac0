namespace Zel.Art.Effects;

/// <summary>An animation as an atlas of equal cells and the data file that plays them in order.</summary>
/// <param name="Lift">How far above the effect's point the centre of a cell lies.</param>
/// <param name="Draw">Draws around the centre of the cell, at a time from 0 up to 1.</param>
sealed record FrameEffect(int Id, int W, int H, int Frames, int TicksPerFrame, int Lift, Action<Brush, float> Draw)
{
    /// <summary>A rectangle's origin must fit a byte.</summary>
    int Columns => Math.Min(Frames, 255 / W + 1);

    int Rows => (Frames + Columns - 1) / Columns;

    public void AddTo(Pack pack)
    {
        pack.ZoomedData($"/effectdata/{Id}/data", Data());
        pack.Picture($"/effectdata/{Id}/img", Columns * W, Rows * H, DrawAtlas);
    }

    /// <summary>Leaves the effect out of the client, so that it must be downloaded.</summary>
    public void AddToServer(Pack pack)
    {
        pack.ServerData($"/effect/{Id}", Data());
        pack.ServerPicture($"/effect/{Id}", Columns * W, Rows * H, DrawAtlas);
    }

    /// <summary>Packages it as the frames of the monster with this id.</summary>
    public void AddAsMonster(Pack pack)
    {
        pack.Data($"/Mob/{Id}/data", Data());
        pack.Picture($"/Mob/{Id}/img", Columns * W, Rows * H, DrawAtlas);
    }

    void DrawAtlas(Brush b)
    {
        foreach (int frame in Enumerable.Range(0, Frames))
        {
            b.Cell(frame % Columns * W, frame / Columns * H, W, H,
                () => b.At(W / 2f, H / 2f, () => Draw(b, (float)frame / Frames)));
        }
    }

    byte[] Data()
    {
        if ((Rows - 1) * H > 255) throw new InvalidOperationException($"Effect {Id} has too many frames of its size.");
        var data = new DataWriter().Byte(Frames);
        for (int frame = 0; frame < Frames; frame++) data.Byte(frame, frame % Columns * W, frame / Columns * H, W, H);
        data.Short(Frames);
        for (int frame = 0; frame < Frames; frame++) data.Byte(1).Short(-W / 2, -H / 2 - Lift).Byte(frame);
        int[] sequence = [.. Enumerable.Range(0, Frames * TicksPerFrame).Select(tick => tick / TicksPerFrame)];

        // From 201 on, a sequence is split into runs by the owner's state; this mark gives the one run to every state.
        if (Id >= 201) sequence = [.. sequence, -498];
        return data.Short(sequence.Length).Short(sequence);
    }
}
