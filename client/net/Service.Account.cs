/*
 * Builds the requests that describe the client, log in, register and look after an account. Each
 * message starts from messageNotLogin, messageNotMap or request, and the chained calls then write
 * the payload, so the order of the calls is the wire layout and must match what the server reads.
 * setClientType2 and androidPack2 are variants that take another route, the first through
 * Session_ME2. None of the senders returns a result.
 */
namespace Zel.Client.Net;

// Identifying the client, logging in and looking after the account.
public sealed partial class Service
{
    public void setClientType()
    {
        // The type is written back to Main, so later readers see the one that was sent.
        Main.typeClient = storedClientType(Main.typeClient);
        send(clientDescription(Main.typeClient));
    }

    public void setClientType2()
    {
        // Works on mSystem.clientType, which is held apart from Main.typeClient; the two end up
        // equal when a type is stored, since both read the same record.
        mSystem.clientType = storedClientType(mSystem.clientType);
        Session_ME2.gI().sendMessage(clientDescription(mSystem.clientType));
    }

    /// <summary>
    /// A record of -1 means no stored type, and the caller's current value stands.
    /// </summary>
    static int storedClientType(int fallback) => Rms.loadRMSInt(RecordKeys.ClientType) is var type and not -1 ? type : fallback;

    static Message clientDescription(int clientType)
    {
        Message message = messageNotLogin(NotLoginCmd.ClientType)
            .withByte(clientType).withByte(mGraphics.zoomLevel).withBool(false)
            .withInt(GameCanvas.w).withInt(GameCanvas.h)
            .withBool(TField.isQwerty).withBool(GameCanvas.isTouch)
            .withUTF(GameCanvas.getPlatformName() + "|" + GameMidlet.VERSION);
        // When the pack holds no /info the block is left out, length included, and the message
        // ends with the platform and version string.
        return MyStream.readFile("/info") is { } info ? message.withBlock(info.peekRest()) : message;
    }

    public void androidPack()
    {
        if (mSystem.android_pack is { } pack) send(request(Cmd.AndroidPack).withUTF(pack));
    }

    public void androidPack2()
    {
        if (mSystem.android_pack is { } pack) sendPreferringSecond(request(Cmd.AndroidPack).withUTF(pack));
    }

    public void login(string username, string pass, string version, int type) =>
        send(messageNotLogin(NotLoginCmd.Login).withUTF(username).withUTF(pass).withUTF(version).withByte(type));

    /// <summary>Asks for a guest account.</summary>
    public void login2(string user) => send(request(Cmd.GuestLogin).withUTF(user).withByte(1));

    /// <summary>Registers an account, which takes over the guest account <paramref name="usernameAo"/> when one is given.</summary>
    public void requestRegister(string username, string pass, string? usernameAo)
    {
        Message message = messageNotLogin(NotLoginCmd.Register).withUTF(username).withUTF(pass);
        // The message holds two strings, or four when a guest account is taken over; it carries no
        // flag to say which.
        if (!string.IsNullOrEmpty(usernameAo)) message.withUTF(usernameAo).withUTF(Hosting.Settings.GuestPassword);
        send(message);
    }

    public void createChar(string name, int gender, int hair) =>
        send(messageNotMap(NotMapCmd.CreateCharacter).withUTF(name).withByte(gender).withByte(hair));

    public void finishUpdate() => send(request(Cmd.FinishUpdate));

    public void finishUpdate(int playerID) => send(request(Cmd.FinishUpdate).withInt(playerID));

    public void sendDelAcc() => send(request(Cmd.DeleteAccount));

    /// <summary>
    /// All nine arguments are strings, so two swapped ones still compile and only the order shows
    /// the error.
    /// </summary>
    public void charInfo(string day, string month, string year, string address, string cmnd, string dayCmnd, string noiCapCmnd,
        string sdt, string name) =>
        send(request(Cmd.RegisterForm).withUTF(day).withUTF(month).withUTF(year).withUTF(address)
            .withUTF(cmnd).withUTF(dayCmnd).withUTF(noiCapCmnd).withUTF(sdt).withUTF(name));

    public void sendClientInput(IReadOnlyList<TField> t)
    {
        // The count goes ahead of the texts as one byte, which can express at most 255 fields.
        Message message = request(Cmd.ClientInput).withByte(t.Count);
        foreach (TField input in t) message.withUTF(input.getText());
        send(message);
    }

    public void sendServerData(int action, int id, byte[]? data)
    {
        Message message = request(Cmd.ServerData).withByte(action);
        // Other actions send only their number. For action 1 with null data the id goes alone,
        // while an empty array still adds a length of zero.
        if (action == 1) message.withInt(id);
        if (action == 1 && data != null) message.withBlock(data);
        send(message);
    }

    public void sendCheckController() => send(request(Cmd.CheckController));

    public void sendCheckMap() => send(request(Cmd.CheckMap));

    public void activeAccProtect(int pass) => send(messageNotMap(NotMapCmd.ActivateProtection).withInt(pass));

    public void openLockAccProtect(int pass2) => send(messageNotMap(NotMapCmd.UnlockProtection).withInt(pass2));

    public void clearAccProtect(int pass) => send(messageNotMap(NotMapCmd.ClearProtection).withInt(pass));

    public void setLockInventory(int pass) => send(request(Cmd.LockInventory).withInt(pass));

    /// <summary>
    /// The id is written before the name, the reverse of the parameters.
    /// </summary>
    public void changeName(string name, int id) => send(messageNotMap(NotMapCmd.ChangeName).withInt(id).withUTF(name));

    public void sendCardInfo(string NAP, string PIN) => send(messageNotMap(NotMapCmd.TopUpCard).withUTF(NAP).withUTF(PIN));
}
