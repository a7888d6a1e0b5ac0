/*
 * Plays bursts of Monkey input, each starting from one entry of Scene.All, on three kinds of
 * device. The test is inherited by the nested classes, which supply device, race and output. It
 * works through a queue of seeds, and a seed fixes both the scene and the monkey's choices. After
 * each burst WayBack must lead back into play and the game must report no caught failure.
 */
using Xunit.Abstractions;
using Zel.Practice;

namespace Zel.Tests;

/// <summary>Every screen and page gets a burst of random input. No guard may catch anything, and play must go on after it.</summary>
public abstract class RandomInputTests(Setup device, int race, ITestOutputHelper output)
{
    public class OnTheDesktop(ITestOutputHelper output) : RandomInputTests(new Setup(), race: 0, output);

    public class InTheSmallWindow(ITestOutputHelper output)
        : RandomInputTests(new Setup { SmallWindow = true }, race: 1, output);

    public class OnAPhone(ITestOutputHelper output) : RandomInputTests(new Setup { Phone = (1280, 720) }, race: 2, output);

    [Fact]
    public void NothingFailsAndThereIsAlwaysAWayBack()
    {
        int rounds = Endurance.IsLong ? 12 : 1, deeds = Endurance.IsLong ? 100 : 20;

        // The story gets a copy of what it captures, which must not include this test itself.
        int ownRace = race;
        // The start is a multiple of the number of scenes, so each round covers every scene once.
        // Races lie a thousand rounds apart, which keeps their seeds from overlapping.
        Queue<int> bursts = new(Enumerable.Range(1000 * race * Scene.All.Length, rounds * Scene.All.Length));
        Action<string> report = output.WriteLine;

        // The monkey may well quit the program.
        while (bursts.Count > 0)
        {
            // When the monkey quits, a new game takes over the seeds still in the queue. Quitting
            // is tested before a seed is taken out, so none is lost.
            Game.Play(game =>
            {
                Gather(game, ownRace);
                while (!game.Machine.IsQuitting && bursts.TryDequeue(out int seed)) PlayBurst(game, seed, deeds);
                report($"{game.Loop.TicksRun} ticks, {bursts.Count} bursts to go");
            }, device);
        }
    }

    static void Gather(Game game, int race)
    {
        game.EnterWorld(WayBack.Hero, race);
        game.ShowTab(2);
        game.EnterWorld(Scene.Neighbour);
        game.ShowTab(1);
        game.Server.Records = false;
    }

    static void PlayBurst(Game game, int seed, int deeds)
    {
        Scene scene = Scene.All[seed % Scene.All.Length];
        var monkey = new Monkey(game, seed);
        try
        {
            ReturnToTheVillage(game);
            scene.Open(game);
            game.Until(scene.IsOpen, what: "the scene opens");
            // The burst also ends when another tab comes to the front, since further deeds would
            // land on the neighbour.
            for (int i = 0; i < deeds && !game.Machine.IsQuitting && game.Tabs.tab == TabType.Tab1; i++)
            {
                monkey.Act();

                // The neighbour is to stay where it is.
                Array.Clear(game.Tabs.SyncTab);
            }
            // Scripts go first: the download scene leaves one that sends no files, and the way
            // back would meet it.
            game.Server.ForgetScripts();
            new WayBack(game).Take();
            if (game.TakeFailures() is [var (where, failure), ..]) Assert.Fail($"A guard caught: [{where}] {failure}");
        }
        catch (Exception e)
        {
            // Names the seed, the scene and the deeds, which is what it takes to repeat the burst;
            // the cause is kept inside.
            throw new InvalidOperationException($"Burst {seed} on {scene.Name}: {string.Join("; ", monkey.Deeds)}", e);
        }
    }

    /// <summary>
    /// Resets speed, money and place, so that a burst does not start with what the one before it
    /// left behind. Several scenes need the village for its characters.
    /// </summary>
    static void ReturnToTheVillage(Game game)
    {
        game.Machine.TimeScale = 1.5f;
        game.OnServer(() =>
        {
            (game.Player.Gold, game.Player.Gems) = (1_000_000, 500);
            game.Server.Get<Journeys>().Go(game.Player, Atlas.Village);
        });
        game.ArriveIn(Atlas.Village);
    }
}
