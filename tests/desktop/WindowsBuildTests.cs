/*
 * Starts the Windows build twice on one record folder and one practice server, to show that a
 * password typed in the first start serves the second without standing in the records. The account
 * and its character are made on the server beforehand. The first start types name and password and
 * enters the world; the second picks the account from the menu. Both go through PlayTheAccount,
 * which compares what the login request carried with what was typed.
 */
using Zel.Practice;

namespace Zel.Tests;

/// <summary>The program as published for Windows, under Wine. ./test publishes it, and names it and Wine.</summary>
[Trait("Category", "Window")]
public sealed class WindowsBuildTests : IDisposable
{
    const string Name = "alpha", Password = "matkhau";

    static readonly string? Wine = Environment.GetEnvironmentVariable("ZEL_TEST_WINE");
    static readonly string? Build = Environment.GetEnvironmentVariable("ZEL_TEST_WINDOWS_BUILD");

    readonly Home home = new();
    readonly PracticeServer server = PracticeServer.Start(ResourcePack.BuiltInFolder, TimeProvider.System);

    sealed class WineFactAttribute : FactAttribute
    {
        /// <summary>
        /// A null Skip lets the test run; it needs both Wine and the build.
        /// </summary>
        public WineFactAttribute() => Skip = Wine == null || Build == null ? "Needs ./test, which publishes the build." : null;
    }

    [WineFact]
    public void APlayerLogsInToTheWorldAndTheKeyStoreKeepsThePasswordForTheNextStart()
    {
        server.Records = true;
        server.Do(() =>
        {
            // Account and character share one name, so the player found in the world can be
            // checked against it.
            var account = server.Realm.Accounts[Name] = new Practice.Account(Password);
            server.Realm.CreateCharacter(account, Name, 0, CreateCharScr.hairID[0][0]);
        });
        // Leaving this block kills the program without asking it to quit, so the password has to
        // be stored by then.
        using (RealProgram zel = Start())
        {
            zel.Do(() => zel.Click(Screens.TheServer), on: Screens.ServerChoice,
                took: () => File.Exists(Path.Combine(home.Folder, "ResVersion")));
            zel.Do(() => zel.Click(Screens.ChangeAccount), on: Screens.Menu, took: () => zel.Shows(Screens.LoginForm));
            // Type sends keys only while its field shows the focus, so each field is clicked
            // first.
            zel.Do(() => zel.Click(Screens.AccountField), on: Screens.LoginForm, took: () => zel.Shows(Screens.Account.Focused));
            zel.Type(Name, Screens.Account);
            zel.Do(() => zel.Click(Screens.PasswordField), on: Screens.LoginForm,
                took: () => zel.Shows(Screens.Password.Focused));
            zel.Type(Password, Screens.Password);
            zel.Do(() => zel.Click(Screens.Ok), on: Screens.LoginForm, took: () => zel.Shows(Screens.MenuWithAccount));
            PlayTheAccount(zel);
            zel.Do(() => zel.Click(Screens.EnterTheGame), on: Screens.Characters, took: () => HasSent(Cmd.FinishLoadMap));
            Assert.Equal(Name, server.Do(() => server.Realm.Players.Single().Name));
        }

        // The records know the account; only the key store knows its password.
        server.ForgetReceived();
        // With the first start's requests forgotten, HasSent and LogIn can find only the login of
        // this start.
        using (RealProgram zel = Start())
        {
            // The ResVersion file is there since the first start and would prove nothing now, so
            // any request received is the sign that the click took.
            zel.Do(() => zel.Click(Screens.TheServer), on: Screens.ServerChoice, took: () => server.Received.Any());
            PlayTheAccount(zel);
        }

        // Read once the program has closed: while it runs, a record being written is a file that comes and goes.
        string records = string.Concat(Directory.GetFiles(home.Folder, "*", SearchOption.AllDirectories).Select(File.ReadAllText));
        Assert.DoesNotContain(Password, records);
    }

    /// <summary>Logs in with the account that the menu offers, which has to be the one typed.</summary>
    void PlayTheAccount(RealProgram zel)
    {
        zel.Do(() => zel.Click(Screens.PlayTheAccount), on: Screens.MenuWithAccount,
            took: () => HasSent(Cmd.NotLogin, NotLoginCmd.Login));
        // In the second start nobody has typed the password, so a match means that the program
        // kept it.
        Assert.Equal((Name, Password), LogIn());
    }

    /// <summary>
    /// Wine shows the root of the Unix file system as drive Z:, so /tmp/x is passed as Z:/tmp/x.
    /// </summary>
    RealProgram Start() => RealProgram.UnderWine(
        Wine!, Build!, "--data-dir", "Z:" + home.Folder, "--server", $"127.0.0.1:{server.Port}");

    (string Name, string Password) LogIn()
    {
        // First throws if no login has arrived, so callers wait for HasSent before.
        PacketReader login = server.Received.First(r => r.Command == Cmd.NotLogin && r.Sub == NotLoginCmd.Login).Read();
        // Steps over the byte ahead of the two texts, which are then read in order, name before
        // password.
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
