namespace Zel.Client.World;

/// <summary>The screen that is current while the player is in the world: its lifecycle and the state that everyone shares.</summary>
public partial class GameScr : mScreen
{
    public static GameScr? instance;

    /// <summary>The ticker of notices.</summary>
    public static readonly InfoMe info1 = new();

    /// <summary>The ticker of chat lines.</summary>
    public static readonly InfoMe info2 = new();

    static GamePad gamePad = new();
    public static Skill?[] keySkill = new Skill?[SkillSlots];
    public static Skill?[] onScreenSkill = new Skill?[SkillSlots];

    /// <summary>Another screen is shown on top of the world.</summary>
    public static bool isPaintOther;

    public static bool isAutoPlay, canAutoPlay, isChangeZone;
    public static bool isHaveSelectSkill;
    public static bool isNewClanMessage;
    public static bool isPaintChatVip;

    /// <summary>1 while the on-screen game pad is shown.</summary>
    public static int isAnalog;

    /// <summary>1 while the information bar is drawn.</summary>
    public static int isPaintRada;

    public static int isNewMember;

    /// <summary>The number of HP beans in the bag.</summary>
    public static int hpPotion;

    /// <summary>The local clock less the server's, in milliseconds.</summary>
    public static long deltaTime;

    public static int indexSelect;
    public static Char? currentCharViewInfo;
    public static InfoPhuBan? phuban_Info;
    public static Image? imgCapcha;

    public readonly Command cmdMenu;
    public Command? cmdDead;
    public PopUpYesNo? popUpYesNo;
    public MagicTree? magicTree;

    /// <summary>Stands for the captcha while one is shown.</summary>
    public Mob? mobCapcha;

    public string strCapcha = "", keyInput = "";
    public int[] keyCapcha = [];

    /// <summary>The repeat attack's counter; 0 is off.</summary>
    public int auto;

    public int typeTrade, typeTradeOrder;
    int selectedIndexSkill = -1, keyTouchSkill = -1;
    long lastUsePotion;

    static Char me => Char.myCharz();

    GameScr()
    {
        cmdMenu = new Command("menu", WorldAction.MainMenu)
        {
            img = imgMenu,
            w = (imgMenu?.getWidth() ?? 0) + 20,
            isPlaySoundButton = false,
            y = 50,
        };
        isPaintRada = 1;
        isHaveSelectSkill = true;
    }

    public static GameScr gI() => instance ??= new GameScr();

    public static void clearGameScr() => instance = null;

    public void loadGameScr() => loadSplash();

    public override void switchToMe()
    {
        if (ModFunc.autoLogin is { } autoLogin) autoLogin.waitToNextLogin = false;
        clearChatVip();
        ServerListScreen.isWait = false;
        if (BackgroudEffect.isHaveRain()) SoundMn.gI().rain();
        LoginScr.isContinueToLogin = false;
        Char.isLoadingMap = false;
        if (!isPaintOther) Service.gI().finishLoadMap();
        if (TileMap.isTrainingMap()) initTraining();
        info1.isUpdate = true;
        info2.isUpdate = true;
        resetButton();
        isLoadAllData = true;
        isPaintOther = false;
        base.switchToMe();
    }

    /// <summary>Closes the menu and the chat bar and restores the screen's commands.</summary>
    public void resetButton()
    {
        GameCanvas.menu.showMenu = false;
        ChatTextField.gI().close();
        ChatTextField.gI().center = null;
        typeTrade = 0;
        typeTradeOrder = 0;
        indexSelect = 0;

        bool isDown = me.cHP <= 0 || me.statusMe is Char.A_DEAD or Char.A_DEADFLY;
        isHaveSelectSkill = !isDown;
        if (!isDown || !me.meDead) return;
        left = cmdDead = new Command(mResources.DIES[0], WorldAction.DeathMenu);
        me.cHP = 0;
    }
}
