namespace Zel.Client.Auto;

// Point raising: spends potential on one base stat until it reaches a typed value.
public partial class ModFunc
{
    const int PointsPerRequest = 100;

    static readonly (string name, Func<Char, long> read)[] baseStats =
    [
        ("HP", c => c.cHPGoc),
        ("MP", c => c.cMPGoc),
        ("Sức Đánh", c => c.cDamGoc),
        ("Giáp", c => c.cDefGoc),
        ("Chí mạng", c => c.cCriticalGoc),
    ];

    static readonly Worker pointRaiser = new();

    /// <summary>The stat being raised; -1 for none.</summary>
    static int indexAutoPoint = -1;

    static bool autoPointForPet;

    /// <summary>The value to reach.</summary>
    static int pointIncrease;

    public static void stopRaising()
    {
        pointRaiser.Stop();
        (indexAutoPoint, pointIncrease, autoPointForPet) = (-1, 0, false);
    }

    /// <param name="choice">The stat's index and the pet flag, as "3-False".</param>
    static void askRaiseTarget(string choice)
    {
        // A raise in progress would carry its old target over to the new stat.
        stopRaising();
        string[] parts = choice.Split('-');
        indexAutoPoint = int.TryParse(parts[0], out int index) ? index : 0;
        autoPointForPet = bool.TryParse(parts.at(1), out bool forPet) && forPet;
        GameCanvas.panel.hideNow();
        promptInWorld(strRaisePrompt, "VD: 220000");
    }

    static bool isStatChosen => (uint)indexAutoPoint < baseStats.Length;

    public static void SetIncreasePoint(string text)
    {
        if (!int.TryParse(text, out int target) || target < 1 || !isStatChosen)
        {
            Notice.Show("Có lỗi xảy ra (100)");
            return;
        }
        pointIncrease = target;
        Notice.Show($"Tự động tăng {baseStats[indexAutoPoint].name} đến {target}");
        pointRaiser.Start(DoAutoIncreasePoint());
    }

    static IEnumerable<TimeSpan> DoAutoIncreasePoint()
    {
        while (isStatChosen && pointIncrease > 0 && (me.havePet || !autoPointForPet))
        {
            if (baseStats[indexAutoPoint].read(autoPointForPet ? Char.myPetz() : me) >= pointIncrease)
            {
                (indexAutoPoint, pointIncrease) = (-1, 0);
                Notice.Show("Đã đạt chỉ số yêu cầu");
                yield break;
            }
            Service.gI().upPotential(autoPointForPet, indexAutoPoint, PointsPerRequest);
            yield return Worker.Sleep(500);
        }
    }
}
