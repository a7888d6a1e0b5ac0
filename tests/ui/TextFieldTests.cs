/*
 * Feeds keys, taps and elapsed time to text fields and the chat bar inside a running game, then
 * compares text, caret, scroll offset and drawn strings. Input comes through game.Type, or through
 * Key, which gives codes straight to one field and updates it after each. Composing and keypad
 * modes are statics, so the tests about them set theirs before typing. ChatStage owns the chat bar
 * and records its callbacks in Performed.
 */
namespace Zel.Tests;

public class TextFieldTests
{
    static void Key(TField field, params int[] codes)
    {
        foreach (int code in codes)
        {
            field.keyPressed(code);
            field.update();
        }
    }

    /// <summary>
    /// A later key can reshape the syllable: in asf the f replaces the tone set by s, and w turns a
    /// preceding o into ơ but becomes ư where no vowel stands before it. A full stop keeps two a's
    /// from joining into â.
    /// </summary>
    [Fact]
    public void TelexComposesVietnamese() => Game.Play(game =>
    {
        (string Keys, string Text)[] cases =
        [
            ("vieejt", "việt"), ("dduwowfng", "đường"), ("tow w", "tơ ư"), ("asf", "à"), ("aasf", "ấf"),
            ("ns", "ns"), ("sa", "sa"), ("eeoo", "êo"), ("ta\ba", "ta"), ("a.a", "a.a"),
        ];
        ModFunc.isVietnamese = true;
        foreach (var (keys, text) in cases)
        {
            var form = new FormStage();
            game.Type(keys);
            Assert.Equal(text, form.First.text);
        }
    });

    [Fact]
    public void EditingInTheMiddleKeepsTheRest() => Game.Play(_ =>
    {
        var field = new FormStage().First;
        ModFunc.isVietnamese = true;
        field.setText("xybc");
        // From caret 4 at the end, two steps left give 2, Clear erases the y and gives 1, the
        // first a goes in there, and the second turns it into â in place, so the caret ends at 2.
        Key(field, TField.KEY_LEFT, TField.KEY_LEFT, KeyCode.Clear, 'a', 'a');
        Assert.Equal(("xâbc", 2), (field.text, field.caretPos));
    });

    [Fact]
    public void APasswordIsMaskedFilteredAndNeverComposed() => Game.Play(game =>
    {
        var field = new FormStage().First;
        ModFunc.isVietnamese = true;
        field.setIputType(TField.INPUT_TYPE_PASSWORD);
        field.setMaxTextLenght(4);
        // The space is filtered out, and z is refused once aas1 fills the limit of four. The
        // hyphen is still taken after that, so five asterisks are drawn.
        game.Type("aa s1z-");
        Assert.Equal("aas1-", field.text);
        Assert.Contains("*****", game.Texts);
        Assert.False(game.Shows("aas"));
    });

    [Fact]
    public void AConversionInALongTextLeavesItWhereTheTypedLetterPutIt() => Game.Play(game =>
    {
        const string Text = "tin nhan nay dai hon o nhap lieu cua ban t";
        int ScrollAfterTyping(bool telex)
        {
            ModFunc.isVietnamese = telex;
            var field = new FormStage().First;
            game.Type($"{Text}w");
            Assert.Equal(telex ? $"{Text}ư" : $"{Text}w", field.text);
            return field.offsetX;
        }

        // The ư is narrower than the w, and the caret stays in view without scrolling.
        Assert.Equal(ScrollAfterTyping(telex: false), ScrollAfterTyping(telex: true));
    });

    [Fact]
    public void ALongTextScrollsToItsEndAndTheCrossClearsIt() => Game.Play(game =>
    {
        const string Text = "the quick brown fox jumps over it";
        var field = new FormStage().First;
        game.Type(Text);
        Rect drawn = game.Find(Text)!.Value;
        // Find answers in screen pixels, hence the division by the zoom. The text stops at least
        // 20 units short of the field's edge, clear of the cross tapped 13 units from it.
        Assert.InRange((drawn.X + drawn.W) / mGraphics.zoomLevel, field.x + field.width - 26, field.x + field.width - 20);
        game.Tap(field.x + field.width - 13, field.y + 10);
        Assert.Equal(("", 0), (field.text, field.offsetX));
    });

    [Fact]
    public void AReplacedTextScrollsByItsOwnWidth() => Game.Play(_ =>
    {
        var field = new FormStage().First;
        string[] texts = ["đường về nhà xa lắm bạn ơi", "Nhập số lượng muốn giao dịch", "the quick brown fox jumps"];
        foreach (string text in texts)
        {
            // The offset must follow the width of the text just set, with a margin of 18, and 12
            // once a letter is typed.
            field.setText(text);
            Assert.Equal(field.width - mFont.tahoma_8b.getWidth(text) - 18, field.offsetX);
            Key(field, 'x');
            Assert.Equal(field.width - mFont.tahoma_8b.getWidth(text + "x") - 12, field.offsetX);
        }
        // The last text and its x make 26 characters, so 30 steps reach the start, and the surplus
        // must not push the offset past 0.
        Key(field, [.. Enumerable.Repeat(TField.KEY_LEFT, 30)]);
        Assert.Equal(0, field.offsetX);
    });

    [Fact]
    public void SynchronisedTabsEndWithTheSameTexts() => Game.Play(game =>
    {
        game.ShowTab(2);
        game.InTab(2, () => { _ = new FormStage(); });
        game.ShowTab(1);
        var form = new FormStage();
        game.Tabs.SyncTab[1] = true;
        game.Type("hello\b\b\by");
        game.Tap(form.Second.x + 10, form.Second.y + 10);
        game.Type("you");
        Assert.Equal(("hey", "you"), (form.First.text, form.Second.text));
        Assert.Equal("hey you", game.InTab(2, () => $"{FormStage.Current.First.text} {FormStage.Current.Second.text}"));
    });

    [Fact]
    public void TheKeypadSpellsLettersAndStepsThroughTones() => Game.Play(game =>
    {
        const int ToneKey = 0;
        var field = new FormStage().First;
        TField.isQwerty = false;
        // Six quick presses of 2 step through its letters to à, 3 starts d, and the next 2 starts
        // a. The wait closes that letter, so the last 2 adds a new a.
        Key(field, '2', '2', '2', '2', '2', '2', '3', '2');
        game.Wait(1);
        Key(field, '2');
        Assert.Equal("àdaa", field.text);

        field.setText("mỵ");
        Key(field, ToneKey, ToneKey, ToneKey);
        Assert.Equal("mý", field.text);
        field.setText("");
        Key(field, ToneKey);
        Assert.Equal("", field.text);
    });

    [Fact]
    public void OnAPhoneATapOpensTheKeyboardWhichFillsTheFieldAndLeavesWithIt() => Game.Play(game =>
    {
        var field = new FormStage().Second;
        field.setIputType(TField.INPUT_TYPE_NUMERIC);
        game.Tap(field.x + 10, field.y + 10);
        Assert.Equal(KeyboardLayout.NumberPad, TField.kb!.Layout);
        TField.kb.Text = "123";
        game.Tick(20);
        Assert.Equal(("123", true), (field.text, game.Machine.Keyboard.IsVisible));

        // Constructing a stage is enough to replace the form, and the keyboard must close with its
        // field.
        _ = new Stage();
        game.Tick(5);
        Assert.False(game.Machine.Keyboard.IsVisible);
    }, new Setup { Phone = (1280, 720) });

    sealed class ChatStage : Stage, IChatable
    {
        public readonly ChatTextField Bar = new();

        public override void keyPress(int keyCode)
        {
            if (keyCode > 0) Bar.keyPressed(keyCode);
        }

        public override void update() => Bar.update();

        public void onChatFromMe(string text, string to) => Performed.Add($"{to}:{text}");

        public void onCancelChat() => Performed.Add("cancelled");
    }

    [Fact]
    public void TheChatBarSendsOnceASecondAndCancelsWhenEmpty() => Game.Play(game =>
    {
        var stage = new ChatStage();
        stage.Bar.startChat(stage, "an");
        // The first line feed finds no text and sends nothing, hi goes out, and yo comes within
        // the same second, so it stays. After the wait, one erasure leaves y to send, and erasing
        // in the emptied bar cancels.
        game.Type("\nhi\nyo\n");
        Assert.Equal("yo", stage.Bar.tfChat.text);
        game.Wait(1);
        game.Type("\b\n\b");
        Assert.Equal(["an:hi", "an:y", "cancelled"], stage.Performed);
        Assert.False(stage.Bar.isShow);

        stage.Bar.startChat(null, "");
        game.Type("\b");
        Assert.False(stage.Bar.isShow);
    });

    [Fact]
    public void OnlyTypingAndSendingRenameTheChatBarsRightCommand() => Game.Play(game =>
    {
        var stage = new ChatStage();
        stage.Bar.startChat('h', stage, "an");
        game.Tick();
        Assert.Equal(("h", mResources.CLOSE), (stage.Bar.tfChat.text, stage.Bar.right.caption));
        game.Type("i");
        Assert.Equal(mResources.DELETE, stage.Bar.right.caption);
        // Erasing down to nothing keeps the caption at DELETE; sending is what brings CLOSE back.
        game.Type("\b\b");
        Assert.Equal(("", mResources.DELETE), (stage.Bar.tfChat.text, stage.Bar.right.caption));
        game.Type("o\n");
        Assert.Equal(("", mResources.CLOSE), (stage.Bar.tfChat.text, stage.Bar.right.caption));
        Assert.Equal(["an:o"], stage.Performed);
    });
}
