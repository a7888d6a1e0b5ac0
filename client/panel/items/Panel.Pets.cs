/*
 * Shows what a pet wears and how it behaves, and sends the player's choices to the server.
 * doFirePet and doFirePet2 only request the data; setTypePetMain and setTypePet2Main open the
 * page, with the player's own things beside it where they fit. The panel's type tells the two pets
 * apart: showsSecondPet reads it to pick the matching take-back action, fusion action and status
 * call. itemPage chooses between PetItemsPage and PetStatusPage by the current tab.
 */
namespace Zel.Client.Panels;

// The pages of either pet: what it wears and how it behaves. Its skills are on the skill page.
public partial class Panel
{
    const int TabPetItems = 0, TabPetSkills = 1, TabPetStatus = 2;

    /// <summary>The behaviours before this row last; from it on they are deeds.</summary>
    const int FusionRow = 4, LastingFusionRow = 5;

    /// <summary>The only race that can fuse with a pet for good.</summary>
    const int FusingRace = 1;

    /// <summary>
    /// A row's index is the number sent to the server as the status, and FusionRow and
    /// LastingFusionRow point into this order, so entries can't be moved freely. The texts are read
    /// once, when the class is initialised.
    /// </summary>
    static readonly string[] strStatus =
        [mResources.follow, mResources.defend, mResources.attack, mResources.gohome, mResources.fusion, mResources.fusionForever];

    static readonly Page PetItemsPage = new()
    {
        SetUp = p => p.setTabPetInventory(),
        Fire = p => p.doFirePetMain(),
        Paint = (p, g) => p.paintPetInventory(g),
        PaintHeader = (p, g) => p.paintPetInfo(g),
        Portrait = p => portraitOf(p.shownPet),
    };

    static readonly Page PetStatusPage = new()
    {
        SetUp = p => p.setTabPetStatus(),
        Fire = p => p.doFirePetStatus(),
        Paint = (p, g) => p.paintPetStatus(g),
        PaintHeader = (p, g) => p.paintPetStatusInfo(g),
        Portrait = p => portraitOf(p.shownPet),
    };

    bool showsSecondPet => type == TYPE_PET2_MAIN;

    public void doFirePet() => askForPet(Service.gI().petInfo);

    public void doFirePet2() => askForPet(Service.gI().PetInfo2);

    /// <summary>
    /// The wait notice, userOpenPet and timeShow are set before the request goes out, so they are
    /// in place when a reply comes.
    /// </summary>
    void askForPet(Action request)
    {
        InfoDlg.showWait();
        ModFunc.userOpenPet = true;
        timeShow = OpeningTicks;
        request();
    }

    public void setTypePetMain() => openPetPage(TYPE_PET_MAIN);

    public void setTypePet2Main() => openPetPage(TYPE_PET2_MAIN);

    void openPetPage(int type)
    {
        // The player's things go beside the pet's wherever the screen is wider than one panel, even if the two then overlap.
        openBeside(second => second.setTypeBodyOnly(), GameCanvas.w > WIDTH_PANEL);
        // The page depends on the panel's type, so the type has to change before page.SetUp runs.
        changeType(type);
        // openBeside has already replaced or dropped the second panel, so this test tells whether
        // there was room for it.
        tabName[type] = GameCanvas.panel2 != null ? mResources.petMainTab2 : mResources.petMainTab;
        setType(InPlace);
        page.SetUp(this);
    }

    void setTabPetInventory() => setUpList(DefaultRowHeight, shownPet.arrItemBody.Length);

    /// <summary>
    /// LastingFusionRow serves as a count here: five rows, 0 to 4, hide the last entry from the
    /// other races, while race 1 gets all six.
    /// </summary>
    void setTabPetStatus() => setUpList(RowHeight, me.cgender == FusingRace ? strStatus.Length : LastingFusionRow);

    void doFirePetMain()
    {
        // Clearing comes first, so that choosing a row without a slot still closes the previous
        // item's popup.
        forgetChosenItem();
        if (new SlotList(shownPet.arrItemBody, [], ItemSlot.Body).SlotAt(selected) is not { } slot) return;
        int takeBack = showsSecondPet ? ItemAction.TakeFromPet2 : ItemAction.TakeFromPet;
        showItemMenu(slot.Item, [command(mResources.MOVEOUT, takeBack, slot)]);
    }

    void doFirePetStatus()
    {
        if (!hasSelection) return;
        // Nothing is sent from here for this row; the fusion action runs from the dialog's YES
        // command.
        if (selected == LastingFusionRow)
        {
            int yes = showsSecondPet ? WorldAction.FusePet2ForGood : WorldAction.FusePetForGood;
            GameCanvas.startYesNoDlg(mResources.sure_fusion, new Command(mResources.YES, yes),
                command(mResources.NO, PanelAction.CloseDialog));
            return;
        }
        if (showsSecondPet) Service.gI().pet2Status(selected);
        else Service.gI().petStatus(selected);
        // Rows 0 to 3 are noted on the pet at once, without waiting for a reply. Row 4 is sent too
        // but leaves petStatus as it was.
        if (selected < FusionRow) shownPet.petStatus = selected;
    }

    void paintPetInventory(mGraphics g)
    {
        foreach (int row in beginList(g))
        {
            paintItemRow(g, row, shownPet.arrItemBody.at(row), ListedStyle with { Options = 2 }, ItemGlow.FrameAndDots);
        }
        endList(g);
    }

    void paintPetStatus(mGraphics g) => paintCaptionRows(g, strStatus);

    void paintPetInfo(mGraphics g)
    {
        Char pet = shownPet;
        paintHeaderLine(g, 0, $"{mResources.power}: {new Grouped(pet.cPower)}", TextEdge.Outline);
        // Without power the second header line stays empty and the lines below keep their places.
        if (pet.cPower > 0) paintHeaderLine(g, 1, pet.currStrLevel, TextEdge.Outline);
        paintHeaderLine(g, 2, $"{mResources.hit_point}: {pet.cDamFull}", TextEdge.Outline);
        paintHeaderLine(g, 3, mResources.vitality, TextEdge.Outline);
    }

    void paintPetStatusInfo(mGraphics g)
    {
        Char pet = shownPet;
        paintHeaderTitle(g, 0, $"HP: {pet.cHP}/{pet.cHPFull}", TextEdge.Outline);
        paintHeaderTitle(g, 1, $"MP: {pet.cMP}/{pet.cMPFull}", TextEdge.Outline);
        paintHeaderLine(g, 2, $"{mResources.critical}: {pet.cCriticalFull}, {mResources.armor}: {pet.cDefull}", TextEdge.Outline);
    }
}
