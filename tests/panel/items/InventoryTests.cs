/*
 * Exercises the bag, the box and the pets' pages in both layouts: the grid, and the paged list
 * that ModFunc.isInventory = false selects. Left and Right are the two panels, and slots are
 * reached by taps, by arrow keys or by scrolling to a computed row. Behaviour is checked through
 * the bytes sent and the client's item arrays. Drawing is checked by taking one frame with a
 * detail and one without, then locating the pixels that differ. Those tests set the layout
 * switches before the page opens and wait for scrolling to settle before they measure.
 */
using Zel.Practice;
using static Zel.Tests.ItemPlay;

namespace Zel.Tests;

public class InventoryTests
{
    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void EitherLayoutWearsUsesAndThrowsAwayTheSameSlots(bool grid) => Game.Play(game =>
    {
        game.EnterWorld();
        ModFunc.isInventory = grid;
        game.OpenInventory();

        game.TapBag(Left, Robe);
        game.Choose(mResources.USE);
        // Wearing is sent as an action followed by the slot, here slot 1. The look of the player
        // must change with it.
        Assert.Equal(["04 01"], game.HexOf(Cmd.GetItem));
        Assert.Equal(ItemTemplates.get(ItemIds.MageRobe)!.part, Me.body);

        game.TapBag(Left, Beans);
        game.Choose(mResources.USE);
        Assert.Equal(19, GameScr.hpPotion);

        game.TapBag(Left, Gifts);
        game.Choose(mResources.MOVEOUT);
        game.Tap(mResources.YES);
        game.Until(() => Me.arrItemBag[Gifts] == null);
        // Each entry is an action, the place (1 for the bag) and the slot. Using the beans takes
        // one message, while throwing away takes two for slot 7: the request, and the confirmation
        // after YES.
        Assert.Equal(["00 01 00", "01 01 07", "02 01 07"], game.HexOf(Cmd.UseItem));
    });

    [Fact]
    public void AnItemRowsBarReachesTheListsRightEdge() => Game.Play(game =>
    {
        game.EnterWorld();
        ModFunc.isInventory = false;
        game.OpenInventory();
        Pixels screen = game.Screenshot();
        int zoom = mGraphics.zoomLevel, y = game.Find("Giáp +5")!.Value.Y + 2;
        // This is the last pixel column inside the list. It must match the bar's colour five units
        // further in, and the column after it must differ, so the bar neither stops short nor runs
        // over.
        int last = (Left.xScroll + Left.wScroll) * zoom - 1;
        Assert.Equal(screen[last - 5 * zoom, y], screen[last, y]);
        Assert.NotEqual(screen[last, y], screen[last + 1, y]);
    });

    [Fact]
    public void ArrowsWalkTheGridAndTurnThePages() => Game.Play(game =>
    {
        game.EnterWorld(prepare: player => player.Bag[16] = new ItemStack(ItemIds.Pearl));
        game.OpenInventory();
        // The first press selects worn row 0 and the worn items use up their own number of
        // presses. The four left step down the five-column grid through slots 0, 5, 10 and 15, and
        // the right arrow then reaches slot 16.
        for (int i = 0; i < Me.arrItemBody.Length + 4; i++) game.Press(KeyboardKey.DownArrow);
        game.Press(KeyboardKey.RightArrow);
        game.Press(KeyboardKey.Return);
        game.Tick(5);
        Assert.Equal(ItemIds.Pearl, Left.currItem?.template?.id);
        game.Choose(mResources.USE);

        ModFunc.isInventory = false;
        game.OpenInventory();
        // Down lands on the page buttons in row 0, where the right arrow turns pages. The second
        // page has seven rows: the buttons and six slots.
        foreach (KeyboardKey key in new[] { KeyboardKey.DownArrow, KeyboardKey.RightArrow, KeyboardKey.RightArrow })
        {
            game.Press(key);
        }
        Assert.Equal((1, 7), (Left.newSelected, Left.currentListLength));
        // Three rows below the buttons lies slot 16, since this page starts at slot 14. Both
        // layouts must therefore send the same slot, which is 10 in hexadecimal.
        for (int i = 0; i < 3; i++) game.Press(KeyboardKey.DownArrow);
        game.Press(KeyboardKey.Return);
        game.Tick(5);
        game.Choose(mResources.USE);
        Assert.Equal(["00 01 10", "00 01 10"], game.HexOf(Cmd.UseItem));
    });

    [Fact]
    public void UpFromTheTopOfThePagedBagStaysOnThePageButtons() => Game.Play(game =>
    {
        game.EnterWorld();
        ModFunc.isInventory = false;
        game.OpenInventory();
        // The collection expression runs the query in order, so each selection is recorded right
        // after its own key and before the next is pressed.
        int[] Press(params KeyboardKey[] keys) => [.. keys.Select(key =>
        {
            game.Press(key);
            return Left.selected;
        })];
        // Up at -1 must stay at -1 and not wrap to the end of the list. Row 0, the page buttons,
        // is passed on the way down and again on the way up.
        Assert.Equal([-1, 0, 1, 0, -1, -1], Press(KeyboardKey.UpArrow, KeyboardKey.DownArrow, KeyboardKey.DownArrow,
            KeyboardKey.UpArrow, KeyboardKey.UpArrow, KeyboardKey.UpArrow));
    });

    [Fact]
    public void ThePagedBagsBarShowsItsPageButtonsAloneWhateverIsChosenOrScrolledUnderIt() => Game.Play(game =>
    {
        game.EnterWorld();
        ModFunc.isInventory = false;
        game.OpenInventory();
        int zoom = mGraphics.zoomLevel;
        var bar = new Rect(Left.xScroll * zoom, Left.yScroll * zoom, Left.wScroll * zoom, 21 * zoom);
        Pixels Bar(int selected, int scrolled)
        {
            (Left.selected, Left.cmtoY) = (selected, scrolled);
            // Setting cmtoY only names the target; the list glides there, so the picture is taken
            // once cmy has arrived.
            game.Until(() => Left.cmy == scrolled);
            return game.Screenshot();
        }

        Pixels resting = Bar(selected: 1, scrolled: 0);
        // The list must be able to scroll at least 10 units, or the scrolled case below could not
        // reach its position.
        Assert.InRange(Left.cmyLim, 10, int.MaxValue);
        // One picture has the button row selected and the other has rows moved up behind the bar.
        // Within the 21-unit bar neither may change a single pixel.
        foreach (Pixels other in new[] { Bar(selected: 0, scrolled: 0), Bar(selected: 1, scrolled: 10) })
        {
            for (int y = bar.Y; y < bar.Y + bar.H; y++)
            {
                for (int x = bar.X; x < bar.X + bar.W; x++) Assert.Equal(resting[x, y], other[x, y]);
            }
        }
    });

    [Fact]
    public void ARowScrolledUnderThePageBarAnswersRightBelowIt() => Game.Play(game =>
    {
        game.EnterWorld();
        ModFunc.isInventory = false;
        game.OpenInventory();
        // Two pages have to exist, so that a tap taken by the page bar could show up as a change
        // of page.
        Assert.Equal(2, Left.size_tab);

        // The robe's row is scrolled up until only its top pixel lies under the bar; the next three are below it.
        int robeRow = 1 + Me.arrItemBody.Length + Robe;
        Left.cmtoY = robeRow * ItemRow - 20;
        game.Until(() => Left.cmy == Left.cmtoY);
        // The tap is at list height 22, and adding the scroll gives robeRow * ItemRow + 2, two
        // units into the robe's row. It falls just below the 21-unit bar, so it must open the robe
        // and leave the page at 0.
        game.Tap(Left.xScroll + Left.wScroll - 10, Left.yScroll + 22);
        game.Tick(12);
        Assert.Equal((0, ItemIds.MageRobe), (Left.newSelected, Left.currItem?.template?.id));
    });

    /// <summary>
    /// The colour code in front of the name changes with the level: 2 at levels 1 and 5, 8 at level
    /// 7 and 7 at level 10. Levels 0 and 11 lie outside the named range and give no name.
    /// </summary>
    [Theory]
    [InlineData(1, "|2|1|Áo hoàng gia [+1]")]
    [InlineData(5, "|2|1|Áo hoàng gia [+5]")]
    [InlineData(7, "|8|1|Áo hoàng gia [+7]")]
    [InlineData(10, "|7|1|Áo hoàng gia [+10]")]
    [InlineData(0, null)]
    [InlineData(11, null)]
    public void ThePopupNamesAnItemOfAKnownLevelAndListsWhatItGives(int level, string? nameLine) => Game.Play(game =>
    {
        // The two Bound options and the unknown option 250 yield a single line between them. Level
        // and stars yield none before the required power; the star figures go to the popup's own
        // fields instead.
        game.EnterWorld(prepare: player => player.Bag[Robe] = new ItemStack(ItemIds.RoyalShirt, 1,
            new(OptionIds.Armour, 2), new(22, 15), new(OptionIds.Bound, 0), new(OptionIds.Bound, 2), new(250, 1),
            new(OptionIds.Level, level), new(OptionIds.Stars, 2), new(OptionIds.StarSlots, 5)));
        game.OpenInventory();
        game.TapBag(Left, Robe);

        // Without its name, the line where the name would stand is left empty.
        Assert.Equal([nameLine ?? "", "|1|1|Giáp +2", "|1|1|HP +15000", "|0|1|Bền vĩnh viễn", "|3|1|Sức mạnh yêu cầu: 1000000"],
            Left.cp!.says[..5]);
        Assert.Equal((2, 5, -3), (Left.cp.starSlot, Left.cp.maxStarSlot, Left.currItem!.compare));
    });

    /// <summary>
    /// A plain backdrop for reference drawings: whatever differs from it belongs to the picture or
    /// text drawn on top.
    /// </summary>
    const int Ground = 0x123456;

    static ItemStack Raised(int level) => new(ItemIds.RoyalShirt, 1, new(OptionIds.Level, level), new(OptionIds.Armour, 2));

    /// <summary>The pixels that a glow lights around (x, y), from its frame with the glow and one without.</summary>
    internal static Rect Glow(Game game, int x, int y, Action putOut, out int tick)
    {
        int zoom = mGraphics.zoomLevel;
        Pixels lit = game.Screenshot();
        // The glow is animated, so the tick is taken straight after the lit frame. Callers work
        // out from it which picture of the cycle that frame showed.
        tick = GameCanvas.gameTick;
        putOut();
        return DrawingTests.Changed(lit, game.Screenshot(), new Rect((x - 4) * zoom, (y - 4) * zoom, 40 * zoom, 42 * zoom));
    }

    /// <summary>Where a picture drawn whole with its top left corner at (x, y) shows.</summary>
    internal static Rect Whole(Game game, Image picture, int x, int y)
    {
        // Both drawings start from the same fill, so the difference is the picture's visible
        // extent, without any transparent margin. The area leaves four units before the corner for
        // glows that start outside their cell.
        int zoom = mGraphics.zoomLevel;
        var area = new Rect((x - 4) * zoom, (y - 4) * zoom, 44 * zoom, 44 * zoom);
        return DrawingTests.Changed(game.Draw(g =>
        {
            DrawingTests.Fill(g, Ground);
            g.drawImage(picture, x, y, StaticObj.TOP_LEFT);
        }), game.Draw(g => DrawingTests.Fill(g, Ground)), area);
    }

    [Fact]
    public void AnUpgradedItemsBorderGlowIsCentredOnItsCell() => Game.Play(game =>
    {
        // The effect switch is off and the border switch on, so that turning the border off inside
        // Glow removes one thing alone.
        game.EnterWorld(prepare: player => player.Bag[Robe] = Raised(3));
        (ModFunc.isInventory, ModFunc.isEffectInven, ModFunc.isBorderItem) = (true, false, true);
        game.OpenInventory();
        // The grid has five columns and begins below the worn items, which keep full rows. Slot 1
        // is therefore in column 1 of the grid's first row.
        int x = Left.xScroll + Robe % 5 * Cell, y = Left.yScroll - Left.cmy + Me.arrItemBody.Length * ItemRow + Robe / 5 * Cell;
        Rect lit = Glow(game, x, y, () => ModFunc.isBorderItem = false, out int tick);

        // Each picture lasts four ticks in a cycle of eight: tick 37 gives 37 / 4 = 9, and 9 % 8 =
        // 1, so background 49 and border 40. The numbers are listed one by one because both series
        // skip one.
        int frame = tick / 4 % 8;
        Image background = GameCanvas.loadImage($"/u/{new[] { 48, 49, 50, 51, 52, 54, 55, 56 }[frame]}")!;
        Image border = GameCanvas.loadImage($"/u/{new[] { 39, 40, 41, 43, 44, 45, 46, 47 }[frame]}")!;
        // The border is centred on the background picture, not on the cell. The halves are rounded
        // separately, as in 35 / 2 - 40 / 2 = -3, where (35 - 40) / 2 would give -2, so keep the
        // two divisions.
        int left = x + background.getWidth() / 2 - border.getWidth() / 2;
        int top = y + background.getHeight() / 2 - 1 - border.getHeight() / 2;
        Assert.Equal(Whole(game, border, left, top), lit);
    });

    [Fact]
    public void ABoxRowsFrameGlowStartsAboveItsIconBoxAndStaysInTheRow() => Game.Play(game =>
    {
        game.EnterWorld(prepare: player => player.Box[0] = Raised(3));
        ModFunc.isInventory = false;
        game.Visit(NpcIds.Chest);
        // The first item stands one row down, because row 0 holds the page buttons.
        int x = Left.xScroll, y = Left.yScroll - Left.cmy + ItemRow;
        // Emptying the options takes away the level that calls for the frame, which puts the glow
        // out without touching a setting.
        Rect lit = Glow(game, x, y, () => Me.arrItemBox[0]!.itemOption = [], out int tick);

        Rect whole = Whole(game, GameCanvas.loadEffect($"/hong/{tick / 5 % 8}")!, x - 1, y - 2);
        // Height is left out of this comparison because the frame is cut off at the bottom of its
        // row. The next check just requires its lower edge to stay within that row.
        Assert.Equal((whole.X, whole.Y, whole.W), (lit.X, lit.Y, lit.W));
        Assert.InRange(lit.Y + lit.H, whole.Y, (y + ItemRow) * mGraphics.zoomLevel);
    });

    [Fact]
    public void AnItemWithTwoUpgradeLevelsShowsTheFrameOfEach() => Game.Play(game =>
    {
        game.EnterWorld(prepare: player => player.Box[0] = new ItemStack(ItemIds.RoyalShirt, 1,
            new(OptionIds.Level, 3), new(OptionIds.Level, 5)));
        ModFunc.isInventory = false;
        game.Visit(NpcIds.Chest);
        int zoom = mGraphics.zoomLevel, x = Left.xScroll, y = Left.yScroll - Left.cmy + ItemRow;
        var icon = new Rect((x - 4) * zoom, (y - 4) * zoom, 40 * zoom, 42 * zoom);
        Item shirt = Me.arrItemBox[0]!;
        // The type is written in full because Zel.Practice has an ItemOption too. The practice one
        // fills the stacks given to the server, while this one belongs to the client's item.
        Zel.Client.Panels.ItemOption[] both = shirt.itemOption;
        Pixels At(int tick, Zel.Client.Panels.ItemOption[] options)
        {
            shirt.itemOption = options;
            // Holding the tick at 0 puts the four pictures at the same point of the animation, so
            // that nothing but the options can make them differ.
            GameCanvas.gameTick = tick;
            return game.Screenshot();
        }
        Pixels none = At(0, []), lower = At(0, both[..1]), upper = At(0, both[1..]), each = At(0, both);

        // The later level's strip is drawn over the earlier one's, so the pair differs from the first alone.
        Rect first = DrawingTests.Changed(lower, none, icon), second = DrawingTests.Changed(upper, none, icon);
        // With both levels present, the changed area must cover what either level changes alone.
        // The call after it checks that adding the later level alters the picture of the first.
        Assert.Equal(Union(first, second), DrawingTests.Changed(each, none, icon));
        DrawingTests.Changed(each, lower, icon);
    });

    /// <summary>
    /// A cell is tinted at the icon box's own strength: plain, chosen for the combine, or by the level of a box item.
    /// The tint is read as the colour that most of the cell shows, against the bare ground of the gap beside an empty cell.
    /// </summary>
    [Theory]
    [InlineData("bag", 0x5C482D)]
    [InlineData("combine", 0x6B6F0B)]
    [InlineData("box", 0x2A8600)]
    public void AGridCellIsTintedAtTheIconBoxsStrength(string page, int tint) => Game.Play(game =>
    {
        game.EnterWorld(prepare: player => (page == "box" ? player.Box : player.Bag)[Robe] = Raised(3));
        (ModFunc.isInventory, ModFunc.isEffectInven, ModFunc.isBorderItem) = (true, false, false);
        Panel panel = Left;
        // Rows of worn items above the grid: none in the box, the full set in the bag and in the
        // bag beside the smith.
        int worn = 0;
        if (page == "box") game.Visit(NpcIds.Chest);
        else if (page == "bag")
        {
            game.OpenInventory();
            worn = Me.arrItemBody.Length;
        }
        else
        {
            game.Visit(NpcIds.Smith, "Nâng cấp");
            game.TapBag(Right, Robe);
            game.Choose(mResources.use_for_combine);
            (panel, worn) = (Right, Me.arrItemBody.Length);
        }
        // Clearing the selection keeps its highlight from being measured instead of the cell's own
        // tint.
        panel.selected = -1;
        Pixels shown = game.Screenshot();

        int zoom = mGraphics.zoomLevel, top = (panel.yScroll - panel.cmy + worn * ItemRow) * zoom;
        int x = (panel.xScroll + Robe % 5 * Cell) * zoom, y = top + Robe / 5 * Cell * zoom;
        // The cell is 34 units square. The running number is split into a column by the remainder
        // and a row by the quotient, and the largest group of equal pixels is the background, as
        // long as the icon does not outweigh it.
        uint cell = Enumerable.Range(0, 34 * zoom * 34 * zoom)
            .Select(at => shown[x + at % (34 * zoom), y + at / (34 * zoom)])
            .GroupBy(pixel => pixel).MaxBy(group => group.Count())!.Key;
        // Column 35 lies just past the first cell, so it shows the ground that the tint is laid
        // over.
        uint ground = shown[(panel.xScroll + 35) * zoom, top + 1];
        // Red, green and blue are checked one at a time. The tint should move the ground 30% of
        // the way: from 200 towards 100 gives 170, and 168 to 172 is accepted to allow for
        // rounding.
        for (int shift = 0; shift < 24; shift += 8)
        {
            int under = (int)(ground >> shift) & 0xFF, over = tint >> shift & 0xFF;
            Assert.InRange((int)(cell >> shift) & 0xFF, under + (over - under) * 0.3 - 2, under + (over - under) * 0.3 + 2);
        }
    });

    /// <summary>
    /// The smallest rectangle that holds both. The far edges are compared first and then turned
    /// back into a width and height: (0, 0, 10, 10) with (5, 5, 10, 10) gives (0, 0, 15, 15).
    /// </summary>
    static Rect Union(Rect a, Rect b)
    {
        int left = Math.Min(a.X, b.X), top = Math.Min(a.Y, b.Y);
        return new Rect(left, top, Math.Max(a.X + a.W, b.X + b.W) - left, Math.Max(a.Y + a.H, b.Y + b.H) - top);
    }

    [Theory]
    [InlineData(false, Beans)]
    [InlineData(true, Robe)]
    public void AStackCountAndAStarCountStandWhereTheirOwnFontPutsThem(bool stars, int slot) => Game.Play(game =>
    {
        game.EnterWorld();
        (ModFunc.isInventory, ModFunc.isOptionItem) = (false, false);
        game.OpenInventory();
        int row = 1 + Me.arrItemBody.Length + slot, zoom = mGraphics.zoomLevel;
        // The row is centred as far as the scroll limits allow. Without the clamp the target could
        // lie outside them, and the wait below would not end.
        Left.cmtoY = Math.Clamp(row * ItemRow - Left.hScroll / 2, 0, Left.cmyLim);
        game.Until(() => Left.cmy == Left.cmtoY);
        Item item = Me.arrItemBag[slot]!;
        // This is the point that the figure is right-aligned to: the star count in the row's right
        // part, the stack count at the icon box's right edge.
        int x = Left.xScroll + (stars ? 161 : 34), y = Left.yScroll - Left.cmy + row * ItemRow + (stars ? 1 : 13);
        // The figure has to be read before the lines below remove it from the item.
        string figure = $"{(stars ? item.findOption(OptionIds.StarSlots)!.param : item.quantity)}";

        Pixels shown = game.Screenshot();
        // Dropping the star slots, or cutting the stack to one, makes the figure disappear, so the
        // two frames differ by the figure alone.
        if (stars) item.itemOption = [.. item.itemOption.Where(option => option.id != OptionIds.StarSlots)];
        else item.quantity = 1;
        var area = new Rect((x - 30) * zoom, (y - 14) * zoom, 60 * zoom, 26 * zoom);
        Rect drawn = DrawingTests.Changed(shown, game.Screenshot(), area);

        // The same figure is drawn by itself at the expected place and in the expected font. Equal
        // bounds mean that both position and size agree.
        Rect alone = DrawingTests.Changed(game.Draw(g => DrawingTests.Fill(g, Ground)), game.Draw(g =>
        {
            DrawingTests.Fill(g, Ground);
            if (!stars) mFont.tahoma_7_yellow.drawString(g, figure, x, y, mFont.RIGHT);
            else
            {
                g.drawImage(GameCanvas.loadImage("/mainImage/star.png"), x, y, StaticObj.TOP_LEFT);
                mFont.tahoma_7b_yellow.drawStringBorder(g, figure, x, y, mFont.RIGHT, mFont.tahoma_7_green2);
            }
        }), area);
        Assert.Equal(alone, drawn);
    });

    [Theory]
    [InlineData(false, false, false)]
    [InlineData(false, true, true)]
    [InlineData(true, false, true)]
    public void OverFilledStarSlotsRunTheirDotsInTheBoxOnlyByTheSettingButAlwaysOnAPet(bool pet, bool setting, bool dots) =>
        Game.Play(game =>
        {
            // Nine stars with no slot option at all is the over-filled case under test.
            var stars = new Zel.Practice.ItemOption(OptionIds.Stars, 9);
            game.EnterWorld(prepare: player => player.Box[0] = new ItemStack(ItemIds.Boots, 1, stars));
            (ModFunc.isInventory, ModFunc.isOptionItem) = (false, setting);
            game.Visit(NpcIds.Chest);
            Item boots = Me.arrItemBox[0]!;
            if (pet)
            {
                Left.doFirePet();
                game.Tick(25);
                // The boots from the box are put on the pet directly, so both cases examine the
                // same item. On the pet's page they stand in row 0, with no button row above.
                Char.myPetz().arrItemBody[0] = boots;
            }
            int zoom = mGraphics.zoomLevel, y = Left.yScroll - Left.cmy + (pet ? 0 : ItemRow);
            // The comparison is confined to the icon box, since emptying the options may also
            // change the text beside it.
            var iconBox = new Rect(Left.xScroll * zoom, y * zoom, 34 * zoom, (ItemRow - 1) * zoom);

            Pixels shown = game.Screenshot();
            boots.itemOption = [];
            Pixels plain = game.Screenshot();
            bool differs = Enumerable.Range(iconBox.Y, iconBox.H)
                .Any(py => Enumerable.Range(iconBox.X, iconBox.W).Any(px => shown[px, py] != plain[px, py]));
            Assert.Equal(dots, differs);
        });

    [Fact]
    public void ChoosingAnItemThatCarriesALookShowsItOnThePlayer() => Game.Play(game =>
    {
        game.EnterWorld();
        int shirt = ItemTemplates.get(ItemIds.RoyalShirt)!.part;
        Assert.NotEqual(shirt, Me.body);
        // Just the body part is given and the others are passed as -1. The item is chosen and not
        // used, so the new look comes from the selection alone.
        Me.arrItemBag[Robe]!.setPartTemp(-1, shirt, -1, -1);
        game.OpenInventory();
        game.TapBag(Left, Robe);
        Assert.Equal(shirt, Me.body);
    });

    [Fact]
    public void TheBoxTakesAndGivesBack() => Game.Play(game =>
    {
        game.EnterWorld();
        game.Visit(NpcIds.Chest);
        game.TapBag(Right, Whetstones);
        game.Choose(mResources.move_to_chest);
        Assert.True(game.Shows("Đã dùng: 3/20 ô"));

        // The point (17, 17) is the middle of the first 34-unit cell, which is box slot 0.
        game.TapList(Left, 17, 17);
        game.Choose(mResources.GETOUT);
        // The messages move bag slot 4 into the box, then box slot 0 back to the bag. The boots
        // land in slot 4, the place that the whetstones left free.
        Assert.Equal(["01 04", "00 00"], game.HexOf(Cmd.GetItem));
        Assert.Equal(ItemIds.Boots, Me.arrItemBag[Whetstones]?.template?.id);
    });

    [Fact]
    public void ItemsOfUnknownKindsAndSlotsThatDoNotExistDoNoHarm() => Game.Play(game =>
    {
        game.EnterWorld();
        game.OpenInventory();
        // The batch holds an item and an option of unknown kinds, a quantity for slot 40 of a
        // two-slot bag, and a refresh carrying -1. The valid change to slot 1 comes after the bad
        // one, so a potion count of 7 shows that handling went on.
        game.Push(
            new Packet(Cmd.Bag, 0).List<ItemStack?>([new(9999, 2, new Zel.Practice.ItemOption(250, 1)), new(ItemIds.Bean, 10)],
                ItemStack.Write),
            new Packet(Cmd.Bag, 2).Byte(40).Int(1),
            new Packet(Cmd.Bag, 2).Byte(1).Int(7),
            new Packet(Cmd.ItemRefresh).Byte(2).Byte(0).Short(-1));
        game.TapBag(Left, 0);

        Assert.False(GameCanvas.menu.showMenu);
        Assert.Equal(7, GameScr.hpPotion);
    });

    [Theory]
    [InlineData(false, Cmd.PetStatus, "03", "05")]
    [InlineData(true, Cmd.SecondPet, "01 03", "01 05")]
    public void EachPetIsDressedOrderedAndFusedWith(bool second, int command, string goHome, string fuse) => Game.Play(game =>
    {
        game.EnterWorld(race: 1);
        game.OpenInventory();
        if (second) Left.doFirePet2();
        else Left.doFirePet();
        game.Tick(25);
        Assert.Equal(second ? Panel.TYPE_PET2_MAIN : Panel.TYPE_PET_MAIN, Left.type);
        Char pet = second ? Char.MyPet2z() : Char.myPetz();

        // Gloves go on the pet and its first item comes off, so slot 0 must be empty and the
        // gloves must lie in slot 2.
        game.TapBag(Right, WeakGloves);
        game.Choose(second ? ModFunc.strUseForPet2 : mResources.MOVEFORPET);
        game.TapRow(Left, 0);
        game.Choose(mResources.MOVEOUT);
        Assert.Equal([null, null, ItemIds.Gloves], pet.arrItemBody[..3].Select(item => item?.template?.id));

        // Dressing the pet sent messages too; forgetting them leaves just the two orders to
        // compare. The second pet's orders carry an extra leading 01.
        game.ForgetSent();
        game.Tap("Trạng");
        game.TapRow(Left, 3);
        game.TapRow(Left, 5);
        game.Tap(mResources.YES);
        game.Tick(3);
        Assert.Equal(3, pet.petStatus);
        Assert.Equal([goHome, fuse], game.HexOf(command));
    });

    [Fact]
    public void AScreenWiderThanOnePanelHasTheBagBesideThePetEvenWhereTheTwoOverlap() => Game.Play(game =>
    {
        game.EnterWorld();
        game.OpenInventory();
        Left.doFirePet();
        game.Tick(25);
        // This guards the premise of the test: the screen is too narrow for two full panels side
        // by side, so they must overlap.
        Assert.True(GameCanvas.w < 2 * Panel.WIDTH_PANEL);
        Assert.Equal((Panel.TYPE_BODY, false), (GameCanvas.panel2?.type, game.Shows(mResources.inventory[0])));

        game.TapBag(Right, WeakGloves);
        game.Choose(mResources.MOVEFORPET);
        Assert.Equal(ItemIds.Gloves, Char.myPetz().arrItemBody[2]?.template?.id);

        // The bag's panel covers most of the close button, which still takes a tap.
        game.Tap(158, 12);
        Assert.Equal((Panel.TYPE_MAIN, null), (Left.type, GameCanvas.panel2));
    }, new Setup { Phone = (1024, 768) });

    [Theory]
    [InlineData(false, 1, 1)]
    [InlineData(true, 5, 0)]
    public void KeysWalkAPetsSkillsAndTheSecondPetsByThreesButOnlyTheFirstPetIsRaised(bool second, int row, int raises) =>
        Game.Play(game =>
        {
            game.EnterWorld();
            game.OpenInventory();
            if (second) Left.doFirePet2();
            else Left.doFirePet();
            game.Tick(25);
            // After the right arrow changes the tab, two presses down go from -1 to 0 and 1 among
            // the first pet's skills. On the second pet's page they go by threes, to 2 and then 5.
            Array.ForEach([KeyboardKey.RightArrow, KeyboardKey.DownArrow, KeyboardKey.DownArrow], key => game.Press(key));
            Assert.Equal(row, Left.selected);

            game.Press(KeyboardKey.Return);
            game.Tick(12);
            if (!second) game.Choose(MenuCaptions()[1]);
            // Repeating the message zero times gives an empty list, so for the second pet the fire
            // key must send nothing.
            Assert.Equal(Enumerable.Repeat("12 01 00 0A", raises), game.HexOf(Cmd.SubCommand));
        });

    [Fact]
    public void InTheClansBoxEachItemIsThrownAwayFromWhereItLies() => Game.Play(game =>
    {
        game.EnterWorld();
        // The server is told not to answer, so no confirmation follows and the two requests are
        // all that is sent.
        game.Server.Script(Cmd.UseItem, _ => { });
        game.Push(new Packet(Cmd.Box, 1).Byte(1));
        game.TapList(Left, 50, 17);
        game.Choose(mResources.MOVEOUT);
        game.TapBag(Right, WeakGloves);
        game.Choose(mResources.MOVEOUT);
        // The middle byte names the place, 2 for the box and 1 for the bag. The tap at x = 50
        // falls in the second cell, which is box slot 1.
        Assert.Equal(["01 02 01", "01 01 02"], game.HexOf(Cmd.UseItem));
    });
}
