/*
 * Keeps the menu entries that features register and the one question each player has open. Open
 * lets a feature that took over the NPC act, or else offers its entries through Put, which records
 * the choices before sending them. Answer then looks up the chosen index there, so the client
 * never names an action itself.
 */
namespace Zel.Practice;

/// <summary>An answer that an NPC offers.</summary>
public sealed record Choice(string Caption, Action<Character>? Choose = null);

/// <summary>Talking to NPCs: shows the entries that the features have added, and runs the one chosen.</summary>
public sealed class NpcMenus : Feature
{
    readonly List<(int Npc, Choice Choice)> entries = [];
    readonly Dictionary<int, Action<Character>> takenOver = [];
    readonly Dictionary<Character, (int Npc, Choice[] Choices)> pending = [];

    protected internal override void Register()
    {
        On(Cmd.OpenMenu, (player, request) => Open(player, request.Short()));
        On(Cmd.ConfirmMenu, (player, request) => Answer(player, npc: request.Short(), index: request.Byte()));
        OnLeaveZone(player => pending.Remove(player));
    }

    internal void Add(int npc, Choice choice) => entries.Add((npc, choice));

    /// <summary>
    /// A second takeover of the same NPC throws, as the key is already there.
    /// </summary>
    internal void TakeOver(int npc, Action<Character> talk) => takenOver.Add(npc, talk);

    internal void Put(Character player, int npc, string text, Choice[] choices)
    {
        pending[player] = (npc, choices);
        player.Send(new Packet(Cmd.ConfirmMenu).Short(npc).Text(text).List(choices, (packet, choice) => packet.Text(choice.Caption)));
    }

    void Open(Character player, int npc)
    {
        if (takenOver.TryGetValue(npc, out Action<Character>? talk))
        {
            talk(player);
            return;
        }
        Choice[] choices = [.. entries.Where(entry => entry.Npc == npc).Select(entry => entry.Choice), new Choice("Đóng")];
        Put(player, npc, Catalog.Npcs.GetValueOrDefault(npc)?.Greeting ?? "...", choices);
    }

    void Answer(Character player, int npc, int index)
    {
        // Removed before the choice runs, so an answer counts once and a choice may ask a new
        // question without losing it.
        if (pending.Remove(player, out var asked) && asked.Npc == npc)
        {
            asked.Choices.ElementAtOrDefault(index)?.Choose?.Invoke(player);
        }
    }
}
