/*
 * Drives screens and forms that stand beside ordinary play (radar, showman's menus, rides,
 * captcha, card top-up, server form and registration) by keys and taps. Each test enters the world
 * or just connects, has the server or a pushed packet open the screen, acts as the player would,
 * and then inspects the requests recorded by the game. TextsOf decodes the text fields of such a
 * request for comparison.
 */
using Zel.Practice;

namespace Zel.Tests;

public class SideScreenTests
{
    /// <summary>
    /// Reads forward from the reader's current position, so any bytes before the first text must be
    /// consumed by the caller.
    /// </summary>
    static string[] TextsOf(PacketReader request, int count) => [.. Enumerable.Range(0, count).Select(_ => request.Text())];

    [Fact]
    public void TheRadarPagesAndUsesACardButNotAnEmptySlot() => Game.Play(game =>
    {
        game.EnterWorld();
        game.OnServer(() => game.Server.Get<Radar>().SendCards(game.Player));
        Assert.True(game.Shows("no.3"));
        // Eight steps from no.3 reach no.11.
        for (int i = 0; i < 8; i++) game.Press(KeyboardKey.RightArrow);
        game.Until(() => game.Shows("no.11") && game.Shows("--Mở khóa--"));

        game.Press(KeyboardKey.Return);
        game.Press(KeyboardKey.RightArrow);
        game.Press(KeyboardKey.Return);
        // Return was pressed on two slots but only one request went out, so the empty slot sent
        // nothing. The last byte is 0A, ten, one less than the number shown.
        Assert.Equal("01 00 0A", Assert.Single(game.SentOf(Cmd.Radar)).Hex);

        game.Press(KeyboardKey.F1);
        Assert.True(game.Shows("no.11"));
        game.Press(KeyboardKey.F2);
        Assert.IsType<GameScr>(GameCanvas.currentScreen);
    });

    [Fact]
    public void TheShowmansMenusDoNotPressTheSkillsUnderThem() => Game.Play(game =>
    {
        game.EnterWorld();
        game.OnServer(() => game.Server.Get<Journeys>().Go(game.Player, Atlas.Fair, x: 540));
        game.Until(() => Me.npcFocus != null);
        // The same Return key and taps could reach the skill bar below the menu, so the selected
        // skill is remembered and compared once the ride has started.
        Skill? selected = Me.myskill;
        game.Press(KeyboardKey.Return);
        game.Tap("Đi hội chợ");
        game.Tap("Tên lửa");
        game.Until(() => GameCanvas.currentScreen is TransportScr);
        Assert.Same(selected, Me.myskill);
        Assert.Empty(game.SentOf(Cmd.SelectSkill));
    });

    [Theory]
    [InlineData(0, false, 6.9, 7.3)]
    [InlineData(0, true, 1.5, 3.5)]
    [InlineData(1, false, 3.1, 3.3)]
    public void ARideAsksOnceToBeFinished(int kind, bool hurry, double earliest, double latest) => Game.Play(game =>
    {
        game.EnterWorld();
        // The practice server ignores the request, so nothing ends the ride and a repeated request
        // would show up in the final count.
        game.Server.Script(Cmd.Transport, _ => { });
        DateTimeOffset start = game.Clock.GetUtcNow();
        game.OnServer(() => Fair.StartRide(game.Player, kind));
        // Only kind 0 offers to hurry; the other ride must not show the button.
        Assert.Equal(kind == 0, game.Shows("Tăng tốc"));
        if (hurry)
        {
            game.Tap("Tăng tốc");
            game.Tap("Có");
        }
        game.Until(() => game.SentOf(Cmd.Transport).Count > 0);
        Assert.InRange((game.Clock.GetUtcNow() - start).TotalSeconds, earliest, latest);
        // Stays on past the first request, since one sent on every update would otherwise go
        // unnoticed.
        game.Wait(3);
        Assert.Single(game.SentOf(Cmd.Transport));
    });

    [Fact]
    public void AHiddenSynchronisedTabAnswersItsCaptchaAndLeavesIt() => Game.Play(game =>
    {
        game.EnterWorld();
        game.OnServer(() => game.Server.Get<Forms>().AskCaptcha(game.Player));
        game.Type("eb");
        Assert.True(game.Shows("---EB"));

        // The tab is marked as synchronised before another one is shown; that is what lets it
        // receive the letters typed while it is hidden.
        game.Tabs.SyncTab[0] = true;
        game.ShowTab(2);
        game.Type("adce");
        game.Until(() => GameScr.gI().mobCapcha == null, seconds: 1);
    });

    [Fact]
    public void TheCardFormOpensWithNoFieldChosenAndWantsBothTexts() => Game.Play(game =>
    {
        game.EnterWorld();
        game.Push(new Packet(Cmd.NotMap, NotMapCmd.TopUpCard));

        // No field has the keys until the player taps one.
        game.Type("12");
        // Each round submits, reads which text is missing, taps that field and types the last four
        // letters of the message: "rial" for the serial, "code" for the code. After the first
        // round only the code is missing, so the messages come in this order.
        foreach (string missing in (string[])["Vui lòng nhập số serial", "Vui lòng nhập mã code"])
        {
            game.Tap("Nạp thẻ");
            Assert.True(game.Shows(missing));
            game.Tap("OK");
            game.Tap(missing.EndsWith("serial") ? "Số seri" : "Mã thẻ");
            game.Type(missing[^4..]);
        }
        game.Press(KeyboardKey.Return);

        PacketReader sent = Assert.Single(game.SentOf(Cmd.NotMap, NotMapCmd.TopUpCard)).Read();
        // One byte precedes the two texts and has to be skipped.
        sent.Byte();
        // The "12" typed before a field was chosen appears in neither text.
        Assert.Equal(["rial", "code"], TextsOf(sent, 2));

        // Opening the form a second time must bring back empty fields and no focus, so "12" is
        // lost again and the serial is asked for first.
        game.Push(new Packet(Cmd.NotMap, NotMapCmd.TopUpCard));
        game.Type("12");
        game.Tap("Nạp thẻ");
        Assert.True(game.Shows("Vui lòng nhập số serial"));
        Assert.All(MoneyCharge.gI().tf, input => Assert.Empty(input.text));
    });

    [Fact]
    public void TheServersFormKeepsEachFieldsKind() => Game.Play(game =>
    {
        game.EnterWorld();
        game.OnServer(() => Forms.AskQuestions(game.Player));
        // Tabs move from field to field. The third text is hidden on screen, yet it is sent as
        // typed.
        game.Type("12\tque\tqzq");
        game.Wait(1);
        Assert.False(game.Shows("qzq"));
        game.Tap("OK");

        PacketReader sent = Assert.Single(game.SentOf(Cmd.ClientInput)).Read();
        // Arguments are evaluated from left to right and the count byte is read before TextsOf
        // runs, so the reader then stands at the first text.
        Assert.Equal(["12", "que", "qzq"], TextsOf(sent, sent.Byte()));
    });

    [Fact]
    public void TheRegistrationFormSendsNothingUntilItIsFilledIn() => Game.Play(game =>
    {
        game.Connect();
        game.Push(new Packet(Cmd.RegisterForm).Byte(0));
        game.Tap("Tên tài khoản");
        game.Type("an\n");
        Assert.True(game.Shows("Vui lòng điền đầy đủ thông tin"));
        // The first Enter dismisses the message, the tab moves on to the password, and the last
        // Enter submits.
        game.Type("\n\tbimat\n");
        PacketReader sent = Assert.Single(game.SentOf(Cmd.RegisterForm)).Read();
        // Seven values come before the two typed ones. As this is the single request, the
        // incomplete attempt sent none.
        Assert.Equal(["1", "1", "1", "1", "1", "1", "-1", "an", "bimat"], TextsOf(sent, 9));
    });
}
