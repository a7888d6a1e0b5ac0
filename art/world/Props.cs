namespace Zel.Art.World;

/// <summary>A background item: its picture, which stands on its bottom centre, and the layer in which it is painted.</summary>
sealed record Prop(int Image, int Width, int Height, int Layer, Action<Brush> Draw)
{
    /// <summary>Only the practice server has the picture, so the client must ask for it.</summary>
    public bool IsDownloaded { get; init; }

    /// <summary>How far its foot stands below the top of the ground tile: the nearer, the lower.</summary>
    public int Sink => Layer switch { 1 => 3, 2 => 7, _ => 26 };
}

/// <summary>The background items, and the table of their templates that the practice server sends.</summary>
sealed class Props : IPainter
{
    const int Far = 1, Ground = 2, Near = 3;

    public static readonly Prop Oak = new(1, 96, 112, Ground, b =>
        Plants.Tree(b, Palette.Grass.Mix(Palette.Leaf, 0.3f), Palette.Red));
    public static readonly Prop FarOak = Oak with { Layer = Far };
    public static readonly Prop Blossom = new(2, 96, 112, Ground, b => Plants.Tree(b, Palette.Rose.Lighter(0.15f), Palette.White));
    public static readonly Prop Pine = new(3, 60, 108, Ground, Plants.Pine);
    public static readonly Prop FarPine = Pine with { Layer = Far };
    public static readonly Prop Palm = new(4, 84, 104, Ground, Plants.Palm);
    public static readonly Prop Toadstool = new(5, 80, 96, Ground, Plants.Toadstool);
    public static readonly Prop FarToadstool = Toadstool with { Layer = Far };
    public static readonly Prop Cactus = new(6, 44, 62, Ground, Plants.Cactus);
    public static readonly Prop Bush = new(7, 48, 26, Ground, b => Plants.Bush(b, Palette.Leaf.Lighter(0.12f)));
    public static readonly Prop NearBush = Bush with { Layer = Near };
    public static readonly Prop Rock = new(8, 44, 28, Ground, Buildings.Rock);
    public static readonly Prop Fence = new(9, 72, 26, Ground, Buildings.Fence);
    public static readonly Prop Signpost = new(10, 32, 40, Ground, Buildings.Signpost);

    /// <summary>The game draws moving water into this one.</summary>
    public static readonly Prop Basin = new(11, 48, 46, Ground, Buildings.Basin);

    public static readonly Prop Cottage = new(12, 128, 100, Ground, Buildings.Cottage);
    public static readonly Prop GourdHouse = new(13, 104, 108, Ground, Buildings.GourdHouse);
    public static readonly Prop ClayHouse = new(14, 124, 92, Ground, Buildings.ClayHouse);
    public static readonly Prop Lantern = new(15, 32, 62, Ground, Buildings.Lantern);
    public static readonly Prop Banner = new(16, 32, 84, Ground, Buildings.Banner);
    public static readonly Prop Mooring = new(17, 72, 124, Ground, Buildings.Mooring);
    public static readonly Prop Shrine = new(18, 44, 54, Ground, Buildings.Shrine) { IsDownloaded = true };

    /// <summary>Its image id makes it a distant piece, which the game shifts against the camera.</summary>
    public static readonly Prop Isle = new(79, 60, 56, Far,
        b => b.At(0, -30, () => Motifs.FloatingIsle(0xFFB4A49C, 0xFF86C47C)(b, new Noise(3))));

    /// <summary>A template's id is its place here.</summary>
    public static readonly Prop[] All =
    [
        Oak, FarOak, Blossom, Pine, FarPine, Palm, Toadstool, FarToadstool, Cactus, Bush, NearBush, Rock, Fence, Signpost, Basin,
        Cottage, GourdHouse, ClayHouse, Lantern, Banner, Mooring, Shrine, Isle,
    ];

    public void Paint(Pack pack)
    {
        foreach (Prop prop in All.DistinctBy(prop => prop.Image))
        {
            Action<string, int, int, Action<Brush>> add = prop.IsDownloaded ? pack.ServerPicture : pack.Picture;
            string folder = prop.IsDownloaded ? "scenery" : "mapBackGround";
            add($"/{folder}/{prop.Image}.png", prop.Width, prop.Height, b =>
                b.At(prop.Width / 2, prop.Height - 1, () => prop.Draw(b)));
        }
        DataWriter templates = new DataWriter().Short(All.Length);
        foreach (Prop prop in All)
            templates.Short(prop.Image).Byte(prop.Layer).Short((TileSets.Size - prop.Width) / 2, prop.Sink - prop.Height).Byte(0);
        pack.ServerData("/map/props", templates);
    }
}
