/*
 * Lists the flags in vFlag and lets the player change to one. The command of a row's menu carries
 * the row number, and changeFlag sends such a number to the server, so the order of vFlag
 * identifies a flag.
 */
namespace Zel.Client.Panels;

// The flags that a player can raise to take a side in fights.
public partial class Panel
{
    static readonly Page FlagPage = new()
    {
        SetUp = p => p.setTabFlag(),
        Fire = p => p.doFireChangeFlag(),
        Paint = (p, g) => p.paintFlagChange(g),
        Title = _ => mResources.change_flag,
    };

    public readonly MyVector<Item> vFlag = [];

    string[] flagNotes = [];

    public void setTypeFlag() => openPage(TYPE_FLAG);

    /// <summary>
    /// Only a flag's first option is considered. A star slot or a missing option gives "", so
    /// flagNotes keeps one entry for each flag and shares its index.
    /// </summary>
    void setTabFlag()
    {
        // Unlike an item row's summary, a flag's note leaves out only the star slots.
        flagNotes = [.. vFlag.Select(flag => flag.itemOption.at(0) is { id: not (Item.OPT_STARSLOT or Item.OPT_MAXSTARSLOT) } note
            ? note.getOptionString() : "")];
        setUpList(RowHeight, vFlag.size());
    }

    void doFireChangeFlag()
    {
        if (hasSelection) showRowMenu([command(mResources.change_flag, PanelAction.ChangeFlag, selected), closeMenuCommand()]);
    }

    void changeFlag(int row)
    {
        Service.gI().getFlag(WearFlag, row);
        hideNow();
    }

    void paintFlagChange(mGraphics g)
    {
        foreach (int row in beginList(g))
        {
            // A flag without a template leaves its row blank and the rest are still drawn.
            if (vFlag.elementAt(row)?.template is not { } flag) continue;
            int x = xScroll + 31, y = entryY(row);
            paintIconRow(g, row, textLeft: 26);
            SmallImage.drawSmallImage(g, flag.iconID, xScroll + 12, y + ITEM_HEIGHT / 2, 0, StaticObj.VCENTER_HCENTER);
            mFont.tahoma_7_green2.drawString(g, flag.name, x, y + 1, mFont.LEFT);
            // The notes date from the last setTabFlag, so a flag added since may have none.
            mFont.tahoma_7_blue.drawString(g, flagNotes.at(row) ?? "", x, y + LineHeight, mFont.LEFT);
        }
        endList(g);
    }
}
