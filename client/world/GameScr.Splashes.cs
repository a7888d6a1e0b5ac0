/*
 * Keeps at most two splashes alive in parallel arrays that share a slot index. startSplash takes
 * the first free slot, updateSplash moves and ages it each tick, and paintSplash picks the picture
 * from its age. loadSplash loads the pictures once and frees both slots.
 */
namespace Zel.Client.World;

/// <summary>The splashes of characters that wade through water.</summary>
public partial class GameScr
{
    const int SplashSlots = 2, SplashFrames = 3, SplashTicksPerFrame = 2;

    static readonly int[] splashX = new int[SplashSlots], splashY = new int[SplashSlots], splashDir = new int[SplashSlots];

    /// <summary>The age of each splash in ticks; -1 marks a free slot.</summary>
    static readonly int[] splashState = [FreeSlot, FreeSlot];

    static Image?[]? imgSplash;

    static void loadSplash()
    {
        imgSplash ??= GameCanvas.loadFrames("/e/sp", SplashFrames);
        Array.Fill(splashState, FreeSlot);
    }

    /// <returns>False when both slots are busy.</returns>
    public static bool startSplash(int x, int y, int dir)
    {
        int slot = Array.IndexOf(splashState, FreeSlot);
        if (slot < 0) return false;
        splashState[slot] = 0;
        splashX[slot] = x;
        splashY[slot] = y;
        splashDir[slot] = dir;
        return true;
    }

    static void updateSplash()
    {
        for (int i = 0; i < SplashSlots; i++)
        {
            if (splashState[i] == FreeSlot) continue;
            splashX[i] += splashDir[i] * 4;
            splashY[i]--;
            // Ages 0 to 5 are shown, two ticks for each of the three pictures: age 3 gives 3 / 2 =
            // 1. Reaching 6 frees the slot before paintSplash could ask for a fourth picture.
            if (++splashState[i] == SplashFrames * SplashTicksPerFrame) splashState[i] = FreeSlot;
        }
    }

    static void paintSplash(mGraphics g)
    {
        for (int i = 0; i < SplashSlots; i++)
        {
            if (splashState[i] == FreeSlot) continue;
            g.drawWhole(imgSplash.at(splashState[i] / SplashTicksPerFrame), isMirrored: splashDir[i] != 1,
                splashX[i], splashY[i], StaticObj.VCENTER_HCENTER);
        }
    }
}
