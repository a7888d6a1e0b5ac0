/*
 * Builds the requests for attacks, skills, points and a few other actions in play.
 * sendPlayerAttack is the most involved: it picks a command from the kinds of target, lets
 * attackOnMobs or mixedAttack write the monsters, then adds the characters and the cdir byte
 * itself. The other senders write their arguments straight into one message.
 */
namespace Zel.Client.Net;

// Attacks, skills and points.
public sealed partial class Service
{
    /// <summary>
    /// Stands where skill_not_focus writes its status, so a status of 20 would look like the start
    /// of the longer layout.
    /// </summary>
    const int NewSkillKind = 20;

    /// <param name="vMob">The monsters hit.</param>
    /// <param name="vChar">The characters hit.</param>
    /// <param name="type">0 for no attack; with both kinds of target, the <see cref="AttackRequest"/> of the focus.</param>
    public void sendPlayerAttack(IReadOnlyList<Mob> vMob, IReadOnlyList<Char?> vChar, int type)
    {
        if (type == 0) return;
        // The first arm that fits wins, so the value of type matters only when both kinds are hit.
        // Two monsters and one character with type 1 give AttackMobsAndPlayers, the count 2, two
        // id bytes, one int and cdir. Both kinds with type 3 send nothing.
        Message? message = (vMob.Count, vChar.Count, type) switch
        {
            (0, 0, _) => null,
            (_, 0, _) => attackOnMobs(vMob),
            (0, _, _) => request(Cmd.AttackPlayers),
            (_, _, 1) => mixedAttack(Cmd.AttackMobsAndPlayers, vMob),
            (_, _, 2) => mixedAttack(Cmd.AttackPlayersAndMobs, vMob),
            _ => null,
        };
        if (message == null) return;
        // A null entry goes out as -1, so the other ids keep their positions.
        for (int i = 0; i < vChar.Count; i++) message.withInt(vChar[i]?.charID ?? -1);
        send(message.withByte(Char.myCharz().cdir));
    }

    static Message attackOnMobs(IReadOnlyList<Mob> mobs)
    {
        // No count is written; a byte of -1 marks that the id after it is an int.
        Message message = request(Cmd.AttackMobs);
        for (int i = 0; i < mobs.Count; i++)
        {
            // A summoned monster goes by its owner's id, which needs all four bytes.
            if (mobs[i].isMobMe) message.withByte(-1).withInt(mobs[i].mobId);
            else message.withByte(mobs[i].mobId);
        }
        return message;
    }

    static Message mixedAttack(int command, IReadOnlyList<Mob> mobs)
    {
        // The count shows where the one-byte monster ids end and the character ids begin.
        Message message = request(command).withByte(mobs.Count);
        for (int i = 0; i < mobs.Count; i++) message.withByte(mobs[i].mobId);
        return message;
    }

    public void selectSkill(int skillTemplateId) => send(request(Cmd.SelectSkill).withShort(skillTemplateId));

    public void skill_not_focus(int status) => send(request(Cmd.SkillNotFocus).withByte(status));

    public void new_skill_not_focus(int idTemplateSkill, int dir, int x, int y) =>
        send(request(Cmd.SkillNotFocus).withByte(NewSkillKind).withByte(idTemplateSkill)
            .withShort(Char.myCharz().cx).withShort(Char.myCharz().cy).withByte(dir).withShort(x).withShort(y));

    public void speacialSkill(int index) => send(request(Cmd.SpecialSkill).withByte(index));

    /// <param name="skill">The skill template id in each on-screen slot.</param>
    public void changeOnKeyScr(IReadOnlyList<int> skill)
    {
        Message message = request(Cmd.SkillShortcuts);
        // The slots set the length: extra entries in skill are ignored, and a list that is too
        // short throws.
        for (int i = 0; i < GameScr.onScreenSkill.Length; i++) message.withByte(skill[i]);
        send(message);
    }

    public void upPotential(bool forPet, int typePotential, int num) =>
        send(messageSubCommand(forPet ? SubCmd.UpPetPotential : SubCmd.UpPotential).withByte(typePotential).withShort(num));

    public void funsion(int type) => send(request(Cmd.Fusion).withByte(type));

    public void requestPean() => send(request(Cmd.RequestPean));

    public void mobCapcha(char ch)
    {
        Message message = request(Cmd.Captcha);
        // Message has no chained writer for a char, so this goes to the writer directly.
        message.writer().writeChar(ch);
        send(message);
    }
}
