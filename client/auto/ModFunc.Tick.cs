namespace Zel.Client.Auto;

// The per-tick schedule, and the periodic features too small for a file of their own.
public partial class ModFunc
{
    const int PetBeanPeriod = 3000, ChatPeriod = 4000, WorldChatPeriod = 30000, Second = 1000, HalfSecond = 500;
    const int PetBeanPercent = 20, PetInfoPeriod = 3000;

    static Pause petBeanPause, chatPause, worldChatPause, secondPause, wheelPause, wakeUpPause;
    static Pause bossFocusPause, filterPause, bossSearchPause, petInfoPause;

    // The notice ticker does not exist yet when the switch is read.
    static bool announcesWakeUp;

    public static void Update()
    {
        if (announcesWakeUp) Notice.Show("Tự động hồi sinh [Bật]");
        announcesWakeUp = false;

        if (!GameCanvas.isPlaySound) music?.Stop();
        UpdateTouch();
        refreshPetInfo();
        if (isPeanPet && petNeedsBean() && petBeanPause.TryStart(PetBeanPeriod)) GameScr.gI().doUseHP();
        updateCurrPhale();
        if (isAutoChat && chatPause.TryStart(ChatPeriod)) sendAutoChat();
        if (isAutoChatTG && worldChatPause.TryStart(WorldChatPeriod)) sendAutoWorldChat();
        if (!TileMap.isOfflineMap() && secondPause.TryStart(Second))
        {
            UseItemAuto();
            if (Instance.isUpdateZones) Service.gI().openUIZone();
        }
        updateLuckyWheel();
        if (Instance.autoWakeUp && wakeUpPause.TryStart(Second) && isExhausted) Service.gI().wakeUpFromDead();
        PickMob.UpdateGoBack();
        if (focusBoss && bossFocusPause.TryStart(HalfSecond)) focusFirstBoss();
        if (autoAttack) guarded("auto attack", AutoAttack);
        UpdateNotifTichXanh();
        if (isAutoFilterItem && filterPause.TryStart(HalfSecond)) guarded("item filter", DoFilter);
        if (isdoBoss && bossSearchPause.TryStart(Second)) DoBoss();
    }

    // A failing step is dropped for this tick; the rest of the world's update still runs.
    static void guarded(string step, Action run)
    {
        try
        {
            run();
        }
        catch (Exception e)
        {
            Guard.report(step, e);
        }
    }

    static bool isExhausted => me.meDead || ZaraData.IsMyCharDie();

    // The overlay and pet beans both read the pet's numbers.
    static void refreshPetInfo()
    {
        if ((Instance.showInfoMe || isPeanPet) && me.havePet && petInfoPause.TryStart(PetInfoPeriod)) Service.gI().petInfo();
    }

    static bool petNeedsBean()
    {
        var pet = Char.myPetz();
        // Until the server has described the pet, all its numbers are 0.
        if (pet.isDie || pet.cHP < 1) return false;
        return pet.cStamina <= pet.cMaxStamina / 5
            || pet.cHP < pet.cHPFull * PetBeanPercent / 100
            || pet.cMP < pet.cMPFull * PetBeanPercent / 100;
    }

    static void sendAutoChat()
    {
        if (textAutoChat == "") Notice.Show("Chưa cài nội dung tự động chat");
        else Service.gI().chat(textAutoChat);
    }

    static void sendAutoWorldChat()
    {
        if (textAutoChatTG == "") Notice.Show("Chưa cài nội dung tự động chat thế giới");
        else Service.gI().chatGlobal(textAutoChatTG);
    }
}
