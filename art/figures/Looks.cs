/*
 * Holds the looks that Figures turns into pictures: who has which face and outfit, and under which
 * part id. Face and Outfit are plain descriptions that Heads and Clothes read while drawing. Races
 * carry their ids with them, while the ids of Outfits and Npcs follow from their position, so
 * inserting an entry renumbers those after it. The static fields are set from top to bottom, and
 * that order matters: Npcs takes entries 2 and 3 from Outfits, which must be filled by then.
 */
namespace Zel.Art.Figures;

/// <summary>
/// Each value selects shapes in the three switches of Heads. A new one without cases there would
/// get the default fringe, no tufts and nothing behind the head. None skips the front hair
/// altogether.
/// </summary>
enum Hairdo { None, Tousled, Ponytail, Bob, Topknot, Swept, Long, Buns, Crest }

/// <summary>
/// Fox ears take the colour of the hair and go behind the skull; the other two take the skin's and
/// go over the hair.
/// </summary>
enum Ears { Round, Leaf, Fox }

/// <summary>A head. <see cref="Extra"/> adds a beard or a helmet, around the neck as origin.</summary>
sealed record Face(SKColor Skin, SKColor Hair, Hairdo Hairdo, SKColor Eyes, Ears Ears = Ears.Round)
{
    /// <summary>
    /// Called last in drawing a head, with the sideways shift of the face: 1.6 in the side view,
    /// otherwise 0. Null adds nothing.
    /// </summary>
    public Action<Brush, float>? Extra { get; init; }
}

/// <summary>What a body and its legs wear.</summary>
sealed record Outfit(SKColor Shirt, SKColor Trim, SKColor Trousers, SKColor Boots, SKColor Gloves)
{
    /// <summary>
    /// Null means the colour of the shirt. Giving the figure's skin colour makes the arms look
    /// bare, as with 0xFFD9A273 in Npcs.
    /// </summary>
    public SKColor? Sleeves { get; init; }

    /// <summary>
    /// Null means no cape. A cape is painted before the rest of the body, so it shows only where it
    /// sticks out behind.
    /// </summary>
    public SKColor? Cape { get; init; }

    /// <summary>
    /// Adds an oval in the trim colour on top of each shoulder, over the sleeve.
    /// </summary>
    public bool HasPauldrons { get; init; }

    /// <summary>How much wider than a player the figure is.</summary>
    public float Bulk { get; init; }
}

/// <summary>Everybody's looks, by the ids that the table of parts gives them.</summary>
static class Looks
{
    /// <summary>
    /// An outfit takes two ids and a character three. The six outfits fill 100 to 111 and the nine
    /// characters 200 to 226. A fifty-first outfit would start at 200 and overwrite the first
    /// character, and race ids have to stay clear of both ranges.
    /// </summary>
    public const int FirstOutfit = 100, FirstNpc = 200;

    /// <summary>
    /// Marks paints closed eyelids in this colour as well, so they match the faces. The first two
    /// digits are the opacity, here full.
    /// </summary>
    public static readonly SKColor SuvarSkin = 0xFFC9C2F5;

    /// <summary>
    /// These have to stand above the tables that use them, since a static field read before its
    /// turn still holds its default value.
    /// </summary>
    static readonly SKColor Chestnut = 0xFF8A4B28, Charcoal = 0xFF3B3650;

    /// <summary>Each race's plain clothes and their body part (the legs are the next id), and its three heads.</summary>
    public static readonly (int Body, Outfit Outfit, (int Id, Face Face)[] Heads)[] Races =
    [
        (1, new(Palette.Blue, Palette.Cream, Palette.Sand, Palette.Bark, Palette.Cream),
        [
            (64, new(Palette.Skin, Chestnut, Hairdo.Tousled, Palette.Leaf)),
            (30, new(Palette.Skin, Palette.Gold, Hairdo.Ponytail, Palette.Blue)),
            (31, new(Palette.Skin, Charcoal, Hairdo.Bob, Palette.Wood)),
        ]),
        (12, new(Palette.Cream, Palette.Teal, Palette.Navy, Palette.Teal, Palette.Teal),
        [
            (9, new(SuvarSkin, Palette.White, Hairdo.Swept, Palette.Teal, Ears.Leaf)),
            (29, new(SuvarSkin, Palette.Teal, Hairdo.Long, Palette.Plum, Ears.Leaf)),
            (32, new(SuvarSkin, Palette.Rose, Hairdo.Buns, Palette.Navy, Ears.Leaf)),
        ]),
        (7, new(Palette.Red, Palette.Sand, Palette.Slate, Palette.Wood, Palette.Wood) { Sleeves = Palette.Parchment },
        [
            (6, new(Palette.Skin, Palette.Orange, Hairdo.Tousled, Palette.Wood, Ears.Fox)),
            (27, new(Palette.Skin, Palette.Silver, Hairdo.Crest, Palette.Red, Ears.Fox)),
            (28, new(Palette.Skin, Palette.Red.Darker(), Hairdo.Long, Palette.Gold, Ears.Fox)),
        ]),
    ];

    /// <summary>Ranger, dojo, armour, mage, royal and rogue: a body and legs each.</summary>
    public static readonly Outfit[] Outfits =
    [
        new(Palette.Leaf, Palette.Lime, Palette.Bark, Palette.Wood, Palette.Wood),
        new(Palette.Red, Palette.White, Palette.White, Charcoal, Palette.Cream),
        new(Palette.Silver, Palette.Blue, Palette.Slate, Palette.Silver, Palette.Slate) { HasPauldrons = true },
        new(Palette.Plum, Palette.Gold, Palette.Navy, Palette.Plum, Palette.White) { Cape = Palette.Navy },
        new(Palette.Gold, Palette.Red, Palette.White, Palette.Gold, Palette.White) { Cape = Palette.Red, HasPauldrons = true },
        new(Charcoal, Palette.Teal, Charcoal, Palette.Slate, Palette.Teal),
    ];

    /// <summary>Elder, shopkeeper, guard, smith, pilot, sorceress, owl, ogre and beast: a head, a body and legs each.</summary>
    public static readonly (Face Face, Outfit Outfit)[] Npcs =
    [
        (new(Palette.Skin, Palette.White, Hairdo.Topknot, Palette.Slate) { Extra = (b, x) => Trimmings.Beard(b, x, Palette.White) },
            new(Palette.Teal, Palette.Cream, Palette.Cream, Palette.Wood, Palette.Skin) { Cape = Palette.Leaf }),
        (new(Palette.Skin, Palette.Red, Hairdo.Buns, Palette.Leaf),
            new(Palette.Rose, Palette.White, Palette.Cream, Palette.Red, Palette.Skin)),
        (new(Palette.Skin, Chestnut, Hairdo.Bob, Palette.Blue) { Extra = Trimmings.Helmet }, Outfits[2] with { Cape = Palette.Blue }),
        (new(0xFFD9A273, Charcoal, Hairdo.Crest, Palette.Bark) { Extra = (b, x) => Trimmings.Beard(b, x, Charcoal) },
            new(Palette.Wood, Palette.Orange, Palette.Slate, Charcoal, Palette.Bark) { Sleeves = 0xFFD9A273, Bulk = 1.5f }),
        (new(Palette.Skin, Palette.Gold, Hairdo.Swept, Palette.Blue) { Extra = Trimmings.Goggles },
            new(Palette.Soil, Palette.White, Palette.Parchment, Palette.Bark, Palette.Bark)),
        (new(SuvarSkin, Palette.Plum, Hairdo.Long, Palette.Gold, Ears.Leaf) { Extra = Trimmings.Circlet }, Outfits[3]),
        (new(Palette.Parchment, Palette.Wood, Hairdo.Bob, Palette.Orange, Ears.Fox) { Extra = Trimmings.OwlFace },
            new(Palette.Wood, Palette.Cream, Palette.Wood, Palette.Gold, Palette.Soil) { Bulk = 1.5f }),
        (new(0xFF7FA6B8, Charcoal, Hairdo.Crest, Palette.Red, Ears.Leaf) { Extra = Trimmings.HornsAndTusks },
            new(Palette.Bark, Palette.Red, Charcoal, Palette.Stone, Palette.Stone) { Sleeves = 0xFF7FA6B8, Bulk = 2.5f,
                HasPauldrons = true }),
        (new(Palette.Ice, Palette.Navy, Hairdo.Long, Palette.Gold, Ears.Fox) { Extra = Trimmings.HornsAndTusks },
            new(Palette.Navy, Palette.Ice, Palette.Navy, Palette.Ice, Palette.Ice) { Bulk = 2.5f }),
    ];
}
