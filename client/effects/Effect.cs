/*
 * Steps an animation through the frame sequence of its EffectData and paints the current frame.
 * Each update either poses a spectator or calls play, which picks a start once, advances t, sets
 * currFrame and calls endPlay at the last entry. typeEff decides how t moves and when the effect
 * hides, turns or follows its character. Nothing plays or paints until the file's image is there.
 * An effect may remove itself during update, which EffecMn's loop allows for.
 */
namespace Zel.Client.Effects;

/// <summary>An animation played from an effect file, at a map point or on a character.</summary>
public sealed partial class Effect
{
    public const int NEAR_PLAYER = 0, LOOP_NORMAL = 1, LOOP_TRANS = 2, BACKGROUND = 3, CHAR = 4, CHAR_PET_EFF = 5;

    const int KHANGIA1 = 42, KHANGIA5 = 46, SpectatorPoseTicks = 5;
    const int FirstFirework = 62, LastFirework = 65, PetEffect = 78;
    const int NearDistance = 50;

    /// <summary>As <see cref="loop"/>, for ever; as <see cref="tLoop"/>, a single play.</summary>
    const int Uncounted = -1;

    public readonly int effId;
    public int typeEff;

    /// <summary>The stretch of the sequence that repeats until the player comes near.</summary>
    public int indexFrom = -1, indexTo = -1;

    readonly Char? c;
    public int x, y;
    public readonly int layer;

    /// <summary>Not 0 when the effect shows only while its character stands.</summary>
    public readonly int isStand;

    public int currFrame;
    bool isPaint = true;
    int trans;

    readonly EffectData effData;

    /// <summary>Plays in one loop.</summary>
    readonly int tLoop;

    /// <summary>
    /// Loops left. With tLoop 3 and loop 2 an effect of type LOOP_NORMAL plays six times and is
    /// then removed.
    /// </summary>
    int loop;
    int tLoopCount;

    /// <summary>The position in the sequence.</summary>
    int t;

    bool isGetTime;
    bool isNearPlayer;

    public Effect(int id, int x, int y, int layer, int loop, int loopCount)
    {
        (effId, this.x, this.y, this.layer, this.loop, tLoop) = (id, x, y, layer, loop, loopCount);
        typeEff = id == PetEffect ? CHAR_PET_EFF : LOOP_NORMAL;
        effData = fileOf(id, forPoint: true);
    }

    public Effect(int id, Char c, int layer, int loop, int loopCount, int isStand)
    {
        (effId, this.c, this.layer, this.loop, tLoop, this.isStand) = (id, c, layer, loop, loopCount, isStand);
        typeEff = id == PetEffect ? CHAR_PET_EFF : CHAR;
        trans = -1;
        effData = fileOf(id, forPoint: false);
    }

    bool followsCharacter => typeEff is CHAR or CHAR_PET_EFF;

    static bool isSpectator(int id) => id is >= KHANGIA1 and <= KHANGIA5;

    public void update()
    {
        if (isSpectator(effId)) cheer();
        else if (effData.img == null) return;
        else if (followsCharacter && c == null) EffecMn.vEff.removeElement(this);
        else play(typeEff == CHAR_PET_EFF ? effData.get(c!.statusMe) : effData.get());
    }

    // The five spectators share one file, with two poses each.
    void cheer()
    {
        // Id 44 at t = 7 gives 2 * 2 + 7 / 5 = 5, so ids 42 to 46 cover frames 0 to 9.
        currFrame = 2 * (effId - KHANGIA1) + t / SpectatorPoseTicks;
        t = (t + 1) % (2 * SpectatorPoseTicks);
    }

    void play(int[] sequence)
    {
        // Left to the first play, so that a type or window set after construction still counts.
        if (!isGetTime) pickStart(sequence.Length - 1);
        // The step comes before the frame is read: from t = 0, a sequence of four shows entries 1,
        // 2 and 3, and the play ends on the third tick.
        advance(sequence.Length);
        // t grows by one a tick, so the sound is heard at most once in a play.
        if (effId is >= FirstFirework and <= LastFirework && t == sequence.Length / 2)
        {
            SoundMn.playSound(x, y, SoundMn.FIREWORK, SoundMn.volume);
        }

        if (t >= 0 && t < sequence.Length) currFrame = sequence[t];
        if (t < sequence.Length - 1) isPaint = true;
        else endPlay();
    }

    // Scenery starts at random, so that the birds of one map do not flap in step.
    void pickStart(int last)
    {
        isGetTime = true;
        if (last >= 1 && typeEff != LOOP_NORMAL) t = Res.random(0, last);
        if (typeEff == NEAR_PLAYER) t = Res.random(indexFrom, Math.Max(indexFrom, indexTo));
    }

    void advance(int length)
    {
        if (typeEff == NEAR_PLAYER && !isNearPlayer)
        {
            // Noticing shows the window's end in this very tick.
            if (noticesPlayer()) return;
            // With a window from 5 to 9 the waiting effect repeats entries 5 to 8.
            if (++t == indexTo) t = indexFrom;
            return;
        }

        // For this type tLoopCount counts ticks, not plays: every tLoop ticks the orientation is
        // drawn anew.
        if (typeEff == LOOP_TRANS && ++tLoopCount == tLoop)
        {
            tLoopCount = 0;
            trans = Res.random(0, 2);
        }
        if (c != null && followsCharacter) follow(c);
        if (t < length) t++;
    }

    bool noticesPlayer()
    {
        Char me = Char.myCharz();
        // Near means at most 50 away on each axis. It counts only strictly inside the window, so
        // after a play, when t restarts at 0, the effect must first run past indexFrom.
        if (Math.Abs(me.cx - x) <= NearDistance && Math.Abs(me.cy - y) <= NearDistance && t > indexFrom && t < indexTo)
        {
            isNearPlayer = true;
            t = indexTo;
        }
        return isNearPlayer;
    }

    /// <summary>
    /// A pet floats behind its owner: at (200, 100) with cdir 1 and isMonkey 0 it is drawn at (185,
    /// 75), otherwise facing at (215, 75).
    /// </summary>
    void follow(Char owner)
    {
        (x, y) = (owner.cx, owner.cy);
        if (typeEff != CHAR_PET_EFF) return;
        trans = owner.cdir == 1 ? 0 : 1;
        x += owner.cdir == 1 ? -15 : 15;
        y -= owner.isMonkey != 0 ? 35 : 25;
    }

    void endPlay()
    {
        if (typeEff is NEAR_PLAYER or BACKGROUND || (typeEff == LOOP_NORMAL && loop == 1)) isPaint = false;
        // A single play on the map goes at its first end, whatever loop says; the summon's birth
        // effect, with loop 10 and tLoop -1, shows once.
        if (tLoop == Uncounted) EffecMn.vEff.removeElement(this);
        t = 0;
        isNearPlayer = false;
        // The type test comes first so that LOOP_TRANS leaves here without adding a play to its
        // tick count.
        if (typeEff == LOOP_TRANS || ++tLoopCount < tLoop) return;

        tLoopCount = 0;
        if (loop == Uncounted)
        {
            if (!followsCharacter && tLoop >= 2) trans = Res.random(0, 2);
        }
        else if (--loop == 0)
        {
            // A character keeps its own effects, so the removal goes through it, by effect id.
            if (c != null && followsCharacter) c.removeEffChar(0, effId);
            else EffecMn.vEff.removeElement(this);
        }
    }

    public void paint(mGraphics g) => paintUnderBackground(g, 0, 0);

    public void paintUnderBackground(mGraphics g, int xLayer, int yLayer)
    {
        if (!isPaint || effData.img == null || ModFunc.GiamDungLuong) return;
        effData.paintFrame(g, currFrame, x + xLayer, y + yLayer, trans, layer);
    }
}
