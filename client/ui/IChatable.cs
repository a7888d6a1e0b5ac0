namespace Zel.Client.Ui;

/// <summary>The owner of a chat bar: receives the finished text, or the cancel.</summary>
public interface IChatable
{
    void onChatFromMe(string text, string to);

    void onCancelChat();
}
