namespace Zel.Client.Auto;

/// <summary>How the automation talks to the player: through the notice ticker.</summary>
static class Notice
{
    public static void Show(string text) => GameScr.info1.addInfo(text, 0);

    public static string Label(bool on) => on ? "[Bật]" : "[Tắt]";

    static string Word(bool on) => on ? "Bật" : "Tắt";

    /// <summary>Flips a switch and announces "name [Bật]".</summary>
    public static void Flip(ref bool on, string name)
    {
        on = !on;
        Show(name + Label(on));
    }

    /// <summary>Flips a switch and announces "name: Bật".</summary>
    public static void FlipPlain(ref bool on, string name)
    {
        on = !on;
        Show(name + Word(on));
    }
}
