using System.Globalization;

namespace Zel.Client.Panels;

// The panel's one-line text entry, and where its answers go.
public partial class Panel
{
    const string WrongAmount = "Nhập sai số tiền, vui lòng nhập lại";
    const int MaxDigits = 10;

    public ChatTextField? chatTField;

    Action<string>? onAnswer;

    bool isPrompting => chatTField is { isShow: true };

    /// <summary>The text entry, made on first use.</summary>
    ChatTextField textEntry()
    {
        if (chatTField != null) return chatTField;
        chatTField = new ChatTextField { parentScreen = this };
        chatTField.tfChat.y = GameCanvas.h - ChatTextField.gI().tfChat.height - 35;
        chatTField.initChatTextField();
        return chatTField;
    }

    /// <summary>
    /// Asks for a text, as long as the field takes unless a length is given. The entry is closed before the answer is
    /// handed on, so the receiver may ask again.
    /// </summary>
    void prompt(string title, string hint, Action<string> onAnswer, int inputType = TField.INPUT_TYPE_ANY, int maxLength = 0)
    {
        ChatTextField entry = textEntry();
        this.onAnswer = onAnswer;
        entry.strChat = title;
        entry.tfChat.name = hint;
        entry.tfChat.setIputType(inputType);
        if (maxLength > 0) entry.tfChat.setMaxTextLenght(maxLength);
        entry.startChat(this, "");
    }

    /// <summary>Asks for a whole number. An empty answer only closes the entry; any other that is no number is refused.</summary>
    void promptNumber(string title, string hint, Action<int> onNumber, string refusal = WrongAmount, int maxDigits = MaxDigits) =>
        prompt(title, hint, text =>
        {
            if (parseNumber(text) is int number) onNumber(number);
            else if (text != "") GameCanvas.startOKDlg(refusal);
        }, TField.INPUT_TYPE_NUMERIC, maxDigits);

    static int? parseNumber(string text) =>
        int.TryParse(text, NumberStyles.Integer, CultureInfo.InvariantCulture, out int number) ? number : null;

    /// <summary>Asks for a line to send to every player.</summary>
    public void promptWorldChat() => prompt(mResources.world_channel_5_luong, mResources.CHAT, text =>
    {
        if (text != "") Service.gI().chatGlobal(text);
    });

    public void onChatFromMe(string text, string to)
    {
        Action<string>? receiver = onAnswer;
        onCancelChat();
        receiver?.Invoke(text);
    }

    public void onCancelChat()
    {
        onAnswer = null;
        chatTField?.close();
        chatTField?.tfChat.setIputType(TField.INPUT_TYPE_ANY);
    }

    public void chatTFUpdateKey()
    {
        ChatTextField entry = textEntry();
        if (PanelKeys.back || mScreen.getCmdPointerLast(entry.right)) entry.right.performAction();
        else if (GameCanvas.keyPressed[KeyIndex.LeftSoft] || mScreen.getCmdPointerLast(entry.left)) entry.left.performAction();
        if (GameCanvas.keyAsciiPress != 0) entry.keyPressed(GameCanvas.keyAsciiPress);
        GameCanvas.keyAsciiPress = 0;
        GameCanvas.clearKeyHold();
        GameCanvas.clearKeyPressed();
    }
}
