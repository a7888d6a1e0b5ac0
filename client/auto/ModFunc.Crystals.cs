namespace Zel.Client.Auto;

// Crystallisation: drives the combine NPC until the chosen item has the wanted number of stars.
public partial class ModFunc
{
    const int CombineMap = 5;
    const long GoldReserve = 200_000_000;

    static readonly Worker crystalliser = new();

    public Item? itemPhale;

    /// <summary>The wanted and the present number of stars; -1 for none.</summary>
    public int maxPhale = -1, currPhale = -1;

    bool hasStarTarget => itemPhale != null && maxPhale >= 1;

    bool needsMoreStars => isAutoPhaLe && hasStarTarget && currPhale < maxPhale && me.xu > GoldReserve;

    /// <summary>Starts the worker, which runs until <see cref="isAutoPhaLe"/> is switched off.</summary>
    public static void AutoPhaLe() => crystalliser.Start(Instance.crystallise());

    static void stopCrystallising()
    {
        Instance.isAutoPhaLe = false;
        Instance.dropStarTarget();
    }

    void dropStarTarget() => (itemPhale, maxPhale) = (null, -1);

    static void updateCurrPhale() =>
        Instance.currPhale = Instance is { isAutoPhaLe: true, itemPhale: { } chosen } ? starsInSlot(chosen.indexUI) : -1;

    static int starsInSlot(int index) => FindItemBagWithIndexUI(index)?.findOption(Item.OPT_MAXSTARSLOT)?.param ?? 0;

    IEnumerable<TimeSpan> crystallise()
    {
        while (isAutoPhaLe)
        {
            if (TileMap.mapID != CombineMap)
            {
                // The chosen item and stars wait for the next run on the island; the switch shows that this one ended.
                Notice.Show("Cần đến Đảo Vorn để sử dụng Tự động Pha lê hóa");
                yield return Worker.Sleep(500);
                isAutoPhaLe = false;
                yield break;
            }

            updateCurrPhale();
            if (hasStarTarget && currPhale >= maxPhale)
            {
                Sound.start(1f, Sound.l1);
                Notice.Show("Đã đạt đến số sao yêu cầu");
                dropStarTarget();
            }

            if (me.xu <= GoldReserve)
            {
                Notice.Show("cần trên 200 triệu để auto ");
                dropStarTarget();
                yield return Worker.Sleep(3000);
                continue;
            }

            GotoNpc(NpcTemplateIds.Smith);
            foreach (var wait in combineOnce()) yield return wait;
            yield return Worker.Sleep(500);
        }
    }

    IEnumerable<TimeSpan> combineOnce()
    {
        while (needsMoreStars && TileMap.mapID == CombineMap)
        {
            if (GameCanvas.menu.showMenu)
            {
                acceptCombineOffer();
                yield break;
            }
            Service.gI().combine(CombineRequest.Items, GameCanvas.panel.vItemCombine);
            yield return Worker.Sleep(100);
            updateCurrPhale();
        }
    }

    static void acceptCombineOffer()
    {
        Service.gI().confirmMenu(NpcTemplateIds.Smith, 0);
        closeNpcMenu();
        GameCanvas.panel.currItem = null;
        GameCanvas.panel.chatTField?.isShow = false;
    }
}
