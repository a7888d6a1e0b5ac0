namespace Zel.Practice;

/// <summary>The special skills: the one that a player has, and the list of those to be had.</summary>
public sealed class SpecialSkills : Feature
{
    const int Own = 0, List = 1;
    const int FirstIcon = 25_200, Least = 5, Most = 25;

    static readonly string[] Names = ["Sấm rền", "Lửa thiêng", "Lá hồi xuân", "Trăng che chở"];

    protected internal override void Register()
    {
        OnEnterWorld(Step.Belongings, player => Send(player, 0, Least));
        // The client's automatic rolling picks the third choice, and then the first.
        On(Cmd.SpecialSkill, (player, _) => Ask(player, NpcIds.Guide, "Nội tại là sức mạnh ẩn trong con.",
            new Choice("Xem tất cả", SendList), new Choice("Đóng"), new Choice("Mở\nnội tại", OfferRoll)));
    }

    void OfferRoll(Character player) => Ask(player, NpcIds.Guide, "Nội tại hiện có sẽ mất. Con chắc chứ?",
        new Choice("Mở", _ => Send(player, Dice.Next(Names.Length), Dice.Next(Least, Most + 1))), new Choice("Thôi"));

    static void SendList(Character player) => player.Send(new Packet(Cmd.SpecialSkill, List).Byte(1).Text("Nội\ntại").List(
        [.. Names.Index()], (packet, skill) => packet.Short(FirstIcon + skill.Index).Text($"{skill.Item} +{Least}% đến {Most}%")));

    static void Send(Character player, int skill, int percent) => player.Send(
        new Packet(Cmd.SpecialSkill, Own).Short(FirstIcon + skill).Text($"{Names[skill]} +{percent}% [{Least} đến {Most}]"));
}
