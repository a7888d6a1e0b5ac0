namespace Zel.Client.App;

/// <summary>Action ids of the commands whose listener is the canvas.</summary>
public static class CanvasAction
{
    public const int CloseDialog = 8882;
    public const int Quit = 8885;
    public const int NpcMenuChoice = 88817;

    /// <summary>Sends the input dialog's text; the parameter is the id of the server's text box.</summary>
    public const int AnswerTextBox = 88818;

    /// <summary>The parameter is the server's menu id.</summary>
    public const int ServerMenuId = 88819;

    /// <summary>The parameter is a string array: the row's caption, then its sub-entries.</summary>
    public const int NpcMenuRow = 88820;

    /// <summary>The parameter is the index of the parent row.</summary>
    public const int NpcSubMenuChoice = 88821;

    public const int NpcExtraMenuChoice = 88822;

    /// <summary>Sends the input dialog's text as the new name; the parameter is the character's id.</summary>
    public const int Rename = 88829;

    public const int TreeMenuChoice = 888392;
    public const int LogIn = 888393;
    public const int PromptNo = 888396;
    public const int PromptYes = 888397;
}
