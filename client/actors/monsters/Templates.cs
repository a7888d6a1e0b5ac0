namespace Zel.Client.Actors;

/// <summary>A kind of monster.</summary>
public class MobTemplate
{
    public const int TypeGround = 0;

    /// <summary>The flying type that attackers rise or sink to.</summary>
    public const int TypeHighFlyer = 4;

    public int mobTemplateId;

    /// <summary>Every type but <see cref="TypeGround"/> flies.</summary>
    public int type;
    public string name = "";
    public long hp;

    /// <summary>How far it strays from its home, in pixels.</summary>
    public int rangeMove;
    public int speed;
    public int dartType;

    /// <summary>Its frames: absent until first needed, then empty until the server has sent them.</summary>
    public EffectData? data;

    /// <summary>Makes sure that the frames are loaded or on their way. The server is asked only once.</summary>
    public EffectData loadData()
    {
        if (data != null) return data;

        data = new EffectData();
        if (!readPackaged(data, $"/Mob/{mobTemplateId}/data", $"/Mob/{mobTemplateId}/img.png"))
        {
            Service.gI().requestModTemplate(mobTemplateId);
        }
        return data;
    }

    internal static bool readPackaged(EffectData into, string dataPath, string imagePath)
    {
        if (Hosting.Platform.Resources.Read(Main.res + dataPath) is not { } bytes) return false;
        into.readData(bytes);
        into.img = GameCanvas.loadImage(imagePath);
        return into.img != null;
    }
}

/// <summary>A kind of NPC: its name, its body parts and its standing menu.</summary>
public class NpcTemplate
{
    public int npcTemplateId;
    public string name = "";
    public int type;
    public int headId, bodyId, legId;
    public string[][] menu = [];
}
