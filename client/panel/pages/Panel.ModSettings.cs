namespace Zel.Client.Panels;

// The page of the automation layer's switches.
public partial class Panel
{
    public static string[] strModFunc = [];

    static readonly Page ModPage = new()
    {
        SetUp = p => p.SetTabModFunc(),
        Fire = p => p.DoFireModFunc(),
        Paint = (p, g) => p.paintCheckRows(g, strModFunc),
        PaintHeader = (p, g) => p.paintToolInfo(g),
    };

    public void SetTypeModFunc()
    {
        tabName[TYPE_MOD_FUNC] = ModSetting.boxMod;
        openPage(TYPE_MOD_FUNC);
    }

    void SetTabModFunc()
    {
        SoundMn.gI().GetStrModFunc();
        setUpList(RowHeight, strModFunc.Length);
    }

    void DoFireModFunc()
    {
        ModSetting.onTab(currentTabIndex).at(selected)?.choose();
        SoundMn.gI().GetStrModFunc();
    }
}
