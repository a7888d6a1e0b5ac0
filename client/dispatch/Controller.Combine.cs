/*
 * Shows the combining panel and plays its scenes as the server reports results. In onCombine the
 * first byte picks a case; playCombine sets outcome and icon before it starts the effect, and
 * placeCombineScene then reads what is left of the message as the scene's position. So each case
 * must consume exactly its own fields.
 */
namespace Zel.Client.Dispatch;

// Upgrading and merging items at an NPC.
public sealed partial class Controller
{
    const int CombineOpened = 0, CombineChosen = 1, Upgraded = 2, UpgradeFailed = 3, PairMerged = 4, SevenMerged = 5;
    const int ItemOpened = 6, AllMerged = 7, AllFailed = 8;

    static void onCombine(myReader reader)
    {
        Panel panel = GameCanvas.panel;
        switch (reader.readByte())
        {
            case CombineOpened: openCombine(reader.readUTF(), reader.readUTF()); break;
            case CombineChosen: panel.chooseForCombine(reader.readSignedBytes(reader.readByte())); break;
            case Upgraded: playCombine(Panel.SceneUpgrade, Panel.CombineSucceeded); break;
            case UpgradeFailed: playCombine(Panel.SceneUpgrade, Panel.CombineFailed); break;
            case PairMerged: playCombine(Panel.ScenePair, Panel.CombineSucceeded, reader.readShort()); break;
            case SevenMerged: playCombine(Panel.SceneSeven, Panel.CombineSucceeded, reader.readShort()); break;
            case AllMerged: playCombine(Panel.SceneAll, Panel.CombineSucceeded, reader.readShort()); break;
            // The icon is set to -1 here, while UpgradeFailed leaves the one already in iconID3.
            case AllFailed: playCombine(Panel.SceneAll, Panel.CombineFailed, resultIcon: -1); break;
            case ItemOpened:
                // Two icons arrive: the first goes to iconID1, the second to iconID3 through
                // playCombine.
                int opened = reader.readShort();
                playCombine(Panel.SceneOpening, Panel.CombineSucceeded, reader.readShort());
                panel.iconID1 = opened;
                break;
        }
        placeCombineScene(reader, panel);
    }

    static void openCombine(string info, string topInfo)
    {
        Panel panel = GameCanvas.panel;
        panel.setTypeCombine();
        panel.combineInfo = mFont.tahoma_7b_blue.splitFontArray(info, Panel.WIDTH_PANEL);
        panel.combineTopInfo = mFont.tahoma_7.splitFontArray(topInfo, Panel.WIDTH_PANEL);
        panel.show();
    }

    /// <summary>Starts a scene; the icon it ends on is given, or stays what it was.</summary>
    static void playCombine(int scene, int outcome, int? resultIcon = null)
    {
        GameCanvas.panel.combineSuccess = outcome;
        if (resultIcon is { } icon) GameCanvas.panel.iconID3 = icon;
        GameCanvas.panel.setCombineEff(scene);
    }

    /// <summary>
    /// The NPC id and the two coordinates are optional. An NPC found in the map overrides the
    /// coordinates; with neither, xS and yS stay as they were. GameScr.cmx and cmy are subtracted
    /// from map positions: 500 with a cmx of 320 gives 180.
    /// </summary>
    static void placeCombineScene(myReader reader, Panel panel)
    {
        int npcId = optionalShort(reader, NpcTemplateIds.Smith);
        if (reader.available() >= 4) (panel.xS, panel.yS) = (reader.readShort() - GameScr.cmx, reader.readShort() - GameScr.cmy);
        if (GameScr.findNPCInMap(npcId) is { } npc)
        {
            (panel.xS, panel.yS, panel.idNPC) = (npc.cx - GameScr.cmx, npc.cy - GameScr.cmy, npcId);
        }
    }
}
