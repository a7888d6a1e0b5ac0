/*
 * Two sources must stay lined up by index: ModSetting.onTab gives the settings of the current tab,
 * and strModFunc their captions, where a leading "[x]" stands for checked. Opening the page has
 * SoundMn renew the captions before the list is sized from them. Choosing a row changes the
 * setting and renews them again.
 */
namespace Zel.Client.Panels;

// The page of the automation layer's switches.
public partial class Panel
{
    public static string[] strModFunc = [];

    static readonly Page ModPage = new()
    {
        SetUp = p => p.loadTabModFunc(),
        Fire = p => p.DoFireModFunc(),
        UpdateKey = p =>
        {
            p.refreshModChecks();
            p.updateKeyScrollView();
        },
        Paint = (p, g) => p.PaintModFunc(g),
        PaintHeader = (p, g) => p.paintToolInfo(g),
    };

    public void SetTypeModFunc()
    {
        tabName[TYPE_MOD_FUNC] = ModSetting.boxMod;
        openPage(TYPE_MOD_FUNC);
    }

    void loadTabModFunc()
    {
        SoundMn.gI().GetStrModFunc();
        SetTabModFunc();
    }

    void SetTabModFunc() => setUpList(RowHeight, strModFunc.Length);

    /// <summary>A worker can switch itself off while its row is on the screen, which must then say so.</summary>
    void refreshModChecks()
    {
        // Either array may be the shorter, so the loop stops at the end of both.
        ModSetting[] rows = ModSetting.onTab(currentTabIndex);
        for (int i = 0; i < rows.Length && i < strModFunc.Length; i++)
        {
            // One mismatch is enough: the call renews the captions together, so the remaining rows
            // need no check.
            if (rows[i].IsChecked == strModFunc[i].StartsWith("[x]", StringComparison.Ordinal)) continue;
            SoundMn.gI().GetStrModFunc();
            return;
        }
    }

    void PaintModFunc(mGraphics g) => paintCheckRows(g, strModFunc);

    void DoFireModFunc()
    {
        ModSetting.onTab(currentTabIndex).at(selected)?.choose();
        SoundMn.gI().GetStrModFunc();
    }
}
