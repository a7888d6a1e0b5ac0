/*
 * Checks whom the client's player targets and whom it may attack. The stories enter a yard, put
 * characters, monsters, items and NPCs at measured distances from Start, and then read the
 * player's four focus fields. Villager and Search serve the stories about automatic search, while
 * the last two call the key stepping and the attack rule directly.
 */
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

    /// <summary>
    /// Setting the lowest bit makes the tick odd, so repeated searches run on the same parity
    /// whatever the tick was before.
    /// </summary>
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

        // One step to the left turns the tie of 30 and 30 into 29 to the NPC and 31 to the
        // monster.
        Me.cx--;
        Search();
        Assert.Equal((null, npc), (Me.mobFocus, Me.npcFocus));
    });

    /// <summary>
    /// Limits are tried at the last pixel that works and the next one: 80 and 81 for the ordinary
    /// kind, 20 and 21 sideways and 10 and 11 upwards for the narrow one. Template 6 has type 0,
    /// which shows that the number 6 alone does not narrow the box.
    /// </summary>
    [Fact]
    public void AnNpcOfTheNarrowKindIsFoundOnlyFromClose() => Game.Play(game =>
    {
        Enter(game);
        // The narrow box belongs to the template's type, whatever the template's number.
        Npc.arrNpcTemplate =
        [
            .. Enumerable.Range(0, 8).Select(id => new NpcTemplate { npcTemplateId = id, type = id == 7 ? 6 : 0 }),
        ];
        (int template, int dx, int dy, bool found)[] cases =
        [
            (6, 50, 0, true), (6, 80, 0, true), (6, 81, 0, false), (0, 0, 30, true),
            (7, 50, 0, false), (7, 20, 0, true), (7, 21, 0, false), (7, 0, 10, true), (7, 0, 11, false),
        ];
        foreach (var each in cases)
        {
            // Without this reset, the NPC or the focus of the case before could decide this one.
            GameScr.vNpc.removeAllElements();
            Me.npcFocus = null;
            var npc = new Npc(1, Char.A_STAND, Start + each.dx, Ground - each.dy, each.template, -1);
            GameScr.vNpc.addElement(npc);
            Search();
            Assert.True(each.found == (Me.npcFocus == npc), each.ToString());
        }
    });

    [Fact]
    public void AHandPickedTargetHoldsUntilItLeavesTheScreen() => Game.Play(game =>
    {
        Enter(game);
        Npc near = Villager(Start + 10), picked = Villager(Start + 150);
        Me.FocusManualTo(picked);
        Search();
        Assert.Same(picked, Me.npcFocus);

        // At 150 pixels the picked NPC held although another stood at 10. At 900 it is off the
        // screen, and the search falls back to the near one.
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
        // The monster and the villager are created while this array is built, so they exist before
        // the first key step. The repeated player at the end proves that the round starts again,
        // and the monster at 900 is left out because it must be skipped.
        IMapObject[] expected = [other, item, Monster(Start + 100), Villager(Start - 100), other];

        foreach (IMapObject next in expected)
        {
            Me.findNextFocusByKey();
            // Single also fails when an earlier focus is left set beside the new one.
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

        // The last case left a pair that may not fight, so the permission that follows comes from
        // killCharId alone. Changing the map id then takes it away again.
        Me.killCharId = Other;
        Assert.True(Me.isMeCanAttackOtherPlayer(other));
        TileMap.mapID = 1;
        Assert.False(Me.isMeCanAttackOtherPlayer(other));
    });
}
