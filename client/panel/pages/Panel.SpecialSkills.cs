/*
 * Texts and icons come from two arrays of me, both indexed by tab and then by row. Set-up wraps
 * the current tab's texts once, and painting reads the wrapped lines. A chosen row's text travels
 * in the menu command, and promptSpecialSkillTarget takes such a text, asks for a number and hands
 * it to ModFunc.
 */
namespace Zel.Client.Panels;

// The list of special skills that the player may roll for.
public partial class Panel
{
    static readonly Page SpecialSkillPage = new()
    {
        SetUp = p => p.setTabSpeacialSkill(),
        Fire = p => p.doSpeacialSkill(),
        Paint = (p, g) => p.paintSpeacialSkill(g),
    };

    /// <summary>The player's present special skill: its text and its icon.</summary>
    public static string specialInfo = "";

    public static int spearcialImage;

    /// <summary>
    /// Painting indexes this by row without a bounds check, which holds because the list's length
    /// is taken from it; the two must be renewed together.
    /// </summary>
    string[][] specialSkillLines = [];

    public string[][] speacialTabName
    {
        get => tabName[TYPE_SPEACIALSKILL] ?? [];
        set => tabName[TYPE_SPEACIALSKILL] = value;
    }

    string[] specialSkillRows => me.infoSpeacialSkill.at(currentTabIndex) ?? [];

    public void setTypeSpeacialSkill()
    {
        lastTabIndex[TYPE_SPEACIALSKILL] = 0;
        openPage(TYPE_SPEACIALSKILL, slideIn: true);
    }

    void setTabSpeacialSkill()
    {
        specialSkillLines = [.. specialSkillRows.Select(text => mFont.tahoma_7_grey.splitFontArray(text, 140))];
        setUpList(RowHeight, specialSkillLines.Length);
    }

    void doSpeacialSkill()
    {
        if (specialSkillRows.at(selected) is { } row)
            showRowMenu([command(ModFunc.strChooseIntrinsic, PanelAction.AskSpecialSkillTarget, row)]);
    }

    void promptSpecialSkillTarget(string row)
    {
        // Stored before the prompt opens, so it stays set even if no valid number follows.
        ModFunc.curSelectIntrinsic = row;
        prompt("Nhập chỉ số mong muốn", "Chỉ nhập số", text =>
        {
            // A number starts the search and hides the panel, an empty text is passed over in
            // silence, and anything else brings the message.
            if (parseNumber(text) is int value)
            {
                ModFunc.SetAutoIntrinsic(value);
                isShow = false;
            }
            else if (text != "") GameScr.info1.addInfo("Chỉ số đã nhập không hợp lệ", 0);
        }, TField.INPUT_TYPE_NUMERIC, MaxDigits);
    }

    void paintSpeacialSkill(mGraphics g)
    {
        int[]? icons = me.imgSpeacialSkill.at(currentTabIndex);
        foreach (int row in beginList(g))
        {
            paintIconRow(g, row);
            SmallImage.drawSmallImage(g, icons.at(row), xScroll + 12, entryY(row) + 12, 0, StaticObj.VCENTER_HCENTER);
            paintLines(g, mFont.tahoma_7_grey, specialSkillLines[row], rowTextX, entryY(row) + 1, LineHeight);
        }
        endList(g);
    }
}
