/*
 * Flips the player's switches, stores each as a number record and rebuilds the panel's captions
 * from the live flags. The switches end in save, which writes the record and then calls
 * getStrOption, so a flag must have its new value before save runs if the page is to show it. The
 * other pages have builders of their own, which replace the whole caption array on each call.
 */
namespace Zel.Client.Device;

// The switches of the panel's settings page, and the captions of its settings, tools and mod pages.
public sealed partial class SoundMn
{
    const int FirstTaskToRegister = 2;

    /// <summary>The server lets players delete their account.</summary>
    public static bool IsDelAcc;

    public void soundToolOption()
    {
        // Flips first, so the test below sees the new state. Loading again costs nothing, as
        // Sound.init returns once its table is filled.
        flip(ref GameCanvas.isPlaySound, RecordKeys.PlaySound);
        if (GameCanvas.isPlaySound) loadSound();
        else stopAll();
    }

    public void AuraToolOption() => flip(ref Char.isPaintAura, "isPaintAura");

    public void AuraToolOption2() => flip(ref Char.isPaintAura2, "isPaintAura2");

    void analogToolOption()
    {
        // Any value other than 0 counts as on and becomes 0.
        GameScr.isAnalog = GameScr.isAnalog == 0 ? 1 : 0;
        save(RecordKeys.Analog, GameScr.isAnalog == 1);
        GameScr.setSkillBarPosition();
    }

    public void CaseAnalog()
    {
        if (Main.isIPhone) analogToolOption();
    }

    /// <summary>Switches low graphics for the next start.</summary>
    public void CaseSizeScr()
    {
        // Stores the opposite of the running value and leaves the flag alone, so the caption keeps
        // its tick until the restart, and a second call stores the same value again.
        save(RecordKeys.LowGraphic, !GameCanvas.lowGraphic);
        GameCanvas.startOK(mResources.plsRestartGame, CanvasAction.Quit, null);
    }

    void flip(ref bool flag, string record)
    {
        flag = !flag;
        save(record, flag);
    }

    void save(string record, bool value)
    {
        // Stores 0 for off rather than nothing, since loadRMSInt returns -1 for a record that was
        // never saved.
        Rms.saveRMSInt(record, value ? 1 : 0);
        getStrOption();
    }

    /// <summary>
    /// The aura rows are negated because their captions name the off state: they are ticked while
    /// the aura is not painted.
    /// </summary>
    public void getStrOption() => Panel.strCauhinh =
    [
        checkBox(!Char.isPaintAura, mResources.aura_off),
        checkBox(!Char.isPaintAura2, mResources.aura_off_2),
        checkBox(GameCanvas.isPlaySound, mResources.turnOffSound),
        checkBox(GameCanvas.lowGraphic, mResources.cauhinhthap),
        checkBox(GameScr.isAnalog != 0, mResources.turnOnAnalog),
    ];

    public void getSoundOption()
    {
        Char me = Char.myCharz();
        // Without a login screen or a task this is false, because comparing a null taskId with a
        // number gives false.
        bool isGuestToProtect = GameCanvas.loginScr is { isLogin2: true } && me.taskMaint?.taskId >= FirstTaskToRegister;
        string?[] rows =
        [
            mResources.gameInfo, mResources.quayso, ModFunc.strPlayerInfo, mResources.radaCard,
            me.havePet ? mResources.pet : null,
            me.havePet2 ? ModFunc.strPet2 : null,
            mResources.change_flag, mResources.change_zone, mResources.chat_world,
            mResources.account, mResources.option, mResources.change_account,
            isGuestToProtect ? mResources.REGISTOPROTECT : null,
            IsDelAcc ? mResources.delacc : null,
        ];
        // Drops the null rows, so later rows move up: change_flag is at index 4 without pets and
        // at 6 with both.
        Panel.strTool = [.. rows.OfType<string>()];
    }

    /// <summary>
    /// The rows depend on the panel's current tab, so they have to be built again after it changes.
    /// </summary>
    public void GetStrModFunc() =>
        Panel.strModFunc =
            [.. ModSetting.onTab(GameCanvas.panel.currentTabIndex).Select(row => checkBox(row.IsChecked, row.Caption))];

    static string checkBox(bool isChecked, string caption) => (isChecked ? "[x]   " : "[  ]   ") + caption;

    public void backToRegister()
    {
        Session_ME.gI().close();
        GameCanvas.panel.hide();
        LoginScr login = GameCanvas.ensureLoginScr();
        login.actRegister();
        login.switchToMe();
    }
}
