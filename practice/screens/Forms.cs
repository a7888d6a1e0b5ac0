/*
 * Opens four client-side forms from the showman's menu and handles what comes back. Only the
 * captcha spans several messages: AskCaptcha starts it, TakeLetter receives one letter at a time,
 * and CaptchaAnswer holds the progress between them. The other replies are dealt with in one step,
 * and registration works on a Peer instead of a character.
 */
namespace Zel.Practice;

public sealed partial class Character
{
    /// <summary>The last letters typed at the captcha; null while there is none.</summary>
    public string? CaptchaAnswer { get; set; }
}

/// <summary>What the showman has a player fill in: the captcha, a top-up card, a questionnaire and a registration.</summary>
public sealed class Forms : Feature
{
    const int Question = 0, Attack = 1, Solved = 2;
    const int TopUp = 16;
    const int NumberField = 0, TextField = 1, PasswordField = 2, CardGems = 100;

    /// <summary>What the captcha's picture says.</summary>
    const string Solution = "badce";

    protected internal override void Register()
    {
        NpcMenu(NpcIds.Showman, "Câu đố", AskCaptcha);
        NpcMenu(NpcIds.Showman, "Giấy tờ", player => Ask(player, NpcIds.Showman, "Con cần điền tờ nào?",
            new Choice("Nạp thẻ", p => p.Send(new Packet(Cmd.NotMap, TopUp))),
            new Choice("Phiếu hỏi", AskQuestions),
            new Choice("Đăng ký", p => p.Send(new Packet(Cmd.RegisterForm).Byte(0)))));

        On(Cmd.Captcha, (player, request) => TakeLetter(player, (char)request.Short()));
        On(Cmd.NotMap, TopUp, (player, _) => AddGems(player));
        On(Cmd.ClientInput, (player, request) => player.Tell($"Ông bầu đã nhận {request.Byte()} câu trả lời."));
        OnPeer(Cmd.RegisterForm, CreateAccount);
    }

    public void AskCaptcha(Character player)
    {
        byte[] picture = Files.Picture(player.Peer!.Zoom, "/captcha")!;
        // Empty, not null, marks a captcha as open; TakeLetter drops letters while this is null.
        player.CaptchaAnswer = "";
        // The letters go out sorted, "badce" as "abcde", so the message does not give their order
        // away.
        player.Send(new Packet(Cmd.Captcha, Question).Short(picture.Length).Raw(picture).Text(string.Concat(Solution.Order())));
    }

    public static void AskQuestions(Character player) => player.Send(new Packet(Cmd.ClientInput).Text("Phiếu hỏi của ông bầu").Byte(3)
        .Text("Tuổi").Byte(NumberField).Text("Quê quán").Byte(TextField).Text("Điều bí mật").Byte(PasswordField));

    static void TakeLetter(Character player, char letter)
    {
        if (player.CaptchaAnswer == null) return;
        // Only the last five letters count, so a player can recover by typing on: "xbadc" followed
        // by "e" becomes "badce".
        player.CaptchaAnswer = string.Concat((player.CaptchaAnswer + letter).TakeLast(Solution.Length));
        if (player.CaptchaAnswer == Solution)
        {
            player.CaptchaAnswer = null;
            player.Send(new Packet(Cmd.Captcha, Solved));
        }
        else if (!Solution.Contains(player.CaptchaAnswer))
        {
            // Sent when the letters are no unbroken run of the solution: "ba" passes silently,
            // "bd" does not. After a wrong letter each further one brings it again, until the last
            // five match.
            player.Send(new Packet(Cmd.Captcha, Attack));
        }
    }

    static void AddGems(Character player)
    {
        player.Gems += CardGems;
        CharacterSheet.SendMoney(player);
        player.Tell($"Bạn nhận được {CardGems} ngọc.");
    }

    void CreateAccount(Peer peer, PacketReader request)
    {
        // All nine texts are read in order to reach the last two: the account's name, then the
        // value its Account is made from.
        string[] texts = [.. Enumerable.Range(0, 9).Select(_ => request.Text())];
        // TryAdd leaves an existing account untouched and returns false, which selects the second
        // notice.
        bool isNew = Realm.Accounts.TryAdd(texts[^2], new Account(texts[^1]));
        peer.Send(new Packet(Cmd.LoginNotice).Text(isNew ? "Đăng ký thành công." : "Tên tài khoản này đã có người dùng."));
    }
}
