namespace Zel.Client.Panels;

// The ways in which the panel closes, and what each leaves behind.
public partial class Panel
{
    /// <summary>Goes back to the page that this one was opened from, or slides out when there is none.</summary>
    public void hide()
    {
        if (isSecondPanel)
        {
            GameCanvas.panel.hide();
            return;
        }
        if (!beginClosing()) return;
        if (isOpen && type == TYPE_TOP) Service.gI().sendThachDau(-1);
        if (isShow && parentPage() is var (parent, slidesIn)) openPage(parent, slidesIn);
        else isClose = true;
        finishClosing();
    }

    public void hideNow()
    {
        if (isSecondPanel)
        {
            GameCanvas.panel.hideNow();
            return;
        }
        if (!beginClosing()) return;
        isClose = true;
        isShow = false;
        cleanCombine();
        forgetPlayerMenu();
        finishClosing();
    }

    /// <summary>Vanishes with all that it had begun, and tells the server nothing: the map or the connection is gone.</summary>
    public void dismiss()
    {
        if (isOpen && isTypeShop()) me.resetPartTemp();
        isShow = false;
        tabIcon?.isShow = false;
        onCancelChat();
        cleanCombine();
        forgetPlayerMenu();
        dropSecondPanel();
    }

    /// <summary>Slides out so that the chosen row takes effect, however recently the panel opened.</summary>
    void hideForChoice()
    {
        timeShow = 0;
        hide();
    }

    bool beginClosing()
    {
        if (timeShow > 0)
        {
            // Left standing, the release would close the panel as soon as it may.
            GameCanvas.isPointerJustRelease = isClose = false;
            return false;
        }
        if (isOpen) onItemPageClosing();
        releasePlanetMap();
        return true;
    }

    /// <summary>The page that closing this one goes back to, and whether that page slides in anew.</summary>
    (int Type, bool SlidesIn)? parentPage() => type switch
    {
        TYPE_ZONE or TYPE_MAPTRANS when !isChangeZone => (TYPE_MAIN, false),
        TYPE_GAMEINFO => (TYPE_MAIN, false),
        TYPE_MAP or TYPE_FLAG or TYPE_OPTION or TYPE_ACCOUNT or TYPE_MOD_FUNC or TYPE_PLAYER_INFO
            or TYPE_PET_MAIN or TYPE_PET2_MAIN => (TYPE_MAIN, true),
        TYPE_MESS or TYPE_FRIEND or TYPE_ENEMY => (TYPE_ACCOUNT, true),
        TYPE_GAMEINFOSUB => (TYPE_GAMEINFO, true),
        _ => null,
    };

    void finishClosing()
    {
        Hint.clickNpc();
        dropSecondPanel();
        GameCanvas.clearAllPointerEvent();
        GameCanvas.clearKeyPressed();
        jumpTo(cmy);
        if (me.meDead && (me.cHP <= 0 || me.statusMe is Char.A_DEAD or Char.A_DEADFLY)) offerRevival();
    }

    static void offerRevival()
    {
        GameScr.gI().center = new Command(mResources.DIES[0], WorldAction.DeathMenu);
        me.cHP = 0;
    }
}
