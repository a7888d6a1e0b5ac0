/*
 * Chooses the strips that an effect's script draws with. While an effect is being constructed,
 * create_Effect calls skillStrips, which gets a skill number and suffixes from stripNames and
 * turns them into loaded strips. The kind, sub-kind and picture set must therefore be assigned
 * before create_Effect runs, as the chained private constructor does.
 */
namespace Zel.Client.Effects;

// The pictures of the skill-end effects: the server's named strips where they have arrived, else the packaged ones.
public sealed partial class Effect_End
{
    /// <summary>For each packaged strip: frame width, strip height, frame count.</summary>
    public static readonly int[][] arrInfoEff =
    [
        [68, 264, 4], [30, 120, 4], [66, 280, 4], [0, 0, 1], [111, 68, 2], [90, 68, 2], [125, 68, 2], [47, 282, 6], [10, 40, 4],
        [92, 525, 7], [62, 372, 6], [80, 352, 4], [80, 352, 4], [80, 352, 4], [72, 240, 3], [20, 42, 3], [65, 160, 4],
        [50, 300, 6], [84, 168, 2], [90, 540, 6], [180, 900, 6], [62, 186, 3], [34, 80, 4], [140, 560, 4], [64, 600, 6],
        [36, 200, 5], [35, 200, 5], [50, 250, 5], [50, 240, 6],
        [68, 264, 4], [30, 120, 4], [92, 525, 7], [62, 372, 6], [80, 352, 4], [80, 352, 4], [80, 352, 4], [72, 240, 3],
        [20, 42, 3], [65, 160, 4], [50, 300, 6], [50, 300, 6], [84, 168, 2], [84, 168, 2], [90, 540, 6], [180, 900, 6],
        [62, 186, 3], [34, 80, 4], [140, 560, 4], [140, 560, 4], [64, 600, 6], [35, 200, 5], [50, 250, 5], [50, 240, 6],
    ];

    public static Image? getImage(int id) => id < 0 ? null : mSystem.loadImage($"/e/e_{id}.png");

    /// <summary>The skill whose named strips a kind uses, and for each strip its suffix and its packaged stand-in.</summary>
    (int skill, (int suffix, int fallback)[] strips) stripNames() => (typeEffect, typeSub) switch
    {
        (End_Sub_Tessar, 0) => (End_Skill_Tessar, [(7, 28)]),
        (End_Sub_Tessar, 1) => (End_Skill_Tessar, [(2, 23)]),
        (End_Sub_Destroy, _) => (End_Skill_Destroy, [(2, 16)]),
        (End_Pow_Vornx10, _) => (End_Skill_Vornx10, [(0, 9)]),
        (End_Pow_Destroy, _) => (End_Skill_Destroy, [(0, 14)]),
        (End_Pow_Tessar, _) => (End_Skill_Tessar, [(0, 21)]),
        (End_Gong_Vornx10, _) => (End_Skill_Vornx10, [(1, 10)]),
        (End_Gong_Destroy, _) => (End_Skill_Destroy, [(1, 15)]),
        (End_Gong_Tessar, _) => (End_Skill_Tessar, [(1, 22)]),
        (End_Skill_Vornx10, _) => (End_Skill_Vornx10, [(2, 11), (3, 12), (4, 13)]),
        (End_Skill_Destroy, _) => (End_Skill_Destroy, [(3, 17), (4, 18), (5, 19), (6, 20)]),
        (End_Skill_Tessar, >= 0 and <= 2) => (End_Skill_Tessar, [(4 + typeSub, 25 + typeSub), (3, 24)]),
        (End_Skill_Tessar, _) => (End_Skill_Tessar, [(0, 0), (3, 24)]),
        _ => (0, []),
    };

    /// <summary>
    /// Keeps the order of stripNames, on which the scripts rely: BeamScript takes the first strip
    /// as head, the second as body and the third as foot. Kinds without named strips get an empty
    /// array, which create_Effect treats as unplayable for the two sub-effects.
    /// </summary>
    FrameImage[] skillStrips()
    {
        var (skill, strips) = stripNames();
        return Array.ConvertAll(
            strips, strip => mSystem.getFraImage($"Skills_{skill}_{typePaint}_{strip.suffix}") ?? new FrameImage(strip.fallback));
    }
}
