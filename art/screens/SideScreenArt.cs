/*
 * Paints the pictures of several side screens: two vehicles, a captcha with its animated mascot, a
 * few button icons, and a numbered set of balls and cards. Paint registers each picture under its
 * path or id and passes a drawing method. Rainbow is shared by the balls, the cards and the
 * captcha letters, and Porthole and Circling are reused at different sizes, places or colours.
 */
namespace Zel.Art.Screens;

/// <summary>The vehicles of the ride, the captcha and its mascot, and the lucky draw's balls and buttons.</summary>
sealed class SideScreenArt : IPainter
{
    /// <summary>
    /// Balls and cards count up from their first ids, which lie 10 apart, so more than ten colours
    /// would make the two ranges overlap.
    /// </summary>
    const int FirstBall = 25500, FirstCard = 25510, ShootIcon = 540, AutoIcon = 4387;

    /// <summary>
    /// The length sets how many balls and cards exist, and Captcha needs at least one colour per
    /// letter.
    /// </summary>
    static readonly SKColor[] Rainbow =
        [Palette.Red, Palette.Orange, Palette.Gold, Palette.Grass, Palette.Teal, Palette.Blue, Palette.Plum];

    public void Paint(Pack pack)
    {
        pack.Picture("/mainImage/myTexture2dfutherShip.png", 72, 95, Rocket);
        pack.Picture("/mainImage/taungam.png", 144, 79, Submarine);
        pack.Strip("/mainImage/myTexture2dmobCapcha.png", 40, 40, 3, Mascot);
        pack.ServerPicture("/captcha", 64, 20, Captcha);

        pack.Picture("/e/nut2.png", 20, 20, b => Circling(b, Palette.Grass));
        pack.Picture("/e/nut3.png", 20, 20, b => b.Solid(Shape.Svg("M5 5L15 15M15 5L5 15").Thick(4.5f), Palette.Red));
        pack.Icon(ShootIcon, 22, 22, Comet);
        pack.Icon(AutoIcon, 22, 22, b =>
        {
            // Circling is centred on (10, 10) for a 20 pixel picture; the shift by 1 centres it in
            // 22.
            b.At(1, 1, () => Circling(b, Palette.Sky));
            b.Lettering("A", 11, 11, 8, Palette.Gold);
        });
        // Index 0 gives ball 1 and a three-pointed star, index 6 gives ball 7 and nine points.
        foreach ((int i, SKColor color) in Rainbow.Index())
        {
            pack.ServerIcon(FirstBall + i, 22, 22, b => Ball(b, i + 1, color));
            pack.ServerIcon(FirstCard + i, 18, 22, b => Card(b, i + 3, color));
        }
    }

    /// <summary>Nose up; the ride turns it on its side.</summary>
    static void Rocket(Brush b)
    {
        // The exhaust and fins come first so that the hull covers where they join it.
        b.Glow(36, 80, 15, Palette.Orange);
        b.Flat(Shape.Svg("M27 70Q27 84 36 94Q45 84 45 70Z"), Palette.Orange);
        b.Fill(Shape.Svg("M31 70Q31 80 36 87Q41 80 41 70Z"), Palette.Gold.Lighter());
        b.Solid(Shape.Svg("M22 44Q4 56 6 80L26 66ZM50 44Q68 56 66 80L46 66Z"), Palette.Red);
        SKPath hull = Shape.Svg("M36 2C58 18 58 50 48 71H24C14 50 14 18 36 2Z");
        b.Solid(hull, Palette.Cream);
        // Cutting the nose and the band to the hull makes their edges follow its curve; a change
        // to the hull carries over to both.
        b.Solid(hull.Within(Shape.Oval(36, 2, 30, 17)), Palette.Red);
        b.Solid(hull.Within(Shape.Box(0, 62, 72, 9)), Palette.Slate);
        Porthole(b, 36, 36, 10);
    }

    /// <summary>Facing left; the ride mirrors it.</summary>
    static void Submarine(Brush b)
    {
        b.Solid(Shape.Line(62, 20, 62, 6, 52, 6).Thick(5), Palette.Slate);
        b.Solid(Shape.Box(48, 16, 38, 20, 7), Palette.Orange);
        b.Solid(Shape.Polygon(106, 44, 126, 24, 130, 26, 126, 50, 130, 72, 126, 74, 106, 58), Palette.Orange);
        b.Solid(Shape.Oval(136, 42, 4, 9).Plus(Shape.Oval(136, 58, 4, 9), Shape.Box(124, 47, 14, 6, 2)), Palette.Silver);
        // The hull is drawn after the tower, tail and propeller, hiding their inner ends.
        SKPath hull = Shape.Blob(3, 51, 26, 30, 80, 28, 126, 50, 80, 75, 26, 72);
        b.Solid(hull, Palette.Gold);
        b.Solid(hull.Within(Shape.Circle(0, 51, 22)), Palette.Sky);
        foreach (int x in (int[])[42, 66, 90]) Porthole(b, x, 50, 8);
    }

    /// <summary>
    /// All parts scale with the radius: at 10 the glass is 7 and the glint 3.5, set 2.5 up and to
    /// the left.
    /// </summary>
    static void Porthole(Brush b, float x, float y, float radius)
    {
        b.Solid(Shape.Circle(x, y, radius), Palette.Silver);
        b.Solid(Shape.Circle(x, y, radius * 0.7f), Palette.Sky);
        b.Sparkle(x - radius * 0.25f, y - radius * 0.25f, radius * 0.35f, Palette.White);
    }

    /// <summary>A round, inquisitive moth.</summary>
    static void Mascot(Brush b, int frame)
    {
        foreach (bool right in (bool[])[false, true])
        {
            // Only the wings depend on the frame. The left one turns by 35, 10 and -15 degrees;
            // the right one is mirrored and turned by the opposite angle, so that the pair beats
            // together. Both precede the body, which covers their roots.
            b.At(20, 20, () => b.Solid(Shape.Oval(-11, 0, 8, 5), Palette.Ice),
                turn: (right ? -1 : 1) * (35 - 25 * frame), mirror: right);
            b.At(20, 12, () =>
            {
                b.Stroke(Shape.Curve(2, 2, 3, -3, 6, -6), Palette.Ink);
                b.Flat(Shape.Circle(6.5f, -6.5f, 1.7f), Palette.Gold, 0.5f);
            }, mirror: right);
        }
        b.Solid(Shape.Oval(20, 22, 10, 11), Palette.Plum);
        b.Fill(Shape.Oval(21, 28, 5.5f, 3.6f), Palette.Cream);
        // The eyes, like the belly and mouth, sit slightly right of the body's centre at 20, and
        // the pupils are shifted by 0.9, so the moth looks to the right.
        foreach (float x in (float[])[17.5f, 25])
        {
            b.Flat(Shape.Circle(x, 19.5f, 3.5f), Palette.White, 0.5f);
            b.Fill(Shape.Circle(x + 0.9f, 19.8f, 1.6f), Palette.Ink);
        }
        b.Stroke(Shape.Arc(21.3f, 23.8f, 1.8f, 1.3f, 20, 140), Palette.Ink, 0.7f);
    }

    /// <summary>The practice server's one question; it knows the answer.</summary>
    static void Captcha(Brush b)
    {
        var noise = new Noise(5);
        b.Flat(Shape.Box(0.5f, 0.5f, 63, 19, 4), Palette.Cream);
        // Letters stand at x 9, 20.5, 32, 43.5 and 55; a sixth at 66.5 would fall outside the 64
        // pixel picture. The text has to stay equal to the answer that the server accepts.
        foreach ((int i, char letter) in "badce".Index())
            b.At(9 + 11.5f * i, 10, () => b.Lettering($"{letter}", 0, 0, 14, Rainbow[i]), turn: noise.Between(-18, 18));
    }

    /// <summary>
    /// The arc stops at 290 degrees, near (12.4, 3.4), where the arrowhead takes over. Joining both
    /// first gives them one common outline.
    /// </summary>
    static void Circling(Brush b, SKColor color) =>
        b.Solid(Shape.Arc(10, 10, 7, 7, 0, 290).Thick(3).Plus(Shape.Polygon(11, 0.8f, 17.5f, 5, 10.5f, 7.5f)), color);

    static void Comet(Brush b)
    {
        // The tail goes down first, so the ball overlaps its root.
        b.Flat(Shape.Svg("M8 8L21 2L16 8L21 9L14 16Z"), Palette.Sky);
        b.Solid(Shape.Circle(8, 13.5f, 6.5f), Palette.Ice);
        b.Sparkle(8, 13.5f, 4.5f, Palette.White);
    }

    static void Ball(Brush b, int number, SKColor color)
    {
        b.Solid(Shape.Circle(11, 11, 10), color);
        b.Fill(Shape.Circle(11, 11, 5.5f), Palette.White);
        b.Fill(Shape.Text($"{number}", 11, 11, 9), Palette.Ink);
    }

    static void Card(Brush b, int points, SKColor color)
    {
        b.Solid(Shape.Box(1, 1, 16, 20, 2), Palette.Cream);
        b.Solid(Shape.Star(9, 11, 6.5f, 3.4f, points), color, 0.6f);
    }
}
