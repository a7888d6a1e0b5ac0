namespace Zel.Client.Panels;

/// <summary>A clan emblem, or anything else that is worn on the back.</summary>
public class ClanImage
{
    /// <summary>The emblems that the clan pages know.</summary>
    public static readonly MyVector<ClanImage> vClanImage = [];

    /// <summary>What the characters of the world wear, by id.</summary>
    public static readonly MyHashTable<int, ClanImage> idImages = new();

    public int ID;
    public string name = "";

    /// <summary>Icon ids: the emblem itself, then the frames in which it is worn. Null until the server has sent them.</summary>
    public int[]? idImage;

    /// <summary>The price in gold and in gems.</summary>
    public int xu, luong;

    public int icon => idImage is [var first, ..] ? first : -1;

    /// <summary>Adds the emblem and asks the server for its pictures.</summary>
    static void addClanImage(ClanImage image)
    {
        Service.gI().clanImage(image.ID);
        vClanImage.addElement(image);
    }

    public static ClanImage? getClanImage(int id)
    {
        foreach (ClanImage image in vClanImage)
        {
            if (image.ID == id) return image;
        }
        return null;
    }

    static bool isExistClanImage(int id) => getClanImage(id) != null;

    /// <summary>The emblem with that id; one that is new is added.</summary>
    public static ClanImage obtain(int id)
    {
        if (!isExistClanImage(id)) addClanImage(new ClanImage { ID = id });
        return getClanImage(id)!;
    }
}
