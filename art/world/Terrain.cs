namespace Zel.Art.World;

/// <summary>Lays out a map from stretches of land, ledges, water and props, and chooses the tile for every cell.</summary>
sealed class Terrain
{
    /// <summary>The row of the usual ground, and of the surface where there is a lake.</summary>
    public const int Level = 15;

    readonly int columns, rows;

    /// <summary>For each column, the row of its land's surface.</summary>
    readonly int[] surface;

    readonly Dictionary<(int Column, int Row), Tile> placed = [];
    readonly List<(Prop Prop, int Column, int Row)> props = [];

    public Terrain(int columns, int rows = 20)
    {
        (this.columns, this.rows) = (columns, rows);
        surface = [.. Enumerable.Repeat(Level, columns)];
    }

    static IEnumerable<int> Span(int first, int last) => Enumerable.Range(first, last - first + 1);

    public Terrain Hill(int first, int last, int row)
    {
        foreach (int column in Span(first, last)) surface[column] = row;
        return this;
    }

    /// <summary>A floating piece of ground that can be jumped through from below.</summary>
    public Terrain Ledge(int first, int last, int row)
    {
        foreach (int column in Span(first, last))
        {
            placed[(column, row)] = column == first ? Tile.LedgeLeft : column == last ? Tile.LedgeRight : Tile.Ledge;
            placed[(column, row + 1)] = column == first ? Tile.UnderLeft : column == last ? Tile.UnderRight : Tile.Under;
        }
        return this;
    }

    /// <summary>Floods the whole map to the usual level; between two columns it is deep enough to wade.</summary>
    public Terrain Lake(int firstDeep, int lastDeep)
    {
        foreach (int column in Span(0, columns - 1))
        {
            bool isDeep = column >= firstDeep && column <= lastDeep;
            placed[(column, Level)] = isDeep ? Tile.Pool : Tile.Shallows;
            foreach (int row in Span(Level + 1, rows - 1)) placed[(column, row)] = row == Level + 1 ? Tile.PoolBed : Tile.DeepWater;
        }
        return this;
    }

    public Terrain Bridge(int first, int last, int row)
    {
        foreach (int column in Span(first, last))
            (placed[(column, row - 1)], placed[(column, row)]) = (Tile.BridgeRope, Tile.Bridge);
        return this;
    }

    public Terrain Waterfall(int column, int fromRow)
    {
        foreach (int row in Span(fromRow, Level - 1)) placed[(column, row)] = row == fromRow ? Tile.WaterfallTop : Tile.Waterfall;
        return this;
    }

    /// <summary>Stands a prop on the land of each of the columns.</summary>
    public Terrain Put(Prop prop, params int[] atColumns)
    {
        props.AddRange(atColumns.Select(column => (prop, column, surface[column])));
        return this;
    }

    public Terrain PutAt(Prop prop, int column, int row)
    {
        props.Add((prop, column, row));
        return this;
    }

    /// <summary>The width, the height, and the tile numbers row by row.</summary>
    public byte[] Grid() =>
        new DataWriter().Byte(columns, rows).Byte([.. Span(0, rows - 1)
            .SelectMany(row => Span(0, columns - 1).Select(column => (int)TileAt(column, row)))]);

    /// <summary>A count, and for each prop its template, column and row.</summary>
    public byte[] PropTable() =>
        new DataWriter().Short(props.Count).Short([.. props.SelectMany(put =>
            new[] { Array.IndexOf(Props.All, put.Prop), put.Column, put.Row })]);

    Tile TileAt(int column, int row)
    {
        if (placed.TryGetValue((column, row), out Tile tile)) return tile;

        // The outer columns are out of the camera's sight: walled, but for the way out along the ground.
        if ((column == 0 || column == columns - 1) && row < surface[column] - 2) return Tile.Boundary;
        float chance = new Noise(columns + 131 * column + 7919 * row).Between(0, 1);
        if (row < surface[column])
        {
            if (!TileBelowIsTurf(column, row)) return Tile.None;
            return chance < 0.14f ? Tile.Flowers : chance < 0.36f ? Tile.Tuft : Tile.None;
        }
        bool isOpenLeft = column > 0 && row < surface[column - 1];
        bool isOpenRight = column < columns - 1 && row < surface[column + 1];
        if (row == surface[column])
            return isOpenLeft ? Tile.TopLeft : isOpenRight ? Tile.TopRight : chance < 0.3f ? Tile.TopPebbled : Tile.Top;
        return isOpenLeft ? Tile.SideLeft : isOpenRight ? Tile.SideRight : chance < 0.16f ? Tile.SoilStony : Tile.Soil;
    }

    bool TileBelowIsTurf(int column, int row) =>
        placed.TryGetValue((column, row + 1), out Tile below) ? below == Tile.Ledge : row + 1 == surface[column];
}
