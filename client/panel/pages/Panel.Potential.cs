/*
 * The player's skill tab and the pet's share these rows: paintStatRow draws one, and offerRaise
 * answers a choice with a refusal, a yes/no question or a menu of step sizes. Costs and points are
 * read from the owner, but gains are computed from me, even for a pet. raisePotential sends the
 * selected row number as the stat, so the stat rows must stay at the top of both lists, in the
 * order of PotentialStat.All.
 */
namespace Zel.Client.Panels;

// The rows in which the player, or their pet, spends potential points.
public partial class Panel
{
    const int SkillRowHeight = 30, SkillTextLeft = 35;

    static int statCount => PotentialStat.All.Length;

    /// <summary>
    /// If one step costs 100 and ten cost 1,045, an owner with 90 points is refused, one with 500
    /// gets the question for a single step, and one with 2,000 gets the menu. Critical stops at the
    /// question however many points there are; Armor goes straight to the menu once one step can be
    /// paid.
    /// </summary>
    void offerRaise(Char owner, PotentialStat stat)
    {
        long cost = stat.costFor(owner, 1);
        if (owner.cTiemNang < cost) refuseRaise(owner, stat, cost);
        else if (stat == PotentialStat.Critical || (stat != PotentialStat.Armor && owner.cTiemNang < stat.costFor(owner, 10)))
        {
            GameCanvas.startYesNoDlg(
                $"{mResources.use_potential_point_for1}{cost}{mResources.use_potential_point_for2}"
                + $"{stat.Gain(me)}{stat.QuestionEnd}",
                command("Tăng", PanelAction.RaiseOnce, owner != me), command(mResources.CANCEL, PanelAction.CancelRaise));
        }
        else showRaiseMenu(owner, stat);
    }

    static void refuseRaise(Char owner, PotentialStat stat, long cost) => GameCanvas.startOKDlg(
        mResources.not_enough_potential_point1 + pointsText(stat, owner.cTiemNang)
        + mResources.not_enough_potential_point2 + pointsText(stat, cost));

    static string pointsText(PotentialStat stat, long points) =>
        stat == PotentialStat.Critical ? Res.formatNumber2(points)
        : stat == PotentialStat.Armor ? TarnikUtil.getMoneys(points)
        : $"{points}";

    void showRaiseMenu(Char owner, PotentialStat stat)
    {
        bool forPet = owner != me, isArmor = stat == PotentialStat.Armor;
        MyVector<Command> menu = [raise(1, PanelAction.RaiseOnce), raise(10, PanelAction.RaiseTenTimes)];
        // Ten steps need no check here, since offerRaise has made it for the stats other than
        // Armor. Armor lists all three sizes whatever they cost.
        if (isArmor || owner.cTiemNang >= stat.costFor(owner, 100)) menu.addElement(raise(100, PanelAction.RaiseHundredTimes));
        // The argument packs the row and the owner into one text, for example "2-True" for row 2
        // of a pet.
        menu.addElement(new Command(ModFunc.strInCrease, ModFunc.GI(), PanelAction.AutoRaise, $"{selected}-{forPet}"));
        showRowMenu(menu);
        addSkillDetail2(owner, stat);

        Command raise(int steps, int idAction)
        {
            string cost = Res.formatNumber2(stat.costFor(owner, steps));
            // Armor captions name the number of steps, the others the total gain: 10 steps at a
            // gain of 20 read 200.
            string caption = isArmor ? $"Tăng\n{steps} {stat.Name}\n{cost}" : $"Tăng\n{steps * stat.Gain(me)}{stat.Name}\n-{cost}";
            return command(caption, idAction, forPet);
        }
    }

    void addSkillDetail2(Char owner, PotentialStat stat) => showDetail(
        [$"|5|2|{stat.Name}", $"|5|2|{mResources.USE} {stat.costFor(owner, 1)} {mResources.potential}"]);

    void raisePotential(bool forPet, int steps)
    {
        // The answer comes after the row was chosen, so the selection is checked again; if it is
        // no longer a stat row nothing is sent, but the dialog still closes.
        if (selected >= 0 && selected < statCount) Service.gI().upPotential(forPet, selected, steps);
        GameCanvas.endDlg();
    }

    void paintStatRow(mGraphics g, int row, Char owner)
    {
        PotentialStat stat = PotentialStat.All[row];
        string unit = stat == PotentialStat.Critical && owner != me ? "%" : "";
        paintSkillRowBox(g, row, GameScr.imgSkill, stat.Icon);
        int x = xScroll + SkillTextLeft, y = entryY(row);
        mFont.tahoma_7b_blue.drawString(g, $"{stat.Name} gốc: {new Grouped(stat.Base(owner))}{unit}", x, y + 3, mFont.LEFT);
        long cost = stat.costFor(owner, 1);
        mFont font = mFont.tahoma_7_green2;
        TransientText price = $"{cost} {mResources.potential}: tăng {stat.Gain(me)}";
        // The dearest prices of a critical hit, written out, run past the row: only those are written short.
        if (font.getWidth(price) > wScroll - SkillTextLeft - 1)
            price = $"{priceText(cost)} {mResources.potential}: tăng {stat.Gain(me)}";
        font.drawString(g, price, x, y + 15, mFont.LEFT);
    }

    void paintSkillRowBox(mGraphics g, int row, Image? frame, int icon, int color = RowColor, int selectedColor = SelectedRowColor)
    {
        // The fill starts beside the square frame, which takes the first SkillRowHeight pixels of
        // the row. Callers may replace both colours, as the special skill's row does.
        fillInRow(g, row, SkillRowHeight, wScroll - SkillRowHeight - 1, row == selected ? selectedColor : color);
        g.drawImage(frame, xScroll, entryY(row), StaticObj.TOP_LEFT);
        SmallImage.drawSmallImage(g, icon, xScroll + 4, entryY(row) + 4, 0, StaticObj.TOP_LEFT);
    }
}
