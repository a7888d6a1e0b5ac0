namespace Zel.Client.Panels;

// The picture of the planet, with the player's place and that of their task.
public partial class Panel
{
    const int CursorStep = 5, MapTutorialTask = 2, PotentialTutorialTask = 3;
    const int PlayerNameLeftUpTo = 40, PointedNameLeftUpTo = 30;

    static readonly Page MapPage = new()
    {
        SetUp = p => p.setTabMap(),
        UpdateKey = p => p.updateKeyMap(),
        Fire = p => p.doFireMap(),
        Paint = (p, g) => p.paintMap(g),
        PaintHeader = (p, g) => p.paintMapInfo(g),
        Title = _ => "Bản đồ",
        UsesHeldKeys = true,
    };

    public static bool isPaintMap = true;

    static Image? imgMap;

    int cmxMap, cmyMap;

    /// <summary>The point of the picture that the last tap fell on, which the hand shows; null until the first tap.</summary>
    (int X, int Y)? mapCursor;

    /// <summary>The planet whose picture the last tap fell on: on another, the same point would name another map.</summary>
    int mapCursorPlanet = -1;

    /// <summary>The point of the picture that the keys move and the picture is centred on; the hand stays where it is.</summary>
    (int X, int Y) keyCursor;

    /// <summary>The point of the picture that a drag holds.</summary>
    (int X, int Y)? mapGrip;

    static bool canShowMap => isPaintMap && !GameScr.isMapDravik();

    int cmxMapLim => Math.Max(0, PlanetMap.Width - wScroll);
    int cmyMapLim => Math.Max(0, PlanetMap.Height - hScroll);

    bool isDraggingMap => mapGrip != null;

    static PlanetMap.Place? playerPlace => PlanetMap.placeOf(TileMap.mapID);

    static PlanetMap.Place? taskPlace => PlanetMap.placeOf(GameScr.getTaskMapId());

    public void setTypeMap()
    {
        if (!canShowMap) return;
        if (Hint.isOnTask(MapTutorialTask, 0))
        {
            Hint.isViewMap = true;
            GameScr.info1.addInfo("Hãy đến vị trí chớp nháy trên bản đồ để làm nhiệm vụ", 0);
        }
        if (Hint.isOnTask(PotentialTutorialTask, 0)) Hint.isViewPotential = true;
        // Over the main panel as it stands: only the tab bar changes.
        changeType(TYPE_MAP);
        layOutTabs();
        cmx = 0;
        page.SetUp(this);
    }

    void setTabMap()
    {
        if (imgMap == null || TileMap.lastPlanetId != TileMap.planetID)
            imgMap = GameCanvas.loadImageRMS($"/img/map{TileMap.planetID}.png");
        TileMap.lastPlanetId = TileMap.planetID;
        if (mapCursorPlanet != TileMap.planetID) mapCursor = null;
        mapGrip = null;
        keyCursor = (playerPlace?.X ?? 0, (playerPlace?.Y ?? 0) + CursorStep);
        centerMapOn(playerPlace?.X ?? 0, playerPlace?.Y ?? 0);
    }

    void releasePlanetMap()
    {
        mapGrip = null;
        if (imgMap == null) return;
        imgMap = null;
        TileMap.lastPlanetId = -1;
        mSystem.gcc();
    }

    void doFireMap()
    {
        releasePlanetMap();
        SmallImage.loadBigRMS();
        openPage(TYPE_MAIN);
    }

    void centerMapOn(int x, int y) => scrollMapTo(x - wScroll / 2, y - hScroll / 2);

    void scrollMapTo(int x, int y)
    {
        cmxMap = Math.Clamp(x, 0, cmxMapLim);
        cmyMap = Math.Clamp(y, 0, cmyMapLim);
    }

    void updateKeyMap()
    {
        if (PanelKeys.heldX != 0 || PanelKeys.heldY != 0) moveMapCursor(PanelKeys.heldX, PanelKeys.heldY);
        int x = GameCanvas.px - xScroll, y = GameCanvas.py - yScroll;
        if (GameCanvas.isPointerDown)
        {
            if (mapGrip is { } grip) scrollMapTo(grip.X - x, grip.Y - y);
            else if (GameCanvas.isPointer(xScroll, yScroll, wScroll, hScroll)) mapGrip = (cmxMap + x, cmyMap + y);
        }
        else if (isDraggingMap)
        {
            mapGrip = null;
            mapCursor = (cmxMap + x, cmyMap + y);
            mapCursorPlanet = TileMap.planetID;
            GameCanvas.isPointerJustRelease = false;
        }
    }

    void moveMapCursor(int dx, int dy)
    {
        const int LeftmostOnScreen = 16, Lowest = 200;
        var (x, y) = keyCursor;
        int xMove = Math.Clamp(x + dx * CursorStep, LeftmostOnScreen - xScroll, PlanetMap.Width - xScroll);
        int yMove = Math.Clamp(y + dy * CursorStep, 0, Lowest);
        keyCursor = (xMove, yMove);
        // Centred by where the cursor stands on the screen, which is the list's offset right of its place on the picture.
        scrollMapTo(xScroll + xMove - wScroll / 2, yMove - hScroll / 2);
    }

    void paintMap(mGraphics g)
    {
        int left = xScroll - cmxMap, top = yScroll - cmyMap;
        g.setClip(xScroll, yScroll, wScroll, hScroll);
        g.translate(left, top);
        g.drawImage(imgMap, 0, 0, StaticObj.TOP_LEFT);
        if (playerPlace is { } here)
        {
            SmallImage.drawSmallImage(g, Char.headImage(me.head)?.id ?? -1, here.X, here.Y + 5, 0, StaticObj.VCENTER_HCENTER);
            paintPlaceName(g, here, TileMap.mapName, PlayerNameLeftUpTo);
        }
        if (taskPlace is { } goal && GameCanvas.gameTick % 4 != 0)
        {
            g.drawImage(ItemMap.imageFlare, goal.X, goal.Y, StaticObj.VCENTER_HCENTER);
        }
        if (mapCursor is { } cursor && !isDraggingMap) paintPointedPlace(g, cursor.X, cursor.Y);
        g.translate(-left, -top);
        clearClip(g);
        if (taskPlace is { } target) paintArrowsToward(g, target);
    }

    /// <summary>The hand points at the map that the last tap fell near, and nowhere else.</summary>
    void paintPointedPlace(mGraphics g, int x, int y)
    {
        if (PlanetMap.placeNear(x, y) is not { } place) return;
        g.drawImage(imgBantay, place.X, place.Y, StaticObj.TOP_RIGHT);
        paintPlaceName(g, place, TileMap.mapNames.at(place.MapId) ?? "", PointedNameLeftUpTo);
    }

    /// <summary>
    /// Above the place: it starts at a place near the left of the picture, ends at one near its right, and is centred on
    /// the others. A name that would then run past an edge of the list, while its place is in view, is moved in just far
    /// enough to be read whole.
    /// </summary>
    void paintPlaceName(mGraphics g, PlanetMap.Place place, string name, int leftUpTo)
    {
        const int RightFrom = 220, Above = 12;
        mFont font = mFont.tahoma_7b_yellow;
        int x = xScroll + place.X, y = place.Y - Above, width = font.getWidth(name);
        int align = x <= leftUpTo ? mFont.LEFT : x >= RightFrom ? mFont.RIGHT : mFont.CENTER;
        int start = align == mFont.LEFT ? place.X : align == mFont.RIGHT ? place.X - width : place.X - width / 2;
        int inView = Math.Clamp(start, cmxMap, Math.Max(cmxMap, cmxMap + wScroll - width));
        bool isPlaceInView = place.X >= cmxMap && place.X <= cmxMap + wScroll;
        if (isPlaceInView && inView != start) font.drawString(g, name, inView, y, mFont.LEFT, mFont.tahoma_7_grey);
        else font.drawString(g, name, place.X, y, align, mFont.tahoma_7_grey);
    }

    void paintArrowsToward(mGraphics g, PlanetMap.Place place)
    {
        const int PointDown = 0, PointUp = 1, PointLeft = 5, PointRight = 6;
        if (place.X < cmxMap) paintArrow(g, PointLeft, xScroll + 5, listCenterY - 4, StaticObj.TOP_LEFT);
        if (place.X > cmxMap + wScroll) paintArrow(g, PointRight, listRight - 5, listCenterY - 4, StaticObj.TOP_RIGHT);
        if (place.Y < cmyMap) paintArrow(g, PointUp, listCenterX, yScroll + 5, StaticObj.TOP_CENTER);
        if (place.Y > cmyMap + hScroll)
            paintArrow(g, PointDown, listCenterX, yScroll + hScroll - 5, StaticObj.BOTTOM_HCENTER);
    }

    void paintMapInfo(mGraphics g)
    {
        bool hasFloors = TileMap.mapID is >= 135 and <= 138;
        paintHeaderTitle(g, 0, mResources.MENUGENDER.at(TileMap.planetID) ?? "", TextEdge.None);
        if (hasFloors) paintHeaderLine(g, 1, $"{TileMap.mapName} tầng{TileMap.zoneID}");
        else paintHeaderLine(g, 1, TileMap.mapName);
        paintHeaderTitle(g, 2, "Địa điểm nhiệm vụ: ", TextEdge.None);
        paintHeaderLine(g, 3, TileMap.mapNames.at(GameScr.getTaskMapId()) ?? "Bất kì", TextEdge.None);
    }
}
