/*
 * Gives each font a name and builds it the first time the name is read. At zoom 1 create makes a
 * BitmapFont from a strip and a glyph table; at other levels it makes a ScalableFont from the id
 * alone. The field behind a property keeps the result, so a font made before the zoom level is set
 * would stay in the wrong form. Several names are only other ways to reach a font defined above
 * them.
 */
namespace Zel.Client.Device;

// The named fonts. Each is made on first use, which is after the zoom level has been chosen.
public abstract partial class mFont
{
    /// <summary>
    /// The id has to fit the tables of ScalableFont, which take both face and colour from it: 1
    /// gives barmeneb in 0xFF0000. The strip name counts only at zoom 1, so the two must be kept in
    /// step by hand.
    /// </summary>
    public static mFont tahoma_7b_red => field ??= create(1, "tahoma_7b_red", GlyphTable.BOLD);
    public static mFont tahoma_7b_blue => field ??= create(2, "tahoma_7b_blue", GlyphTable.BOLD);
    public static mFont tahoma_7b_white => field ??= create(3, "tahoma_7b_white", GlyphTable.BOLD);
    public static mFont tahoma_7b_yellow => field ??= create(4, "tahoma_7b_yellow", GlyphTable.BOLD);
    public static mFont tahoma_7b_dark => field ??= create(5, "tahoma_7b_brown", GlyphTable.BOLD);
    public static mFont tahoma_7b_green2 => field ??= create(6, "tahoma_7b_green2", GlyphTable.BOLD);
    public static mFont tahoma_7b_green => field ??= create(7, "tahoma_7b_green", GlyphTable.BOLD);
    public static mFont tahoma_7b_focus => field ??= create(8, "tahoma_7b_focus", GlyphTable.BOLD);
    public static mFont tahoma_7b_unfocus => field ??= create(9, "tahoma_7b_unfocus", GlyphTable.BOLD);
    /// <summary>
    /// Ids 10 to 18 select the chelthm face, where 1 to 9 select barmeneb, so a new font's id
    /// decides more than its colour.
    /// </summary>
    public static mFont tahoma_7 => field ??= create(10, "tahoma_7", GlyphTable.PLAIN);
    public static mFont tahoma_7_blue1 => field ??= create(11, "tahoma_7_blue1", GlyphTable.PLAIN);
    public static mFont tahoma_7_green2 => field ??= create(12, "tahoma_7_green2", GlyphTable.PLAIN);
    public static mFont tahoma_7_yellow => field ??= create(13, "tahoma_7_yellow", GlyphTable.PLAIN);
    public static mFont tahoma_7_orange => field ??= create(24, "tahoma_7_orange", GlyphTable.PLAIN);
    public static mFont tahoma_7_grey => field ??= create(14, "tahoma_7_grey", GlyphTable.PLAIN);
    public static mFont tahoma_7_red => field ??= create(15, "tahoma_7_red", GlyphTable.PLAIN);
    public static mFont tahoma_7_blue => field ??= create(16, "tahoma_7_blue", GlyphTable.PLAIN);
    public static mFont tahoma_7_green => field ??= create(17, "tahoma_7_green", GlyphTable.PLAIN);
    public static mFont tahoma_7_white => field ??= create(18, "tahoma_7_white", GlyphTable.PLAIN);
    public static mFont tahoma_8b => field ??= create(19, "tahoma_8b", GlyphTable.LARGE);
    /// <summary>
    /// Id 20 gets the chelthm face, while 21 to 24 fall to the default case and get staccato.
    /// </summary>
    public static mFont number_yellow => field ??= create(20, "number_yellow", GlyphTable.DIGITS);
    public static mFont number_red => field ??= create(21, "number_red", GlyphTable.DIGITS);
    public static mFont number_green => field ??= create(22, "number_green", GlyphTable.DIGITS);
    public static mFont number_gray => field ??= create(23, "number_gray", GlyphTable.DIGITS);
    /// <summary>
    /// Has the same id as tahoma_7_orange, so the two look alike above zoom 1 and differ only in
    /// their strips at zoom 1.
    /// </summary>
    public static mFont number_orange => field ??= create(24, "number_orange", GlyphTable.DIGITS);

    /// <summary>
    /// At zoom 1 this is the same object as number_red, not a copy. Ids 25 to 30 index the fill and
    /// outline pairs of ScalableFont in order, so 25 takes the first pair.
    /// </summary>
    public static mFont bigNumber_red => field ??= isBitmap ? number_red : new ScalableFont(25);
    public static mFont bigNumber_yellow => field ??= isBitmap ? number_yellow : new ScalableFont(26);
    public static mFont bigNumber_green => field ??= isBitmap ? number_green : new ScalableFont(27);
    /// <summary>
    /// No digit strip is named here for white or blue, so at zoom 1 these two borrow text fonts.
    /// </summary>
    public static mFont bigNumber_While => field ??= isBitmap ? tahoma_7b_white : new ScalableFont(28);
    public static mFont bigNumber_blue => field ??= isBitmap ? tahoma_7_blue1 : new ScalableFont(29);
    public static mFont bigNumber_orange => field ??= isBitmap ? number_orange : new ScalableFont(30);

    /// <summary>Only ever a border, for the fly texts that stand out; none at zoom 1.</summary>
    public static mFont? bigNumber_black => isBitmap ? null : field ??= new ScalableFont(31);

    /// <summary>
    /// These names keep nothing of their own and return the very object of the font they point to.
    /// Note that tahoma_7b_yellowSmall2 leads to the plain yellow, not the bold one.
    /// </summary>
    public static mFont tahoma_7b_yellowSmall => tahoma_7b_yellow;
    public static mFont tahoma_7b_yellowSmall2 => tahoma_7_yellow;
    public static mFont tahoma_7b_greenSmall => tahoma_7b_green;
    public static mFont tahoma_7b_green2Small => tahoma_7b_green2;
    public static mFont tahoma_7_blue1Small => tahoma_7_blue1;
    public static mFont tahoma_7_greySmall => tahoma_7_grey;
    public static mFont tahoma_7_whiteSmall => tahoma_7_white;
    public static mFont nameFontYellow => tahoma_7_yellow;
    public static mFont nameFontGreen => tahoma_7_green;
    /// <summary>
    /// Chosen anew on each read, between two fonts that are each kept by their own property: plain
    /// at zoom 1 and bold above it.
    /// </summary>
    public static mFont nameFontRed => isBitmap ? tahoma_7_red : tahoma_7b_red;

    static bool isBitmap => mGraphics.zoomLevel == 1;

    /// <summary>
    /// Uses only half of its arguments on either path: strip and table at zoom 1, id at the other
    /// levels.
    /// </summary>
    static mFont create(int id, string strip, GlyphTable table) => isBitmap ? new BitmapFont(strip, table) : new ScalableFont(id);
}
