/*
 * Names the numbers that say what a message means, for code that builds requests and code that
 * handles received messages. Message casts the number to a signed byte and Frames puts it first in
 * the frame, so a value must lie from -128 to 127. Frames.read also looks it up among the
 * connection's long commands to choose between two and three length bytes. Both ends must agree on
 * the numbers, so changing one here alone makes messages be misread. Four values appear twice:
 * -23, 6, 18 and 50.
 */
namespace Zel.Client.Net;

/// <summary>The protocol's command numbers. A number that means one thing sent and another received has two names.</summary>
public static class Cmd
{
    // Connection and channels
    public const int Handshake = -27;
    /// <summary>
    /// Numbers from NotLoginCmd, NotMapCmd and SubCmd go to message builders of their own in
    /// Service, not to request, so they must not be mixed with the numbers here.
    /// </summary>
    public const int NotLogin = -29;
    public const int NotMap = -28;
    public const int SubCommand = -30;
    /// <summary>
    /// Service sends this and CheckMap with nothing added, so the command itself is the whole
    /// request.
    /// </summary>
    public const int CheckController = -120;
    public const int CheckMap = -121;

    // Login and account
    public const int CharacterList = 0;
    public const int RegisterResult = 1;
    public const int CreateCharacter = 2;
    public const int LoginNotice = -26;
    public const int BackToServerList = -88;
    /// <summary>
    /// The description that setClientType sends is built with NotLoginCmd.ClientType, not with this
    /// number.
    /// </summary>
    public const int ClientType = -92;
    public const int GuestLogin = -101;
    public const int LoginAgain = -102;
    /// <summary>
    /// Sent in two forms, with nothing added or with a player id as an int, so only the payload
    /// length tells them apart.
    /// </summary>
    public const int FinishUpdate = -38;
    /// <summary>
    /// Two senders in Service, androidPack and androidPack2, build the same payload and differ only
    /// in the route it takes.
    /// </summary>
    public const int AndroidPack = 126;
    /// <summary>
    /// Carries nine strings with no count, so their order is the whole layout.
    /// </summary>
    public const int RegisterForm = 42;
    public const int SwitchServer = 48;
    public const int DeleteAccount = 69;
    public const int InAppPurchase = 114;
    public const int Advert = 121;
    public const int LoginWait = 122;
    public const int Open3Hour = -89;
    /// <summary>
    /// The action byte comes first because it decides whether an id and a data block follow.
    /// </summary>
    public const int ServerData = -110;
    public const int ClientInput = -125;
    public const int LockInventory = -104;

    // Tables, pictures and downloads
    public const int UpdateData = -87;
    public const int Resource = -74;
    public const int ImageSource = -111;
    public const int Icon = -67;
    public const int IconVersions = -77;
    public const int EffectData = -66;
    public const int BgItemImage = -32;
    public const int BgItemTemplates = -31;
    public const int BgItemVersions = -93;
    public const int TileKinds = -82;
    public const int MobTemplate = 11;
    public const int ImageByName = 66;
    public const int Option = 24;

    // Maps and zones
    public const int MapInfo = -24;
    public const int ChangeMap = -23;
    /// <summary>
    /// Shares -23 with ChangeMap. A handler for received commands must use the name for the
    /// received meaning; a switch with both names as case labels does not compile.
    /// </summary>
    public const int NpcAuras = -23;
    public const int MapClear = -22;
    public const int MapOffline = -33;
    public const int FinishLoadMap = -39;
    public const int ChangeZone = 21;
    public const int ZoneList = 29;
    public const int MapTransport = -91;
    public const int Transport = -105;
    public const int CheckMove = -78;
    /// <summary>
    /// Shares 18 with PlayerPositions, so the direction of the message decides which is meant.
    /// </summary>
    public const int GotoPlayer = 18;
    public const int FreeEffect = 113;

    // The player's character
    public const int MyStats = -42;
    public const int LevelCaptions = -41;
    public const int SkillCoolDowns = -94;
    public const int Activity = -97;
    public const int MaxStamina = -69;
    public const int Stamina = -68;
    /// <summary>
    /// Shares 6 with BuyItem, again told apart by direction.
    /// </summary>
    public const int Money = 6;
    public const int YenToXu = -1;
    public const int YenGain = -2;
    public const int XuGain = 95;
    public const int PowerGain = -3;
    public const int KillCount = 19;
    public const int MeDied = -17;
    public const int MeRevived = -16;
    public const int ReturnTown = -15;
    public const int Revived = 84;
    public const int Teleport = -65;
    public const int ResetPoint = 46;
    public const int ResetButtons = 47;
    public const int SpecialSkill = 112;
    public const int PetBaseStats = -109;
    public const int PetInfo = -107;
    public const int PetStatus = -108;
    public const int SecondPet = 3;
    public const int PetFollow = 31;
    public const int Fusion = 125;
    /// <summary>
    /// Carries one byte for each on-screen slot without a count, so both ends must agree on the
    /// number of slots.
    /// </summary>
    public const int SkillShortcuts = -113;
    public const int PowerInfo = -115;
    public const int AutoPlay = -116;
    public const int Rank = -119;
    public const int RequestPean = -114;

    // Other characters
    public const int PlayerAdded = -5;
    public const int PlayerRemoved = -6;
    public const int PlayerMove = -7;
    public const int PlayerDied = -8;
    public const int PlayerPositions = 18;
    public const int Chat = 44;
    public const int PlayerInjured = 56;
    public const int Disguise = -90;
    public const int PlayerBag = -64;
    public const int PlayerClan = -61;
    public const int MoveFast = 58;
    public const int MarkedForKill = 62;
    public const int KillTarget = 63;
    public const int KillTargetCleared = 64;
    public const int SetPosition = 123;
    public const int ManaPercent = -123;
    /// <summary>
    /// The lowest value a signed byte holds; -129 would wrap round to 127, which is Radar.
    /// </summary>
    public const int CharEffect = -128;
    public const int StatusEffect = -124;
    public const int Flag = -103;

    // Attacks and skills
    public const int AttackMobs = 54;
    /// <summary>
    /// Carries an int for each character and then the cdir byte. No count is needed, as the ids
    /// fill the rest of the payload.
    /// </summary>
    public const int AttackPlayers = -60;
    /// <summary>
    /// Has the same layout as AttackPlayersAndMobs: a monster count, monster ids, character ids and
    /// the cdir byte. The choice between the two numbers is what tells whether a monster or a
    /// character has the focus.
    /// </summary>
    public const int AttackMobsAndPlayers = -4;
    public const int AttackPlayersAndMobs = 67;
    public const int SelectSkill = 34;
    /// <summary>
    /// Has two layouts: a single status byte, or a first byte of 20 followed by the fields that
    /// new_skill_not_focus writes.
    /// </summary>
    public const int SkillNotFocus = -45;

    // Items on the ground
    public const int ItemMapAdded = 68;
    public const int ItemMapRemoved = -21;
    public const int PlayerDroppedItem = -14;
    public const int MeDroppedItem = -18;
    public const int PlayerPickedItem = -19;
    public const int PickItem = -20;

    // Monsters, NPCs and bosses
    public const int MobHit = -9;
    public const int MobAttacksPlayer = -10;
    public const int MobAttacksMe = -11;
    public const int MobDied = -12;
    public const int MobRevived = -13;
    public const int MobBossLevel = -75;
    public const int MobMissed = 45;
    public const int MobVanished = 74;
    public const int MobMaxHp = -84;
    public const int MobDisabled = 81;
    public const int MobDontMove = 82;
    public const int MobFire = 85;
    public const int MobIce = 86;
    public const int MobWind = 87;
    public const int MobBody = -112;
    public const int SummonAttacksMob = 83;
    public const int Summon = -95;
    public const int NpcVisibility = -73;
    public const int NpcStatus = -122;
    public const int NpcChat = 124;
    public const int MagicTree = -34;
    public const int DragonSky = -83;
    public const int GrelmPercent = -117;
    public const int GrelmSkill = 51;
    public const int GrelmHold = 52;
    public const int BigBoss = 101;
    public const int BossAction = 102;

    // Inventory, shop and trade
    public const int Body = -37;
    public const int Bag = -36;
    public const int Box = -35;
    public const int GetItem = -40;
    public const int UseItem = -43;
    public const int Shop = -44;
    public const int BuyItem = 6;
    public const int SaleItem = 7;
    public const int Consignment = -100;
    public const int Trade = -86;
    public const int AcceptTrade = 37;
    /// <summary>
    /// Shares 50 with GameInfo, so the two names cannot be separate cases of one switch.
    /// </summary>
    public const int CancelTrade = 50;
    public const int TradeLocked = 39;
    public const int Combine = -81;
    public const int CrystalCollect = 13;
    public const int ViewedItem = 90;
    public const int ItemRefresh = 100;
    public const int TimedText = 65;
    public const int ItemTime = -106;

    // Clans
    public const int ClanIcons = -46;
    public const int ClanSearch = -47;
    public const int ClanJoin = -49;
    public const int ClanMembers = -50;
    public const int ClanMessage = -51;
    public const int ClanMemberChange = -52;
    public const int ClanInfo = -53;
    public const int ClanDonate = -54;
    public const int ClanLeave = -55;
    public const int ClanRole = -56;
    public const int ClanInvite = -57;
    public const int ClanImage = -62;
    public const int BagImage = -63;

    // Friends, rankings and notices
    public const int Friend = -80;
    public const int AddFriend = 53;
    public const int Enemy = -99;
    public const int Duel = -59;
    public const int Challenge = -118;
    public const int PlayerMenu = -79;
    public const int Top = -96;
    public const int Achievement = -76;
    public const int AcceptPleaseParty = 17;
    public const int PartyAccept = 76;
    public const int PartyCancel = 77;
    public const int ChatGlobal = -71;
    public const int ChatPlayer = -72;
    public const int ChatLine = 92;
    public const int Notice = 94;
    public const int ServerMessage = -25;
    public const int ChatVip = 93;
    public const int VerifiedNotice = 98;

    // Menus, dialogs and tasks
    public const int Menu = 22;
    public const int MenuId = 27;
    public const int ConfirmMenu = 32;
    public const int OpenMenu = 33;
    public const int NpcSpeech = 38;
    public const int SingleMenu = 57;
    public const int TextBox = 88;
    public const int YesNo = -98;
    public const int BigMessage = -70;
    public const int TaskGet = 40;
    public const int TaskNext = 41;
    public const int TaskUpdate = 43;
    public const int TaskOrder = 96;
    public const int TaskOrderCount = 97;
    public const int GameInfo = 50;

    // Side screens
    public const int TeamEvent = 20;
    /// <summary>
    /// The answer goes out one character to a message, as mobCapcha sends it.
    /// </summary>
    public const int Captcha = -85;
    /// <summary>
    /// The highest value a signed byte holds: 128 would be cast to -128 and arrive as CharEffect.
    /// </summary>
    public const int Radar = 127;
    public const int Lottery = -126;
    public const int LuckyBall = -127;
}
