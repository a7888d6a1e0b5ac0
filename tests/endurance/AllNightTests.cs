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
                rounds.Add(Usage.Of(game, played: game.Clock.GetUtcNow() - dusk));
                report($@"{game.Clock.GetUtcNow() - dusk:h\:mm\:ss} {night} {rounds[^1]}");
            }

            foreach (string hour in Hourly(rounds)) report(hour);

            // Textures are the pictures on the screens in use, and the lines of text that they drew in the last seconds.
            Usage early = Usage.Peak(rounds[..(rounds.Count / 2)]), late = Usage.Peak(rounds[(rounds.Count / 2)..]);
            Assert.InRange(late.Threads, 0, early.Threads + 8);
            Assert.InRange(late.Handles, 0, early.Handles + 8);
            Assert.InRange(late.Textures, 0, early.Textures + 100);
            Assert.InRange(late.HeapKB, 0, early.HeapKB + 2048);
        });
    }

    /// <summary>The medians of each hour's rounds, which differ by a few megabytes from one round to the next.</summary>
    static IEnumerable<string> Hourly(List<Usage> rounds) => rounds
        .GroupBy(usage => (int)Math.Ceiling(usage.Played.TotalHours))
        .Select(hour => $"hour {hour.Key}: resident {Median(hour, u => u.ResidentKB) / 1024.0:F1} MB, "
            + $"heap {Median(hour, u => u.HeapKB) / 1024.0:F1} MB, textures {Median(hour, u => u.Textures)} "
            + $"(at most {hour.Max(u => u.Textures)}), over {hour.Count()} rounds");

    static long Median(IEnumerable<Usage> all, Func<Usage, long> part) => all.Select(part).Order().ElementAt(all.Count() / 2);

    /// <summary>What the process holds. Its handles include its sockets.</summary>
    sealed record Usage(TimeSpan Played, int Threads, int Handles, int Textures, long HeapKB, long ResidentKB)
    {
        public static Usage Of(Game game, TimeSpan played)
        {
            // What finalisers free, such as the native memory of Skia's objects, is free only once they have run.
            GC.Collect();
            GC.WaitForPendingFinalizers();
            GC.Collect();
            long heap = GC.GetGCMemoryInfo(GCKind.FullBlocking).PromotedBytes;
            using var process = Process.GetCurrentProcess();
            int textures = game.Machine.Display.TextureCount;
            return new Usage(played, process.Threads.Count, process.HandleCount, textures, heap / 1024, process.WorkingSet64 / 1024);
        }

        public static Usage Peak(List<Usage> all) => new(
            all.Max(u => u.Played), all.Max(u => u.Threads), all.Max(u => u.Handles), all.Max(u => u.Textures),
            all.Max(u => u.HeapKB), all.Max(u => u.ResidentKB));
    }
}
