/*
 * Checks the effects that EffectManager keeps in four layers: that they draw, end, and undo what
 * they did to their targets, and that a Point used as a shot reaches its goal. The effect tests
 * read the layers through Running and let the game tick until it is empty, so an effect that never
 * ends fails by timeout.
 */
namespace Zel.Tests;

public class SkillEndEffectTests
{
    /// <summary>
    /// Reads the layers anew at each use, in this fixed order, on which the banner test's expected
    /// sequence depends.
    /// </summary>
    static IEnumerable<Effect_End> Running =>
        new[] { EffectManager.hiEffects, EffectManager.midEffects, EffectManager.mid_2Effects,
            EffectManager.lowEffects }.SelectMany(layer => layer);

    [Theory]
    [InlineData(1)]
    [InlineData(-1)]
    public void EveryKindDrawsAndThenEnds(int facing) => Game.Play(game =>
    {
        game.EnterWorld();
        Me.cdir = facing;
        foreach (int kind in new[] { 0, 3, 9, 10, 11, 16, 17, 18, 19, 20, 21, 22, 23, 24, 25, 26 })
        {
            Effect_End effect =
                new(kind, kind == 0 ? -1 : 0, 0, Me.clone(), new Point(Me.cx + 150 * facing, Me.cy), 1, 400, 20, 1);
            EffectManager.addMidEffects(effect);
            game.Tick(12);
            Assert.False(game.Draw(g =>
            {
                if (kind != 0) GameCanvas.resetTransGameScr(g);
                effect.paint(g);
            }).IsBlank(), $"Kind {kind} draws nothing.");
            game.Until(() => !Running.Any());
        }
    });

    [Fact]
    public void AWonTeamEventDropsABannerAndABannerMayEndInOneFirework() => Game.Play(game =>
    {
        game.EnterWorld();
        game.Push(new Packet(Cmd.TeamEvent, 0).Byte(2).Byte(1));
        GameScr.addEffectEnd(2, Effect_End.End_FireWork, 0, 0, 0, 0, 0, -1, null);
        game.Tick(60);
        // The whole list must match, so a second firework would fail here.
        Assert.Equal([1, 2, 3], Running.Select(effect => effect.typeEffect));
        Assert.Equal(GameCanvas.h / 3 + 10, Running.First().y);
    });

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void ASealingReleasesItsTargetsHoweverItEnds(bool isDropped) => Game.Play(game =>
    {
        game.EnterWorld();
        Point[] targets = [new() { type = 1, id = Me.charID }, new() { type = 0, id = 120 }, new() { type = 1, id = -77 }];
        GameScr.addEffectEnd(Effect_End.End_Skill_Tessar, 0, 0, Me.cx, Me.cy, 1, 1, 4000, targets);
        // Waiting for both flags first keeps the last assertion from passing on a sealing that
        // never took hold.
        game.Until(() => Me is { isTessar: true, isHide: true });

        if (isDropped) EffectManager.remove();
        else game.Until(() => !Running.Any());
        Assert.False(Me.isTessar || Me.isHide);
    });

    /// <summary>
    /// The speed is at most 10 along each axis. A goal 5 away gives 5; for (-100, 3) the small part
    /// is raised to 1. That shot needs ten moves, so twelve also show that it stops at its goal.
    /// </summary>
    [Theory]
    [InlineData(5, 0, 5, 0, 12)]
    [InlineData(-100, 3, -10, 1, 1)]
    [InlineData(0, 65, 0, 10, 6)]
    public void AShotIsAimedAndArrivesExactly(int dx, int dy, int vx, int vy, int heading) => Game.Play(_ =>
    {
        Point shot = new(0, 0) { toX = dx, toY = dy };
        shot.create_Arrow(10);
        Assert.Equal((vx, vy, heading), (shot.vx, shot.vy, shot.frame));
        for (int i = 0; i < 12; i++) shot.moveTo_xy(dx, dy);
        Assert.Equal((dx, dy), (shot.x, shot.y));
    });
}
