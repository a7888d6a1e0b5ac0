namespace Zel.Client.Auto;

/// <summary>
/// Walks an NPC's menus without waiting for them. They are answered before they arrive, so they are not shown: left
/// open they would take the keyboard, and with it the command that stops the automation.
/// </summary>
public static class NpcShortcut
{
    const int ArrivalTime = 5000;

    static int answeredNpc, menusToCome;
    static Pause arrival;

    public static void Choose(int npc, params ReadOnlySpan<int> rows)
    {
        Service.gI().openMenu(npc);
        foreach (int row in rows) Service.gI().confirmMenu(npc, row);

        if (npc != answeredNpc || !arrival.IsRunning) menusToCome = 0;
        answeredNpc = npc;
        menusToCome += rows.Length;
        arrival.Start(ArrivalTime);
    }

    /// <summary>Whether the menu that has just arrived is one of those answered; it is then counted off.</summary>
    public static bool TakeMenu(int npc)
    {
        if (npc != answeredNpc || menusToCome == 0 || !arrival.IsRunning) return false;
        menusToCome--;
        return true;
    }
}
