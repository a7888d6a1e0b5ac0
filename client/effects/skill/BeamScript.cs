/*
 * Draws a beam as a bar of fixed full length, of which a widening clip shows more each tick.
 * Update lengthens the clip, keeps the beam beside the caster and picks the frame sequence; Paint
 * then lays out head, body pieces and foot from the left edge, Effect.x. The sequence loops while
 * burning and plays once while fading, after which the effect is removed.
 */
namespace Zel.Client.Effects;

/// <summary>A beam that grows from the caster to the target, burns for the effect's life time, then fades.</summary>
public sealed class BeamScript : SkillScript
{
    const int Growth = 20, Reach = 10;

    static readonly int[] burning = [0, 0, 0, 1, 1, 1], fading = [2, 2, 2, 3, 3, 3];

    readonly Char caster;
    readonly FrameImage head, body, foot;
    readonly int fullLength;
    int[] sequence = burning;

    public BeamScript(Effect_End effect, Char caster, Point target, FrameImage[] strips) : base(effect)
    {
        this.caster = caster;
        (head, body, foot) = (strips[0], strips[1], strips[2]);
        // Only the horizontal distance at creation counts; a target that moves later does not
        // change the length.
        fullLength = Math.Abs(effect.x - target.x);
        Length = head.frameWidth;
        PlaySound(effect.x, effect.y, SoundMn.VORNX10_1);
    }

    /// <summary>How much of the beam shows.</summary>
    int Length { get; set; }

    bool FacesLeft => Effect.dir == -1;

    public override void Update()
    {
        Length = Math.Min(Length + Growth, fullLength);
        Effect.x = FacesLeft ? caster.cx - Length - Reach : caster.cx + Reach;
        Effect.y = caster.cy - 3;
        // The tick count doubles as the index into the sequence, so it restarts with the switch;
        // fading then begins at its first entry.
        if (sequence == burning && Effect.hasOutlived) (Effect.f, sequence) = (0, fading);
        if (Effect.f < sequence.Length) return;
        if (sequence == fading) Effect.removeEff();
        else Effect.f = 0;
    }

    public override void Paint(mGraphics g)
    {
        g.setClip(Effect.x, Effect.y - head.frameHeight / 2, Length, head.frameHeight);
        Fill_Rect_Img(g);
        GameCanvas.resetTransGameScr(g);

        // Facing left, the bar's own head stays beyond the clip until the beam is full grown.
        if (FacesLeft) PaintPiece(g, head, Length - head.frameWidth, lift: 1);
    }

    void Fill_Rect_Img(mGraphics g)
    {
        int piece = body.frameWidth, inner = fullLength - head.frameWidth - foot.frameWidth;
        // Rounded up, so the body leaves no gap: an inner length of 100 with pieces of 30 takes 4.
        // Facing right, three follow the head at steps of 30 and the last sits against the foot,
        // overlapping its neighbour by 20.
        int pieces = inner > 0 && piece > 0 ? (inner + piece - 1) / piece : 0;
        for (int i = 0; i < pieces - 1; i++)
        {
            PaintPiece(g, body, FacesLeft ? foot.frameWidth + (i + 1) * piece : head.frameWidth + i * piece);
        }
        if (pieces > 0) PaintPiece(g, body, FacesLeft ? foot.frameWidth : fullLength - piece - foot.frameWidth);
        PaintPiece(g, head, FacesLeft ? fullLength - head.frameWidth : 0);
        PaintPiece(g, foot, FacesLeft ? 0 : fullLength - foot.frameWidth - 1);
    }

    void PaintPiece(mGraphics g, FrameImage strip, int offset, int lift = 0) =>
        strip.drawFrame(sequence[Effect.f], Effect.x + offset, Effect.y - strip.frameHeight / 2 - lift, Effect.dir_nguoc, 0, g);
}
