/*
 * Works out a player's crop from the time since the last harvest, so no timer runs and only that
 * time is stored. Looking sends the whole tree, while both harvest requests and the menu's first
 * entry lead to Harvest. Five beans ripen 30 seconds apart, so the crop is full after 150 seconds.
 */
namespace Zel.Practice;

public sealed partial class Character
{
    /// <summary>When its tree was last bare; the beans have been ripening one by one since.</summary>
    public DateTimeOffset TreePickedAt { get; set; } = DateTimeOffset.MinValue;
}

/// <summary>Each player's bean tree.</summary>
public sealed class BeanTrees : Feature
{
    const int State = 0, Menu = 1, Harvested = 2;
    const int Pick = 1, Look = 2;
    const int TreeIcon = 24060;
    const int PotDepth = 5;
    const int RipenSeconds = 30;

    static readonly (int X, int Y)[] Beans = [(12, 30), (22, 18), (31, 33), (40, 19), (48, 30)];

    protected internal override void Register()
    {
        On(Cmd.MagicTree, Look, (player, _) => SendState(player));
        On(Cmd.MagicTree, Pick, (player, _) => Harvest(player));
        On(Cmd.RequestPean, (player, _) => Harvest(player));
        OnTalkTo(NpcIds.Tree, player => player.Send(new Packet(Cmd.MagicTree, Menu).Text("Thu hoạch").Text("Đóng")));
        On(Cmd.Menu, NpcIds.Tree, (player, request) =>
        {
            if (request.Byte() == 0) Harvest(player);
        });
    }

    (int Ripe, int SecondsToNext) Crop(Character player)
    {
        double seconds = (Now - player.TreePickedAt).TotalSeconds;
        // Tested before the casts below, because a tree that was never picked counts from
        // MinValue, and that many seconds do not fit an int.
        if (seconds >= Beans.Length * RipenSeconds) return (Beans.Length, 0);
        // After 100 seconds 3 beans are ripe and the next needs 20 more.
        return ((int)seconds / RipenSeconds, RipenSeconds - (int)seconds % RipenSeconds);
    }

    void SendState(Character player)
    {
        if (Get<Npcs>().PlaceOf(player.Zone.MapId, NpcIds.Tree) is not var (x, y)) return;
        (int ripe, int seconds) = Crop(player);
        player.Send(new Packet(Cmd.MagicTree, State).Short(TreeIcon).Text("Đậu thần cấp 1").Short(x).Short(y + PotDepth).Byte(1)
            .Short(ripe).Short(Beans.Length).Text("").Int(seconds).List(Beans, (p, bean) => p.Byte(bean.X).Byte(bean.Y)).Bool(false));
    }

    void Harvest(Character player)
    {
        int ripe = Crop(player).Ripe;
        // The time moves only if the inventory takes the beans, so a refused crop stays on the
        // tree. A harvest also restarts the bean that was still ripening.
        if (ripe > 0 && Get<Inventory>().Give(player, new ItemStack(ItemIds.Bean, ripe))) player.TreePickedAt = Now;

        (int left, int seconds) = Crop(player);
        player.Send(new Packet(Cmd.MagicTree, Harvested).Short(left).Int(seconds));
    }
}
