namespace Zel.Client.Effects;

/// <summary>Leaves or snow drifting down over the whole map, and lying on the ground for a while.</summary>
public sealed class FallingLeaves : BackgroudEffect
{
    const int ServerLeafImage = 11120, Flakes = 100, Frames = 4, RestTicks = 100, ExhaustReach = 80, ExhaustPush = 10;

    /// <summary>The tile set whose ground is drawn higher than its tiles.</summary>
    const int RaisedTileSet = 15;

    /// <summary>Snow leaves the frame height as it finds it.</summary>
    static readonly Dictionary<int, (string path, int? frameHeight)> strips = new()
    {
        [Leaves1] = ("/bg/lacay.png", 10),
        [Leaves2] = ("/bg/lacay2.png", 18),
        [Leaves3] = ("/bg/lacay3.png", 14),
        [Leaves4] = ("/bg/lacay4.png", 14),
        [Leaves5] = ("/bg/lacay5.png", 12),
        [Snow] = ("/bg/tuyet.png", null),
    };

    /// <summary>The height of one frame of the strip.</summary>
    public static int PIXEL = 16;

    /// <summary>The one strip that every kind of leaf and snow on the map draws: the kind built last sets it, and its frame
    /// height, for all.</summary>
    static Image? imgLacay;

    readonly Particle[] leaves;

    public FallingLeaves(int kind) : base(kind)
    {
        if (strips.TryGetValue(kind, out var strip))
        {
            imgLacay = GameCanvas.loadImageRMS(strip.path);
            PIXEL = strip.frameHeight ?? PIXEL;
        }
        else
        {
            PIXEL = 16;
            if (ServerStrip is { } loaded) imgLacay = loaded;
            else SmallImage.createImage(ServerLeafImage);
        }

        leaves = new Particle[kind == Snow ? Flakes : Res.random(15, 25)];
        foreach (ref Particle leaf in leaves.AsSpan())
        {
            (leaf.X, leaf.Y) = (Res.random(-10, TileMap.pxw + 10), Res.random(0, TileMap.pxh));
            if (Tumbles) (leaf.SpeedX, leaf.SpeedY) = (Res.random(-3, 3), Res.random(1, 4));
            else (leaf.Frame, leaf.SpeedX, leaf.SpeedY) = (Res.random(0, 2), Res.random(1, 3), Res.random(1, 3));
        }
    }

    bool Tumbles => typeEff is not (Snow or ServerLeaves);

    static Image? ServerStrip => SmallImage.imgNew.at(ServerLeafImage)?.img;

    protected override void update()
    {
        int groundOffset = TileMap.tileID == RaisedTileSet ? 10 : 0;
        for (int i = 0; i < leaves.Length; i++)
        {
            ref Particle leaf = ref leaves[i];
            if (!fallsThrough(i) && TileMap.tileTypeAt(leaf.X, leaf.Y + groundOffset, TileMap.T_TOP)) leaf.HasLanded = true;
            // Only the leaves that fall through come back from below the map.
            bool isGone = fallsThrough(i) && leaf.Y > TileMap.pxh;
            if (isGone || (leaf.HasLanded && ++leaf.Ticks >= RestTicks)) Restart(ref leaf);
            if (!leaf.HasLanded) Fall(ref leaf);
        }
    }

    static void Restart(ref Particle leaf)
    {
        (leaf.X, leaf.Y) = (Res.random(-10, TileMap.pxw + 50), Res.random(-50, 0));
        (leaf.Ticks, leaf.HasLanded) = (0, false);
    }

    void Fall(ref Particle leaf)
    {
        foreach (Teleport craft in Teleport.vTeleport)
        {
            if (craft.paintFire && Math.Abs(leaf.X - craft.x) < ExhaustReach && Math.Abs(leaf.Y - craft.y) < ExhaustReach)
            {
                leaf.X += leaf.X >= craft.x ? ExhaustPush : -ExhaustPush;
            }
        }
        leaf.X += leaf.SpeedX;
        leaf.Y += leaf.SpeedY;
        if (++leaf.Ticks <= (typeEff == Leaves2 ? 4 : 2)) return;
        leaf.Ticks = 0;
        if (Tumbles) leaf.Frame = (leaf.Frame + 1) % Frames;
    }

    protected override void paint(mGraphics g, WeatherLayer layer)
    {
        // The server's leaves take over the strip once it has come.
        if (typeEff == ServerLeaves && ServerStrip is { } loaded) imgLacay = loaded;
        if (layer is not (WeatherLayer.BehindActors or WeatherLayer.BeforeActors) || imgLacay is not { } strip) return;
        for (int i = 0; i < leaves.Length; i++)
        {
            ref Particle leaf = ref leaves[i];
            if (fallsThrough(i) != (layer == WeatherLayer.BeforeActors) || !isOnScreen(leaf)) continue;
            g.drawRegion(strip, 0, leaf.Frame * PIXEL, strip.getWidth(), PIXEL, 0, leaf.X, leaf.Y, 0);
        }
    }
}
