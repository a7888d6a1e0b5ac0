using System.Collections;
using System.Reflection;
using System.Reflection.Metadata;
using System.Reflection.Metadata.Ecma335;
using System.Reflection.PortableExecutable;
using System.Text.RegularExpressions;

namespace Zel.Tests;

/// <summary>A missing picture draws nothing and a missing sound is silent, so no other story would notice one.</summary>
public class PackTests
{
    const BindingFlags Statics = BindingFlags.Static | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.DeclaredOnly;

    /// <summary>What the client looks for and the pack need not have, as patterns of the path below the zoom folder.</summary>
    static readonly string[] NotPackaged =
    [
        // The server's download before play: its icon atlases, and some weather.
        @"img/Big\d", "bg/(fog0|ship|cham-tron[12])",

        // What the server names by number, it also sends.
        @"SmallImage/Small\d+", @"Mob/\d+/data",

        // A tile set may come as a picture for each tile; ours are strips.
        @"t/\d+(\$1|/1|/t_01)",

        // A note for the server that a distributor may add.
        "info",
    ];

    // Ids that the code names itself, besides the constants whose names end in "Icon".
    static readonly int[] Icons = [567, 568, 569, 719, 721, 1195, 1196, 7598, 7676, 7677, 7678];
    static readonly int[] FrameEffects = [17, 18, 19, 20, 21, 22, 23, 25, 32, 33, 34, 38, 39, 41, 105, 106, 107];
    static readonly int[] SmallEffects =
        [1, 8, 11, 55, 60, 70, 77, 80, 92, 99, 104, 109, 111, 113, 114, 131, 132, 134, 135, 136, 153, 154, 173];

    [Theory]
    [InlineData(1)]
    [InlineData(2)]
    [InlineData(3)]
    [InlineData(4)]
    public void ThePackHasEverythingThatTheClientLoads(int zoom) => Game.Play(game =>
    {
        game.EnterWorld();
        Assert.Equal(zoom, mGraphics.zoomLevel);

        LoadLazyPictures();
        LoadScreens();
        LoadScenery(game);
        LoadEffects();
        LoadWhatWasNotReached(game);

        var notPackaged = new Regex($@"^res/(x\d/)?({string.Join('|', NotPackaged)})$");
        AssertNone("Not in the pack", game.AskedOfPack.Keys.Where(path => !game.AskedOfPack[path] && !notPackaged.IsMatch(path)));
        AssertNone("No icon", Icons.Concat(IconConstants()).Where(id => GameCanvas.loadImage($"/SmallImage/Small{id}") == null));
        AssertNone("Not in the practice table", SmallEffects.Where(id => GameScr.efs.at(id - 1) is not { arrEfInfo.Length: > 0 }));
    }, new Setup { SmallWindow = zoom == 1, Phone = zoom switch { 3 => (1280, 720), 4 => (1920, 1080), _ => null } });

    static void AssertNone<T>(string what, IEnumerable<T> found)
    {
        if (found.Any()) Assert.Fail($"{what}: {string.Join(", ", found.Order())}");
    }

    static Type[] ClientTypes => [.. typeof(Main).Assembly.GetTypes().Where(type => !type.ContainsGenericParameters)];

    /// <summary>Reads every property that gives pictures: those of the classes, and those of the objects in their tables.</summary>
    static void LoadLazyPictures()
    {
        foreach (Type type in ClientTypes)
        {
            // A downloaded picture that the practice server lacks shows only here.
            AssertNone("No picture", type.GetProperties(Statics)
                .Where(property => GivesPictures(property) && property.GetValue(null) == null && KeepsItsValue(property))
                .Select(property => $"{type.Name}.{property.Name}"));
            foreach (FieldInfo table in type.GetFields(Statics).Where(field => field.IsInitOnly))
                LoadPicturesOf(table.GetValue(null));
        }
    }

    static void LoadPicturesOf(object? value)
    {
        foreach (object? element in value as Array ?? (IEnumerable)Array.Empty<object>()) LoadPicturesOf(element);
        foreach (PropertyInfo property in value?.GetType().GetProperties().Where(GivesPictures) ?? []) property.GetValue(value);
    }

    static bool GivesPictures(PropertyInfo property) =>
        (property.PropertyType.GetElementType() ?? property.PropertyType) is var type
        && (type == typeof(Image) || type == typeof(FrameImage)) && property.GetIndexParameters() is [];

    static bool KeepsItsValue(PropertyInfo property) =>
        !property.CanWrite && property.DeclaringType!.GetField($"<{property.Name}>k__BackingField", Statics) != null;

    static void LoadScreens()
    {
        CreateCharScr.gI();
        RadarScr.gI();
        ModFunc.LoadLogoImages();
        ModFunc.LoadLogoGif();
        ModFunc.LoadLogoGifMenu();
        ModFunc.LoadTickImages();
        ModFunc.LoadImgMenuChat();
        for (TileMap.planetID = 0; TileMap.planetID < 3; TileMap.planetID++) GameCanvas.panel.setTypeMap();
    }

    static void LoadScenery(Game game)
    {
        for (TileMap.tileID = 1; TileMap.tileID <= 12; TileMap.tileID++) TileMap.loadMainTile();

        // The desert's suns depend on the map. Other variants than these are the server's to send.
        (int, int, int)[] special = [(0, 1, 0), (0, 2, 0), (0, 100, 0), (8, 0, 90)];
        foreach ((int type, int variant, int map) in Enumerable.Range(0, 20).Select(type => (type, 0, 0)).Concat(special))
        {
            (TileMap.bgType, TileMap.mapID) = (variant, map);
            GameCanvas.loadBG(type);
        }

        for (int model = 0; model <= 3; model++)
        {
            var craft = new Teleport(GameScr.cmx + 50, 5, 0, 1, Teleport.Arrival, isMe: false, model);
            while (craft.y > 0)
            {
                craft.update();
                craft.paint(new mGraphics());
                GameCanvas.gameTick++;
            }
        }
    }

    static void LoadEffects()
    {
        for (int weather = 0; weather <= BackgroudEffect.ServerLeaves; weather++) BackgroudEffect.addEffect(weather);
        for (int strip = 0; strip < Effect_End.arrInfoEff.Length; strip++) _ = new FrameImage(strip);
        foreach (int id in FrameEffects) _ = new Effect(id, 0, 0, 2, 1, 1);
    }

    /// <summary>A path in the code that nothing above came to is loaded as it stands, so that none goes unchecked.</summary>
    static void LoadWhatWasNotReached(Game game)
    {
        const string tileAtZoom1 = "/t_";
        string asked = string.Join('\n', game.AskedOfPack.Keys.Append(tileAtZoom1));
        foreach (string path in PathsInTheCode().Select(GameCanvas.cutPng))
        {
            bool isAtRoot = File.Exists($"{ResourcePack.BuiltInFolder}/res{path}.png");
            if (!isAtRoot && !asked.Contains(path, StringComparison.OrdinalIgnoreCase)) GameCanvas.loadImage(path);
        }
    }

    static IEnumerable<int> IconConstants() => ClientTypes.Where(type => type != typeof(Cmd))
        .SelectMany(type => type.GetFields(Statics))
        .Where(field => field.IsLiteral && field.Name.EndsWith("Icon", StringComparison.OrdinalIgnoreCase))
        .Select(field => (int)field.GetRawConstantValue()!);

    /// <summary>The texts of the client's code that begin like a path.</summary>
    static List<string> PathsInTheCode()
    {
        using var assembly = new PEReader(File.OpenRead(typeof(Main).Assembly.Location));
        MetadataReader code = assembly.GetMetadataReader();
        List<string> paths = [];
        for (UserStringHandle text = code.GetNextHandle(default(UserStringHandle)); !text.IsNil; text = code.GetNextHandle(text))
            if (Regex.IsMatch(code.GetUserString(text), @"^/\w[\w/.-]*$")) paths.Add(code.GetUserString(text));
        return paths;
    }
}
