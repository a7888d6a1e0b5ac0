namespace Zel.Client.Ui;

/// <summary>The bar for chat and one-line prompts. It hands the text to whoever opened it, who also closes it.</summary>
public class ChatTextField : IActionListener
{
    const int ActionSend = 8000, ActionDeleteOrCancel = 8001;
    const int MaxFieldWidth = 250, MaxBarWidth = 320, MaxLength = 80, SendPauseMs = 1000;
    const string Placeholder = "chat";

    /// <summary>Prompts that borrow the main bar, which turns back into the chat bar when they are cancelled.</summary>
    static readonly string[] borrowingPrompts = [ModFunc.strSpeedPrompt, ModFunc.strRaisePrompt];

    static ChatTextField? instance;

    public readonly TField tfChat = new();
    public bool isShow;
    public IChatable? parentScreen;
    public Command left, right;
    public Command? center;

    /// <summary>The caption is this followed by <see cref="to"/>.</summary>
    public string strChat = "Chat ";

    /// <summary>The addressee, handed back with the text.</summary>
    public string to = "";

    int x, y, w, h;
    long lastChatTime;

    public ChatTextField()
    {
        left = new Command(mResources.OK, this, ActionSend, null);
        right = new Command(mResources.DELETE, this, ActionDeleteOrCancel, null);
        tfChat.name = Placeholder;
        tfChat.isPaintMouse = !Main.isIPhone;
        tfChat.width = Math.Min(GameCanvas.w - 6, MaxFieldWidth);
        tfChat.height = mScreen.ITEM_HEIGHT + 2;
        tfChat.x = GameCanvas.hw - tfChat.width / 2;
        tfChat.isFocus = true;
        tfChat.setMaxTextLenght(MaxLength);
    }

    /// <summary>The client's main bar.</summary>
    public static ChatTextField gI() => instance ??= new ChatTextField();

    /// <summary>Lays the bar out around its field, whose y the owner sets first.</summary>
    public void initChatTextField()
    {
        w = Math.Min(tfChat.width + 20, MaxBarWidth);
        h = tfChat.height + 56;
        x = GameCanvas.hw - w / 2;
        y = tfChat.y - 38;
        tfChat.y -= 5;
        center = null;
        (left.x, right.x) = (GameCanvas.hw - 73, GameCanvas.hw + 5);
        left.y = right.y = GameCanvas.h - 30;
    }

    /// <summary>Opens the bar empty, unless a dialog is up.</summary>
    public void startChat(IChatable? parentScreen, string to)
    {
        (this.parentScreen, this.to) = (parentScreen, to);
        if (GameCanvas.currentDialog == null) isShow = tfChat.isFocus = true;
        emptyField();
        ModFunc.isEditButton = false;
    }

    /// <summary>Opens the bar with a first character, if the key types one and no dialog is up.</summary>
    public void startChat(int firstCharacter, IChatable parentScreen, string to)
    {
        right.caption = mResources.CLOSE;
        this.to = to;
        tfChat.keyPressed(firstCharacter);
        if (tfChat.text == "" || GameCanvas.currentDialog != null) return;
        this.parentScreen = parentScreen;
        isShow = true;
    }

    /// <summary>Closes the bar without telling its owner.</summary>
    public void close()
    {
        emptyField();
        isShow = false;
    }

    public void keyPressed(int keyCode)
    {
        if (isShow) tfChat.keyPressed(keyCode);
        refreshRightCaption();
    }

    public void update()
    {
        if (!isShow) return;
        tfChat.update();
        if (GameCanvas.takeKey(KeyIndex.Enter))
        {
            if (tfChat.text != "") left.performAction();
            GameCanvas.keyPressed[KeyIndex.Fire] = false;
        }
        if (GameCanvas.takeKey(KeyIndex.Clear)) right.performAction();
    }

    public void perform(int idAction, object? p)
    {
        if (idAction == ActionSend) send();
        else if (idAction == ActionDeleteOrCancel && tfChat.text != "") tfChat.clear();
        else if (idAction == ActionDeleteOrCancel) cancel();
    }

    public void paint(mGraphics g)
    {
        if (!isShow) return;
        PopUp.paintPopUp(g, x, y, w, h, -1, isButton: true);
        mFont.tahoma_7b_green2.drawString(g, $"{strChat}{to}", tfChat.x, tfChat.y - 17, mFont.LEFT);
        GameCanvas.paintz.paintCmdBar(g, left, center, right);
        tfChat.paint(g);
    }

    void send()
    {
        long now = mSystem.currentTimeMillis();
        if (parentScreen == null || now - lastChatTime < SendPauseMs) return;
        lastChatTime = now;
        parentScreen.onChatFromMe(tfChat.text, to);
        emptyField();
    }

    void cancel()
    {
        isShow = false;
        if (borrowingPrompts.Contains(strChat))
        {
            strChat = mResources.CHAT;
            tfChat.name = Placeholder;
            tfChat.setIputType(TField.INPUT_TYPE_ANY);
        }
        parentScreen?.onCancelChat();
    }

    void emptyField()
    {
        tfChat.clearAllText();
        refreshRightCaption();
    }

    /// <summary>Only a typed key, an opening and a send rename the right command; a deletion leaves it as it was.</summary>
    void refreshRightCaption() => right.caption = tfChat.text == "" ? mResources.CLOSE : mResources.DELETE;
}
