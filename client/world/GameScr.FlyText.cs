/*
 * Runs a small fixed pool of floating texts, kept as parallel arrays in which one index describes
 * one text. startFlyText claims a free slot, and updateFlyText moves it, lets it rest and frees it
 * again. The state array alone tells whether a slot is in use; the other arrays keep old values
 * after the end.
 */
namespace Zel.Client.World;

/// <summary>The numbers and words that float up from a hit.</summary>
public partial class GameScr
{
    const int FlyTextSlots = 5;
    const int FreeSlot = -1;
    const int FlyTextSpeed = 5, FlyTextRise = 10, FlyTextRestTicks = 25;

    public static readonly string[] flyTextString = ["", "", "", "", ""];
    public static readonly int[] flyTextX = new int[FlyTextSlots], flyTextY = new int[FlyTextSlots];
    public static readonly int[] flyTextColor = new int[FlyTextSlots];

    /// <summary>The distance that each text has travelled; -1 marks a free slot.</summary>
    public static readonly int[] flyTextState = [FreeSlot, FreeSlot, FreeSlot, FreeSlot, FreeSlot];

    static readonly int[] flyTextDx = new int[FlyTextSlots], flyTextDy = new int[FlyTextSlots];
    static readonly int[] flyTextYTo = new int[FlyTextSlots], flyTime = new int[FlyTextSlots];

    /// <summary>
    /// Uses dx as the sideways step per tick, but only the sign of dy: negative rises, zero or more
    /// sinks.
    /// </summary>
    public static void startFlyText(string flyString, int x, int y, int dx, int dy, int color)
    {
        int slot = Array.IndexOf(flyTextState, FreeSlot);
        // With no free slot the new text is dropped and the running ones go on.
        if (slot < 0) return;
        flyTextString[slot] = flyString;
        flyTextColor[slot] = color;
        flyTextX[slot] = x;
        flyTextY[slot] = y;
        flyTextDx[slot] = dx;
        flyTextDy[slot] = dy < 0 ? -FlyTextSpeed : FlyTextSpeed;
        // Must come before the state is set: the new slot still counts as free and is not taken
        // for its own neighbour.
        flyTextYTo[slot] = dy < 0 ? riseAboveNeighbours(x) : FlyTextRise;
        flyTextState[slot] = 0;
        flyTime[slot] = 0;
    }

    // Texts that start together stack instead of overlapping.
    static int riseAboveNeighbours(int x)
    {
        // Neighbours within 20 pixels that hold distances 10 and 20, in slot order, give 30.
        int rise = FlyTextRise;
        for (int i = 0; i < FlyTextSlots; i++)
            if (flyTextState[i] != FreeSlot && Math.Abs(x - flyTextX[i]) <= 20 && flyTextYTo[i] == rise) rise += FlyTextRise;
        return rise;
    }

    static void updateFlyText()
    {
        for (int i = 0; i < FlyTextSlots; i++)
        {
            if (flyTextState[i] == FreeSlot) continue;
            // The test precedes the step, so a distance of 10 takes three steps (5, 10, 15) and
            // the text stops after 15 pixels. It then rests for 25 ticks.
            if (flyTextState[i] <= flyTextYTo[i])
            {
                flyTextState[i] += FlyTextSpeed;
                flyTextX[i] += flyTextDx[i];
                flyTextY[i] += flyTextDy[i];
            }
            else if (++flyTime[i] == FlyTextRestTicks)
            {
                flyTextState[i] = FreeSlot;
            }
        }
    }
}
