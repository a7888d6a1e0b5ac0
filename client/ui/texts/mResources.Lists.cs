/*
 * Holds the texts that are picked by position: captions split into lines, tabs, menus, hints and
 * the names of races and hair styles. Some tab tables are built from earlier ones, and static
 * fields are initialised from top to bottom within a file, so their order here matters. The arrays
 * are readonly only as references: a changed element shows wherever the same array is used. The
 * private name tables are reached through MENUGENDER and hairStyleName, which choose a set at each
 * read.
 */
namespace Zel.Client.Ui;

public static partial class mResources
{
    // Two-line captions
    public static readonly string[] msgg = ["Tin", "nhắn"];
    public static readonly string[] chestt = ["Rương", "Đồ"];
    public static readonly string[] inventory = ["Hành", "Trang"];
    public static readonly string[] combine = ["Kết", "hợp"];
    public static readonly string[] mapp = ["Bản", "đồ"];
    public static readonly string[] item_give = ["Item", "cho"];
    public static readonly string[] item_receive = ["Item", "nhận"];
    public static readonly string[] zonee = ["Khu", "Vực"];
    public static readonly string[] memberr = ["Thành", "viên"];
    public static readonly string[] chatClan = ["Chat", "bang"];
    public static readonly string[] leaveClan = ["Rời", "bang"];
    public static readonly string[] createClan = ["Lập", "bang"];
    public static readonly string[] findClan = ["Tìm", "bang"];
    public static readonly string[] khau_hieuu = ["Khẩu", "hiệu"];
    public static readonly string[] bieu_tuongg = ["Biểu", "tượng"];
    public static readonly string[] request_pea2 = ["Xin", "đậu"];

    // Tab captions
    public static readonly string[][] mainTab1 = [["Nhiệm", "Vụ"], inventory, ["Kỹ", "Năng"], ["Chức", "Năng"]];
    /// <summary>
    /// Puts the clan tab before the last one, giving tasks, inventory, skills, clan, functions. The
    /// inner arrays are shared with mainTab1, not copied, and mainTab1 must be initialised first.
    /// </summary>
    public static readonly string[][] mainTab2 = [.. mainTab1[..^1], ["Bang", "Hội"], mainTab1[^1]];
    public static readonly string[][] petMainTab = [["Đệ", "Tử"], ["Thông", "Tin"], ["Trạng", "Thái"], inventory];
    /// <summary>
    /// Drops the last tab, so the pet's inventory must stay at the end of petMainTab.
    /// </summary>
    public static readonly string[][] petMainTab2 = petMainTab[..^1];

    // Menus
    public static readonly string[] MENUME = ["Hành trang", "Kỹ năng", "Tiềm năng", "Thông tin", "Trang bị"];
    public static readonly string[] SYNTHESIS = ["Bản đồ", "Nhiệm vụ", "Gia tộc"];
    public static readonly string[] DIES = ["Kiệt sức", "Chờ", "Về nhà", "Hồi sinh\nngay\n(1 ngọc)"];
    /// <summary>
    /// Makes one caption per character, so index 0 names key 1 and index 9 names key 0.
    /// </summary>
    public static readonly string[] key_skill_qwerty = [.. "1234567890".Select(key => $"Vào\nphím {key}")];

    /// <summary>
    /// Has ten entries like key_skill_qwerty, so an index that fits one fits the other; index 0
    /// names key 7.
    /// </summary>
    public static readonly string[] key_skill =
        ["Vào\nphím 7", "Vào\nphím 8", "Vào\nphím 9", "Vào\nphím 10", "Vào\nphím 11", "", "", "", "", ""];

    /// <summary>
    /// An entry put in the middle would shift the index of those after it.
    /// </summary>
    public static readonly string[] CHAR_ORDER =
    [
        "Thách đấu", "Luyện tập", "Cừu sát", "Kết bạn", "Mời vào bang",
        "Phục hồi", "Xem thông tin", "Chat riêng", "Mời vào tộc", "Chặn xin vào tộc",
    ];

    // Hints
    public static readonly string[] LOGINLABELS = ["Chưa có tài khoản xin", "chọn menu đăng ký."];
    /// <summary>
    /// The first three pieces enclose a name and a place: "Hãy đi tìm " + name + " ở " + place + "
    /// để nhận nhiệm vụ.". The fourth is a sentence of its own, for when no task is left.
    /// </summary>
    public static readonly string[] DES_TASK = ["Hãy đi tìm ", " ở ", " để nhận nhiệm vụ.", "Bạn đã hoàn thành mọi nhiệm vụ."];

    /// <summary>
    /// One message cut into lines, to be read in this order.
    /// </summary>
    public static readonly string[] clanEmpty =
    [
        "Hiện tại bang chỉ có", " 1 thành viên là bạn.", " Xin chờ có người xin vào.",
        " Bạn có thể chọn vào nhân vật", " khác để mời họ vào bang",
    ];

    public static readonly string[] tips =
    [
        "Đừng chia sẻ mật khẩu với bất kỳ ai.",
        "Nhớ mang theo đậu trước khi đi xa.",
        "Cây đậu ở nhà vẫn ra hạt khi bạn vắng mặt.",
        "Dùng điểm tiềm năng để tăng HP, KI và sức đánh.",
        "Khu vực quá đông? Hãy thử đổi sang khu khác.",
        "Chạm hai lần vào quái để tấn công.",
        "Cất đồ quý vào rương cho nhẹ hành trang.",
        "Vào bang hội để xin đậu và kết thêm bạn.",
        "Xem kỹ vật phẩm trước khi khóa giao dịch.",
        "Mở trang nhiệm vụ khi chưa biết đi đâu.",
        "Nút ở góc trên bên phải mở thêm tab mới.",
        "Bay lâu sẽ tốn KI, hãy để ý thanh màu xanh.",
        "Chơi lâu rồi thì nghỉ mắt một lát nhé.",
    ];

    /// <summary>
    /// Must keep the length and race order of otherRaceNames, since the same race index reads
    /// either.
    /// </summary>
    static readonly string[] raceNames = ["Trái đất", "Suvar", "Krell"];
    static readonly string[] otherRaceNames = ["Rồng đất", "Rồng xanh", "Rồng đỏ"];

    /// <summary>
    /// The outer index follows raceNames and the inner one is the style; otherHairNames needs the
    /// same three by three shape.
    /// </summary>
    static readonly string[][] hairNames =
        [["Gió Đồng", "Nắng Mai", "Mây Chiều"], ["Lá Non", "Sương Sớm", "Rêu Đá"], ["Than Hồng", "Cát Bỏng", "Sao Băng"]];

    static readonly string[][] otherHairNames =
        [["Đất Nâu", "Đá Xám", "Lúa Vàng"], ["Suối Biếc", "Tre Ngà", "Sen Hồ"], ["Lửa Trại", "Hoàng Hôn", "Phượng Vĩ"]];
}
