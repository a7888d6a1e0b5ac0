/*
 * Checks what raising stats and learning skills cost, and how the skill tab words it. Prices are
 * first computed directly from PotentialStat; the other tests set the player's points or stats,
 * tap a row and read the dialog, menu or detail that follows. Rows 0 to 4 are the stats, row 5 the
 * special skill, and the skills start at row 6.
 */
namespace Zel.Tests;

public class PotentialTests
{
    /// <summary>
    /// Each step is priced at the value already reached. Row 0 asks 1000 plus the value and gains
    /// 20 a step, so ten steps from 100 cost 10 × 1100 + 20 × 45 = 11900. Row 4 costs the same for
    /// any of the three step counts.
    /// </summary>
    [Theory]
    [InlineData(0, 100, 1_100, 11_900, 209_000)]
    [InlineData(2, 40, 4_000, 44_500, 895_000)]
    [InlineData(3, 5, 1_000_000, 14_500_000, 595_000_000)]
    [InlineData(4, 99, 170_000_000_000, 170_000_000_000, 170_000_000_000)]
    public void StepsGetDearer(int row, long value, long one, long ten, long hundred) => Game.Play(_ =>
        Assert.Equal([one, ten, hundred], new[] { 1, 10, 100 }.Select(steps => PotentialStat.All[row].Cost(value, steps))));

    [Fact]
    public void WhatARowOffersDependsOnThePoints() => Game.Play(game =>
    {
        game.EnterWorld();
        game.OpenPanel(Panel.TabSkill);
        // One step from 1000 HP costs 2000, so these are the last amount that is too small and the
        // first that suffices.
        foreach (var (points, dialog) in new[] { (1_999, "Bạn chỉ có 1999 điểm"), (2_000, "Bạn có muốn dùng 2000 tiềm năng") })
        {
            Me.cTiemNang = points;
            game.TapRow(0);
            Assert.True(game.Shows(dialog));
            GameCanvas.endDlg();
        }

        // Exactly ten steps: 10 × 2000 + 20 × 45. With more than one step within reach, a menu
        // opens instead of the question.
        Me.cTiemNang = 20_900;
        game.TapRow(0);
        Assert.Equal(3, game.MenuCaptions().Length);
        game.Press(KeyboardKey.F2);

        // Exactly a hundred steps from 1000 KI, set on both the client's character and the game's
        // player record.
        Me.cTiemNang = game.Player.Potential = 299_000;
        game.TapRow(1);
        game.PickFromMenu("Tăng 2000KI");
        // 01 is the row and 00 64 the hundred steps, which at 20 each bring KI from 1000 to 3000.
        Assert.Equal("10 01 00 64", game.SentOf(Cmd.SubCommand, SubCmd.UpPotential).Single().Hex);
        Assert.True(game.Shows("KI gốc: 3.000"));
    });

    [Theory]
    [InlineData(0, "Tăng 20HP -2000")]
    [InlineData(1, "Tăng 20KI -2000")]
    [InlineData(2, "Tăng 1Sức đánh -4000")]
    [InlineData(3, "Tăng 1 Giáp 1Tr")]
    public void TheRaiseMenuNamesTheGainAndItsPrice(int row, string firstEntry) => Game.Play(game =>
    {
        game.EnterWorld();
        game.OpenPanel(Panel.TabSkill);
        Me.cTiemNang = 1_000_000_000;
        game.TapRow(row);
        Assert.Equal(firstEntry, game.MenuCaptions()[0]);
    });

    [Fact]
    public void PricesOfPotentialAreWrittenOutInTheRowsTheQuestionAndTheDetail() => Game.Play(game =>
    {
        game.EnterWorld();
        game.OpenPanel(Panel.TabSkill);
        Me.cTiemNang = 1_000_000_000;
        // At 13 the fifth row costs far more than the points held; reset to 0 further down, it
        // costs 50000000 and can be offered.
        Me.cCriticalGoc = 13;
        game.Tick();
        Assert.True(game.Shows("2000 tiềm năng: tăng 20"));
        Assert.True(game.Shows("1000000 tiềm năng: tăng 1"));
        Assert.True(game.Shows("170000000000 tiềm năng: tăng"));

        game.TapRow(0);
        Assert.Contains("|5|2|Sử dụng 2000 tiềm năng", GameCanvas.panel.cp!.says);
        game.Press(KeyboardKey.F2);

        Me.cCriticalGoc = 0;
        game.TapRow(4);
        Assert.True(game.Shows("Bạn có muốn dùng 50000000 tiềm năng"));
    });

    [Fact]
    public void ASkillsDetailColoursOnlyItsNameDescriptionAndWhatTheNextLevelNeeds() => Game.Play(game =>
    {
        game.EnterWorld();
        game.OpenPanel(Panel.TabSkill);
        SkillTemplate template = Me.nClass!.skillTemplates[0];
        // The row shortens this price to 1,5Tr, while the detail must write it out in full.
        template.skills[1].powRequire = 1_500_000;
        game.Tick();
        Assert.True(game.Shows("Cấp 2 cần 1,5Tr tiềm năng"));
        game.TapRow(6);
        Assert.Equal(
        [
            "|0|Liên quyền", "|2|Đấm đá liên tiếp ở cự ly gần", "--",
            "Cấp độ: 1", "Tăng sức đánh: 100%", "KI tiêu hao: 2", "Hồi chiêu: 0.4s", "--",
            "|1|Cấp kế cần 1500000 tiềm năng", "Tăng sức đánh: 110%", "KI tiêu hao: 2", "Hồi chiêu: 0.4s",
        ], GameCanvas.panel.cp!.says);
        game.Press(KeyboardKey.F2);

        // With no skill learned, the same row describes learning level 1, so the price now comes
        // from skills[0].
        Me.vSkill.removeAllElements();
        template.skills[0].powRequire = 25_000;
        game.TapRow(6);
        Assert.Equal(["Chưa học", "|1|Để học cần 25000 tiềm năng"], GameCanvas.panel.cp!.says[3..5]);
    });

    [Fact]
    public void TheSpecialSkillIsRolledUntilItIsGoodEnough() => Game.Play(game =>
    {
        game.EnterWorld();
        game.OpenPanel(Panel.TabSkill);
        game.TapRow(5);
        game.PickFromMenu("Xem tất cả");
        game.TapRow(1);
        game.PickFromMenu("Chọn chỉ số");
        game.AnswerPrompt("6");
        Assert.False(GameCanvas.panel.isShow);
        // Rolling goes on after the prompt has closed the panel, so the result is awaited with a
        // time limit of its own.
        game.Until(() => Panel.specialInfo.StartsWith("Lửa thiêng"), seconds: 60);
    });
}
