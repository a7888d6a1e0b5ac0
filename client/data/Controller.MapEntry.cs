namespace Zel.Client.Dispatch;

/// <summary>Entering a map: its header, its grid from the package or from the server, and the arrival.</summary>
public sealed partial class Controller
{
    /// <summary>How the player comes into a map. Any other value means by capsule.</summary>
    const int ArriveOnFoot = 0, ArriveByAirship = 1, ArriveInPlace = 2;

    const int KeyLockingEffectType = 10;
    const int MostAwaitingGrid = 1000;

    /// <summary>The rest of the map message, while its grid is awaited from the server.</summary>
    myReader? messWait;

    /// <summary>The handling of messages about that map's monsters, which are made only once the grid is there.</summary>
    readonly Queue<Action> awaitingGrid = [];

    void routeMapEntry()
    {
        commands.on(Cmd.MapInfo, onMapInfo);
        commands.on(Cmd.NpcAuras, LoadAuraNpcs);
        notMapCommands.on(NotMapCmd.MapTemplate, onMapTemplate);
    }

    void onMapInfo(myReader reader)
    {
        leaveMap();
        TileMap.mapID = reader.readUnsignedByte();
        TileMap.planetID = reader.readByte();
        TileMap.tileID = reader.readByte();
        TileMap.bgID = reader.readByte();
        TileMap.typeMap = reader.readByte();
        TileMap.mapName = reader.readUTF();
        TileMap.zoneID = reader.readByte();
        if (!TileMap.loadMapFromResource(TileMap.mapID))
        {
            Service.gI().requestMaptemplate(TileMap.mapID);
            messWait = reader;
            return;
        }
        loadInfoMap(reader);
        GameScr.cmx = GameScr.cmtoX;
    }

    void leaveMap()
    {
        messWait = null;
        awaitingGrid.Clear();
        GameCanvas.timeBreakLoading = mSystem.currentTimeMillis() + (GameCanvas.currentScreen is GameScr ? 3000 : 30_000);
        Char.isLoadingMap = true;
        GameCanvas.isLoading = true;
        GameScr.gI().magicTree = null;
        Mob.landAllAttacks();
        GameScr.resetAllvector();
        GameCanvas.endDlg();
        TileMap.vGo.removeAllElements();
        PopUp.vPopups.removeAllElements();
        mSystem.gcc();
    }

    void onMapTemplate(myReader reader)
    {
        // A late or unasked grid would replace that of the map in which the player stands.
        if (messWait is not { } contents) return;
        messWait = null;
        try
        {
            int width = reader.checkCount(reader.readByte(), 0), height = reader.checkCount(reader.readByte(), 0);
            TileMap.setGrid(MapGrid.Of(width, height, reader.readBytes(width * height)));
            loadInfoMap(contents);
            while (awaitingGrid.TryDequeue(out Action? handle)) handle();
        }
        catch (Exception e)
        {
            Guard.report("map template", e);
        }
        GameScr.gI().switchToMe();
    }

    static void LoadAuraNpcs(myReader reader)
    {
        for (int count = reader.readByte(); count > 0; count--)
        {
            (int templateId, int aura) = (reader.readByte(), reader.readShort());
            if (GameScr.findNPCInMap(templateId) is { } npc) npc.idAura = aura;
        }
    }

    /// <summary>The last step of entering: resets the scene, builds the map and makes the world current.</summary>
    public void loadCurrMap(int teleport3)
    {
        Char me = Char.myCharz();
        GameScr world = GameScr.gI();
        resetScene(world);
        if (!GameScr.isLoadAllData && !CreateCharScr.isCreateChar) world.initSelectChar();
        GameScr.loadCamera(false, teleport3 == ArriveByAirship ? me.cx : -1, teleport3 == ArriveOnFoot ? -1 : 0);
        TileMap.loadMainTile();
        TileMap.loadMap(TileMap.tileID);
        resetPlayer(me);
        world.loadGameScr();
        GameCanvas.loadBG(TileMap.bgID);
        Char.isLockKey = me.vEff.Any(effect => effect.template?.type == KeyLockingEffectType);
        GameCanvas.clearKeyHold();
        GameCanvas.clearKeyPressed();
        (world.dHP, world.dMP) = (me.cHP, me.cMP);
        Char.ischangingMap = false;
        world.switchToMe();
        arrive(me, teleport3);
        if (world.isOrvaneXuatHien) restoreDragon(world);
        announceMap();
    }

    static void resetScene(GameScr world)
    {
        world.auto = 0;
        GameScr.isChangeZone = false;
        CreateCharScr.instance = null;
        GameScr.info1.isUpdate = false;
        GameScr.info2.isUpdate = false;
        GameScr.lockTick = 0;

        // The new map replaces a side screen that was open; left set, this would keep the server from hearing that it is loaded.
        GameScr.isPaintOther = false;
        GameCanvas.panel.dismiss();
        SoundMn.gI().stopAll();
    }

    static void resetPlayer(Char me)
    {
        me.cvx = 0;
        me.statusMe = me.meDead ? Char.A_DEAD : Char.A_FALL;
        me.currentMovePoint = null;
        me.mobFocus = null;
        me.npcFocus = null;
        me.charFocus = null;
        me.itemFocus = null;
        me.skillPaint = null;
        me.skillPaintRandomPaint = null;
        me.isGrelmHold = false;

        // The craft or the spell that took the player away is gone with the old map.
        me.isTeleport = me.isHide = false;

        // So is any place there to which the server had ordered the player.
        (me.isSetPos, me.moveFast) = (false, null);
        GameCanvas.clearAllPointerEvent();
        if (me.cy < TileMap.pxh - 100) return;
        me.isFlyUp = true;
        me.cx += Res.random(0, 80);
        Service.gI().charMove();
    }

    static void arrive(Char me, int teleport3)
    {
        if (teleport3 == ArriveInPlace) me.show();
        if (teleport3 is ArriveOnFoot or ArriveInPlace || me.cy > 10) return;
        int planet = teleport3 == ArriveByAirship ? me.cgender : -1;
        Teleport.addTeleport(new Teleport(me.cx, me.cy, me.head, me.cdir, Teleport.Arrival, true, planet));
        me.isTeleport = true;
    }

    static void restoreDragon(GameScr world)
    {
        if (TileMap.mapID == world.mapRID && TileMap.zoneID == world.zoneRID) world.callOrvane(world.xR, world.yR);
        if (mGraphics.zoomLevel > 1) world.doiMauTroi();
    }

    static void announceMap()
    {
        // Closing a dialog hides the information box too, so it comes first.
        GameCanvas.endDlg();
        InfoDlg.show(TileMap.mapName, $"{mResources.zone} {TileMap.zoneID}", 30);
        GameCanvas.isLoading = false;
        Hint.hint();
    }
}
