namespace Zel.Client.Actors;

// The aura of an item, and the glow of a high level.
public partial class Char
{
    const int AuraWait = 1500;
    const int FirstSparkLevel = 9, LastSparkLevel = 13, FirstGlowLevel = 16, LastFrontGlowLevel = 21;
    const int GlowFrames = 4, FrontGlowIcon = 7599;

    /// <summary>The glow behind the body: one icon for every three levels.</summary>
    static readonly int[] glowIcons = [7598, 7676, 7677, 7678];

    /// <summary>By race: the spark of a growing power, and how many ticks lie between two.</summary>
    static readonly (int id, int period)[] powerSparks =
        [(CharSpark.PowerMotes, 25), (CharSpark.PowerWisps, 4), (CharSpark.PowerBolts, 7)];

    /// <summary>The player's own aura is drawn in front of it; the glow of a high level is drawn.</summary>
    public static bool isPaintAura, isPaintAura2;

    readonly NamedFrames auraBehind = new("aura_", "_0"), auraInFront = new("aura_", "_1");

    /// <summary>When the aura flares up again after a move.</summary>
    long timeBlue;

    bool IsAddDust1, IsAddDust2;

    bool hasAura => idAuraEff >= 0 && !ModFunc.GiamDungLuong && !ModFunc.isHideAura;

    bool hasSuperEffect =>
        !ModFunc.GiamDungLuong && !GameCanvas.panel.isShow && !isCopy && (idAuraEff < 0 || (me && isPaintAura));

    bool hasSettled => isAtRest && !GameCanvas.panel.isShow && mSystem.currentTimeMillis() >= timeBlue;

    void paintAuraBehind(mGraphics g)
    {
        if (hasAura && !(me && isPaintAura) && hasSettled) paintLoop(g, auraBehind, idAuraEff, cy);
    }

    void paintAuraFront(mGraphics g)
    {
        if (!hasAura) return;
        waitToSettle(raisesDust: true);
        if ((!me || isPaintAura) && !GameCanvas.lowGraphic && hasSettled) paintLoop(g, auraInFront, idAuraEff, cy + 2);
    }

    void paintLoop(mGraphics g, NamedFrames layer, int id, int bottom) =>
        layer.paint(g, id, GameCanvas.gameTick / 4, cx, bottom, mirrorFor(cdir), StaticObj.BOTTOM_HCENTER);

    /// <summary>Moving puts the aura out; while it gathers again the dust rises twice.</summary>
    void waitToSettle(bool raisesDust)
    {
        long now = mSystem.currentTimeMillis();
        if (!isAtRest)
        {
            timeBlue = now + AuraWait;
            IsAddDust1 = IsAddDust2 = true;
        }
        else if (raisesDust && !GameCanvas.lowGraphic)
        {
            if (timeBlue - now < 1000) raiseDustOnce(ref IsAddDust1);
            if (timeBlue - now < 500) raiseDustOnce(ref IsAddDust2);
        }
    }

    void raiseDustOnce(ref bool isDue)
    {
        if (isDue) addDustEff(Dust.Landing);
        isDue = false;
    }

    void updateSuperEff()
    {
        if (!hasSuperEffect || isFusion || isSetPos || isPet || isMiniPet || isMonkey != 0) return;
        ty++;
        if (clevel is < FirstSparkLevel or > LastSparkLevel || GameCanvas.lowGraphic) return;
        if (ty is 40 or 50) addDustEff(Dust.Landing);
        if (ty <= 50 || (uint)cgender >= powerSparks.Length) return;

        sparkLike(cgender);
        if (clevel == LastSparkLevel) sparkLike((cgender + 1) % powerSparks.Length);
    }

    void sparkLike(int race)
    {
        if (everyNthTick(powerSparks[race].period)) ServerEffect.addServerEffect(powerSparks[race].id, this, 1);
    }

    void paintSuperEffBehind(mGraphics g)
    {
        if (!isPaintAura2 || !hasSuperEffect || !hasSettled || clevel < FirstGlowLevel) return;
        paintGlow(g, glowIcons[Math.Min((clevel - FirstGlowLevel) / 3, glowIcons.Length - 1)]);
    }

    void paintSuperEffFront(mGraphics g)
    {
        if (!isPaintAura2 || !hasSuperEffect) return;
        waitToSettle(raisesDust: clevel > LastSparkLevel);
        if (hasSettled && clevel is >= FirstGlowLevel and <= LastFrontGlowLevel) paintGlow(g, FrontGlowIcon);
    }

    void paintGlow(mGraphics g, int icon)
    {
        if (SmallImage.imgNew.at(icon) == null) SmallImage.createImage(icon);
        if (SmallImage.imgNew.at(icon)?.img is not { } strip) return;
        int height = strip.getHeight() / GlowFrames, frame = GameCanvas.gameTick / 4 % GlowFrames;
        g.drawRegion(strip, 0, frame * height, strip.getWidth(), height, 0, cx, cy + 2, StaticObj.BOTTOM_HCENTER);
    }
}
