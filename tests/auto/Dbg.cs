/*
 * Plays one session with hunting switched on and writes the player's state to a text file, to be
 * read by hand; nothing is asserted.
 */
using Zel.Practice;
namespace Zel.Tests;
public class DbgX
{
    [Fact]
    public void A() => Game.Play(game =>
    {
        var o = new System.Text.StringBuilder();
        o.AppendLine($"{ModFunc.isLogo} {ModFunc.isLogoGif} {ModFunc.imgLogoBig}");
        game.Draw(g => ModFunc.PaintLogoGif(g, 100, 100, 0), "/tmp/auto_l.png");
        game.EnterWorld();
        game.JumpTo(4);
        PickMob.tanSat = true;
        string last = "";
        for (int i = 0; i < 1500; i++)
        {
            // The sent list is emptied before each tick, so a line pairs the player's state with
            // the packets of that tick alone.
            game.ForgetSent(); game.Tick(); var me = Char.myCharz();
            string s = $"{me.cx},{me.cy} st{me.statusMe} sk{me.myskill?.template.id} ch{me.isCharge} paint{me.skillInfoPaint() != null} best{AutoSkills.GetSkillAttack2()?.template.id} f{me.mobFocus?.mobId}:{me.mobFocus?.hp} {string.Join(";", game.Sent.Where(r => r.Command != -7))}";
            if (s != last) o.AppendLine($"{i} {last = s}");
        }
        File.WriteAllText("/tmp/auto_dbg", o.ToString());
    });
}
