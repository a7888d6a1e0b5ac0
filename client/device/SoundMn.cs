/*
 * Maps game events to clip ids and volumes, and hands them to Sound, which checks the sound
 * switch. Most events go through playCounted, which also advances poolCount; newVorn uses that
 * shared counter to thin out the sound of a beam. Footsteps are thinned by the game tick instead.
 * Rain and the air ship go through Sound.playMus, whose ids are music slots. loadSound must have
 * run before anything can be heard, as the table is empty until then.
 */
namespace Zel.Client.Device;

/// <summary>Names the game's sounds and plays one for each audible event.</summary>
public sealed partial class SoundMn
{
    /// <summary>
    /// Slots of the music part of the table, for Sound.playMus. They overlap the effect ids below:
    /// 0 is AIR_SHIP there and GET_ITEM in Sound.playSound.
    /// </summary>
    public const int AIR_SHIP = 0, RAIN = 1, TAITAONANGLUONG = 2;

    /// <summary>
    /// Effect ids count from 0, and Sound.playSound adds the number of music slots: GET_ITEM is
    /// slot 3 + 0 = 3, and DESTROY_2 is slot 3 + 38 = 41.
    /// </summary>
    public const int GET_ITEM = 0, MOVE = 1, LOW_PUNCH = 2, LOW_KICK = 3, FLY = 4, JUMP = 5, PANEL_OPEN = 6, BUTTON_CLOSE = 7;
    public const int BUTTON_CLICK = 8, MEDIUM_PUNCH = 9, MEDIUM_KICK = 10, PANEL_CLICK = 11, EAT_PEAN = 12, OPEN_DIALOG = 13;
    public const int NORMAL_VORN = 14, SUVAR_VORN = 15, KRELL_VORN = 16, EXPLODE_1 = 17, EXPLODE_2 = 18, TRAIDAT_VORN = 19;
    public const int HP_UP = 20, HALVEX = 21, HOISINH = 22, GONG = 23, KHICHAY = 24, BIG_EXPLODE = 25, SUVAR_LAZER = 26;
    public const int SUVAR_CHARGE = 27, RADAR_CLICK = 28, RADAR_ITEM = 29, FIREWORK = 30, VORNX10_0 = 31, VORNX10_1 = 32;
    public const int DESTROY_0 = 33, DESTROY_1 = 34, TESSAR_0 = 35, TESSAR_1 = 36, TESSAR_2 = 37, DESTROY_2 = 38;

    public const int MAX_VOLUME = 10;

    /// <summary>
    /// Must cover the highest ids above, 2 for music and 38 for effects. Together they give 42
    /// slots, 0 to 41.
    /// </summary>
    const int MusicCount = 3, SoundCount = 39;
    const int FootstepTicks = 8, BeamPeriod = 15, PlainBeamDart = 13;

    /// <summary>The volume that effects play their sounds at.</summary>
    public static float volume = 0.5f;

    static SoundMn? gIz;

    /// <summary>
    /// Counts the calls of playCounted and newVorn together, whether or not a clip was heard.
    /// </summary>
    int poolCount;
    bool isAirShipsTurn = true;

    public static SoundMn gI() => gIz ??= new SoundMn();

    public void loadSound() => Sound.init(MusicCount, SoundCount);

    public static void playSound(int x, int y, int id, float volume) => Sound.playSound(id, volume);

    public void HP_MPup() => Sound.playSound(HP_UP, 0.5f);

    public void openDialog() => Sound.playSound(OPEN_DIALOG, 0.5f);

    public void radarClick() => Sound.playSound(RADAR_CLICK, 0.5f);

    public void radarItem() => Sound.playSound(RADAR_ITEM, 0.5f);

    public void buttonClick() => playCounted(BUTTON_CLICK, 0.5f);

    public void openMenu() => playCounted(BUTTON_CLOSE, 0.5f);

    public void panelClick() => playCounted(PANEL_CLICK, 0.5f);

    public void panelOpen() => playCounted(PANEL_OPEN, 0.5f);

    public void getItem() => playCounted(GET_ITEM, 0.3f);

    public void eatPeans() => playCounted(EAT_PEAN, 0.5f);

    public void charFall() => playCounted(MOVE, 0.1f);

    public void charFly() => playCounted(FLY, 0.2f);

    public void charJump() => playCounted(MOVE, 0.2f);

    public void bigeExlode() => playCounted(BIG_EXPLODE, 0.5f);

    public void explode_1() => playCounted(EXPLODE_1, 0.5f);

    public void explode_2() => playCounted(EXPLODE_1, 0.5f);

    public void gong() => playCounted(GONG, 0.2f);

    public void gongSuvar() => playCounted(SUVAR_CHARGE, 0.3f);

    public void hoisinh() => playCounted(HOISINH, 0.5f);

    public void halvex() => playCounted(HALVEX, 0.5f);

    public void suvarLazer() => playCounted(SUVAR_LAZER, 0.3f);

    public void suvarVorn() => playCounted(SUVAR_VORN, 0.3f);

    public void traidatVorn() => playCounted(TRAIDAT_VORN, 1f);

    public void krellVorn() => playCounted(KRELL_VORN, 0.3f);

    public void mobVorn(int type) => playCounted(type == PlainBeamDart ? NORMAL_VORN : KRELL_VORN, 0.1f);

    public void charPunch(bool isKick, float volumn = 0)
    {
        if (!Char.myCharz().me) volume /= 2;
        // One draw settles low or medium for both the kick and the punch, and isKick then picks
        // between them.
        bool isLow = Res.random(0, 3) == 0;
        int kick = isLow ? LOW_KICK : MEDIUM_KICK, punch = isLow ? LOW_PUNCH : MEDIUM_PUNCH;
        playCounted(isKick ? kick : punch, 0.1f);
    }

    public void charRun(float volumn)
    {
        if (!Char.myCharz().me)
        {
            volume /= 2;
            if (volumn <= 0) volumn = 0.01f;
        }
        playFootstep(MOVE, volumn);
    }

    public void monkeyRun(float volumn = 0) => playFootstep(KHICHAY, 0.2f);

    /// <summary>Called for every frame of a beam, and heard only now and then.</summary>
    public void newVorn()
    {
        // With no other sounds, calls 1 to 14 are silent and the 15th plays. Counted effects move
        // the count too: if one of them takes it to 15, the next call here makes 16 and the beam
        // stays silent until 30.
        if (++poolCount % BeamPeriod == 0) Sound.playSound(TRAIDAT_VORN, 0.5f);
    }

    /// <summary>
    /// playMus takes 0.3 off the volume and falls back to 0.01 when nothing is left, so the rain
    /// loops at 0.01. Calls while a background is playing change nothing.
    /// </summary>
    public void rain() => Sound.playMus(RAIN, 0.3f);

    /// <summary>Plays on every other call: a trip creates one ship to leave and one to arrive.</summary>
    public void airShip()
    {
        // Is heard at 0.01 + 0.2 = 0.21, because Sound adds a boost for this id and plays it once
        // instead of looping it.
        if (isAirShipsTurn) Sound.playMus(AIR_SHIP, 0.3f);
        isAirShipsTurn = !isAirShipsTurn;
    }

    public void stopAll() => Sound.stopAllz();

    void playFootstep(int id, float volume)
    {
        // Steps sound only on ticks divisible by 8, whoever is running, so runners step together.
        // A skipped step leaves poolCount as it is.
        if (GameCanvas.gameTick % FootstepTicks == 0) playCounted(id, volume);
    }

    void playCounted(int id, float volume)
    {
        Sound.playSound(id, volume);
        poolCount++;
    }
}
