namespace Zel.Client.Ui;

/// <summary>The client's standard texts. They are Vietnamese in every language; fragments carry their own blanks.</summary>
public static partial class mResources
{
    public const int VIETNAM = 0, ENGLISH = 1, INDONESIA = 2;

    /// <summary>The platform kind whose races and hair styles have other names.</summary>
    const int RENAMED_CLIENT_TYPE = 7;

    /// <summary>The chosen server's language. Some screens behave differently by it.</summary>
    public static int language { get; private set; }

    public static string quayso => ModFunc.strModFunc;

    public static string goToWebForPassword =>
        $"Để lấy lại mật khẩu, xin liên hệ Kovra trong nhóm chat hỗ trợ ({ServerListScreen.linkweb})";

    /// <summary>Race names by race.</summary>
    public static string[] MENUGENDER => mSystem.clientType == RENAMED_CLIENT_TYPE ? otherRaceNames : raceNames;

    /// <summary>Hair style names by race, then style.</summary>
    public static string[][] hairStyleName => mSystem.clientType == RENAMED_CLIENT_TYPE ? otherHairNames : hairNames;

    public static void loadLanguague(int newLanguage)
    {
        language = newLanguage;
        GameCanvas.isLoadRes = true;
    }
}
