/*
 * Writes the requests for chat, friends, parties, clans, pets and several side screens, each as
 * one message handed to send. Where an action or type byte decides which fields follow, arguments
 * that the chosen branch does not use are dropped without notice. Some methods instead leave out a
 * last field when its argument has a special value, and that value differs from method to method.
 * Nothing is remembered between calls.
 */
namespace Zel.Client.Net;

// Chat, friends, clans, pets and the side screens.
public sealed partial class Service
{
    public void chat(string text) => send(request(Cmd.Chat).withUTF(text));

    public void chatGlobal(string text) => send(request(Cmd.ChatGlobal).withUTF(text));

    public void chatPlayer(string text, int id) => send(request(Cmd.ChatPlayer).withInt(id).withUTF(text));

    public void addFriend(string name) => send(request(Cmd.AddFriend).withUTF(name));

    public void friend(int action, int playerId)
    {
        Message message = request(Cmd.Friend).withByte(action);
        // An id of -1 means no player and is left out: friend(0, -1) writes one byte, friend(1,
        // 25) writes 1 and then the int 25. An id of 0 is still sent.
        send(playerId != -1 ? message.withInt(playerId) : message);
    }

    public void enemy(int b, int charID)
    {
        Message message = request(Cmd.Enemy).withByte(b);
        // Here the action decides, not the id: charID goes out for 1 and 2 whatever its value,
        // even -1.
        send(b is 1 or 2 ? message.withInt(charID) : message);
    }

    public void acceptPleaseParty(string str) => send(request(Cmd.AcceptPleaseParty).withUTF(str));

    public void addPartyAccept(int charId) => send(request(Cmd.PartyAccept).withInt(charId));

    public void addPartyCancel(int charId) => send(request(Cmd.PartyCancel).withInt(charId));

    public void getClan(int action, int id, string? text)
    {
        Message message = request(Cmd.ClanIcons).withByte(action);
        // A null text is written as an empty string, so that the field is still there for Found
        // and Change. Other actions ignore both id and text.
        send(action is ClanRequest.Found or ClanRequest.Change ? message.withByte(id).withUTF(text ?? "") : message);
    }

    public void searchClan(string text) => send(request(Cmd.ClanSearch).withUTF(text));

    /// <summary>
    /// The id comes before the action here, the reverse of getClan and clanInvite.
    /// </summary>
    public void joinClan(int id, int action) => send(request(Cmd.ClanJoin).withInt(id).withByte(action));

    public void clanMember(int id) => send(request(Cmd.ClanMembers).withInt(id));

    public void clanMessage(int type, string? text, int clanID)
    {
        Message message = request(Cmd.ClanMessage).withByte(type);
        // Type 1, like any type without a branch, sends only the type byte. A null text for type 0
        // still writes a string, an empty one.
        send(type switch
        {
            0 => message.withUTF(text ?? ""),
            2 => message.withInt(clanID),
            _ => message,
        });
    }

    public void clanDonate(int id) => send(request(Cmd.ClanDonate).withInt(id));

    public void leaveClan() => send(request(Cmd.ClanLeave));

    public void clanRemote(int id, int role) => send(request(Cmd.ClanRole).withInt(id).withByte(role));

    public void clanInvite(int action, int playerID, int clanID, int code)
    {
        Message message = request(Cmd.ClanInvite).withByte(action);
        // The int after the action is a player's id for 0 but a clan's id for 1 and 2, so it can
        // be read only once the action is known.
        send(action switch
        {
            0 => message.withInt(playerID),
            1 or 2 => message.withInt(clanID).withInt(code),
            _ => message,
        });
    }

    public void clanImage(int id) => send(request(Cmd.ClanImage).withByte(id));

    public void petInfo() => send(request(Cmd.PetInfo));

    public void petStatus(int status) => send(request(Cmd.PetStatus).withByte(status));

    /// <summary>
    /// Shares its command with pet2Status; the leading 0 here, against 1 there, tells the two
    /// apart.
    /// </summary>
    public void PetInfo2() => send(request(Cmd.SecondPet).withByte(0));

    public void pet2Status(int status) => send(request(Cmd.SecondPet).withByte(1).withByte(status));

    public void SendRada(int i, int id)
    {
        Message message = request(Cmd.Radar).withByte(i);
        send(id != -1 ? message.withShort(id) : message);
    }

    public void SendCrackBall(int type, int soluong)
    {
        Message message = request(Cmd.LuckyBall).withByte(type);
        // The value that leaves the field out is 0 here, not -1 as in SendRada: SendCrackBall(2,
        // 0) writes one byte, SendCrackBall(2, 7) writes two.
        send(soluong != 0 ? message.withByte(soluong) : message);
    }

    public void sendTop(string topName, int selected) => send(request(Cmd.Top).withUTF(topName).withByte(selected));

    public void getArchivemnt(int index) => send(request(Cmd.Achievement).withByte(index));

    public void updateCaption(int gender) => send(request(Cmd.LevelCaptions).withByte(gender));
}
