/*
 * Damages stored records and checks that the next start still works. Each case gets a fresh home,
 * filled first with sound records and then overwritten with damaged ones for the chosen keys, so
 * the other records stay sound.
 */
using System.Text.RegularExpressions;
using Xunit.Abstractions;

namespace Zel.Tests;

public class DamagedRecordTests(ITestOutputHelper output)
{
    public enum Damage { Emptied, CutShort, OneBitFlipped, Scrambled }

    /// <summary>The short form damages many records at once. The long one also damages each by itself.</summary>
    [Theory]
    [InlineData(Damage.Emptied)]
    [InlineData(Damage.CutShort)]
    [InlineData(Damage.OneBitFlipped)]
    [InlineData(Damage.Scrambled)]
    public void TheNextStartFetchesAgainWhatItMust(Damage damage)
    {
        // A fixed order of keys, together with the fixed seed, gives the same damage on each run.
        string[] all = [.. Records.Sound.Keys.Order(StringComparer.Ordinal)];

        // A lost version, the client's own included, has everything fetched anyway. The harder case leaves those alone.
        string[] contents = [.. all.Where(key => !Regex.IsMatch(key, @"Version|lastZoomlevel|^[\d.]+$"))];
        List<string[]> cases = [contents];
        if (Endurance.IsLong || damage == Damage.Emptied) cases.Add(all);
        if (Endurance.IsLong) cases.AddRange(all.Select(key => new[] { key }));

        // One generator serves all cases in turn, so the damage in a case depends on those before
        // it.
        var dice = new Random(11);
        foreach (string[] keys in cases)
        {
            output.WriteLine(string.Join(' ', keys));
            using var home = new Home();
            Records.Write(home, Records.Sound);
            Records.Write(home, keys.ToDictionary(key => key, key => Damaged(Records.Sound[key], damage, dice)));
            Records.AssertTheNextStartWorks(home);
        }
    }

    static byte[] Damaged(byte[] sound, Damage damage, Random dice)
    {
        // Each branch makes a new array, because Records.Sound is used again by later cases.
        // Halves round down, so a single byte becomes none.
        byte[] data = damage switch { Damage.Emptied => [], Damage.CutShort => sound[..(sound.Length / 2)], _ => [.. sound] };
        if (damage == Damage.Scrambled) dice.NextBytes(data);
        if (damage == Damage.OneBitFlipped && data.Length > 0) data[dice.Next(data.Length)] ^= (byte)(2 << dice.Next(7));
        return data;
    }
}
