/*
 * Lays out the game's maps and writes them to the pack as bare grids for the client and as grids
 * with prop tables for the practice server. Paint gathers the numbered maps in one dictionary,
 * some fixed and some built for each race, and writes them in one loop; the named maps go to Serve
 * alone. The builders chain Terrain calls whose order counts: Put reads the surface as it stands
 * at that moment, so a Hill must come before what stands on it, and a later tile replaces an
 * earlier one in the same cell.
 */
using static Zel.Art.World.Props;

namespace Zel.Art.World;

/// <summary>The maps' grids and props. The practice server has them all; the client comes with all but a few.</summary>
sealed class Maps : IPainter
{
    /// <summary>
    /// This map's grid goes out through Serve only, and so does the picture of its Shrine go to the
    /// server alone.
    /// </summary>
    const int UnpackagedForest = 3;

    /// <summary>For each race: its house, its tree, and the tree as it stands farther back.</summary>
    static readonly (Prop House, Prop Tree, Prop FarTree)[] Races =
        [(Cottage, Oak, FarOak), (GourdHouse, Toadstool, FarToadstool), (ClayHouse, Cactus, Palm)];

    public void Paint(Pack pack)
    {
        var maps = new Dictionary<int, Terrain>
        {
            [1] = Meadow(),
            [2] = Lake(),
            [UnpackagedForest] = Forest(),
            [24] = Airfield(),
            [51] = Arena()
        };
        // A race's place in Races gives its ids: 0, 1 and 2 make villages 0, 7 and 14, homes 21 to
        // 23 and start maps 39 to 41. The indexer overwrites silently, so a fourth race would put
        // its village on 21, the first race's home, and its own home on 24, the airfield.
        foreach ((int race, (Prop house, Prop tree, Prop farTree)) in Races.Index())
        {
            maps[7 * race] = Village(house, tree, farTree);
            maps[21 + race] = Home(house, tree, farTree);
            maps[39 + race] = StartMap(tree, farTree);
            pack.Data($"/mymap/mapTable{39 + race}", maps[39 + race].PropTable());
        }
        foreach ((int id, Terrain terrain) in maps)
        {
            if (id != UnpackagedForest) pack.Data($"/mymap/{id}", terrain.Grid());
            Serve(pack, $"{id}", terrain);
        }

        // The lucky draw is laid out for a map of this width and this height of ground.
        Serve(pack, "fair", new Terrain(30, rows: 22).Hill(0, 29, 17).Put(Banner, 7, 23).Put(Lantern, 10, 26).Put(FarOak, 4, 27));
        Serve(pack, "woods", Plain(Pine, FarOak, Bush));
        Serve(pack, "snow", Plain(Pine, FarPine, Rock));
        Serve(pack, "toadstools", Plain(Toadstool, FarToadstool, Bush));
        Serve(pack, "waste", Plain(Cactus, Lantern, Rock));
    }

    /// <summary>
    /// The grid opens with its width and height, which tell where the props begin: for 60 by 20
    /// cells, after 2 + 1200 bytes.
    /// </summary>
    static void Serve(Pack pack, string name, Terrain terrain) =>
        pack.ServerData($"/map/{name}", [.. terrain.Grid(), .. terrain.PropTable()]);

    static Terrain Plain(Prop tree, Prop farTree, Prop low) => new Terrain(40)
        .Put(farTree, 8, 27).Put(tree, 14, 33).Put(low, 11, 23).Put(Rock, 17).Put(Signpost, 4, 36);

    static Terrain Village(Prop house, Prop tree, Prop farTree) => new Terrain(60)
        .Hill(46, 59, 14).Hill(50, 59, 13).Ledge(27, 31, 11).Ledge(33, 37, 9)
        .Put(farTree, 3, 33, 52).Put(house, 13, 40).Put(tree, 8, 23, 48).Put(Fence, 17, 20, 53).Put(Lantern, 10, 37).Put(Basin, 29)
        .Put(Signpost, 4, 56).Put(Rock, 26, 44).Put(Bush, 16, 34).Put(NearBush, 6, 32).PutAt(Isle, 14, 11).PutAt(Isle, 47, 9);

    static Terrain Home(Prop house, Prop tree, Prop farTree) => new Terrain(32)
        .Put(farTree, 4, 13, 27).Put(house, 9).Put(tree, 24).Put(Fence, 14, 17).Put(Lantern, 6).Put(Bush, 12, 21).Put(Signpost, 28);

    static Terrain StartMap(Prop tree, Prop farTree) => new Terrain(36)
        .Ledge(14, 18, 11).Put(farTree, 4, 15, 26).Put(tree, 7, 21).Put(Rock, 11, 28).Put(Bush, 9, 18).Put(Signpost, 32)
        .PutAt(Isle, 22, 10);

    /// <summary>
    /// PutAt sets a Blossom on the ledge at row 7; Put would use the land's row, 15.
    /// </summary>
    static Terrain Meadow() => new Terrain(60)
        .Ledge(12, 17, 11).Ledge(20, 24, 9).Ledge(28, 33, 7).Ledge(38, 43, 11)
        .Put(FarPine, 5, 8, 26, 45, 48).Put(FarOak, 19, 35).Put(Blossom, 10, 30, 52).Put(Pine, 23, 46).Put(Bush, 14, 27, 41)
        .Put(Rock, 17, 37)
        .Put(NearBush, 21, 49).Put(Signpost, 4, 56).PutAt(Blossom, 30, 7).PutAt(Isle, 40, 10);

    /// <summary>
    /// The bridge's row 13 joins the tops that end at column 11 and start again at 24. The
    /// waterfalls come after the ledge because they replace its tiles in columns 38 and 39.
    /// </summary>
    static Terrain Lake() => new Terrain(60)
        .Hill(0, 13, 14).Hill(0, 11, 13).Hill(22, 33, 14).Hill(24, 31, 13).Hill(44, 59, 14).Hill(46, 59, 13).Lake(36, 41)
        .Bridge(12, 23, 13).Ledge(36, 41, 9).Waterfall(38, 9).Waterfall(39, 9)
        .Put(Palm, 6, 26, 49, 54).Put(Rock, 9, 52).Put(Signpost, 4, 29, 56).Put(Bush, 47);

    static Terrain Forest() => new Terrain(50)
        .Ledge(16, 20, 11).Ledge(24, 29, 9).Put(FarPine, 4, 9, 14, 22, 31, 36, 44).Put(Oak, 7, 33).Put(Pine, 12, 27, 41)
        .Put(Shrine, 23)
        .Put(Bush, 10, 18, 38).Put(NearBush, 15, 35).Put(Rock, 30).Put(Signpost, 4);

    static Terrain Airfield() => new Terrain(40)
        .Put(FarPine, 5, 30, 34).Put(Mooring, 13, 27).Put(Lantern, 9, 31).Put(Fence, 17, 23).Put(Signpost, 4).PutAt(Isle, 20, 11);

    static Terrain Arena() => new Terrain(36).Hill(9, 26, 14).Put(Banner, 6, 10, 25, 29).Put(Lantern, 14, 21);
}
