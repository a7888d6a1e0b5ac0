/*
 * Sends a typed line to whatever should take it: the test and bag routines, ModFunc's commands, a
 * private message, the answer to a speed or raise prompt, or public chat. The bar's title,
 * strChat, is the only sign that a prompt is open, and restoreChatBar puts the ordinary title
 * back. The slow jobs are iterators that CoroutineRunner runs, and they wait by yielding time
 * spans.
 */
using Zel.Platform;

namespace Zel.Client.World;

// What becomes of a line typed into the world's chat bar.
public partial class GameScr : IChatable
{
    Routine? bagEmptying;

    public void onChatFromMe(string text, string to)
    {
        if (text == "testChat") CoroutineRunner.Instance.RunCoroutine(test());
        // While a run is going on, another "vd" starts no second one. The word itself still goes
        // on to ModFunc.Chat below.
        if (text == "vd" && bagEmptying is not { IsRunning: true })
        {
            bagEmptying = CoroutineRunner.Instance.RunCoroutine(RemoveAllItem());
        }

        ChatTextField chat = ChatTextField.gI();
        chat.isShow = false;
        // Read before restoreChatBar overwrites it, because the choice of receiver below depends
        // on the old title.
        string title = chat.strChat;
        if (title is ModFunc.strSpeedPrompt or ModFunc.strRaisePrompt) restoreChatBar(chat);
        if (text == "" || ModFunc.Chat(text)) return;

        if (to == mResources.chat_player) whisper(text);
        else if (title == ModFunc.strSpeedPrompt) ModFunc.ChangeGameSpeed(text);
        else if (title == ModFunc.strRaisePrompt) ModFunc.SetIncreasePoint(text);
        else Service.gI().chat(text);
    }

    /// <summary>A cancelled prompt must not take the next chat line for its answer.</summary>
    public void onCancelChat()
    {
        if (ChatTextField.gI().strChat is ModFunc.strSpeedPrompt or ModFunc.strRaisePrompt) restoreChatBar(ChatTextField.gI());
    }

    static void whisper(string text)
    {
        // A message to oneself is dropped without notice.
        if (info2.playerID != me.charID) Service.gI().chatPlayer(text, info2.playerID);
    }

    static void restoreChatBar(ChatTextField chat)
    {
        chat.strChat = "Chat";
        chat.tfChat.name = "chat";
        chat.tfChat.setIputType(TField.INPUT_TYPE_ANY);
    }

    /// <summary>Throws the bag's items away one by one. It stops if another character logs in meanwhile.</summary>
    static IEnumerable<TimeSpan> RemoveAllItem()
    {
        Char owner = me;
        for (int slot = 0; slot < owner.arrItemBag.Length && owner == me; slot++)
        {
            if (owner.arrItemBag[slot] == null) continue;
            Service.gI().useItem(ItemRequest.ThrowAway, ItemRequest.FromBag, slot, ItemRequest.BySlot);
            Service.gI().useItem(ItemRequest.ConfirmThrowAway, ItemRequest.FromBag, slot, ItemRequest.BySlot);
            // Only filled slots reach this pause, so 20 items take about 20 * 300 ms = 6 s.
            yield return TimeSpan.FromMilliseconds(300);
        }
    }

    static IEnumerable<TimeSpan> test()
    {
        Rms.saveRMSString("controlSync", "testChat");
        yield return TimeSpan.FromMilliseconds(500);
        Rms.DeleteStorage("controlSync");
    }
}
