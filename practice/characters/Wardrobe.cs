/*
 * Builds the sorceress's two menus, one of adornments and one of spells, from tables of names and
 * ids. Most choices take one of three paths: Reload changes the player and sends everything again,
 * a plain broadcast shows back items and followers, and ForAWhile shows effects that end by
 * themselves. Registration also enters the mounts and the frame counts of the pictures in the
 * catalog.
 */
namespace Zel.Practice;

/// <summary>The sorceress, who lets a player try on every adornment, mount and status effect.</summary>
public sealed class Wardrobe : Feature
{
    public const int MountSlot = 5, MountType = 23;

    const int ShowTitle = 2, WithParts = 1;
    /// <summary>
    /// Other mounts are announced by their template id, but the carpet as 30,000 plus its part, so
    /// 30,001.
    /// </summary>
    const int MountIcon = 21_920, Carpet = 533, CarpetPart = 1, KoiFrames = 50;
    const int BeastHead = 224, WispBag = 201, Title = 51;

    static readonly TimeSpan SpellTime = TimeSpan.FromSeconds(6);

    /// <summary>
    /// Each id goes unchanged to the action of its menu. The last hat, bag, aura and follower
    /// entries take the thing off again.
    /// </summary>
    static readonly (string Name, int Id)[]
        Hats = [("Nón lá", 1), ("Vương miện", 2), ("Mũ phù thủy", 3), ("Bỏ mũ", -1)],
        Bags = [("Cờ hiệu", 0), ("Ba lô", 1), ("Cánh", 2), ("Đèn lồng", 4), ("Ma trơi", WispBag), ("Bỏ xuống", Character.NoBag)],
        Auras = [("Sen lửa", 1), ("Sen băng", 2), ("Sen tím", 3), ("Tắt", -1)],
        Mounts = [("Thú bay", 346), ("Thú bay quý", 349), ("Rồng con", 396), ("Cá chép", 532), ("Thảm bay", Carpet)],
        Followers = [("Mầm vàng", 4683), ("Mầm lam", 5001), ("Mầm lục", 5002), ("Mầm hồng", 5003), ("Cho về", 0)],
        Spells = [("Trói", 32), ("Khiên", 33), ("Huýt sáo", 39), ("Choáng", 40), ("Ngủ", 41), ("Hóa đá", 42)];

    /// <summary>The mount as other players are told of it.</summary>
    public static int MountOf(Character player) => player.Worn[MountSlot]?.TemplateId switch
    {
        null => -1,
        Carpet => 30_000 + CarpetPart,
        int template => template,
    };

    protected internal override void Register()
    {
        foreach ((string name, int id) in Mounts)
        {
            Catalog.Items[id] =
                new ItemKind(name, MountType, MountIcon, "Đến đón khi bay xa") { Part = id == Carpet ? CarpetPart : -1 };
        }
        Catalog.Mobs[KoiFrames] = new MobKind("Cá chép");
        foreach (string picture in new[] { "aura_1", "aura_2", "aura_3", "set_eff_1" }) CountFrames(picture, 4);
        CountFrames($"mount_{CarpetPart}", 6);

        // Math.Sign makes the glow 1 for each of the three auras and -1 when the aura is put out,
        // so the two go on and off together.
        NpcMenu(NpcIds.Sorceress, "Trang sức", player => Ask(player, NpcIds.Sorceress, "Con muốn thử món nào?",
            Offer("Mũ", Hats, (each, hat) => Reload(each, () => each.Hat = hat)),
            Offer("Đeo lưng", Bags, Carry),
            Offer("Hào quang", Auras, (each, aura) => Reload(each, () => (each.Aura, each.SetGlow) = (aura, Math.Sign(aura)))),
            Offer("Thú cưỡi", Mounts, (each, mount) => Reload(each, () => each.Worn[MountSlot] = new ItemStack(mount))),
            Offer("Thú cưng", Followers, Follow)));
        // The title is sent with its length, 6 seconds, and sets no timer here, unlike the spells
        // and the disguise.
        NpcMenu(NpcIds.Sorceress, "Phép thuật", player => Ask(player, NpcIds.Sorceress, "Đừng sợ, phép sẽ tự tan.",
            Offer("Bùa chú", Spells, Enchant),
            new Choice("Danh hiệu", each =>
                each.Zone.Broadcast(new Packet(Cmd.Option, ShowTitle).Int(each.Id).Byte((int)SpellTime.TotalSeconds).Short(Title))),
            new Choice("Biến hình", Transform),
            new Choice("Sức mạnh", each => Reload(each, () => each.Power = Levels.Powers[^1])),
            new Choice("Giả chết", Mortality.Kill)));
    }

    /// <summary>
    /// Sets one count under two names: aura_1 with 4 frames fills aura_1_0 and aura_1_1.
    /// </summary>
    void CountFrames(string picture, int frames) =>
        Catalog.NamedPictureFrames[$"{picture}_0"] = Catalog.NamedPictureFrames[$"{picture}_1"] = frames;

    Choice Offer(string caption, (string Name, int Id)[] choices, Action<Character, int> choose) => new(caption, player =>
        Ask(player, NpcIds.Sorceress, caption, choices.Select(choice => new Choice(choice.Name, each => choose(each, choice.Id)))));

    /// <summary>Only the full load tells a client its own aura, and that load empties the map, so the map follows it.</summary>
    void Reload(Character player, Action change)
    {
        // The change comes first, so that the load carries it; a dead player is revived before the
        // load goes out.
        change();
        if (player.IsDead) Mortality.Revive(player);
        Get<CharacterSheet>().SendAll(player);
        Realm.Move(player, player.Zone, player.X, player.Y);
    }

    static void Carry(Character player, int bag)
    {
        player.BackItem = bag;
        player.Zone.Broadcast(CharacterSheet.BackItemOf(player));
    }

    /// <summary>
    /// Nothing is stored on the player, so the message is the whole effect; icon 0 sends false and
    /// dismisses the follower.
    /// </summary>
    static void Follow(Character player, int icon) =>
        player.Zone.Broadcast(new Packet(Cmd.PetFollow).Int(player.Id).Bool(icon != 0).Short(icon));

    void Enchant(Character player, int effect)
    {
        const int nobody = 0;
        ForAWhile(player, isOn => new Packet(Cmd.StatusEffect).Bool(isOn).Byte(0).Byte(effect).Int(player.Id).Int(nobody));
    }

    /// <summary>
    /// The way back is built when the time is up, so it shows the head, body and leg that the
    /// player has by then.
    /// </summary>
    void Transform(Character player) => ForAWhile(player, isOn => isOn
        ? new Packet(Cmd.Disguise, WithParts).Int(player.Id).Short(BeastHead).Short(BeastHead + 1).Short(BeastHead + 2).Bool(false)
        : new Packet(Cmd.Disguise, WithParts).Int(player.Id).Short(player.Head).Short(player.Body).Short(player.Leg).Bool(false));

    /// <summary>
    /// Calls announce twice, with true now and with false six seconds later. The zone is looked up
    /// anew the second time, so the end is told where the player is at that moment.
    /// </summary>
    void ForAWhile(Character player, Func<bool, Packet> announce)
    {
        player.Zone.Broadcast(announce(true));
        After(SpellTime, () => player.Zone.Broadcast(announce(false)));
    }
}
