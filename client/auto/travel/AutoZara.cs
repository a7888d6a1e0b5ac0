namespace Zel.Client.Auto;

/// <summary>The switches of map travel, and the hooks through which the client drives it.</summary>
public static class AutoZara
{
    public static bool IsZaraRunning;

    /// <summary>The map-choice page shows the travel menu's list, not the server's.</summary>
    public static bool IsMapTransAsZara;

    /// <summary>Off while the list of a capsule used for planning is awaited: that one is not shown.</summary>
    public static bool IsShowPanelMapTrans = true;

    public static bool IsUseCapsuleNormal = true, IsUseCapsuleVip = true;

    /// <summary>The map where a capsule was last used, to which its "return" row leads.</summary>
    public static int IdMapCapsuleReturn = -1;

    public static void Update()
    {
        if (ZaraData.GI().IsLoading) ZaraData.GI().Update();
        if (IsZaraRunning) ZaraController.Update();
    }

    /// <summary>Ends travel on the notices by which the server refuses it.</summary>
    public static void Info(string text)
    {
        if (text == "Bạn chưa thể đến khu vực này" || IsZaraRunning && (says("chức năng bảo vệ") || says("đã hủy zara")))
        {
            ZaraController.FinishZara();
        }

        bool says(string words) => text.Contains(words, StringComparison.OrdinalIgnoreCase);
    }

    /// <summary>The server's map-choice list has been stored in the panel.</summary>
    public static void ShowPanelMapTrans()
    {
        IsMapTransAsZara = false;
        if (IsShowPanelMapTrans) showMapChoice();
        IsShowPanelMapTrans = true;
    }

    internal static void showMapChoice()
    {
        GameCanvas.panel.setTypeMapTrans();
        GameCanvas.panel.show();
    }

    public static void SelectMapTrans(int index)
    {
        if (!IsMapTransAsZara)
        {
            ZaraController.NextMapCapsule(index);
            return;
        }
        InfoDlg.hide();
        string row = GameCanvas.panel.mapNames.at(index) ?? "";
        if (ZaraData.GetIdMapFromPanelZara(row) is { } idMap) ZaraController.StartRunToMapId(idMap);
    }

    /// <summary>Gets the player off the loading screen after a map's information could not be read.</summary>
    public static void FixBlackScreen()
    {
        Controller.gI().loadCurrMap(0);
        Service.gI().finishLoadMap();
        Char.isLoadingMap = false;
    }
}
