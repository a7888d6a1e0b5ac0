/*
 * Keeps and draws the effects attached to a character. vEffChar holds lasting effects, which
 * updEffChar advances and the paint methods filter by layer, by rest or by id. eff and effTask are
 * played once: updateStepEffects moves their indexes on and clears them after the last step, while
 * paintEffect draws the current step. The hits in effPaints are drawn at their victims, not at
 * this character.
 */
namespace Zel.Client.Actors;

// Effects that a character carries: its own list, its item set's, its hits, and step animations.
public partial class Char
{
    /// <summary>
    /// Passed as the type to removeEffChar, it empties the whole list.
    /// </summary>
    public const int AllEffects = -1;
    const int LayerBehind = 0, LayerInFront = 1;

    readonly CappedVector<Effect> vEffChar = [];

    /// <summary>Animations played once on the character, and their steps.</summary>
    public EffectCharPaint? eff, effTask;

    /// <summary>
    /// -1 means that no step has been reached yet; the first advance makes it 0.
    /// </summary>
    public int indexEff = -1, indexEffTask = -1;

    readonly NamedFrames fraEff = new("set_eff_", "_0"), fraEffSub = new("set_eff_", "_1");

    public void addEffChar(Effect e) => vEffChar.addElement(e);

    public Effect? getEffById(int id)
    {
        foreach (Effect effect in vEffChar)
        {
            if (effect.effId == id) return effect;
        }
        return null;
    }

    /// <summary>
    /// For any type but AllEffects only the id decides, and just the first effect with that id
    /// goes. An unknown id changes nothing.
    /// </summary>
    public void removeEffChar(int type, int id)
    {
        if (type == AllEffects) vEffChar.removeAllElements();
        else if (getEffById(id) is { } effect) vEffChar.removeElement(effect);
    }

    void updEffChar()
    {
        foreach (Effect effect in vEffChar) effect.update();
    }

    void paintEffBehind(mGraphics g) => paintEffectLayer(g, LayerBehind);

    void paintEffFront(mGraphics g) => paintEffectLayer(g, LayerInFront);

    void paintEffectLayer(mGraphics g, int layer)
    {
        foreach (Effect effect in vEffChar)
        {
            // An effect whose isStand is 0 appears only while the character is at rest.
            if (effect.layer == layer && (effect.isStand != 0 || isAtRest)) effect.paint(g);
        }
    }

    void paintEff_Pet(mGraphics g)
    {
        foreach (Effect effect in vEffChar)
        {
            // Goes by id alone, with no upper bound and no regard to layer or rest.
            if (effect.effId >= CharEffect.FirstBag) effect.paint(g);
        }
    }

    void paintEff_Lvup_behind(mGraphics g) => paintLoop(g, fraEff, idEff_Set_Item, cy + 3);

    void paintEff_Lvup_front(mGraphics g) => paintLoop(g, fraEffSub, idEff_Set_Item, cy + 8);

    void paintEffect(mGraphics g)
    {
        // Both the array and its entries may be null.
        foreach (EffectPaint? hit in effPaints ?? [])
        {
            // A hit with a monster is drawn there, raised by hitLift, even if it also names a
            // character.
            if (hit?.eMob is { } mob)
            {
                SmallImage.drawSmallImage(g, hit.getImgId(), mob.x, mob.y - mob.hitLift, 0, StaticObj.BOTTOM_HCENTER);
            }
            else if (hit?.eChar is { } victim)
            {
                SmallImage.drawSmallImage(g, hit.getImgId(), victim.cx, victim.cy, 0, StaticObj.BOTTOM_HCENTER);
            }
        }
        paintStep(g, eff, indexEff);
        paintStep(g, effTask, indexEffTask);
    }

    void paintStep(mGraphics g, EffectCharPaint? animation, int index)
    {
        // The index may still be -1 here, where a plain array access would throw.
        if (animation?.arrEfInfo.at(index) is { } step)
        {
            SmallImage.drawSmallImage(g, step.idImg, cx + step.dx, cy + step.dy, 0, StaticObj.VCENTER_HCENTER);
        }
    }

    protected void updateStepEffects()
    {
        // Advancing on every second tick makes each step last two.
        if (!everyNthTick(2)) return;
        advanceStep(ref eff, ref indexEff);
        advanceStep(ref effTask, ref indexEffTask);
    }

    static void advanceStep(ref EffectCharPaint? animation, ref int index)
    {
        // With three steps the index goes from -1 through 0, 1 and 2; the next advance reaches 3,
        // drops the animation and restores -1 for the one that follows.
        if (animation == null || ++index < animation.arrEfInfo.Length) return;
        animation = null;
        index = -1;
    }
}
