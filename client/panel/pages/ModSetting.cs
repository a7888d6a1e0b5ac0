/*
 * Describes the switches of the settings page as a table, in which each row pairs a way to read a
 * switch with a way to flip it. onTab hands out the rows of one tab, IsChecked gives the state of
 * a row's box, and choose handles a press: it asks Refusal, flips if allowed and announces the
 * outcome. The rows hold no switch state themselves; it lives in ModFunc, partly on the instance
 * from GI() and partly in statics.
 */
namespace Zel.Client.Panels;

/// <summary>A row of the mod settings page: one switch of the automation layer.</summary>
/// <param name="Caption">The text after the check box.</param>
/// <param name="IsOn">Reads the switch.</param>
/// <param name="Flip">Turns it over.</param>
/// <param name="Subject">What the notice after a flip calls it.</param>
public sealed record ModSetting(string Caption, Func<bool> IsOn, Action Flip, string Subject)
{
    /// <summary>
    /// One entry for each array in Tabs, in the same order, so a tab added to one needs its place
    /// in the other.
    /// </summary>
    public static readonly string[][] boxMod = [["Chức", "năng"], ["Tự", "động"], ["Hiệu", "ứng"], ["Hiển", "thị"]];

    /// <summary>
    /// Captions are read once, when the table is built. The switches sit behind lambdas, so they
    /// are read anew at each use.
    /// </summary>
    static readonly ModSetting[][] Tabs =
    [
        [
            new(ModFunc.strHighFps, () => mod.isHighFps, flipHighFps, "FPS cao"),
            new(ModFunc.strUpdateZones, () => mod.isUpdateZones, () => mod.isUpdateZones ^= true, "cập nhật khu vực"),
            new(ModFunc.strCharsInMap, () => mod.showCharsInMap, () => mod.showCharsInMap ^= true,
                "hiển thị người chơi trong bản đồ"),
            new(ModFunc.strInfoMe, () => mod.showInfoMe, () => mod.showInfoMe ^= true, "hiển thị thông tin bản thân"),
            new(ModFunc.strShowButton, () => mod.isShowButton, () => mod.isShowButton ^= true, "hiển thị nút")
            {
                Refusal = () => Main.isIPhone ? null : "Hiển thị nút không hỗ trợ trên PC",
            },
        ],
        [
            new(ModFunc.strAutoPhaLe, () => mod.isAutoPhaLe, flipCrystallising, "tự động pha lê"),
            new(ModFunc.strAutoVQMM, () => mod.isAutoVQMM, flipLuckyWheel, "tự động vòng quay may mắn"),
            new(ModFunc.strAutoWakeUp, () => mod.autoWakeUp, () => mod.autoWakeUp ^= true, "Auto Hồi Sinh"),
            new(ModFunc.strAutoLogin, () => ModFunc.isAutoLogin, () => ModFunc.setAutoLogin(!ModFunc.isAutoLogin),
                "tự động đăng nhập"),
        ],
        [
            new(ModFunc.strLogo, () => ModFunc.isLogo, ModFunc.changeStatusLogo, "hiển thị logo"),
            new(ModFunc.strLogoGif, () => ModFunc.isLogoGif, ModFunc.changeStatusLogoGif, "logo động")
            {
                Refusal = () => ModFunc.isLogo ? null : "Vui lòng bật logo trước khi bật logo động",
            },
            new(ModFunc.strInventoryOFF, () => ModFunc.isInventory, ModFunc.chanegStatusInventory, "hiển thị túi đồ"),
            new("Tắt Hiệu ứng item Lv nâng cấp (Trong)", () => ModFunc.isEffectInven, ModFunc.changeStatusEffectInven,
                "hiệu ứng vòng trong") { IsCheckedWhenOff = true },
            new("Tắt Hiệu ứng item Lv nâng cấp (Ngoài)", () => ModFunc.isBorderItem, ModFunc.changeStatusEffectBorder,
                "hiệu ứng vòng ngoài") { IsCheckedWhenOff = true },
            new("Tắt Hiệu ứng item Lv SPL ", () => ModFunc.isOptionItem, ModFunc.changeStatusEffectOption,
                "hiệu ứng item lever spl") { IsCheckedWhenOff = true },
        ],
        [
            new(ModFunc.strGiamDungLuong, () => ModFunc.GiamDungLuong, ModFunc.changeStatusBackground, "giảm dung lượng"),
            new(ModFunc.strEditButton, () => ModFunc.isEditButton, ModFunc.changeStatusEditButton, "chỉnh sửa nút")
            {
                Refusal = () => Main.isIPhone ? null : "Chỉnh sửa nút không hỗ trợ trên PC",
            },
            new(ModFunc.strAnPlayer, () => ModFunc.AnPlayer, ModFunc.changeStatusAnPlayer, "ẩn người chơi"),
            new(ModFunc.strShowID, () => ModFunc.isShowID, ModFunc.changeStatusShowID, "hiển thị ID"),
            new("Ẩn Đeo Lưng", () => ModFunc.isHideBag, ModFunc.changeHideBag, "Ẩn đeo lưng"),
            new("Ẩn Pet, Linh thú", () => ModFunc.isHidePet, ModFunc.changeHidePet, "Ẩn Linh thú"),
            new("Ẩn Aura", () => ModFunc.isHideAura, ModFunc.changeHideAura, "Ẩn Aura"),
        ],
    ];

    /// <summary>Why the switch cannot be flipped now, or null.</summary>
    Func<string?> Refusal { get; init; } = () => null;

    /// <summary>
    /// Set on rows whose caption offers to turn an effect off, so that a tick there means the
    /// effect is off. The notice in choose still goes by IsOn.
    /// </summary>
    bool IsCheckedWhenOff { get; init; }

    /// <summary>
    /// An ordinary row is checked when IsOn() is true. With IsCheckedWhenOff set, true != true
    /// leaves the box empty and false != true ticks it.
    /// </summary>
    public bool IsChecked => IsOn() != IsCheckedWhenOff;

    static ModFunc mod => ModFunc.GI();

    /// <summary>
    /// A null from the lookup becomes an empty array, so callers can loop over the result without a
    /// check.
    /// </summary>
    public static ModSetting[] onTab(int tab) => Tabs.at(tab) ?? [];

    /// <summary>Flips the switch if it may, and tells the player either way.</summary>
    public void choose()
    {
        // Asked once, before the flip, because the flip may change the answer. With the logo off,
        // for instance, the row of the moving logo gets a reason here and its Flip does not run.
        string? refusal = Refusal();
        if (refusal == null) Flip();
        // IsOn is read after the flip, so the notice names the state the switch has now.
        GameScr.info1.addInfo(refusal ?? $"Đã {(IsOn() ? "bật" : "tắt")} {Subject}", 0);
    }

    /// <summary>
    /// The flag changes first, so ChangeFPSTarget runs with the new value in place.
    /// </summary>
    static void flipHighFps()
    {
        mod.isHighFps = !mod.isHighFps;
        ModFunc.ChangeFPSTarget();
    }

    /// <summary>
    /// AutoPhaLe is called just when the switch goes on; switching off only clears the flag.
    /// </summary>
    static void flipCrystallising()
    {
        mod.isAutoPhaLe = !mod.isAutoPhaLe;
        if (mod.isAutoPhaLe) ModFunc.AutoPhaLe();
    }

    static void flipLuckyWheel()
    {
        // Tested before the flip, so this reads the old value: the panel is hidden when the wheel
        // is being switched on, not when it is being switched off.
        if (!mod.isAutoVQMM) GameCanvas.panel.hideNow();
        mod.isAutoVQMM = !mod.isAutoVQMM;
    }
}
