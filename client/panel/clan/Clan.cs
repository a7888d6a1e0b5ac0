/*
 * Holds plain, mutable data about clans and their members, which the clan tab reads; two static
 * lookups turn a role number into a caption and a name font.
 */
namespace Zel.Client.Panels;

/// <summary>A clan as the server describes it.</summary>
public class Clan
{
    /// <summary>
    /// A slogan change sends imgID along with the new text, as the one request carries both emblem
    /// and slogan.
    /// </summary>
    public int ID, imgID;
    public string name = "", slogan = "", powerPoint = "", leaderName = "";

    /// <summary>When it was founded, in seconds since 1970.</summary>
    public int date;

    public int currMember, maxMember = 50;
    public int level, clanPoint;
}

/// <summary>A member of a clan.</summary>
public class Member
{
    public const int Leader = 0, CoLeader = 1, Plain = 2;

    /// <summary>
    /// An unset role is 0, which equals Leader, so such a member gets the leader's caption and red
    /// name.
    /// </summary>
    public int ID, role;
    public int head, headICON = -1, leg, body;
    public string name = "", powerPoint = "", joinTime = "";
    public int donate, receive_donate, curClanPoint, clanPoint;

    public static string getRole(int role) => role switch
    {
        Leader => "Bang chủ",
        CoLeader => "Phó bang",
        Plain => "Thành viên",
        _ => "",
    };

    /// <summary>
    /// Takes the bare number because clan board entries, which hold a role but no Member, colour
    /// their names here too; a role outside 0 to 2 falls back to the dark font.
    /// </summary>
    public static mFont nameFont(int role) => role switch
    {
        Leader => mFont.tahoma_7b_red,
        CoLeader => mFont.tahoma_7b_green,
        Plain => mFont.tahoma_7b_green2,
        _ => mFont.tahoma_7b_dark,
    };
}
