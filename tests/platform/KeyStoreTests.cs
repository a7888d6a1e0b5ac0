/*
 * Checks that a secret saved through SystemSecretStore can be read by a new store of the same
 * scope, stays hidden from another scope, and is gone once deleted.
 */
namespace Zel.Tests;

public class KeyStoreTests
{
    /// <summary>Runs only under ./test, which starts a Secret Service of its own.</summary>
    sealed class KeyStoreFactAttribute : FactAttribute
    {
        /// <summary>
        /// A null Skip lets the test run; a text skips it and is shown as the reason.
        /// </summary>
        public KeyStoreFactAttribute() =>
            Skip = Environment.GetEnvironmentVariable("ZEL_TEST_KEY_STORE") == null ? "Needs ./test." : null;
    }

    [KeyStoreFact]
    public void ASecretOutlastsTheProgramInItsOwnScope()
    {
        var log = new StringWriter();
        // Every call builds a new store, so a value can't come from the memory of the one that
        // saved it.
        SystemSecretStore Restarted(string scope = "one") => new(scope, log);

        Restarted().Save("pass", "mật khẩu");
        Assert.Equal("mật khẩu", Restarted().Load("pass"));
        Assert.Null(Restarted("another").Load("pass"));
        Restarted().Delete("pass");
        Assert.Null(Restarted().Load("pass"));
        Assert.Equal("", log.ToString());
    }
}
