using Zel.Practice;

namespace Zel.Tests;

/// <summary>The program as published for Windows, under Wine. ./test publishes it, and names it and Wine.</summary>
[Trait("Category", "Window")]
public sealed class WindowsBuildTests : IDisposable
{
    const string Name = "alpha", Password = "matkhau";

    // In the window's pixels: the server list, the first menu, the login form, the menu with an account, the characters.
    static readonly (int X, int Y) ServerButton = (424, 290), ChangeAccount = (512, 320), AccountField = (532, 265),
        PasswordField = (532, 333), Ok = (594, 484), PlayTheAccount = (512, 230), EnterTheGame = (560, 465);

    static readonly string? Wine = Environment.GetEnvironmentVariable("ZEL_TEST_WINE");
    static readonly string? Build = Environment.GetEnvironmentVariable("ZEL_TEST_WINDOWS_BUILD");

    readonly Home home = new();
    readonly PracticeServer server = PracticeServer.Start(ResourcePack.BuiltInFolder, TimeProvider.System);

    sealed class WineFactAttribute : FactAttribute
    {
        public WineFactAttribute() => Skip = Wine == null || Build == null ? "Needs ./test, which publishes the build." : null;
    }

    [WineFact]
    public void APlayerLogsInToTheWorldAndTheKeyStoreKeepsThePasswordForTheNextStart()
    {
        server.Records = true;
        server.Do(() =>
        {
            var account = server.Realm.Accounts[Name] = new Practice.Account(Password);
            server.Realm.CreateCharacter(account, Name, 0, CreateCharScr.hairID[0][0]);
        });
        using (RealProgram zel = Start())
        {
            zel.Repeat(() => zel.Click(ServerButton), until: () => File.Exists(Path.Combine(home.Folder, "ResVersion")));
            zel.ClickSlowly(ChangeAccount, AccountField);
            zel.Press([.. Name.Select(c => $"{c}")]);
            zel.ClickSlowly(PasswordField);
            zel.Press([.. Password.Select(c => $"{c}")]);
            zel.ClickSlowly(Ok);
            zel.Repeat(() => zel.ClickSlowly(PlayTheAccount), until: () => HasSent(Cmd.NotLogin, NotLoginCmd.Login));
            Assert.Equal((Name, Password), LogIn());
            zel.Repeat(() => zel.ClickSlowly(EnterTheGame), until: () => HasSent(Cmd.FinishLoadMap));
            Assert.Equal(Name, server.Do(() => server.Realm.Players.Single().Name));
        }

        // The records know the account; only the key store knows its password.
        server.ForgetReceived();
        using (RealProgram zel = Start())
        {
            zel.Repeat(() => zel.Click(ServerButton), until: () => server.Received.Any());
            zel.Repeat(() => zel.ClickSlowly(PlayTheAccount), until: () => HasSent(Cmd.NotLogin, NotLoginCmd.Login));
            Assert.Equal((Name, Password), LogIn());
            string records = string.Concat(Directory.GetFiles(home.Folder, "*", SearchOption.AllDirectories).Select(File.ReadAllText));
            Assert.DoesNotContain(Password, records);
        }
    }

    RealProgram Start() => RealProgram.UnderWine(
        Wine!, Build!, "--data-dir", "Z:" + home.Folder, "--server", $"127.0.0.1:{server.Port}");

    (string Name, string Password) LogIn()
    {
        PacketReader login = server.Received.First(r => r.Command == Cmd.NotLogin && r.Sub == NotLoginCmd.Login).Read();
        login.Byte();
        return (login.Text(), login.Text());
    }

    bool HasSent(int command, int? sub = null) =>
        server.Received.Any(request => request.Command == command && (sub == null || request.Sub == sub));

    public void Dispose()
    {
        server.Dispose();
        home.Dispose();
    }
}
