namespace Zel.Tests;

/// <summary>
/// The real program on the practice server of its own, which it starts when no server is given: as ./test publishes it
/// for no runtime in particular, or else as the tests were built.
/// </summary>
[Trait("Category", "Window")]
public sealed class OwnServerTests : IDisposable
{
    static readonly string Build = Environment.GetEnvironmentVariable("ZEL_TEST_PORTABLE_BUILD") ?? AppContext.BaseDirectory;

    readonly Home home = new();

    [Fact]
    public void StartedAgainAfterAnotherProgramTookTheServersPortItPlaysOnItsOwn()
    {
        string version = Path.Combine(home.Folder, "ResVersion");
        using (var zel = RealProgram.From(Build, "--data-dir", home.Folder))
        {
            zel.Do(() => zel.Click(Screens.TheServer), on: Screens.ServerChoice, took: () => File.Exists(version));
            Assert.Equal(0, zel.Quit().ExitCode);
        }

        // The stored list names the server as the first start knew it. A download shows who answers now.
        File.Delete(version);
        using var stranger = new Stranger(ClientSettings.OwnServerAddress.Port);
        using (var zel = RealProgram.From(Build, "--data-dir", home.Folder))
        {
            zel.Await(() => File.Exists(version));
            (int exitCode, string errors) = zel.Quit();
            Assert.DoesNotContain("Failure", errors);
            Assert.Equal(0, exitCode);
        }
        Assert.False(stranger.WasCalled);
    }

    public void Dispose() => home.Dispose();
}
