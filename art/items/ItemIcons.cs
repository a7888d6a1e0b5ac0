/*
 * Draws the icons of outfits and other items and registers each under a fixed item number. Paint
 * derives the outfit numbers from their place in Outfits and takes the rest from the Others table,
 * then sends both through one local function that moves the origin to the icon's centre. The
 * drawing methods therefore work in coordinates from about -11 to 11 and must keep within them.
 * Where an item comes in several colours, one method takes the colour as an argument. Later shapes
 * cover earlier ones.
 */
using Zel.Art.Effects;
using static Zel.Art.Toolkit.Palette;

namespace Zel.Art.Items;

/// <summary>The icons of the practice server's items, each drawn around its centre.</summary>
sealed class ItemIcons : IPainter
{
    const int Size = 22;

    /// <summary>The outfits in the order of their body parts: ranger, dojo, armour, mage, royal, rogue.</summary>
    static readonly (SKColor Cloth, SKColor Trim)[] Outfits =
        [(Grass, Bark), (Red, Cream), (Silver, Blue), (Plum, Gold), (Gold, Red), (Navy, Silver)];

    /// <summary>
    /// Item number to drawing. The methods that need a colour are wrapped in a lambda that supplies
    /// it.
    /// </summary>
    static readonly Dictionary<int, Action<Brush>> Others = new()
    {
        [23012] = Glove,
        [23013] = Boot,
        [23014] = Compass,
        [23015] = Bean,
        [23016] = Book,
        [23017] = Drumstick,
        [23018] = Coins,
        [23019] = b => Gem(b, Teal),
        [23020] = b => Gem(b, Red),
        [23022] = Pearl,
        [23023] = Whetstone,
        [23024] = b => Scroll(b, Blue),
        [23025] = b => Scroll(b, Gold),
        [23026] = b => Potion(b, Red),
        [23027] = Ingot,
        [23028] = Gift,
        [23029] = Ticket,
        [23030] = Earrings,
        [23031] = b => Potion(b, Sky),
    };

    public void Paint(Pack pack)
    {
        // Shirts take the even numbers and trousers the odd ones: index 2 gives 23004 and 23005.
        // Six outfits end at 23011, so a seventh would collide with the glove and the boot in
        // Others, and reordering the outfits changes which item gets which picture.
        foreach ((int index, (SKColor cloth, SKColor trim)) in Outfits.Index())
        {
            Add(23000 + 2 * index, b => Shirt(b, cloth, trim));
            Add(23001 + 2 * index, b => Trousers(b, cloth, trim));
        }
        foreach ((int id, Action<Brush> draw) in Others) Add(id, draw);

        // Half of 22 is 11, so the point (0, 0) of each drawing lands in the middle of the
        // picture.
        void Add(int id, Action<Brush> draw) => pack.ServerIcon(id, Size, Size, b => b.At(Size / 2f, Size / 2f, () => draw(b)));
    }

    static void Shirt(Brush b, SKColor cloth, SKColor trim)
    {
        b.Solid(Shape.Svg("M-3-8Q0-5 3-8L7-7 10-1 7 1 5.5-1V8H-5.5V-1L-7 1-10-1-7-7Z"), cloth);
        // The trim follows the V of the neckline cut into the shirt's outline.
        b.Stroke(Shape.Line(-3, -7.5f, 0, -2, 3, -7.5f), trim, 1.3f);
        b.Flat(Shape.Box(-5.5f, 3, 11, 2.2f), trim, 0.5f);
    }

    static void Trousers(Brush b, SKColor cloth, SKColor trim)
    {
        b.Solid(Shape.Svg("M-6-8H6L8 9H2L0-1-2 9H-8Z"), cloth);
        b.Flat(Shape.Box(-6.2f, -8.5f, 12.4f, 2.8f, 0.6f), trim, 0.6f);
    }

    static void Glove(Brush b)
    {
        SKPath fingers = Shape.Box(-5, -5, 11, 11, 3).Plus(Shape.Line(-4, 2, -8, -2).Thick(3.4f));
        for (int i = 0; i < 4; i++)
        {
            // The four fingers start 2.8 apart but end 3 apart, so they fan slightly, and the
            // middle two reach y -8 instead of -6.5. Joining them to the palm before painting
            // gives the hand one outline without seams.
            fingers = fingers.Plus(Shape.Line(-3.6f + 2.8f * i, 0, -3.8f + 3 * i, i is 1 or 2 ? -8 : -6.5f).Thick(2.7f));
        }
        b.Solid(fingers, Orange);
        b.Solid(Shape.Box(-5, 5, 11, 4, 1), Cream);
    }

    static void Boot(Brush b)
    {
        b.Solid(Shape.Svg("M-7-7H1V0Q9 1 9 7H-7Z"), Wood);
        b.Solid(Shape.Box(-8, -9, 10, 4, 1), Cream);
        b.Flat(Shape.Box(-7.5f, 6, 17, 2.6f, 1), Bark);
    }

    static void Compass(Brush b)
    {
        b.Solid(Shape.Circle(0, 1, 8.5f).Plus(Shape.Box(-2, -10, 4, 4, 1)), Gold);
        b.Flat(Shape.Circle(0, 1, 6), Ice, 0.6f);
        // The two halves of the needle share their short side, and their tips lie opposite each
        // other about the dial's centre (0, 1).
        b.Fill(Shape.Polygon(3.6f, -2.6f, 1.2f, 2.2f, -1.2f, -0.2f), Red);
        b.Fill(Shape.Polygon(-3.6f, 4.6f, 1.2f, 2.2f, -1.2f, -0.2f), Navy);
    }

    static void Bean(Brush b)
    {
        b.Solid(Shape.Svg("M-9 7Q-8-6 8-8Q8 7-9 7Z"), Leaf);
        // The peas climb with the pod, from (-3.8, 3.2) through the middle to (3.8, -3.2).
        for (int i = -1; i <= 1; i++) b.Solid(Shape.Circle(i * 3.8f, -i * 3.2f, 2.8f), Lime, 0.5f);
    }

    static void Book(Brush b)
    {
        // The pages go under the cover and show 0.5 at its right and 2.5 below it.
        b.Flat(Shape.Box(-6, -6, 13.5f, 15, 1.5f), Cream);
        b.Solid(Shape.Box(-7.5f, -9, 14.5f, 15.5f, 1.5f), Blue);
        b.Sparkle(0.5f, -1.5f, 4.5f, Gold);
    }

    static void Drumstick(Brush b)
    {
        // The bone is painted first so that the meat hides its upper end.
        b.Solid(Shape.Line(0, 0, 6, 6).Thick(2.6f).Plus(Shape.Circle(7.8f, 5.8f, 1.8f), Shape.Circle(5.8f, 7.8f, 1.8f)), White);
        b.Solid(Shape.Blob(-8, -6, -2, -9, 3, -3, 3, 3, -4, 3), Wood.Mix(Orange, 0.5f));
    }

    static void Coins(Brush b)
    {
        // Stacks from the bottom, y 6, 3, 0, so each coin overlaps the one beneath.
        for (int i = 0; i < 3; i++) b.Solid(Shape.Oval(-3, 6 - 3 * i, 6, 2.8f), Gold);
        b.Solid(Shape.Circle(4, -2, 5.5f), Gold);
        b.Flat(Shape.Box(2.5f, -3.5f, 3, 3), Orange, 0.5f);
    }

    static void Gem(Brush b, SKColor color)
    {
        b.Solid(Shape.Polygon(-5, -7, 5, -7, 9, -2, 0, 9, -9, -2), color);
        // One unbroken line: it crosses the girdle, doubles back to x 3, then draws the two lower
        // facets.
        b.Stroke(Shape.Line(-8, -2, 8, -2, 3, -2, 0, 7, -3, -2), color.Lighter(0.6f), 0.6f);
        b.Sparkle(-3, -4.5f, 2.4f, White);
    }

    static void Pearl(Brush b)
    {
        b.Solid(Shape.Circle(0, 0, 8), Plum);
        // The clip is 0.6 smaller than the pearl, which leaves a plain rim round the whirl.
        b.Inside(Shape.Circle(0, 0, 7.4f), () => b.Whirl(0, 0, 7, Rose, 0, arms: 2));
    }

    static void Whetstone(Brush b)
    {
        b.Solid(Shape.Polygon(-8, 2, -5, -6, 3, -8, 8, -2, 7, 6, -3, 8), Slate);
        // The line returns to its tip at (0, -3) before running down, so a single path forms an
        // upward arrow.
        b.Neon(Shape.Line(-3, 1, 0, -3, 3, 1, 0, -3, 0, 4), Sky, 1.2f);
    }

    static void Scroll(Brush b, SKColor seal)
    {
        b.Solid(Shape.Box(-6.5f, -7, 13, 14), Parchment);
        // The rods are painted over the sheet and overlap its ends by 1.
        foreach (int y in new[] { -9, 6 }) b.Solid(Shape.Box(-8.5f, y, 17, 3, 1.5f), seal);
        b.Stroke(Shape.Curve(-4, 3, -1, 2, -1, -1, 2, -2), Bark, 0.7f);
        b.Sparkle(3, -2.5f, 2.4f, Red);
    }

    static void Potion(Brush b, SKColor color)
    {
        SKPath flask = Shape.Circle(0, 3, 6.5f).Plus(Shape.Box(-2.5f, -7, 5, 6));
        b.Flat(flask, Ice);
        // The liquid is a circle 0.9 smaller than the flask's, cut off above y 0 for a level
        // surface. It has no outline, so the flask's glass shows round it.
        b.Solid(Shape.Circle(0, 3, 5.6f).Within(Shape.Box(-7, 0, 14, 10)), color, outline: 0);
        b.Solid(Shape.Box(-3, -9.5f, 6, 3.4f, 1), Wood);
    }

    static void Ingot(Brush b)
    {
        b.Solid(Shape.Polygon(-6, -4, 6, -4, 9.5f, 6, -9.5f, 6), Gold);
        b.Stroke(Shape.Line(-6.5f, -1, 6.5f, -1), Cream);
        b.Sparkle(5, -5, 3.2f, White);
    }

    static void Gift(Brush b)
    {
        b.Solid(Shape.Box(-7, -2, 14, 11, 1), Red);
        b.Solid(Shape.Box(-8.5f, -5, 17, 4, 1), Red);
        // The ribbon comes after box and lid because it runs across both, from y -5 to 9.
        b.Flat(Shape.Box(-1.3f, -5, 2.6f, 14).Plus(Shape.Oval(-3, -7, 3, 2), Shape.Oval(3, -7, 3, 2)), Gold, 0.6f);
    }

    static void Ticket(Brush b) => b.At(0, 0, () =>
    {
        // The notches are cut before painting, so the outline follows them; the tilt is applied to
        // the whole ticket.
        b.Solid(Shape.Box(-9, -5, 18, 10, 1).Minus(Shape.Circle(-9, 0, 2)).Minus(Shape.Circle(9, 0, 2)), Rose);
        b.Fill(Shape.Star(0, 0.3f, 3.6f, 1.6f), White);
    }, turn: -20);

    static void Earrings(Brush b)
    {
        foreach (int side in new[] { -1, 1 })
        {
            b.Stroke(Shape.Arc(side * 5, -4, 2.4f, 3.4f, 200, 250), Gold, 1.2f);
            // The drop is a diamond about x -5 or 5, hanging under its hook.
            b.Solid(Shape.Polygon(side * 5, -1, side * 5 + 3.4f, 4, side * 5, 9, side * 5 - 3.4f, 4), side < 0 ? Sky : Rose);
        }
    }
}
