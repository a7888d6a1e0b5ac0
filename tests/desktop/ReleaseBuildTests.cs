using System.Reflection.PortableExecutable;

namespace Zel.Tests;

/// <summary>
/// What a release publish leaves: the client compiled ahead of time, and a file of it for each tab, since precompiled
/// code serves only the first tab that loads its file. ./test publishes both builds, and names them.
/// </summary>
public class ReleaseBuildTests
{
    sealed class PublishedFactAttribute : FactAttribute
    {
        public PublishedFactAttribute(string build) =>
            Skip = Environment.GetEnvironmentVariable(build) == null ? "Needs ./test, which publishes the build." : null;
    }

    [PublishedFact("ZEL_TEST_PORTABLE_BUILD")]
    public void APublishForNoRuntimeInParticular() => EachTabLoadsAPrecompiledClientOfItsOwn("ZEL_TEST_PORTABLE_BUILD");

    [PublishedFact("ZEL_TEST_WINDOWS_BUILD")]
    public void ThePublishForWindows() => EachTabLoadsAPrecompiledClientOfItsOwn("ZEL_TEST_WINDOWS_BUILD");

    static void EachTabLoadsAPrecompiledClientOfItsOwn(string build)
    {
        string program = Environment.GetEnvironmentVariable(build)!;
        string[] clients = [.. Enum.GetValues<TabType>().Select(tab => ClientLoader.AssemblyPath(tab, program))];

        Assert.Distinct(clients);
        byte[] first = File.ReadAllBytes(clients[0]);
        foreach (string client in clients)
        {
            using var image = new PEReader(File.OpenRead(client));
            Assert.True(image.PEHeaders.CorHeader!.ManagedNativeHeaderDirectory.Size > 0, $"Not precompiled: {client}");
            Assert.True(File.ReadAllBytes(client).AsSpan().SequenceEqual(first), $"Not the first tab's client: {client}");
        }
    }
}
