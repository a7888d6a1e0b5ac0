namespace Zel.Art.Sound;

/// <summary>The three background clips and the sound effects, in the order of their ids.</summary>
sealed class Sounds : IPainter
{
    public void Paint(Pack pack)
    {
        foreach ((int id, Track track) in Backgrounds().Index()) pack.File($"res/music/{id}.wav", track.ToWav());
        foreach ((int id, Track track) in Effects().Index()) pack.File($"res/sound/{id}.wav", track.ToWav());
    }

    static Track[] Backgrounds() =>
    [
        new Track(1.6f).Whoosh(300, 1400).Tone(110, 220, level: 0.3f), // a craft
        new Track(3).Steady(3200, 0.35f), // rain
        new Track(1.2f).Steady(260, 0.4f).Notes(0.3f, -12, -5, 0), // regeneration
    ];

    static Track[] Effects() =>
    [
        new Track(0.25f).Notes(0.06f, 7, 12), // an item picked up
        new Track(0.06f).Puff(900, 400, 0.35f), // a step
        Hit(0.11f, 190), // a light punch
        Hit(0.13f, 150), // a light kick
        new Track(0.4f).Whoosh(500, 1500, 0.35f), // flight
        new Track(0.16f).Tone(260, 560), // a jump
        new Track(0.22f).Whoosh(700, 2400, 0.2f).Notes(0.05f, 0, 7), // the panel opens
        new Track(0.1f).Tone(620, 420), // a menu
        new Track(0.06f).Tone(760, 900), // a button
        Hit(0.16f, 140), // a punch
        Hit(0.19f, 115), // a kick
        new Track(0.05f).Tone(1050, 980, level: 0.35f), // a row of the panel
        new Track(0.3f).Tone(300, 480, 0, 0.09f).Tone(340, 560, 0.12f, 0.12f), // a bean eaten
        new Track(0.28f).Notes(0.07f, 4, 9), // a dialog
        Shot(0.22f, 700), // a monster's shot
        Shot(0.28f, 980), // the shots of the three peoples: this, the next and 19
        Shot(0.28f, 560),
        Blast(0.4f, 120), // two explosions
        Blast(0.55f, 95),
        Shot(0.34f, 820),
        new Track(0.4f).Notes(0.06f, 0, 4, 7), // health restored
        new Track(0.6f).Whoosh(2000, 6000, 0.25f).Notes(0.04f, 12, 16, 19, 24), // a blinding flash
        new Track(0.9f).Notes(0.1f, -5, 0, 4, 7, 12), // revival
        Charge(0.8f, 120), // gathering strength
        Hit(0.2f, 70), // a giant's step
        Blast(1, 70), // a great explosion
        new Track(0.6f).Tone(1300, 500, brightness: 0.4f, level: 0.35f).Whoosh(3000, 900, 0.2f), // a ray
        Charge(0.9f, 200), // its charge
        new Track(0.09f).Tone(1320, 1320, level: 0.35f), // the radar: a key, a card
        new Track(0.45f).Notes(0.08f, 12, 7, 16),
        new Track(0.8f).Puff(5000, 700).Tone(140, 60).Notes(0.11f, 24, 19, 26, 21), // a firework
        Charge(1, 150), // the beam: charge, release
        new Track(1).Whoosh(2500, 500).Tone(440, 160, brightness: 0.4f),
        Charge(1, 90), // the volley: charge, release
        Shot(0.4f, 480),
        Charge(0.9f, 260), // the sealing: charge, whirl, lid
        new Track(0.9f).Whoosh(400, 3000).Tone(330, 660, level: 0.25f),
        Hit(0.35f, 220).Notes(0.08f, -5, -12),
        Blast(0.8f, 85), // the volley lands
    ];

    static Track Hit(float seconds, float pitch) => new Track(seconds).Tone(pitch, pitch / 2, level: 0.8f).Puff(2200, 400, 0.5f);

    static Track Shot(float seconds, float pitch) =>
        new Track(seconds).Tone(pitch, pitch / 3, brightness: 0.35f).Whoosh(2600, 700, 0.2f);

    static Track Blast(float seconds, float pitch) => new Track(seconds).Puff(2000, 120, 0.9f).Tone(pitch, pitch / 2.5f, level: 0.7f);

    static Track Charge(float seconds, float pitch) =>
        new Track(seconds).Whoosh(300, 1800, 0.3f).Tone(pitch, pitch * 3, brightness: 0.4f);
}
