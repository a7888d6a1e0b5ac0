/*
 * Gathers the Vietnamese captions as compile-time constants, so that a menu and the code that
 * reacts to it can share one text.
 */
namespace Zel.Client.Auto;

// The captions that the panel and the login screens show for the automation.
public partial class ModFunc
{
    public const string strModFunc = "Chức Năng MOD", strPlayerInfo = "Thông tin player", strPet2 = "Người iuu";
    public const string strHighFps = "FPS Cao", strUpdateZones = "Cập Nhật Khu", strCharsInMap = "Nhân Vật Trong Khu";
    public const string strInfoMe = "Thông Tin Đệ Tử", strShowButton = "Hiện Nút Trợ Năng";
    public const string strAutoPhaLe = "Tự Động Pha Lê Hóa", strAutoVQMM = "Tự Động VQMM";
    public const string strAutoWakeUp = "Tự Động Hồi Sinh", strAutoLogin = "Tự Động Đăng Nhập";
    public const string strLogo = "Ẩn / hiện Logo", strLogoGif = "Logo động", strInventoryOFF = "Hiện Hành Trang Lưới";
    public const string strGiamDungLuong = "Giảm Dung Lượng", strEditButton = "Chỉnh sửa nút";
    public const string strAnPlayer = "Ẩn Player", strShowID = "Hiện ID Item/NPC";

    /// <summary>
    /// The line breaks are part of the caption and split it over several rows.
    /// </summary>
    public const string strAddAutoItem = "Thêm vào\nAutoItem", strRemoveAutoItem = "Xoá khỏi\nAutoItem";
    public const string strAddFilterItem = "Thêm vào\nDS lọc", strRemoveFilterItem = "Xóa khỏi\nDS lọc";
    public const string strUseForPet2 = "Sử dụng\ncho\nNg.iuu", strAutoBuy20 = "Mua 20 lần";
    public const string strTeleportTo = "Dịch\nchuyển tới", strInCrease = "Tăng\ntới\nmức", strChooseIntrinsic = "Chọn chỉ số";
    /// <summary>
    /// The leading space lets this be appended directly to another text.
    /// </summary>
    public const string strClickToChat = " [Ấn để chat]";
    /// <summary>
    /// The two prompt titles further down are also keys: askRaiseTarget passes strRaisePrompt
    /// through promptInWorld into the chat bar's strChat, by which the answer is recognised. They
    /// must therefore differ from each other.
    /// </summary>
    public const string strAccManager = "Q.L.T.K";

    /// <summary>The titles by which the world screen knows the answers to the automation's prompts.</summary>
    public const string strSpeedPrompt = "Nhập tốc độ game", strRaisePrompt = "Tăng đến mức";
}
