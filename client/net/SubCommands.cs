/*
 * Numbers the messages that share one command and are told apart by their first payload byte.
 * Service writes that byte through messageNotLogin, messageNotMap and messageSubCommand, so a
 * number has a meaning only under its own command: 2 is CreateCharacter under NotMap but MeSkills
 * under SubCommand. The values are part of the wire format and cannot be renumbered on the client
 * alone.
 */
namespace Zel.Client.Net;

/// <summary>The first payload byte of a <see cref="Cmd.NotLogin"/> message.</summary>
public static class NotLoginCmd
{
    public const int Login = 0;
    public const int Register = 1;
    public const int ClientType = 2;
    /// <summary>
    /// Has the same value as ClientType, so the byte alone does not tell them apart, and a switch
    /// with both as cases does not compile.
    /// </summary>
    public const int ServerList = 2;
}

/// <summary>The first payload byte of a <see cref="Cmd.NotMap"/> message.</summary>
public static class NotMapCmd
{
    public const int CreateCharacter = 2;
    public const int LoginOk = 4;
    public const int UpdateMap = 6;
    public const int UpdateSkill = 7;
    public const int UpdateItem = 8;
    /// <summary>
    /// Sent by requestMaptemplate, with the template's id as the next byte.
    /// </summary>
    public const int MapTemplate = 10;
    public const int ClientOk = 13;
    public const int TopUpCard = 16;
    public const int ClearTask = 17;
    public const int ChangeName = 18;
    public const int PkLevel = 20;
    public const int Notice = 35;
    public const int ActiveType = 36;
    public const int ActivateProtection = 37;
    public const int UnlockProtection = 39;
    public const int ClearProtection = 41;
}

/// <summary>The first payload byte of a <see cref="Cmd.SubCommand"/> message.</summary>
public static class SubCmd
{
    public const int MeLoadAll = 0;
    public const int MeClass = 1;
    public const int MeSkills = 2;
    public const int MeMoneyAndHealth = 4;
    public const int MeHp = 5;
    public const int MeMp = 6;
    public const int PlayerLoadAll = 7;
    public const int PlayerSpeed = 8;
    public const int PlayerHpFull = 9;
    public const int PlayerWeapon = 10;
    public const int PlayerBody = 11;
    public const int PlayerLeg = 12;
    public const int PlayerBuffs = 13;
    public const int PlayerHp = 14;
    public const int PlayerRevived = 15;
    public const int UpPotential = 16;
    public const int UpPetPotential = 18;
    public const int BoxSort = 19;
    public const int BoxCoinOut = 21;
    public const int SkillLearned = 23;
    public const int FightMode = 35;
    public const int SkillShortcuts = 61;
    public const int SkillUpdate = 62;
    public const int PlayerMenu = 63;
    /// <summary>
    /// Followed by the player's id as an int and the choice as a short; PlayerMenu carries the id
    /// alone.
    /// </summary>
    public const int PlayerMenuAction = 64;
}
