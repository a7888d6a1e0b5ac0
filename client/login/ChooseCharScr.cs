/*
 * Shows the account's characters as slots in a panel and asks the server to enter the game with
 * the chosen one. updateChooseCharacter prepares the power texts and buttons from playerData, and
 * until it has run paint shows an empty panel. update turns touches into a focus or a button
 * action, and perform carries the action out. Automatic login takes the same path through perform,
 * without a touch.
 */
namespace Zel.Client.Login;

/// <summary>One of the account's characters.</summary>
public sealed record PlayerData(int playerID, string name, int head, int body, int leg, long powpoint);

/// <summary>The list of the account's characters, from which the player enters the game.</summary>
public class ChooseCharScr : mScreen, IActionListener
{
    public const int EnterGame = 1, Back = 2;
    const int PanelWidth = 300, PanelHeight = 200;
    const int SlotHeight = 60, SlotPitch = 70;

    /// <summary>Dark, so that the yellow lines read on it.</summary>
    const int FocusedSlotColor = 0x1F4254;

    /// <summary>From a character's feet to the top left corner of its slot.</summary>
    const int SlotOffset = -35;

    /// <summary>
    /// Shared by all instances. After replacing it, call updateChooseCharacter, since powerTexts
    /// must match it slot for slot.
    /// </summary>
    public static PlayerData[] playerData = [];

    /// <summary>The chosen slot; -1 for none.</summary>
    int focus;

    Command[] vc_players = [];
    string[] powerTexts = [];
    int cf;

    static int panelX => GameCanvas.hw - PanelWidth / 2;

    static int panelY => GameCanvas.hh - PanelHeight / 2;

    static int slotX => panelX + 20;

    /// <summary>
    /// Slot 2 lies at panelY + 190, so its box runs from panelY + 155 to 215 and crosses the button
    /// row at panelY + 170.
    /// </summary>
    static int slotY(int slot) => panelY + 50 + SlotPitch * slot;

    public override void switchToMe()
    {
        ServerListScreen.isWait = false;
        ServerListScreen.waitToLogin = false;
        Char.isLoadingMap = false;
        LoginScr.isContinueToLogin = false;
        GameScr.gI().initSelectChar();
        base.switchToMe();
        // A negative slot means that no character is to enter by itself. The focus is set first
        // because perform reads the player from it.
        if (ModFunc.autoLoginSlot(playerData) is >= 0 and int slot)
        {
            focus = slot;
            perform(EnterGame, null);
        }
    }

    public void updateChooseCharacter(int count)
    {
        // A focus left over from a longer list falls back to the first slot.
        if (focus >= count) focus = 0;
        // Formatted once here, so that paint needn't build the strings in every frame.
        powerTexts = Array.ConvertAll(playerData, player => $"{mResources.power_point} {Res.formatNumber2(player.powpoint)}");
        int right = panelX + PanelWidth, y = panelY + PanelHeight - 30;
        vc_players = [new("Vào game", this, EnterGame, null, right - 160, y), new("Trờ ra", this, Back, null, right - 80, y)];
    }

    public override void update()
    {
        // In each 10 ticks the figure holds pose 0 for ticks 0 to 2 and pose 1 for ticks 3 to 9.
        cf = GameCanvas.gameTick % 10 > 2 ? 1 : 0;
        if (Backdrop.isCovered || Char.isLoadingMap) return;
        foreach (Command button in vc_players)
        {
            if (button.isPointerPressInside()) button.performAction();

            // A third slot reaches under the buttons.
            if (GameCanvas.isPointerHoldIn(button.x, button.y, button.w, button.h)) return;
        }
        for (int i = 0; i < playerData.Length; i++)
        {
            // Holding the pointer is enough to move the focus; entering the game still takes the
            // button.
            if (GameCanvas.isPointerHoldIn(slotX + SlotOffset, slotY(i) + SlotOffset, PanelWidth, SlotHeight)) focus = i;
        }
    }

    public void perform(int idAction, object? p)
    {
        if (idAction == Back)
        {
            GameCanvas.instance.doResetToLoginScr(GameCanvas.serverScreen);
        }
        else if (idAction == EnterGame && playerData.at(focus) is { } player)
        {
            // Restarted before the request, so that the server gets the full time-out to answer.
            LoginScr.restartWatchdog();
            GameCanvas.startWaitDlg();
            Service.gI().finishUpdate(player.playerID);
        }
    }

    public override void paint(mGraphics g)
    {
        GameCanvas.paintBGGameScr(g);
        PopUp.paintPopUp(g, panelX - 10, panelY, PanelWidth + 20, PanelHeight, 0xFFFFFF, isButton: true);
        // Counts powerTexts rather than playerData, so no slot is drawn before its text exists.
        for (int i = 0; i < powerTexts.Length; i++) paintSlot(g, i);
        foreach (Command button in vc_players) button.paint(g);
        base.paint(g);
    }

    void paintSlot(mGraphics g, int slot)
    {
        PlayerData player = playerData[slot];
        bool isFocused = slot == focus;
        int y = slotY(slot), textX = slotX + PanelWidth - 25;
        PopUp.paintPopUp(g, panelX - 2, y + SlotOffset, PanelWidth + 4, SlotHeight, FocusedSlotColor, isButton: !isFocused);
        Char.paintFigure(g, player.head, player.body, player.leg, slotX + 10, y + 15, dir: 1, cf);
        mFont font = isFocused ? mFont.tahoma_7b_yellow : mFont.tahoma_7b_dark;
        font.drawString(g, player.name, textX, y - 20, mFont.RIGHT);
        font.drawString(g, powerTexts[slot], textX, y - 2, mFont.RIGHT);
    }
}
