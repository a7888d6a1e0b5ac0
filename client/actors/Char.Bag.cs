/*
 * Draws the back item and keeps its matching effect in the character's effect list. paintCharBody
 * calls paintBackItem, which looks the pictures up in a shared cache, requests them when they are
 * missing and otherwise hands them to paintBag. paintBag picks a frame and shifts it by an offset
 * that depends on the pose; a preview passes isPaintChar as false and gets its own choice of
 * frame.
 */
namespace Zel.Client.Actors;

// What a character carries on its back.
public partial class Char
{
    int fBag;

    /// <summary>Starts the effect that stands for the back item, if it is one of those.</summary>
    public void refreshBagEffect()
    {
        // The old effect goes first, so repeated calls do not stack a second one.
        vEffChar.removeWhere(static effect => effect.effId is >= CharEffect.FirstBag and <= CharEffect.LastBag);
        if (bag is >= CharEffect.FirstBag and <= CharEffect.LastBag)
        {
            addEffChar(new Effect(bag, this, 2, -1, 10, 1) { typeEff = Effect.CHAR_PET_EFF });
        }
    }

    void paintBackItem(mGraphics g, int id, int x, int y, int dir, bool isShown)
    {
        if (id < 0) return;
        if (ClanImage.idImages.get(id) is not { } pictures)
        {
            // The empty entry goes in before the request, so later frames find it and do not ask
            // again.
            ClanImage.idImages.put(id, new ClanImage());
            Service.gI().requestBagImage(id);
        }
        else if (isShown && pictures.idImage is { } frames)
        {
            paintBag(g, frames, x, y, dir, true);
        }
    }

    /// <param name="isPaintChar">The bag moves with this character; false for a preview.</param>
    public void paintBag(mGraphics g, int[] id, int x, int y, int dir, bool isPaintChar)
    {
        // An empty array would make the frame choice divide by zero.
        if (id.Length == 0 || (isPaintChar && ModFunc.isHideBag)) return;
        fBag = (fBag + 1) % 10001;
        int index = isPaintChar ? carriedBagFrame(id.Length) : previewBagFrame(id);
        (int dx, int dy) = bagOffset();
        SmallImage.drawSmallImage(g, id[index], x - dx * dir, y - dy, mirrorFor(dir), StaticObj.VCENTER_HCENTER);
    }

    int carriedBagFrame(int count)
    {
        // Each frame lasts four paints. While the character moves, frames 0 and 1 give way to a
        // flip driven by gameTick and fBag restarts; with four frames, an fBag of 8 to 15 still
        // plays out frames 2 and 3.
        int index = fBag / 4 % count;
        if (count < 2 || index > 1 || isAtRest) return index;
        fBag = 0;
        return GameCanvas.gameTick % 10 > 5 ? 1 : 0;
    }

    int previewBagFrame(int[] id) => id.Length switch
    {
        2 => 1,
        3 => id[2] >= 0 && GameCanvas.gameTick % 10 < 6 ? 2 : 1,
        _ => fBag / 4 % id.Length,
    };

    /// <summary>How far the bag hangs behind and above the feet.</summary>
    (int dx, int dy) bagOffset()
    {
        // Skill and injury outrank the pose. A positive dx lies against the facing, so -1 is one
        // pixel ahead.
        if (isPlayingSkill) return (-1, 17);
        if (isInjure > 0) return (5, 18);
        return statusMe switch
        {
            A_NOTHING => (8, 17),
            A_STAND => (8, cp1 % 15 > 4 ? 18 : 17),
            A_RUN => (7, cf > 3 ? 18 : 17),
            A_JUMP or A_AUTOJUMP => (5, 20),
            A_FALL => (5, cf == Pose.Fly ? 16 : 20),
            A_FLY => cf == Pose.Fly ? (0, 23) : (5, 22),
            _ => (0, 0),
        };
    }
}
