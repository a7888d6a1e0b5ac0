namespace Zel.Practice;

/// <summary>The templates of the NPCs.</summary>
public static class NpcIds
{
    public const int Elder = 0, Shopkeeper = 1, Guard = 2, Chest = 3, Tree = 4, Guide = 5, Pilot = 13, Sorceress = 14, Showman = 30;

    /// <summary>The client's automation knows these by their numbers. There are three captains, one for each planet.</summary>
    public const int FirstCaptain = 10, WheelKeeper = 19, Smith = 21;
}

/// <summary>Who the NPCs are and where they stand. Other features give them their menus.</summary>
public sealed class Npcs : Feature
{
    const int FirstLook = 200, PartsPerLook = 3;
    const int Standing = 1;
    const int ChestIcon = 24061;

    readonly List<(int Map, int Npc, int X, int Y)> places = [];

    protected internal override void Register()
    {
        Define(NpcIds.Elder, "Trưởng làng", look: 0, "Chào con! Hôm nay con muốn học điều gì?");
        Define(NpcIds.Shopkeeper, "Cô bán hàng", look: 1, "Hàng mới về đây, mời xem!");
        Define(NpcIds.Guard, "Lính gác", look: 2, "Ra khỏi làng thì nhớ mang theo đậu thần.");
        Define(NpcIds.Smith, "Thợ rèn", look: 3, "Đưa đồ đây, ta rèn cho thật cứng.");
        Define(NpcIds.Pilot, "Phi công", look: 4, "Tàu đã sẵn sàng. Ta đi đâu nào?");
        Define(NpcIds.Sorceress, "Pháp sư", look: 5, "Muốn thử một chút phép thuật không?");
        Define(NpcIds.Showman, "Ông bầu", look: 4, "Hội chợ mở cửa rồi, trò nào cũng có!");
        Define(NpcIds.Guide, "Cú dẫn đường", look: 6, "Cứ đi theo tôi!");
        Catalog.Npcs[NpcIds.Chest] = new NpcKind("Rương đồ", -1, -1, -1);
        Catalog.Npcs[NpcIds.Tree] = new NpcKind("Đậu thần", -1, -1, -1);

        // The chest has no body: it is shown as an NPC of a single growth stage.
        OnEnterZone(Step.AfterMap, player =>
        {
            if (PlaceOf(player.Zone.MapId, NpcIds.Chest) == null) return;
            player.Send(new Packet(Cmd.NpcStatus).Short(NpcIds.Chest).Byte(1).Short(ChestIcon).Byte(0).Int(0));
        });
    }

    public void Place(int map, int npc, int x, int y) => places.Add((map, npc, x, y));

    public (int X, int Y)? PlaceOf(int map, int npc) =>
        places.Where(place => place.Map == map && place.Npc == npc).Select(place => ((int, int)?)(place.X, place.Y)).FirstOrDefault();

    /// <summary>The NPCs' record of the map message.</summary>
    public void Write(Packet packet, Character player) =>
        packet.List(places.FindAll(place => place.Map == player.Zone.MapId), (p, place) => p
        .Byte(Standing).Short(place.X).Short(place.Y).Byte(place.Npc).Short(PortraitOf(place.Npc)));

    int PortraitOf(int npc) => Catalog.Npcs[npc].Head is >= 0 and var head ? Figures.PortraitOf(head) : ChestIcon;

    public void Define(int npc, string name, int look, string greeting)
    {
        int head = FirstLook + look * PartsPerLook;
        Catalog.Npcs[npc] = new NpcKind(name, head, head + 1, head + 2, greeting);
    }
}
