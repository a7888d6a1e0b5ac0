/*
 * Keeps the display switches in static fields and mirrors them in the record store as 1 or 0.
 * LoadGame calls loadSettings, which first writes first-start defaults and then copies records
 * into the fields. After that the change methods go through flipStored, which turns a field over
 * and stores it in one step, so field and record stay in line.
 */
using System.Globalization;

namespace Zel.Client.Auto;

// The display switches and their records.
public partial class ModFunc
{
    public static bool isInventory, isEffectInven, isBorderItem, isOptionItem;
    public static bool AnPlayer, isShowID, isHideBag, isHidePet, isPetFollow, isHideAura;

    /// <summary>Low-graphics mode: a flat background, and no tiles or effects.</summary>
    public static bool GiamDungLuong;

    /// <summary>The flat background: red, green and blue as fractions.</summary>
    const string backgroundColor = "0.6 0.8 0.9";

    /// <summary>
    /// Each fraction is scaled by 256, cut to a whole number and shifted in from the right: 0.6,
    /// 0.8 and 0.9 give 153, 204 and 230, so 0x99CCE6. A fraction must stay below 1, as 1.0 would
    /// give 256 and spill into the neighbouring channel.
    /// </summary>
    static readonly int backgroundRgb = backgroundColor.Split(' ')
        .Aggregate(0, (rgb, part) => rgb << 8 | (int)(double.Parse(part, CultureInfo.InvariantCulture) * 256));

    public static int GetColor() => backgroundRgb;

    void loadSettings()
    {
        // Has to precede the loads below, which would otherwise read these four as off on a first
        // start.
        switchOnAtFirstStart("new player", "inventory", "paintEffectItem", "isBorderItem", "isOptionItem");
        // A null or empty record fails the pattern and counts as off. LoadGame calls
        // ChangeFPSTarget afterwards, which writes this field back.
        isHighFps = Rms.loadRMS("isHighFps") is [not 0, ..];
        isInventory = loadSwitch("inventory");
        isEffectInven = loadSwitch("paintEffectItem");
        isBorderItem = loadSwitch("isBorderItem");
        isOptionItem = loadSwitch("isOptionItem");
        GiamDungLuong = loadSwitch("background");
        AnPlayer = loadSwitch("anplayer");
        autoWakeUp = loadSwitch("autoWakeUp");
        isHidePet = loadSwitch("isHidePet");
        isPetFollow = loadSwitch("isPetFollow");
        isHideBag = loadSwitch("isHideBag");
        isHideAura = loadSwitch("isHideAura");

        // The logo defaults have a marker of their own, so they are still applied where "new
        // player" is already set.
        switchOnAtFirstStart("new logo", "logoGif", "logo");
        if (ModNotLogo) return;
        isLogo = loadSwitch("logo");
        isLogoGif = loadSwitch("logoGif");
    }

    // The canvas wipes the store during the first start, marker included: choices made since then must survive.
    static void switchOnAtFirstStart(string marker, params string[] records)
    {
        if (loadSwitch(marker)) return;
        // A record that exists keeps its value, even if that value is off. The marker is written
        // last, so an interrupted run is repeated at the next start.
        foreach (string record in records.Where(record => !Rms.RMSExists(record))) saveSwitch(record, true);
        saveSwitch(marker, true);
    }

    static bool loadSwitch(string record) => Rms.loadRMSInt(record) == 1;

    static void saveSwitch(string record, bool on) => Rms.saveRMSInt(record, on ? 1 : 0);

    /// <summary>
    /// The assignment inside the argument flips the field first, and the new value is what gets
    /// stored.
    /// </summary>
    static void flipStored(ref bool on, string record) => saveSwitch(record, on = !on);

    public static void chanegStatusInventory() => flipStored(ref isInventory, "inventory");

    public static void changeStatusEffectInven() => flipStored(ref isEffectInven, "paintEffectItem");

    public static void changeStatusEffectBorder() => flipStored(ref isBorderItem, "isBorderItem");

    public static void changeStatusEffectOption() => flipStored(ref isOptionItem, "isOptionItem");

    public static void changeStatusBackground() => flipStored(ref GiamDungLuong, "background");

    public static void changeStatusAnPlayer() => flipStored(ref AnPlayer, "anplayer");

    public static void changeStatusShowID() => flipStored(ref isShowID, "showid");

    public static void changeHideBag() => flipStored(ref isHideBag, "isHideBag");

    public static void changeHideAura() => flipStored(ref isHideAura, "isHideAura");

    public static void changeHidePet()
    {
        flipStored(ref isHidePet, "isHidePet");
        // Pet following takes the value of the hide switch, whatever it was before, and both
        // records are written.
        saveSwitch("isPetFollow", isPetFollow = isHidePet);
    }

    public static void changeStatusLogo()
    {
        flipStored(ref isLogo, "logo");
        reloadLogo();
    }

    public static void changeStatusLogoGif()
    {
        flipStored(ref isLogoGif, "logoGif");
        reloadLogo();
    }

    public static void changeStatusEditButton()
    {
        flipStored(ref isEditButton, "editbutton");
        Notice.Show(isEditButton ? "Đã bật chế độ chỉnh sửa nút" : "Đã tắt chế độ chỉnh sửa nút");
        if (isEditButton) GameCanvas.panel.isShow = false;
    }
}
