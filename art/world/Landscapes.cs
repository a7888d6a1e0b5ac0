/*
 * Paints the layers of the landscape backgrounds. Paint holds a table from a name pattern to a
 * list of heights and drawing actions; the methods below it build those lists, and a layer's place
 * in its list becomes the number in its file name. The actions run only when Add wraps a picture's
 * brush in a Layer and passes it in. Calls in a chain paint in order, so what comes later covers
 * what came earlier, and hills, water or mist after a Scatter hide the feet of its motifs.
 */
using static Zel.Art.World.Motifs;

namespace Zel.Art.World;

/// <summary>
/// The layers of every background type, nearest first. The game stacks them by their heights, and each height is chosen so
/// that its layer shows above the one before while the player stands on the ground.
/// </summary>
sealed class Landscapes : IPainter
{
    /// <summary>
    /// Doubles as the second colour of the peaks in Meadow and of the peaks and pines of type 17.
    /// </summary>
    static readonly SKColor Cloud = Palette.White;

    public void Paint(Pack pack)
    {
        // The key is a format string whose {0} takes the layer's index: "0{0}-1" with index 2
        // gives "02-1", saved as /bg/b02-1.png. Type 1 must stay below eleven layers, because its
        // index 10 would give "110", the name of type 11's first layer.
        var types = new Dictionary<string, (int Height, Action<Layer> Draw)[]>
        {
            // The three entries share one plan and differ in colours, given as zenith, haze, rock,
            // hill and wood. Their names differ too, and so do their seeds, so the trees and
            // clouds also stand elsewhere.
            ["0{0}"] = Meadow(0xFF3FA9F0, 0xFFD8F3FA, 0xFF8FB4DC, 0xFF8FD07A, 0xFF55AE55),
            ["0{0}-1"] = Meadow(0xFF6C6BC0, 0xFFFFD29A, 0xFFB48CB4, 0xFFB9B267, 0xFF7B9448),
            ["0{0}-2"] = Meadow(0xFF7FB7D8, 0xFFF3F0DA, 0xFFA9B6C8, 0xFFC9CB7C, 0xFF9DAA52),
            ["1{0}"] = Forest(),
            ["2{0}"] = Coast(),
            ["3{0}"] = GoldenSky(),
            ["4{0}"] = Swamp(),
            ["5{0}"] = Terraces(),
            ["6{0}"] = Lagoon(),
            ["7{0}"] = ToadstoolValley(),
            ["8{0}"] = Desert(),
            ["9{0}"] = Ruins(),
            ["10{0}"] = DuskSky(),
            ["11{0}"] = Night(),
            ["12{0}"] = CloudSea(),
            ["13{0}"] = [(70, l => l.Hills(16, 9, 3, 0xFFCBE4EE, 0xFFDDF1F5).Hills(38, 8, 2, 0xFFD6ECF3, 0xFFE8F8F8)
                .Mist(45, 0xFFE8F8F8))],
            ["14{0}"] = Highlands(0xFF5FD3B4, 0xFFE6F8DC, Tower(0xFFA6CFC0, 0xFF8CCBA4), 0xFF7CC68A, Bamboo(0xFF3F9A58), 0xFF4FA55C),
            ["15{0}"] = Underworld(),
            ["16{0}"] = Highlands(0xFF3E3E3E, 0xFF9A7466, Peak(0xFF65545C), 0xFF4E4452, Spire(0xFF352F40, Palette.Gold), 0xFF302A38),
            ["17{0}"] = Highlands(0xFF8FBCE6, 0xFFF0F7FC, Peak(0xFFA9C0DE, Cloud), 0xFFDCEAF6, Pine(0xFF4C8690, Cloud), 0xFFC9DFF0),
            ["18{0}"] = Highlands(0xFFE9A06C, 0xFFFFEDC2, Peak(0xFFD0A08E), 0xFFDDA65C, RoundTree(0xFFD2602F), 0xFFB8823E),
            ["19{0}"] = LavaSea(),
        };
        foreach ((string name, (int Height, Action<Layer> Draw)[] layers) in types)
        {
            // Reordering a list renames its pictures, since the index comes from the position
            // alone.
            foreach ((int index, (int height, Action<Layer> draw)) in layers.Index())
                Add(pack, string.Format(name, index), height, draw);
        }
        // A single picture with a fixed name, so it stays out of the table and its numbering.
        Add(pack, "82-1", 110, l => l.Scatter(6, 108, 110, 0.5f, 0.9f, Mesa(0xFFB58AA0)).Mist(60, 0xFFD9B3A8));
    }

    /// <summary>
    /// The seed is computed from the name, so the same name gives the same landscape in every run,
    /// which string.GetHashCode would not, as .NET varies it per process. "10" gives (7 * 31 + 49)
    /// * 31 + 48 = 8294. Renaming a layer rearranges it, and so does adding a call early in its
    /// chain, because later calls draw on the same noise.
    /// </summary>
    static void Add(Pack pack, string name, int height, Action<Layer> draw) =>
        pack.Picture($"/bg/b{name}.png", Layer.Width, height, b =>
            draw(new Layer(b, height, name.Aggregate(7, (sum, c) => sum * 31 + c))));

    /// <summary>
    /// Distance comes from mixing in haze: the trees of the second layer take 0.36 of it, and the
    /// small peaks of the third take 0.45 and are drawn before the larger, clearer ones. That third
    /// layer sinks into plain haze, the colour in which the sky behind it ends, so no seam shows.
    /// </summary>
    static (int, Action<Layer>)[] Meadow(SKColor zenith, SKColor haze, SKColor rock, SKColor hill, SKColor wood) =>
    [
        (90, l => l.Hills(38, 7, 2, hill.Mix(wood, 0.45f), wood)
            .Scatter(9, 44, 52, 0.75f, 1.05f, RoundTree(wood.Mix(Palette.Leaf, 0.5f)))
            .Billows(58, 11, wood.Lighter(0.18f), wood.Mix(Palette.Leaf, 0.55f))
            .Undergrowth(72, wood.Lighter(0.15f), Palette.Cream)),
        (70, l => l.Hills(20, 10, 2, hill.Mix(haze, 0.42f), hill.Mix(haze, 0.25f))
            .Scatter(16, 30, 37, 0.3f, 0.46f, Pine(wood.Mix(haze, 0.36f))).Hills(42, 7, 3, hill.Lighter(0.12f), hill)
            .Mist(58, hill)),
        (80, l => l.Scatter(7, 76, 78, 0.45f, 0.58f, Peak(rock.Mix(haze, 0.45f)))
            .Scatter(4, 78, 80, 0.6f, 0.78f, Peak(rock, Cloud)).Mist(36, haze)),
        (130, l => l.Sky(zenith, zenith.Mix(haze, 0.3f), zenith.Mix(haze, 0.7f), haze).Sun(372, 46, 13, 0xFFFFF0A8)
            .Clouds(5, 78, 100, Cloud.Mix(haze, 0.4f), haze, 0.8f).Clouds(4, 34, 72, Cloud, haze.Mix(zenith, 0.18f))),
    ];

    /// <summary>
    /// The third layer depends on its order. Its trunks stand at rows 96 to 100, and the bank
    /// painted next is solid from row 92 (84 + 0.8 * 10), so it buries their feet; the canopy comes
    /// last and hangs over their upper parts.
    /// </summary>
    static (int, Action<Layer>)[] Forest() =>
    [
        (110, l => l.Scatter(8, 52, 58, 0.6f, 0.9f, Toadstool(0xFFC9674A, 0xFFB9C48C)).Billows(52, 14, 0xFF4FA552, 0xFF2C7A45)
            .Undergrowth(70, 0xFF459850, Palette.Gold)),
        (110, l => l.Scatter(10, 62, 70, 1, 1.45f, RoundTree(0xFF3F9560)).Billows(62, 13, 0xFF63B474, 0xFF449862)),
        (130, l => l.Scatter(8, 96, 100, 0.8f, 1.3f, Trunk(0xFF3F7563)).Billows(84, 10, 0xFF83C796, 0xFF63B083)
            .Canopy(30, 0xFF3E9460, 0xFF22694C)),
        (150, l => l.Sky(0xFF8FD6B0, 0xFFEDF9C4, 0xFFB4E3B4).Scatter(14, 148, 150, 0.4f, 0.8f, Trunk(0xFF9DD0AC))),
    ];

    /// <summary>
    /// A beach, three strips of sea and a sky. The beach layer begins with bare glints on a
    /// transparent ground, which lie over the water of the layers behind it.
    /// </summary>
    static (int, Action<Layer>)[] Coast()
    {
        // Three layers end in this same sea colour, and the middle one is made of it entirely, so
        // they join into one surface. In the fourth, the water is a strip 2 high that covers the
        // feet of the islands. It asks for 0 glints, as there is no room: they would have to lie
        // between rows 25 and 20.
        SKColor sea = 0xFF45BBE3, glint = 0xFFB9EDF8;
        return
        [
            (110, l => l.Glints(24, 2, 34, glint).Hills(40, 4, 2, 0xFFD9F7F8, 0xFF8EDDEA)
                .Hills(47, 4, 2, 0xFFF7E2A8, 0xFFE9C888).Scatter(6, 52, 58, 0.9f, 1.2f, Palm(0xFF35995A))
                .Undergrowth(66, 0xFFC4B468, Palette.Rose)),
            (36, l => l.Glints(14, 2, 26, glint).Water(28, sea, glint, 12)
                .Scatter(3, 29, 30, 0.18f, 0.28f, Tower(0xFF8FA9B0, 0xFF58B070)).Water(31, sea, glint, 14)),
            (20, l => l.Water(0, sea, glint, 34)),
            (24, l => l.Scatter(9, 23, 24, 0.12f, 0.23f, Tower(0xFF96C4DA, 0xFF85C6BA)).Water(22, sea, sea, 0)),
            (56, l => l.Sky(0xFF2FA6EA, 0xFF8AD3F5, 0xFFE3F7FC).Sun(318, 26, 9, 0xFFFFF0A8)
                .Clouds(7, 24, 50, Cloud, 0xFFCFEBF8, 0.65f)),
        ];
    }

    /// <summary>
    /// Follows the plan of Coast with rock for sand. In the second layer the water starts at row 29
    /// of 36, so its glints run from 29 + 3 to 36 - 4, which is row 32 both times: they form a
    /// single line on the far shore.
    /// </summary>
    static (int, Action<Layer>)[] LavaSea()
    {
        // As with the sea, the shared lava colour joins the second, third and fourth layers, so
        // change it here and not in one of them.
        SKColor lava = 0xFFE8592A, glint = Palette.Gold, basalt = 0xFF4A2B35;
        return
        [
            (110, l => l.Glints(30, 2, 40, glint).Scatter(7, 52, 56, 0.25f, 0.5f, Peak(basalt))
                .Hills(50, 4, 4, basalt, basalt.Darker())),
            (36, l => l.Glints(16, 2, 26, glint).Scatter(4, 30, 31, 0.08f, 0.16f, Mesa(0xFF6A3236)).Water(29, lava, glint)),
            (20, l => l.Water(0, lava, glint, 40)),
            (30, l => l.Scatter(9, 29, 30, 0.15f, 0.28f, Peak(0xFF6D3040, Palette.Orange)).Water(28, lava, lava, 0)),
            (56, l => l.Sky(0xFF3A1830, 0xFF8E2F38, 0xFFF09248).Clouds(7, 20, 44, 0xFF6B3140, 0xFFA8463E, 0.7f)),
        ];
    }

    /// <summary>
    /// There is no ground here: isles float at rows 34 to 62, above a cloud bank that begins at 96.
    /// The middle layer is cloud alone.
    /// </summary>
    static (int, Action<Layer>)[] GoldenSky()
    {
        // Closes both the nearest layer and the sky, so the screen below the front bank has the
        // colour of the horizon.
        SKColor gold = 0xFFF9CF6E;
        return
        [
            (130, l => l.Scatter(4, 34, 62, 0.7f, 1.2f, FloatingIsle(0xFFC98F68, 0xFF8FC052))
                .Billows(96, 15, Cloud, 0xFFFFEFC0).Mist(106, gold)),
            (50, l => l.Billows(12, 11, 0xFFFFF8DC, 0xFFFCE2A0)),
            (160, l => l.Sky(0xFFEE9A4E, 0xFFF5B65C, gold).Sun(340, 104, 16, Palette.Cream)
                .Clouds(9, 70, 156, 0xFFFFF3CC, 0xFFFBDC8E)),
        ];
    }

    /// <summary>
    /// The second layer is water from its top row, and the third ends in the same water from row 70
    /// of 80, so the pool runs on from one to the other. The flat leaves are an inline motif that
    /// ignores its noise argument; they vary only in place and scale.
    /// </summary>
    static (int, Action<Layer>)[] Swamp()
    {
        SKColor water = 0xFF6FB393, haze = 0xFFBFE3BC;
        return
        [
            (110, l => l.Scatter(18, 46, 52, 0.7f, 1.15f, Reeds(0xFF2F7A50)).Hills(48, 4, 4, 0xFF4E9A50, 0xFF3E8450)
                .Undergrowth(62, 0xFF62AE5C, Palette.Rose)),
            (40, l => l.Water(0, water, haze, 30)
                .Scatter(12, 8, 32, 0.6f, 1.1f, (b, _) => b.Fill(Shape.Oval(0, 0, 7, 2), 0xFF4C9C5C))),
            (80, l => l.Billows(52, 12, 0xFFA2D2AC, 0xFF8CC4A2).Scatter(7, 68, 70, 1.1f, 1.6f, RoundTree(0xFF3F9468))
                .Billows(65, 6, 0xFF6CB47C, 0xFF4C9C6C).Water(70, water, haze, 14)),
            (130, l => l.Sky(0xFF3F8F88, 0xFF7DC0A0, haze).Clouds(7, 26, 76, 0xFF9ED0B4, 0xFF69AC9A, 1.3f)),
        ];
    }

    /// <summary>
    /// The steps of the nearest layer must be drawn from the top down. Hills fills everything from
    /// its row to the bottom, so the one at row 7 would bury those at 19 and 32 if it came last.
    /// </summary>
    static (int, Action<Layer>)[] Terraces()
    {
        SKColor haze = 0xFFC9F6EE;
        return
        [
            (50, l => l.Hills(7, 5, 3, 0xFF7ED0B0, 0xFF57B79C).Hills(19, 4, 4, 0xFF6CC8A4, 0xFF47A890)
                .Hills(32, 3, 3, 0xFF5CBE9A, 0xFF3F9E88)),
            (60, l => l.Scatter(13, 28, 32, 0.45f, 0.7f, Toadstool(0xFF58A8D8, 0xFFBFE6DE))
                .Hills(28, 6, 3, 0xFF9FE0C8, 0xFF84D2BA).Mist(40, haze)),
            (70, l => l.Scatter(9, 66, 68, 0.35f, 0.66f, Tower(0xFF94D6E0, 0xFF86DAC8)).Mist(34, haze)),
            (125, l => l.Sky(0xFF31C8EE, 0xFF7CE8F4, haze).Clouds(5, 36, 84, Cloud, 0xFFB6F0F4)),
        ];
    }

    /// <summary>
    /// The nearest layer is nothing but water, and the next two end in it from rows 43 and 53,
    /// which sets their shores at the waterline. The fourth fades into the same colour through
    /// mist.
    /// </summary>
    static (int, Action<Layer>)[] Lagoon()
    {
        SKColor water = 0xFF4D9677, glint = 0xFFA9E0BC;
        return
        [
            (90, l => l.Water(0, water, glint, 46)),
            (50, l => l.Scatter(5, 42, 44, 0.7f, 1, Toadstool(0xFF2C7A86, 0xFF2F7068))
                .Scatter(6, 43, 45, 0.3f, 0.5f, Crystals(0xFF7FE8D4)).Water(43, water, glint, 10)),
            (60, l => l.Scatter(7, 54, 55, 0.25f, 0.52f, Tower(0xFF397E7C, 0xFF3F9482)).Water(53, water, glint, 12)),
            (45, l => l.Scatter(9, 42, 43, 0.2f, 0.4f, Peak(0xFF4C9C98)).Mist(26, water)),
            (65, l => l.Sky(0xFF1F5E72, 0xFF369493, 0xFF9AD8B4).Stars(36)),
        ];
    }

    /// <summary>
    /// Toadstools shrink and pale from the first layer to the second. The sky has two suns; unlike
    /// scattered motifs, a sun is drawn once and not repeated across the edge, so its x must keep
    /// well inside the width of 480.
    /// </summary>
    static (int, Action<Layer>)[] ToadstoolValley()
    {
        SKColor haze = 0xFFD6F5D8;
        return
        [
            (60, l => l.Scatter(8, 44, 48, 0.75f, 1.1f, Toadstool(0xFF3F86C8, 0xFFCDE6D0)).Hills(42, 5, 3, 0xFF52B8A0, 0xFF379886)),
            (60, l => l.Scatter(13, 32, 36, 0.45f, 0.8f, Toadstool(0xFF86B4DC, 0xFFB4E0CC))
                .Hills(33, 6, 2, 0xFF8EDAB8, 0xFFA6E4C4).Mist(44, haze)),
            (70, l => l.Scatter(8, 68, 70, 0.36f, 0.68f, Tower(0xFF9AD4C4, 0xFF7CCFB4)).Mist(34, haze)),
            (100, l => l.Sky(0xFF5CC6AC, 0xFF9AE2BE, haze).Sun(350, 26, 10, 0xFFFFF3B0).Sun(120, 22, 6, 0xFFFFD9A8)
                .Clouds(5, 26, 60, 0xFFF4FFF0, 0xFFBCEBD0, 0.9f)),
        ];
    }

    /// <summary>
    /// In the third layer, the small pale mesas come before the large ones so that they stand
    /// behind. Mist then veils them, and a final low ridge in the mist's own colour covers their
    /// feet; Hills lightens its crest, which leaves a faint line on the horizon.
    /// </summary>
    static (int, Action<Layer>)[] Desert() =>
    [
        (60, l => l.Scatter(6, 28, 32, 0.5f, 0.8f, Cactus(0xFF6F9450)).Hills(28, 5, 2, 0xFFE0A55E, 0xFFCB8C4E)),
        (70, l => l.Hills(18, 11, 2, 0xFFF3CB8C, 0xFFE8B776).Hills(40, 9, 3, 0xFFEFBF7A, 0xFFE2AC68)),
        (110, l => l.Scatter(6, 70, 72, 0.3f, 0.45f, Mesa(0xFFE8B48C)).Scatter(4, 74, 76, 0.5f, 0.72f, Mesa(0xFFD98F68))
            .Mist(40, 0xFFF8DCA8).Hills(70, 2, 2, 0xFFF8DCA8, 0xFFF8DCA8)),
        (107, l => l.Sky(0xFFE39A58, 0xFFF2C27E, 0xFFFCE9BC).Clouds(4, 34, 84, 0xFFFFF1D0, 0xFFF5CD96)),
    ];

    /// <summary>
    /// Six large ruins stand before nine smaller, paler ones. The peaks behind stand at rows 88 to
    /// 90, below the haze ridge at 84 that is painted over them.
    /// </summary>
    static (int, Action<Layer>)[] Ruins()
    {
        SKColor haze = 0xFFCFDDE0;
        return
        [
            (110, l => l.Scatter(6, 54, 58, 0.9f, 1.25f, Ruin(0xFF76858E)).Hills(55, 5, 3, 0xFF7D9C88, 0xFF5F7F74)),
            (90, l => l.Scatter(9, 46, 50, 0.5f, 0.9f, Ruin(0xFF9FB2BC)).Hills(47, 7, 2, 0xFFA9C2BC, 0xFFB9CECC).Mist(66, haze)),
            (100, l => l.Scatter(6, 88, 90, 0.5f, 0.86f, Peak(0xFFA3BAC8)).Mist(30, haze).Hills(84, 1, 2, haze, haze)),
            (72, l => l.Sky(0xFF6E96B0, 0xFF9DBAC8, haze).Clouds(5, 28, 62, 0xFFE4EDEE, 0xFFB4C9D2)),
        ];
    }

    /// <summary>
    /// Only clouds and sky. The size factor makes the depth: 1.25 gives near clouds a scale of
    /// about 0.69 to 1.38, and 0.8 gives far ones 0.44 to 0.88.
    /// </summary>
    static (int, Action<Layer>)[] DuskSky() =>
    [
        (50, l => l.Clouds(9, 30, 48, 0xFFFFE9DC, 0xFFF4B4B4, 1.25f)),
        (70, l => l.Sky(0xFFD878A0, 0xFFF48B8C, 0xFFFBC4A4).Clouds(6, 30, 64, 0xFFFCD0BC, 0xFFF5A4A0, 0.8f)),
    ];

    /// <summary>
    /// The small glows come last, so they shine in front of the pines and the hill. With a radius
    /// of 3 and a scale of 0.6 to 1.2, they measure 1.8 to 3.6.
    /// </summary>
    static (int, Action<Layer>)[] Night() =>
    [
        (90, l => l.Scatter(15, 48, 56, 0.7f, 1.1f, Pine(0xFF18283C)).Hills(52, 5, 3, 0xFF1E3448, 0xFF162538)
            .Scatter(12, 26, 66, 0.6f, 1.2f, (b, _) => b.Glow(0, 0, 3, 0xFFE8F890))),
        (70, l => l.Scatter(6, 66, 68, 0.4f, 0.66f, Peak(0xFF323F6E, 0xFF6878AC)).Mist(36, 0xFF2B3A62)),
        (56, l => l.Sky(0xFF12142C, 0xFF232A56, 0xFF3C4A82).Stars(44)),
    ];

    /// <summary>
    /// One bank is made per colour, and its position sets the puff radius to 16, 13 and 10, so
    /// farther banks look smaller. A longer list must keep 16 - 3 * depth above zero, because
    /// Billows divides by the radius. The cast gives the lambda the delegate type that the returned
    /// tuples need.
    /// </summary>
    static (int, Action<Layer>)[] CloudSea() =>
    [
        .. new SKColor[] { 0xFFDBFFFF, 0xFFC9EEFC, 0xFFB4DEFC }.Select((body, depth) =>
            (50, (Action<Layer>)(l => l.Billows(20, 16 - 3 * depth, Cloud, body).Mist(32, 0xFFDBFFFF)))),
    ];

    /// <summary>
    /// Neither layer paints a sky, so whatever lies above the towers and crystals stays
    /// transparent.
    /// </summary>
    static (int, Action<Layer>)[] Underworld() =>
    [
        (80, l => l.Scatter(8, 44, 48, 0.5f, 0.95f, Crystals(0xFFB060D8)).Hills(45, 5, 4, 0xFF3C2E56, 0xFF2A2040)),
        (90, l => l.Scatter(11, 86, 88, 0.4f, 0.85f, Tower(0xFF443868, 0xFF51427A)).Mist(40, 0xFF6A3C68)),
    ];

    /// <summary>The plan that the later types share: a range, hills, and a near slope with what grows or stands on it.</summary>
    static (int, Action<Layer>)[] Highlands(SKColor zenith, SKColor haze, Action<Brush, Noise> mountain, SKColor hill,
        Action<Brush, Noise> growth, SKColor slope) =>
    [
        (90, l => l.Scatter(11, 50, 56, 0.7f, 1, growth).Hills(50, 5, 3, slope, slope.Darker(0.12f))),
        (110, l => l.Hills(26, 10, 2, hill.Mix(haze, 0.35f), hill).Scatter(14, 44, 54, 0.35f, 0.55f, growth).Mist(44, hill)),
        (105, l => l.Scatter(7, 88, 90, 0.5f, 0.86f, mountain).Mist(30, haze).Hills(86, 1, 2, haze, haze)),
        (160, l => l.Sky(zenith, zenith.Mix(haze, 0.5f), haze).Clouds(5, 34, 84, haze.Lighter(0.3f), haze.Mix(zenith, 0.3f))),
    ];
}
