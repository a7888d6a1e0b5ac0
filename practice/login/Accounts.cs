namespace Zel.Practice;

/// <summary>
/// Logins, guests and registration. The server forgets its accounts when it stops while clients remember theirs, so
/// a name that it does not know is an account from its first login on.
/// </summary>
public sealed class Accounts : Feature
{
    const int LogIn = 0, SignUp = 1;
    const int GuestKind = 1;

    int guests;

    protected internal override void Register()
    {
        OnPeer(Cmd.GuestLogin, (peer, _) => peer.Send(new Packet(Cmd.GuestLogin).Text(UnusedGuestName())));
        OnPeer(Cmd.NotLogin, LogIn, OnLogIn);
        OnPeer(Cmd.NotLogin, SignUp, OnSignUp);
    }

    /// <summary>Shows the text in a dialog, which ends whatever the client was waiting for.</summary>
    public static void Refuse(Peer peer, string text) => peer.Send(new Packet(Cmd.LoginNotice).Text(text));

    string UnusedGuestName()
    {
        while (Realm.Accounts.ContainsKey($"khach{++guests}")) { }
        return $"khach{guests}";
    }

    void OnLogIn(Peer peer, PacketReader request)
    {
        var (name, password, _, kind) = (request.Text(), request.Text(), request.Text(), request.Byte());
        if (!Realm.Accounts.TryGetValue(name, out Account? account))
        {
            account = Realm.Accounts[name] = new Account(kind == GuestKind ? null : password);
        }

        // The client remembers a password in lower case.
        if (account.Password != null && !account.Password.Equals(password, StringComparison.OrdinalIgnoreCase))
        {
            Refuse(peer, "Thông tin tài khoản hoặc mật khẩu không chính xác");
            return;
        }
        Realm.LeaveWorld(peer);
        peer.Account = account;
        Realm.LoginSteps.Run(peer);
        peer.Send(Get<Tables>().Announcement());
    }

    void OnSignUp(Peer peer, PacketReader request)
    {
        var (name, password) = (request.Text(), request.Text());
        if (Realm.Accounts.ContainsKey(name))
        {
            peer.Send(new Packet(Cmd.RegisterResult).Bool(false).Text("Tài khoản này đã có người đăng ký"));
            return;
        }
        Account account = (request.Left > 0 ? TakeGuest(request.Text()) : null) ?? new Account(password);
        account.Password = password;
        Realm.Accounts[name] = account;
        peer.Send(new Packet(Cmd.RegisterResult).Bool(true));
    }

    Account? TakeGuest(string name) =>
        Realm.Accounts.GetValueOrDefault(name) is { Password: null } guest && Realm.Accounts.Remove(name) ? guest : null;
}
