using System.Text.RegularExpressions;
using Zel.Practice;

namespace Zel.Tests;

/// <summary>What the stories about a mistreated record folder share.</summary>
static class Records
{
    const int PngTrailerSize = 16;

    static readonly Lazy<Dictionary<string, byte[]>> sound = new(() =>
    {
        using var home = new Home();
        Game.Play(game => Tour(game, "alpha"), new Setup { Home = home });

        // The first start wipes the settings that it has just written.
        Game.Play(_ => { }, new Setup { Home = home });
        return Read(home.Folder).Where(record => record.Key != ServerListKey).ToDictionary();
    });

    /// <summary>The stored server list names the port of the server of its run, and a client keeps to a stored list.</summary>
    const string ServerListKey = "ZLlink2";

    /// <summary>The records that one undisturbed tour leaves.</summary>
    public static Dictionary<string, byte[]> Sound => sound.Value;

    /// <summary>Downloads, logs in and sees enough of the world to have stored one record of each kind.</summary>
    public static void Tour(Game game, string name)
    {
        game.EnterWorld(name);
        foreach (int map in (int[])[Atlas.Meadow, Atlas.Forest]) game.JumpTo(map);
        game.Until(() => ImgByName.getImagePath("banner_51", ImgByName.hashImagePath).img != null);
        game.Screenshot();
    }

    /// <summary>A start on this folder reaches the world, and ends with all that the server sent stored as it was sent.</summary>
    public static void AssertTheNextStartWorks(Home home)
    {
        File.Delete(Path.Join(home.Folder, ServerListKey));
        Game.Play(game => Tour(game, "alpha"), new Setup { Home = home });
        Dictionary<string, byte[]> now = Read(home.Folder);
        Assert.DoesNotContain(Sound.Keys.Where(IsFromServer), key => !AreAlike(Sound[key], now.GetValueOrDefault(key) ?? []));
    }

    public static void Write(Home home, IEnumerable<KeyValuePair<string, byte[]>> records)
    {
        foreach (var (key, data) in records) File.WriteAllBytes(Path.Join(home.Folder, key), data);
    }

    /// <summary>Not the server list, whose port differs from run to run, nor the client's own checksums.</summary>
    static bool IsFromServer(string key) => Regex.IsMatch(key, "^(ZL(?!link)|x2|2bgItem|2ImgByName|ResVersion)(?!.*Sums$)");

    /// <summary>Damage to a picture's trailer does not show, and need not be mended.</summary>
    static bool AreAlike(byte[] sound, byte[] stored)
    {
        bool isPng = sound.AsSpan().IndexOf("IEND"u8) >= 0;
        Index shown = isPng && stored.Length == sound.Length ? ^PngTrailerSize : ^0;
        return sound.AsSpan(..shown).SequenceEqual(stored.AsSpan(..shown));
    }

    static Dictionary<string, byte[]> Read(string folder) =>
        Directory.GetFiles(folder).ToDictionary(file => Path.GetFileName(file), File.ReadAllBytes);
}
