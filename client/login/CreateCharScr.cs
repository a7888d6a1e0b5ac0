/*
 * Lets the player name a character, pick race and hair, and send the result to the server. Keys
 * and taps both end in step, which moves the selected row and changes indexGender or indexHair;
 * the drawing code reads these. switchToMe starts each visit with a random look and the name row
 * selected. perform handles the commands, including the answers to the question a guest gets
 * before leaving.
 */
namespace Zel.Client.Login;

/// <summary>The screen for naming a new character and choosing its race and hair.</summary>
public partial class CreateCharScr : mScreen, IActionListener
{
    const int Create = 8000, Back = 8001;
    const int NameRow = 0, RaceRow = 1, HairRow = 2, Rows = 3;
    const int MinNameLength = 5, MaxNameLength = 15;
    const int PopupSize = 160;
    const int ArrowWidth = 23, ArrowHeight = 26, LeftArrowX = 10, RightArrowX = 130;

    /// <summary>Parts by race; the heads also by hair style.</summary>
    public static readonly int[][] hairID = [[64, 30, 31], [9, 29, 32], [6, 27, 28]];
    public static readonly int[] defaultBody = [1, 12, 7], defaultLeg = [2, 13, 8];

    public static CreateCharScr? instance;

    /// <summary>A character is being made, and has not entered the world yet.</summary>
    public static bool isCreateChar;

    public static int indexGender = 1, indexHair;

    static int selected;

    public readonly TField tAddName;

    readonly int xPopup = (GameCanvas.w - PopupSize) / 2, yPopup = (GameCanvas.h - PopupSize) / 2;

    /// <summary>The top of the preview, and how far below it the figure stands.</summary>
    readonly int cy, dy;

    int cp1, cf;

    CreateCharScr()
    {
        // On a narrow canvas cy moves down by 15 and dy shrinks by 15, so the feet stay at yPopup
        // + 115 and just the hair arrows move.
        int narrowShift = GameCanvas.w <= 200 ? 15 : 0;
        cy = yPopup + 70 + narrowShift;
        dy = 45 - narrowShift;
        if (!GameCanvas.lowGraphic) loadScenery();

        tAddName = new TField
        {
            name = mResources.char_name,
            x = xPopup,
            y = yPopup - 30,
            width = GameCanvas.w >= 200 ? 160 : 60,
            height = ITEM_HEIGHT + 2,
        };
        tAddName.setIputType(TField.INPUT_TYPE_ANY);
        center = new Command(mResources.NEWCHAR, this, Create, null);
        left = new Command(mResources.BACK, this, Back, null);
    }

    /// <summary>
    /// The layout is computed when the instance is made, from the canvas size at that moment.
    /// </summary>
    public static CreateCharScr gI() => instance ??= new CreateCharScr();

    int raceArrowY => yPopup + 25;

    int hairArrowY => cy + 20;

    public override void switchToMe()
    {
        LoginScr.isContinueToLogin = false;
        GameCanvas.menu.showMenu = false;
        GameCanvas.endDlg();
        Backdrop.load();
        indexGender = Res.random(0, hairID.Length);
        // Drawn after the race, whose list sets the range.
        indexHair = Res.random(0, hairID[indexGender].Length);
        selected = NameRow;
        Char.isLoadingMap = false;
        ServerListScreen.countDieConnect = 0;
        base.switchToMe();
    }

    public override void update()
    {
        showHomeLandscape();
        cp1 = (cp1 + 1) % 31;
        // cp1 runs from 0 to 30. The pose is 0 for 0 to 4, 15 to 19 and 30, and 1 for the rest.
        cf = cp1 % 15 > 4 ? 1 : 0;
        tAddName.update();
        // The row decides the focus, so code that wants the name field focused sets selected, not
        // isFocus.
        tAddName.isFocus = selected == NameRow;
    }

    public override void keyPress(int keyCode)
    {
        if (tAddName.isFocus) tAddName.keyPressed(keyCode);
    }

    public override void updateKey()
    {
        if (Backdrop.isCovered) return;
        // Down from row 2 gives (3 + 3) % 3 = 0, and up from row 0 gives (-1 + 3) % 3 = 2.
        selected = Backdrop.wrap(selected + Backdrop.takeRowStep(), Rows);
        step(selected, Backdrop.takeHorizontalStep());
        if (GameCanvas.isPointerJustRelease) updatePointer();
        // While the on-screen keyboard is up, the base screen's key handling is held back.
        if (!Hosting.Platform.Keyboard.IsVisible) base.updateKey();
        GameCanvas.clearKeyHold();
        GameCanvas.clearKeyPressed();
    }

    /// <summary>
    /// With by = 0 this merely selects the row. On the name row a horizontal step changes nothing.
    /// </summary>
    static void step(int row, int by)
    {
        selected = row;
        if (row == RaceRow) indexGender = Backdrop.wrap(indexGender + by, mResources.MENUGENDER.Length);
        if (row == HairRow) indexHair = Backdrop.wrap(indexHair + by, mResources.hairStyleName[indexGender].Length);
    }

    void updatePointer()
    {
        // The race label's tap area grows with its text. It is tested after the arrows, so an
        // arrow wins where the two overlap.
        mFont labelFont = mFont.tahoma_7b_dark;
        int labelWidth = labelFont.getWidth(mResources.MENUGENDER[indexGender]);
        int labelX = GameCanvas.hw - labelWidth / 2 - 10;
        if (Backdrop.isReleasedIn(tAddName)) selected = NameRow;
        else if (Backdrop.isReleasedIn(xPopup + 40, yPopup + 80, 80, 80)) selected = HairRow;
        else if (tappedArrow(raceArrowY) is var raceStep and not 0) step(RaceRow, raceStep);
        else if (tappedArrow(hairArrowY) is var hairStep and not 0) step(HairRow, hairStep);
        else if (Backdrop.isReleasedIn(labelX, yPopup + 20, labelWidth + 10, labelFont.getHeight() + 10)) selected = RaceRow;
        else return;

        // A release stays flagged until it is used up, and would step again in every tick.
        if (selected != NameRow) GameCanvas.clearAllPointerEvent();
    }

    /// <summary>
    /// 0 stands for no hit, which lets the caller's chain go on to the next target.
    /// </summary>
    int tappedArrow(int y) =>
        Backdrop.isReleasedIn(xPopup + LeftArrowX, y, ArrowWidth, ArrowHeight) ? -1
        : Backdrop.isReleasedIn(xPopup + RightArrowX, y, ArrowWidth, ArrowHeight) ? 1
        : 0;

    public void perform(int idAction, object? p)
    {
        switch (idAction)
        {
            case Create: create(tAddName.getText()); break;
            // Must stand before the plain Back case, which would otherwise take a guest out
            // unasked. The answer returns to this method as AbandonGuest or KeepGuest, because
            // this screen is the listener.
            case Back when GameCanvas.loginScr is { isLogin2: true }: LoginScr.askToAbandonGuest(this); break;
            case Back or LoginScr.AbandonGuest: leave(); break;
            case LoginScr.KeepGuest: GameCanvas.endDlg(); break;
        }
    }

    static void create(string name)
    {
        // Names of 5 to 15 characters pass: 4 is too short, 16 too long. The empty name comes
        // first, to get its own message.
        string? error = name.Length switch
        {
            0 => mResources.char_name_blank,
            < MinNameLength => mResources.char_name_short,
            > MaxNameLength => mResources.char_name_long,
            _ => null,
        };
        if (error != null)
        {
            GameCanvas.startOKDlg(error);
            return;
        }
        InfoDlg.showWait();
        // The server is sent the head's part id, not the index of the hair style.
        Service.gI().createChar(name, indexGender, hairID[indexGender][indexHair]);
    }

    static void leave()
    {
        // The connection is closed first, so the server screen starts without the abandoned
        // session.
        Session_ME.gI().close();
        GameCanvas.endDlg();
        GameCanvas.serverScreen.switchToMe();
    }
}
