/*
 * Set-up turns the figures of me into one string, which setUpText wraps into the shared
 * contenInfo, and painting is left to the notice text painter. The figures are therefore a
 * snapshot: a change in HP shows only after the page is set up again.
 */
namespace Zel.Client.Panels;

// The player's own figures, as a page of text.
public partial class Panel
{
    static readonly Page PlayerInfoPage = new()
    {
        SetUp = p => p.setUpText(describe(me)),
        Paint = (p, g) => p.paintPlayerInfo(g),
        Title = _ => ModFunc.strPlayerInfo,
    };

    public void SetTypePlayerInfo() => openPage(TYPE_PLAYER_INFO);

    void paintPlayerInfo(mGraphics g) => paintGameSubInfo(g);

    /// <summary>
    /// Each argument is one line before wrapping, in display order. A cgender other than 0 or 1,
    /// such as 2, takes the last name.
    /// </summary>
    static string describe(Char c) => string.Join('\n',
        $"Tộc: {c.cgender switch { 0 => "Trái Đất", 1 => "Suvar", _ => "Krell" }}",
        $"HP: {new Grouped(c.cHP)} / {new Grouped(c.cHPFull)}",
        $"KI: {new Grouped(c.cMP)} / {new Grouped(c.cMPFull)}",
        $"SĐ: {new Grouped(c.cDamFull)}",
        $"Chí mạng: {c.cCriticalFull}%",
        $"Giảm sát thương: {c.tlDef}%",
        $"Phản sát thương: {c.tlPst}%",
        $"Né đòn: {c.tlNeDon}%",
        $"Hút HP: {c.tlHutHp}%",
        $"Hút KI: {c.tlHutMp}%",
        $"Giảm HLVX: {c.tileGiamHLVX}%",
        $"Giảm HLVX: {c.timeGiamHLVX} giây",
        $"Kháng HLVX: {yesOrNo(c.khangHLVX)}",
        $"Kháng lạnh: {yesOrNo(c.isKhongLanh)}",
        $"Vô hình: {yesOrNo(c.wearingVoHinh)}",
        $"Dịch chuyển: {yesOrNo(c.teleport)}");

    static string yesOrNo(bool value) => value ? mResources.YES : mResources.NO;
}
