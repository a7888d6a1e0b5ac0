using Zel.Practice;

namespace Zel.Tests;

/// <summary>What the stories of the automation have in common.</summary>
static class AutoStories
{
    /// <summary>A plain map in which nothing lives until a story puts it there.</summary>
    public const int EmptyMap = 46;

    /// <summary>Types a line into the chat bar, which takes one a second.</summary>
    public static void Command(this Game game, string line)
    {
        game.Wait(1);
        game.Type($"r{line}\n");
        game.Tick();
    }

    /// <summary>Opens the automation menu and follows its entries.</summary>
    public static void ChooseInModMenu(this Game game, params string[] captions)
    {
        game.Type("x");
        foreach (string caption in captions) game.Tap(caption);
        game.Until(() => !GameCanvas.menu.showMenu);
    }

    public static void JumpTo(this Game game, int map)
    {
        game.OnServer(() => game.Server.Get<Journeys>().Go(game.Player, map));
        game.ArriveIn(map);
        game.ForgetSent();
    }

    public static void ArriveIn(this Game game, int map) => game.Until(() =>
        TileMap.mapID == map && !AutoZara.IsZaraRunning && ZaraData.CanNextMap() && !Me.isTeleport
            && !InfoDlg.isShow, 60);

    public static void ReadNotice(this Game game, string text) => game.Until(() => game.Shows(text), 60, $"the notice \"{text}\"");

    /// <summary>How many requests of a command are sent within a time.</summary>
    public static int CountSent(this Game game, int command, double seconds)
    {
        game.ForgetSent();
        game.Wait(seconds);
        return game.SentOf(command).Count;
    }

    public static void DropConnection(this Game game)
    {
        game.OnServer(game.Peer.Close);
        game.Until(() => GameCanvas.currentScreen is not GameScr);
    }

    public static Item InBag(int templateId) => Me.arrItemBag.First(item => item?.template?.id == templateId)!;

    public static void WithoutScrolls(Character player) =>
        player.Bag[Array.FindIndex(player.Bag, item => item?.TemplateId == ItemIds.TravelScroll)] = null;
}
