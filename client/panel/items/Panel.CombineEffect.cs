/*
 * Steps a combining scene in updateCombineEff and draws it in paintCombineEff. setCombineEff has
 * to run first: it loads the scene's icons, angle and counters, but nothing moves until
 * combineSuccess holds an outcome. Then castCombineSpell plays the spell until it sets
 * isCompleteEffCombine, and showSuccess or showFailure plays the result and calls endCombineEff.
 * The steps pass their progress on through the shared radius, counters and flags below.
 */
namespace Zel.Client.Panels;

// The scene that plays instead of the panel while an NPC combines items: icons whirl in on a point, then burst or scatter.
public partial class Panel
{
    /// <summary>Values of <see cref="combineSuccess"/>.</summary>
    public const int CombineIdle = -1, CombineSucceeded = 0, CombineFailed = 1;

    /// <summary>The scenes: stones into an item, two items into one, seven into one, an item alone, every chosen item.</summary>
    public const int SceneUpgrade = 0, ScenePair = 1, SceneSeven = 2, SceneOpening = 3, SceneAll = 4;

    const int UpgradeStoneKind = 14, OrbitRadius = 90, ScatteredRadius = 300, ResultWait = 10, ResultEnd = -50, Beat = 10;
    const int WishEffect = 20, SuccessEffect = 21, FailureEffect = 22, SparkleEffect = 132, GlitterEffect = 114, TopLayer = 4;

    /// <summary>For each scene: the icons in orbit, the first one's angle, and how often they close in.</summary>
    static readonly (int icons, int angle, int rounds)[] combineScenes =
        [(5, 90, 2), (2, 0, 1), (7, 25, 1), (0, 1, 4), (0, 25, 1)];

    /// <summary>
    /// setCombineEff leaves this field alone. While it is CombineIdle the scene stands still, and
    /// any value other than CombineIdle and CombineSucceeded plays the failure.
    /// </summary>
    public int combineSuccess = CombineIdle;
    public bool isDoneCombine = true;

    /// <summary>The scene's centre on the screen, and the template of the NPC who works there.</summary>
    public int xS, yS, idNPC = NpcTemplateIds.Smith;

    /// <summary>The icon of the item worked on, shown at the scene's centre, and the one the server names for the result.</summary>
    public int iconID1 = -1, iconID3 = -1;

    /// <summary>The icons in orbit.</summary>
    int[] iconID = [];

    /// <summary>
    /// rS is the orbit's radius and speed the angle taken off at each whirl; time counts the rounds
    /// left, countUpdate the updates to hold back, and countWait the progress of the result.
    /// </summary>
    int typeCombine, rS, angleS, speed, time, countUpdate, countWait;
    bool isSpeedCombine, isCompleteEffCombine, isPaintCombine;

    Npc? combineNpc => GameScr.findNPCInMap(idNPC);

    public void setCombineEff(int type)
    {
        typeCombine = type;
        (int iDotS, angleS, time) = combineScenes[type];
        pickCombineIcons(iDotS);
        if (type == SceneOpening) (xS, yS) = (GameCanvas.hw, GameCanvas.hh);
        (rS, speed, countWait, countUpdate) = (OrbitRadius, 1, ResultWait, 10);
        (isSpeedCombine, isPaintCombine, isCompleteEffCombine, isDoneCombine) = (true, true, false, false);
        addTextCombineNPC(idNPC, mResources.combineSpell);
    }

    void pickCombineIcons(int icons)
    {
        ItemTemplate[] chosen = [.. vItemCombine.Select(item => item.template).OfType<ItemTemplate>()];
        (ItemTemplate? main, ItemTemplate? second) = typeCombine switch
        {
            SceneUpgrade =>
                (chosen.LastOrDefault(t => t.type != UpgradeStoneKind), chosen.LastOrDefault(t => t.type == UpgradeStoneKind)),
            ScenePair => (chosen.FirstOrDefault(), chosen.Skip(1).LastOrDefault()),
            _ => (chosen.LastOrDefault(), chosen.LastOrDefault()),
        };
        iconID1 = main?.iconID ?? -1;
        // -1 stands for a missing item, as in a pair scene where one item is chosen.
        int iconID2 = second?.iconID ?? -1;
        // The icons argument counts in the last arm alone: a pair has two entries, and SceneAll
        // has one for each chosen item with a template.
        iconID = typeCombine switch
        {
            ScenePair => [iconID1, iconID2],
            SceneAll => [.. chosen.Select(template => template.iconID)],
            _ => [.. Enumerable.Repeat(iconID2, icons)],
        };
    }

    static void addTextCombineNPC(int idNPC, string text) => GameScr.findNPCInMap(idNPC)?.addInfo(text);

    void stopCombineEff() => (combineSuccess, isDoneCombine) = (CombineIdle, true);

    static bool isOnBeat => GameCanvas.gameTick % Beat == 0;

    void updateCombineEff()
    {
        // The countdown rests while idle. A countUpdate of 10 skips nine updates and lets the
        // tenth through; at 0 the updates pass unhindered.
        if (combineSuccess == CombineIdle || (countUpdate > 0 && --countUpdate > 0)) return;
        if (!isCompleteEffCombine) castCombineSpell();
        else if (combineSuccess == CombineSucceeded) showSuccess();
        else showFailure();
    }

    void castCombineSpell()
    {
        if (time < 1)
        {
            // The rounds are over, and the spell is held until a tick divisible by 10.
            isCompleteEffCombine = isOnBeat;
        }
        else if (typeCombine != SceneOpening)
        {
            whirl();
        }
        else if (isOnBeat)
        {
            playOnTop(SuccessEffect, xS - 10, yS + 25);
            time--;
        }

        if (!isOnBeat) return;
        if (typeCombine == SceneOpening) EffectPanel.addServerEffect(GlitterEffect, xS, yS + 20, 2);
        else EffectPanel.addServerEffect(SparkleEffect, xS, yS, 2);
    }

    void whirl()
    {
        // The limits are tested before the step, so from a start of 1 the speed climbs to 41 at
        // most, and slowing down stops at 9 at the lowest.
        if (GameCanvas.gameTick % 2 == 0) speed += isSpeedCombine ? (speed < 40 ? 2 : 0) : (speed > 10 ? -2 : 0);
        if (rS != (isSpeedCombine ? 0 : OrbitRadius))
        {
            rS += isSpeedCombine ? -5 : 5;
        }
        else if (isOnBeat)
        {
            // A round counts when the icons have closed in, 18 steps of 5 from a radius of 90. Two
            // rounds go in, out and in again, so whirling ends with the radius at 0.
            if (isSpeedCombine) (time, countUpdate) = (time - 1, 5);
            isSpeedCombine = !isSpeedCombine;
        }
        angleS = Res.fixangle(angleS - speed);
    }

    void showSuccess()
    {
        // Holds for one update, because countWait drops below. It runs from 10 to -51, so the
        // scene ends at the 61st update.
        if (countWait == ResultWait)
        {
            if (typeCombine == SceneSeven) playOnTop(WishEffect, xS - 3, yS + 15, loops: 2);
            else playOnTop(SuccessEffect, xS - 10, yS + 25);
            addTextCombineNPC(idNPC, mResources.combineSuccess);
            isPaintCombine = false;
        }
        if (--countWait < ResultEnd) endCombineEff(reopensInventory: typeCombine <= SceneSeven);
    }

    void showFailure()
    {
        if (countWait == ResultWait) playOnTop(FailureEffect, xS - 3, yS + 25);
        countWait = 0;
        // After a whirl the radius starts from 0, so the words come at the second update and the
        // limit of 300 is reached at the thirtieth.
        rS += 10;
        if (rS == 20) addTextCombineNPC(idNPC, mResources.combineFail);
        if (rS >= ScatteredRadius && isOnBeat) endCombineEff(reopensInventory: true);
    }

    static void playOnTop(int effect, int x, int y, int loops = 1) => EffecMn.addEff(new Effect(effect, x, y, TopLayer, loops, 1));

    void endCombineEff(bool reopensInventory)
    {
        if (reopensInventory) openBeside(second => second.setTypeBodyOnly());
        stopCombineEff();
        if (typeCombine == SceneAll) hideNow();
    }

    void paintCombineEff(mGraphics g)
    {
        GameScr.paintBlackSky(g);
        if (combineNpc is { } npc) paintCombineNpc(g, npc);
        g.drawImage(ItemMap.imageFlare, xS, yS + 12, StaticObj.VCENTER_HCENTER);
        if (typeCombine <= SceneSeven) SmallImage.drawSmallImage(g, iconID1, xS, yS, 0, StaticObj.VCENTER_HCENTER);
        // A success clears isPaintCombine and the orbit vanishes; a failure keeps it, so the
        // growing rS scatters the icons.
        for (int i = 0; isPaintCombine && i < iconID.Length; i++)
        {
            (int dx, int dy) = Orbit.Offset(angleS, rS, i, iconID.Length);
            SmallImage.drawSmallImage(g, iconID[i], xS + dx, yS + dy, 0, StaticObj.VCENTER_HCENTER);
        }
        foreach (Effect2 effect in Effect2.vEffect3) effect.paint(g);
    }

    static void paintCombineNpc(mGraphics g, Npc npc)
    {
        // The NPC's position is on the map, so the camera's offset is taken off. resetTrans must
        // follow, because the rest of the scene is placed on the screen.
        g.translate(-GameScr.cmx, -GameScr.cmy);
        for (int offset = -10; offset <= 10; offset += 10)
        {
            g.drawImage(ItemMap.imageFlare, npc.cx + offset, npc.cy, StaticObj.VCENTER_HCENTER);
        }
        npc.paint(g);
        npc.chatInfo?.paint(g, npc.cx, npc.cy - npc.ch - GameCanvas.transY, npc.cdir);
        GameCanvas.resetTrans(g);
    }
}
