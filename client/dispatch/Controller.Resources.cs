/*
 * Receives pictures, animation frames and lookup tables and hands them to the classes that draw.
 * Handlers that take a Message rather than a reader do so because TarnikUtil.readByteArray works
 * on the whole message; it and msg.reader() are used in turn on the same payload, so their order
 * matters. Effects and monsters share readFrames, which picks the frame format by a kind byte.
 * Some pictures and the image sources are also saved to local records.
 */
namespace Zel.Client.Dispatch;

// Pictures, frame data and drawing tables that come from the server.
public sealed partial class Controller
{
    /// <summary>The frames of each action of the newer bosses, by monster template.</summary>
    public static readonly MyHashTable<int, int[][]> frameHT_NEWBOSS = new();

    void routeResources()
    {
        commands.on(Cmd.Resource, onResource);
        commands.on(Cmd.Icon, onIcon);
        commands.on(Cmd.IconVersions, onIconVersions);
        commands.on(Cmd.EffectData, onEffectData);
        commands.on(Cmd.MobTemplate, onMobTemplate);
        commands.on(Cmd.ImageByName, readGetImgByName);
        commands.on(Cmd.ImageSource, onImageSources);
        commands.on(Cmd.BgItemImage, onBgItemImage);
        commands.on(Cmd.BgItemTemplates, onBgItemTemplates);
        commands.on(Cmd.BgItemVersions, r => BgItem.newSmallVersion = r.readSignedBytes(r.readShort()));
        commands.on(Cmd.TileKinds, onTileKinds);
        commands.on(Cmd.Option, read_opt);
    }

    /// <summary>
    /// Arguments are evaluated left to right, so the id is read before the picture bytes.
    /// </summary>
    static void onIcon(Message msg) => SmallImage.receive(msg.reader().readInt(), createImage(TarnikUtil.readByteArray(msg)));

    /// <summary>
    /// Just the length of the version list is used, as the number of icons.
    /// </summary>
    static void onIconVersions(myReader r) => SmallImage.setIconCount(r.readSignedBytes(r.readShort()).Length);

    static void onEffectData(Message msg)
    {
        if (Effect.getEffDataById(msg.reader().readShort()) is not { } effect) return;
        byte[]? frames = TarnikUtil.readByteArray(msg);
        // Here the kind byte follows the frames, so they are read into a local first; in
        // onMobTemplate it comes before them.
        readFrames(effect, frames, kind: msg.reader().readByte());
        effect.img = createImage(TarnikUtil.readByteArray(msg));
    }

    static void readFrames(EffectData into, byte[]? frames, int kind)
    {
        if (kind != 0) into.readDataNewBoss(frames, kind);
        else into.readData(frames);
    }

    static void onMobTemplate(Message msg)
    {
        myReader r = msg.reader();
        int id = r.readByte();
        if (Mob.arrMobTemplate.at(id) is not { } template) return;

        // Existing data is filled again rather than replaced, so whoever holds the object sees the
        // new frames.
        EffectData data = template.data ??= new EffectData();
        int kind = r.readByte();
        readFrames(data, TarnikUtil.readByteArray(msg), kind);
        // Monsters already in the zone copied no width from this data yet, so it is set on them
        // once the frames have been read.
        foreach (Mob mob in GameScr.vMob)
        {
            if (mob.templateId == id) mob.w = data.width;
        }
        data.img = createImage(TarnikUtil.readByteArray(msg));
        data.typeData = r.readByte();
        // Types 1 and 2 alone are followed by the frames of each action.
        if (data.typeData is 1 or 2) readFrameBoss(r, id);
    }

    /// <summary>
    /// The payload is a count of actions, then for each one a count and its frame bytes: 2, 3, a,
    /// b, c, 1, d gives [[a, b, c], [d]].
    /// </summary>
    static void readFrameBoss(myReader r, int mobTemplateId) =>
        frameHT_NEWBOSS.put(mobTemplateId, r.readArray(r.readByte(), action => action.readSignedBytes(action.readByte())));

    static void readGetImgByName(Message msg)
    {
        string name = msg.reader().readUTF();
        int nFrame = msg.reader().readByte();
        byte[]? picture = TarnikUtil.readByteArray(msg);
        ImgByName.SetImage(name, createImage(picture), nFrame);
        // Without picture bytes the name is still passed to SetImage, but nothing is saved.
        if (picture != null) ImgByName.saveRMS(name, nFrame, picture);
    }

    static void onImageSources(myReader r)
    {
        // The new list must be in place before checkRMS and saveRMS run, and the check comes
        // before the save.
        ImageSource.vSource = ImageSource.readList(r);
        ImageSource.checkRMS();
        ImageSource.saveRMS();
    }

    static void onBgItemImage(myReader r)
    {
        int id = r.readShort();
        byte[] picture = r.readBytes(r.readInt());
        // A picture that cannot be made into an image is dropped before the save, so it does not
        // reach the local record.
        if (createImage(picture) is not { } image) return;
        if (mGraphics.zoomLevel > 1) Rms.saveRMS(BgItem.recordOf(id), picture);
        BgItemMn.blendcurrBg(id, image);
    }

    static void onBgItemTemplates(myReader r)
    {
        TileMap.vItemBg.removeAllElements();
        // The id is not sent; it is the position in the message, so the third record gets id 2.
        // Clearing the list first keeps index and id equal. The fields in the initializer are read
        // in the order written.
        for (int id = 0, count = r.checkCount(r.readShort()); id < count; id++)
        {
            var item = new BgItem { id = id, idImage = r.readShort(), layer = r.readByte(), dx = r.readShort(), dy = r.readShort() };

            // The tiles that the item covers, which nothing needs.
            r.readBytes(2 * r.readByte());
            TileMap.vItemBg.addElement(item);
        }
    }

    static void onTileKinds(myReader r)
    {
        var sets = r.readArray(r.readByte(),
            set => set.readArray(set.readByte(), kind => (type: kind.readInt(), tiles: kind.readSignedBytes(kind.readByte()))));
        // The pairs are split into two tables with the same shape: tileIndex[s][k] holds the tiles
        // whose type is tileType[s][k].
        TileMap.tileType = Array.ConvertAll(sets, kinds => Array.ConvertAll(kinds, kind => kind.type));
        TileMap.tileIndex = Array.ConvertAll(sets, kinds => Array.ConvertAll(kinds, kind => kind.tiles));
    }

    static void read_opt(myReader r)
    {
        const int Hat = 0, TitleBanner = 2, WaterImage = 3, Marquee = 4;
        switch (r.readByte())
        {
            case Hat:
                Char.myCharz().idHat = r.readShort();
                SoundMn.gI().getStrOption();
                break;
            case TitleBanner:
                // The tuple is read in message order, but the stored text puts the banner first:
                // kind 1 with banner 7 becomes "7,1".
                var (charId, kind, bannerId) = (r.readInt(), r.readByte(), r.readShort());
                ImgByName.getImagePath("banner_" + bannerId, ImgByName.hashImagePath);

                // A title is dropped when it has been shown, so those of characters who never come would pile up.
                if (GameCanvas.danhHieu.size() >= CappedVector<Char>.Cap) GameCanvas.danhHieu.clear();
                GameCanvas.danhHieu.put(charId, $"{bannerId},{kind}");
                break;
            case WaterImage:
                BackgroudEffect.id_water1 = r.readShort();
                SmallImage.createImage(BackgroudEffect.id_water1);
                break;
            case Marquee:
                GameCanvas.messageServer.addElement(r.readUTF());
                break;
        }
    }
}
