namespace Zel.Client.Auto;

/// <summary>The automation layer of one client: its switches, its tick, and the listener of its commands.</summary>
public sealed partial class ModFunc : IActionListener
{
    const float StartSpeed = 1.5f;
    const int MaxSpeed = 10, HighFps = 60, LowFps = 30, PromptLength = 10;

    static readonly ModFunc Instance = new();

    /// <summary>A build switch for a client without a logo.</summary>
    static readonly bool ModNotLogo = false;

    /// <summary>Set once the first map has been entered; the tick runs only then.</summary>
    public bool canUpdate;

    public bool isHighFps, isUpdateZones, showInfoMe, isAutoPhaLe, isAutoVQMM, autoWakeUp;
    public bool showCharsInMap = true, isShowButton = true;

    public static bool autoAttack, isPeanPet, lineToBoss, focusBoss, isVietnamese, isLockFocus;
    static bool isAutoChat, isAutoChatTG;
    static string textAutoChat = "", textAutoChatTG = "";

    /// <summary>The player asked for the list, so its answer opens the page; the automation's own requests do not.</summary>
    public static bool userOpenZones, userOpenPet;

    public static ModFunc GI() => Instance;

    public static string homeUrl => Hosting.Settings.HomeUrl;

    static Char me => Char.myCharz();

    public void LoadGame()
    {
        InitMusic();
        Hosting.Platform.TimeScale = StartSpeed;
        listItemAuto.Clear();
        loadSettings();
        ChangeFPSTarget();
        announcesWakeUp = autoWakeUp;
        LoadButtonPositions();
    }

    /// <summary>Ends all work that belongs to the character now leaving: it must not go on with the next one.</summary>
    public static void stopWorkers()
    {
        Worker.StopAll();
        ZaraController.Reset();
        PickMobController.StopPicking();
        stopCrystallising();
        stopRaising();
        stopRerolling();
        autoItemStartTime = 0;
    }

    public static void ChangeFPSTarget()
    {
        saveSwitch("isHighFps", Instance.isHighFps);
        Hosting.Platform.FrameCap = Instance.isHighFps ? HighFps : LowFps;
    }

    /// <summary>Sets the speed of all tabs.</summary>
    public static void ChangeGameSpeed(string text)
    {
        if (!int.TryParse(text, out int speed) || speed is < 1 or > MaxSpeed)
        {
            Notice.Show("Chỉ nhập số từ 1 đến 10");
            return;
        }
        Hosting.Platform.TimeScale = speed;
        Notice.Show("Tốc độ game: " + speed);
    }

    /// <summary>Turns a chat bar into a numeric prompt. Its owner stays, and knows the answer by the title.</summary>
    static void MyChatTextField(ChatTextField chatTField, string strChat, string strName)
    {
        chatTField.strChat = strChat;
        chatTField.tfChat.name = strName;
        chatTField.tfChat.setText("");
        chatTField.to = "";
        chatTField.isShow = true;
        chatTField.tfChat.setIputType(TField.INPUT_TYPE_NUMERIC);
        chatTField.tfChat.maxTextLenght = PromptLength;
        chatTField.tfChat.setFocusWithKb(true);
    }

    /// <summary>Takes away a menu that the automation has answered, and the NPC's words with it.</summary>
    static void closeNpcMenu()
    {
        GameCanvas.menu.doCloseMenu();
        Char.chatPopup = null;
    }

    static void promptInWorld(string title, string hint)
    {
        ChatTextField.gI().parentScreen = GameScr.gI();
        MyChatTextField(ChatTextField.gI(), title, hint);
    }
}
