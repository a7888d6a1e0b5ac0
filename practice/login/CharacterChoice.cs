/*
 * Takes a logged-in connection from its account to a character in the world. A ready client is
 * sent its character list, or the creation screen if the account has none. A successful creation
 * leads back to that list, and entering looks up the chosen id in it. Both screens depend on the
 * account that login stored on the peer.
 */
namespace Zel.Practice;

/// <summary>Creating a character, listing an account's, and entering the world with one.</summary>
public sealed class CharacterChoice : Feature
{
    const int Create = 2, ClientReady = 13;

    protected internal override void Register()
    {
        OnPeer(Cmd.NotMap, ClientReady, (peer, _) => ShowCharacters(peer));
        OnPeer(Cmd.NotMap, Create, OnCreate);
        OnPeer(Cmd.FinishUpdate, OnEnter);
    }

    static void ShowCharacters(Peer peer)
    {
        // Without a login there is nothing to list, and a peer that already plays a character must
        // not be sent back to the choice.
        if (peer.Account is not { } account || peer.Character != null) return;
        peer.Send(account.Characters.Count == 0
            ? new Packet(Cmd.CreateCharacter)
            : new Packet(Cmd.CharacterList).List(account.Characters, (packet, each) => packet
                .Int(each.Id).Text(each.Name).Short(each.Head).Short(each.Body).Short(each.Leg).Long(each.Power)));
    }

    void OnCreate(Peer peer, PacketReader request)
    {
        var (name, race, head) = (request.Text(), request.Byte(), request.Byte());
        if (peer.Account is not { } account || race is < 0 or > 2) return;
        if (Realm.Characters.Any(each => each.Name == name))
        {
            Accounts.Refuse(peer, "Tên nhân vật đã tồn tại");
            return;
        }
        Realm.CreateCharacter(account, name, race, head);
        ShowCharacters(peer);
    }

    void OnEnter(Peer peer, PacketReader request)
    {
        // Without an id, the request only says that the client has finished updating.
        if (request.Left == 0 || peer.Character != null) return;
        int id = request.Int();
        // The search covers the peer's own account, so an id belonging to another account finds
        // nothing and the request is dropped.
        if (peer.Account?.Characters.Find(each => each.Id == id) is not { } character) return;

        if (character.Peer != null) Accounts.Refuse(peer, "Nhân vật này đang được chơi ở nơi khác");
        else Realm.EnterWorld(peer, character);
    }
}
