namespace Zel.Client.Auto;

// The lucky wheel: spun once a second, its chest emptied when the server says that it is full.
public partial class ModFunc
{
    const int WheelRow = 2, SpinRow = 0, ChestRow = 1, TakeAll = 2;

    static readonly Worker chestCollector = new();

    static void updateLuckyWheel()
    {
        if (!Instance.isAutoVQMM) chestCollector.Stop();
        else if (wheelPause.TryStart(Second)) quayAldern();
    }

    static void quayAldern()
    {
        if (!chestCollector.IsRunning && TileMap.mapID == MapIds.SkyTemple) OpenMenuAldern(SpinRow);
    }

    static void OpenMenuAldern(int row) => NpcShortcut.Choose(NpcTemplateIds.WheelKeeper, WheelRow, row);

    static void CollectAllAldern()
    {
        if (!chestCollector.IsRunning) chestCollector.Start(collectChest());
    }

    static IEnumerable<TimeSpan> collectChest()
    {
        OpenMenuAldern(ChestRow);
        Service.gI().buyItem(TakeAll, 0, 0);
        yield return Worker.Sleep(2000);
    }

    /// <summary>Lets travel and the wheel react to a notice. Gives the text to show, or null for none.</summary>
    public static string? screenNotice(string text)
    {
        AutoZara.Info(text);
        if (!Instance.isAutoVQMM) return text;

        string lower = text.ToLowerInvariant();
        if (lower.Contains("hành trang đã đầy"))
        {
            Instance.isAutoVQMM = false;
            return "Hành trang đầy, đã tắt Auto VQMM (1)";
        }
        if (!lower.Contains("rương") || !lower.Contains(" đã đầy")) return text;
        CollectAllAldern();
        return null;
    }
}
