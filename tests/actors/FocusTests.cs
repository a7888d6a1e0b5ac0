using static Zel.Tests.Yard;

namespace Zel.Tests;

public sealed class FocusTests
{
    static Npc Villager(int x)
    {
        var npc = new Npc(1, Char.A_STAND, x, Ground, 1, -1);
        GameScr.vNpc.addElement(npc);
        return npc;
    }

    static void Search()
    {
        GameCanvas.gameTick |= 1;
        Me.searchFocus();
    }

    [Fact]
    public void TheNearestKindWinsAndAMonsterWinsATie() => Game.Play(game =>
    {
        Enter(game);
        Npc npc = Villager(Start - 30);
        Mob mob = Monster(Start + 30);
        Search();
        Assert.Equal((mob, null), (Me.mobFocus, Me.npcFocus));

        Me.cx--;
        Search();
        Assert.Equal((null, npc), (Me.mobFocus, Me.npcFocus));
    });

    [Fact]
    public void AHandPickedTargetHoldsUntilItLeavesTheScreen() => Game.Play(game =>
    {
        Enter(game);
        Npc near = Villager(Start + 10), picked = Villager(Start + 150);
        Me.FocusManualTo(picked);
        Search();
        Assert.Same(picked, Me.npcFocus);

        picked.cx = Start + 900;
        Search();
        Assert.Same(near, Me.npcFocus);
    });

    [Fact]
    public void TheKeyStepsThroughPlayersItemsMonstersAndNpcs() => Game.Play(game =>
    {
        Enter(game);
        Char other = Meet(game, Start + 150);
        var item = new ItemMap(-1, 1, 13, Start + 120, Ground, 0);
        GameScr.vItemMap.addElement(item);
        Monster(Start + 900);
        IMapObject[] expected = [other, item, Monster(Start + 100), Villager(Start - 100), other];

        foreach (IMapObject next in expected)
        {
            Me.findNextFocusByKey();
            Assert.Same(next,
                Assert.Single(new IMapObject?[] { Me.charFocus, Me.itemFocus, Me.mobFocus, Me.npcFocus }, focus => focus != null));
        }
    });

    [Fact]
    public void FightModesAndFlagsDecideWhoMayBeAttacked() => Game.Play(game =>
    {
        Enter(game);
        Char other = Meet(game, Start + 30);
        (int myMode, int mode, int myFlag, int flag, bool may)[] cases =
        [
            (0, 0, 0, 0, false), (3, 3, 0, 0, true), (3, 0, 0, 0, false), (0, 5, 0, 0, true), (2, 2, 0, 0, false),
            (0, 0, 1, 2, true), (0, 0, 1, 1, false), (0, 0, 8, 8, true), (0, 0, 8, 0, false),
        ];
        foreach (var each in cases)
        {
            (Me.cTypePk, other.cTypePk, Me.cFlag, other.cFlag, _) = each;
            Assert.True(each.may == Me.isMeCanAttackOtherPlayer(other), each.ToString());
        }

        Me.killCharId = Other;
        Assert.True(Me.isMeCanAttackOtherPlayer(other));
        TileMap.mapID = 1;
        Assert.False(Me.isMeCanAttackOtherPlayer(other));
    });
}
