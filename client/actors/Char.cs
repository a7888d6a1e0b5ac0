namespace Zel.Client.Actors;

/// <summary>Every humanoid of the world: the player, its pets, other players, and the base of NPCs.</summary>
public partial class Char : IMapObject
{
    public const int A_STAND = 1, A_RUN = 2, A_JUMP = 3, A_FALL = 4, A_DEADFLY = 5, A_NOTHING = 6, A_ATTK = 7, A_INJURE = 8;
    public const int A_AUTOJUMP = 9, A_FLY = 10, SKILL_STAND = 12, SKILL_FALL = 13, A_DEAD = 14, A_HIDE = 15, A_RESETPOINT = 16;

    /// <summary>Clan ids that mark a boss, which never dies by its HP, and another player's double.</summary>
    public const int ClanBoss = -100, ClanCopy = -2;

    static Char? myChar, myPet, myPet2;

    public static bool isLockKey, isLoadingMap, ischangingMap;

    /// <summary>The popup that owns the current conversation.</summary>
    public static ChatPopup? chatPopup;

    public static readonly CappedVector<ItemTime> vItemTime = [];

    public int charID;
    public string cName = "";

    /// <summary>The race, 0 to 2.</summary>
    public int cgender;

    public int statusMe = A_NOTHING;
    public int clanID, role, rank;
    public Clan? clan;

    /// <summary>This is the local player.</summary>
    public bool me;

    /// <summary>The camera follows this character.</summary>
    public bool cmtoChar;

    public bool isCopy, isPet, isMiniPet, isTichXanh, havePet, havePet2;
    public int petStatus;

    /// <summary>Rides a craft, or waits for the one that takes it away.</summary>
    public bool isTeleport, isUsePlane;

    /// <summary>The entry of the player menu last chosen for this character.</summary>
    public int menuSelect;

    public Info? chatInfo;

    /// <summary>The button that floats over a near player on a touch screen.</summary>
    public Command? cmdMenu;

    public static Char myCharz() => myChar ??= new Char { me = true, cmtoChar = true };

    public static Char myPetz() => myPet ??= new Char();

    public static Char MyPet2z() => myPet2 ??= new Char();

    public static void clearMyChar() => myChar = null;

    /// <summary>Dead, or flying to the place of its death.</summary>
    public bool isDeadOrDying => statusMe is A_DEAD or A_DEADFLY;

    bool isAtRest => statusMe is A_NOTHING or A_STAND;

    public int getX() => cx;

    public int getY() => cy;

    public int getW() => 24;

    public int getH() => 32;

    public void stopMoving() { }

    public virtual bool isInvisible() => false;

    /// <summary>A stand-in at the same place, for effects and previews.</summary>
    public Char clone() => new()
    {
        cx = cx,
        cy = cy,
        cdir = cdir,
        arrItemBody = Array.ConvertAll(arrItemBody, item => item?.clone()),
    };

    /// <summary>Takes a name from the server, where a leading "$" marks a pet and "#" a small pet.</summary>
    public void setMarkedName(string name)
    {
        isPet = name.StartsWith('$');
        isMiniPet = name.StartsWith('#');
        cName = isPet || isMiniPet ? name[1..] : name;
    }

    public void setClanId(int id)
    {
        clanID = id;
        if (id == ClanCopy) isCopy = true;
    }

    /// <summary>Shows a speech line above the character.</summary>
    public void addInfo(string text) => (chatInfo ??= new Info()).addInfo(text, 0, null, false);

    static bool everyNthTick(int n) => GameCanvas.gameTick % n == 0;
}
