namespace Zel.Client.Auto;

// Rerolls the special skill until the wanted effect reaches a typed percentage.
public partial class ModFunc
{
    const int IntrinsicMenu = 5, RerollRow = 2, RerollStep = 500, RollTimeout = 10000;

    static readonly Worker reroller = new();

    /// <summary>The row chosen on the special-skill page, such as "name +5% đến 25%".</summary>
    public static string curSelectIntrinsic = "";

    /// <summary>The wanted percentage; -1 while no reroll runs.</summary>
    public static int paramIntrinsic = -1;

    // Apart from the chosen row, which the page overwrites even when no new reroll follows.
    static string wantedIntrinsic = "";

    static Pause rollPending;

    static void stopRerolling()
    {
        reroller.Stop();
        (paramIntrinsic, curSelectIntrinsic) = (-1, "");
    }

    public static void SetAutoIntrinsic(int value)
    {
        if (curSelectIntrinsic == "")
        {
            Notice.Show("Chỉ số đã chọn không đúng! (1)");
        }
        else if (value < 1 || percentAfter(curSelectIntrinsic, "đến ") is not { } maximum || maximum < value)
        {
            Notice.Show("Chỉ số đã chọn không đúng! (0)");
        }
        else if (readIntrinsic(curSelectIntrinsic) is not var (name, _))
        {
            stopRerolling();
            Notice.Show("Có lỗi xảy ra, vui lòng liên hệ ADMIN!");
        }
        else
        {
            (paramIntrinsic, wantedIntrinsic) = (value, name);
            reroller.Start(DoAutoIntrinsic());
        }
    }

    static IEnumerable<TimeSpan> DoAutoIntrinsic()
    {
        while (true)
        {
            Service.gI().speacialSkill(0);
            yield return Worker.Sleep(RerollStep);
            Service.gI().confirmMenu(IntrinsicMenu, RerollRow);
            yield return Worker.Sleep(RerollStep);
            Service.gI().confirmMenu(IntrinsicMenu, 0);

            // A roll whose result is still on its way may be the success.
            rollPending.Start(RollTimeout);
            do yield return Worker.Sleep(RerollStep);
            while (rollPending.IsRunning);
        }
    }

    /// <summary>Hears every new special-skill text.</summary>
    public void CheckAutoIntrinsic(string info)
    {
        if (paramIntrinsic == -1) return;
        rollPending = default;
        if (readIntrinsic(info) is var (name, percent))
        {
            if (name != wantedIntrinsic || !(percent >= paramIntrinsic)) return;
            Notice.Show($"Mở nội tại {name} {paramIntrinsic}% thành công!");
            declineOpenMenu();
        }
        stopRerolling();
        closeNpcMenu();
    }

    static void declineOpenMenu()
    {
        var menu = GameCanvas.menu;
        if (!menu.showMenu) return;
        menu.menuSelectedItem = menu.menuItems.size() - 1;
        menu.performSelect();
    }

    /// <summary>The effect's name and its first percentage; null for a text of another form.</summary>
    static (string name, int? percent)? readIntrinsic(string text)
    {
        string? separator = text.Contains('+') ? "+" : text.Contains("dưới") ? "dưới " : null;
        return separator == null ? null : (text.Split(separator)[0].Trim(), percentAfter(text, separator));
    }

    static int? percentAfter(string text, string separator) =>
        int.TryParse(text.Split(separator).at(1)?.Split('%')[0], out int percent) ? percent : null;
}
