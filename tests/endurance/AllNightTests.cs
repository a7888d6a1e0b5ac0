using System.Diagnostics;
using Xunit.Abstractions;

namespace Zel.Tests;

/// <summary>Threads, handles and memory are counted for the whole process, so no other test runs meanwhile.</summary>
[Collection(nameof(AllNightTests))]
[CollectionDefinition(nameof(AllNightTests), DisableParallelization = true)]
public class AllNightTests(ITestOutputHelper output)
{
    [Fact]
    public void SixTabsFarmThroughEveryDropAndTheirUseOfTheMachineLevelsOff()
    {
        Action<string> report = output.WriteLine;
        Game.Play(game =>
        {
            var night = new Night(game, seed: 11);
            List<Usage> rounds = [];
            DateTimeOffset dusk = game.Clock.GetUtcNow();
            while (Endurance.IsLong ? game.Clock.GetUtcNow() < dusk.AddHours(8) : rounds.Count < 4)
            {
                night.PlayRound(farmingSeconds: Endurance.IsLong ? 150 : 0);
                rounds.Add(Usage.Of(game));
                report($@"{game.Clock.GetUtcNow() - dusk:h\:mm\:ss} {night} {rounds[^1]}");
            }

            // The lines of text that were drawn fill their cache slowly, and each of them is a texture.
            Usage early = Usage.Peak(rounds[..(rounds.Count / 2)]), late = Usage.Peak(rounds[(rounds.Count / 2)..]);
            Assert.InRange(late.Threads, 0, early.Threads + 8);
            Assert.InRange(late.Handles, 0, early.Handles + 8);
            Assert.InRange(late.Textures, 0, early.Textures * 5 / 4 + 300);
            Assert.InRange(late.HeapKB, 0, early.HeapKB + 2048);
        });
    }

    /// <summary>What the process holds. Its handles include its sockets.</summary>
    sealed record Usage(int Threads, int Handles, int Textures, long HeapKB, long ResidentKB)
    {
        public static Usage Of(Game game)
        {
            GC.Collect();
            long heap = GC.GetGCMemoryInfo(GCKind.FullBlocking).PromotedBytes;
            using var process = Process.GetCurrentProcess();
            int textures = game.Machine.Display.TextureCount;
            return new Usage(process.Threads.Count, process.HandleCount, textures, heap / 1024, process.WorkingSet64 / 1024);
        }

        public static Usage Peak(List<Usage> all) => new(
            all.Max(u => u.Threads), all.Max(u => u.Handles), all.Max(u => u.Textures),
            all.Max(u => u.HeapKB), all.Max(u => u.ResidentKB));
    }
}
