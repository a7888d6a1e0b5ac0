/*
 * Pushes deliberately shortened server messages, next to complete ones, at a running client and
 * checks what its log says about each. A table pairs each message with the trace line it should
 * leave, or null for none. The whole table runs twice, first with mSystem.isTest off, when no case
 * may leave a trace, then with it on. The game and its characters carry over from case to case, so
 * only the log is reset in between.
 */
using System.Text.RegularExpressions;
using Zel.Practice;
using static Zel.Tests.Yard;

namespace Zel.Tests;

public class TracedEndTests
{
    /// <summary>
    /// The outer spaces count, since traces are compared untrimmed.
    /// </summary>
    const string Eof = " loi doc sbyte eof ";

    /// <summary>
    /// The Byte(2) announces two groups of four fields, and the counts close the message: three
    /// complete it, so Task(5, 1) is one short.
    /// </summary>
    static Packet Task(params int[] counts)
    {
        Packet task = new Packet(Cmd.TaskGet).Short(20).Byte(0).Text("Đi săn").Text("Vào rừng").Byte(2)
            .Text("Hạ quái").Byte(-1).Short(3).Text("").Text("").Byte(1).Short(4).Text("bỏ qua");
        foreach (int count in counts) task.Short(count);
        return task;
    }

    /// <summary>
    /// No victim count is sent, so the list ends with the message: zero or eleven ids are fine, but
    /// a trailing Short leaves two bytes where an id needs four.
    /// </summary>
    static Packet Attack(params int[] victims)
    {
        Packet attack = new Packet(Cmd.AttackMobsAndPlayers).Int(Other).Byte(0).Byte(1).Byte(0);
        foreach (int victim in victims) attack.Int(victim);
        return attack;
    }

    [Fact]
    public void MessagesCutShortOfTheirLastFieldsAreTracedOnlyWithTheTestSwitchOn() => Game.Play(game =>
    {
        Enter(game);
        Meet(game, Start + 30);
        Monster(Start + 90);
        const int Stranger = 78, Absent = 99;
        (Packet message, string? line)[] cases =
        [
            (Task(), "Loi TASK_GET " + Eof),
            (Task(5, 1), "Loi TASK_GET " + Eof),
            (Task(5, 1, 2), null),
            (new Packet(Cmd.MoveFast).Int(Other).Short(300).Short(Ground), "Loi MOVE_FAST " + Eof),
            (new Packet(Cmd.MoveFast).Int(Other).Short(300).Short(Ground).Short(0), "Loi MOVE_FAST " + Eof),
            (new Packet(Cmd.MoveFast).Int(Other).Short(300).Short(Ground).Int(Me.charID), null),
            (new Packet(Cmd.KillTargetCleared), "Loi CLEAR_CUU_SAT " + Eof),
            (new Packet(Cmd.KillTargetCleared).Int(Absent), $"Loi CLEAR_CUU_SAT no character {Absent} in the zone"),
            (new Packet(Cmd.KillTargetCleared).Int(Other), null),
            (Attack(Me.charID).Short(0), "Loi PLAYER_ATTACK_N_P " + Eof),
            (Attack(), null),
            (Attack(Me.charID), null),
            (Attack([.. Enumerable.Repeat(Me.charID, 11)]), null),
            (Arrival(Start + 60, Stranger), "cmd: -5 err: " + Eof),
            (Arrival(Start + 60, Stranger).Short(-1).Byte(-1), "cmd: -5 err: " + Eof),
            (Arrival(Start + 60, Stranger).Short(-1).Byte(-1).Short(-1).Byte(0), null),
            (new Packet(Cmd.MeDied).Byte(0).Short(Start).Short(Ground), $"Loi tai ME_DIE {Cmd.MeDied}"),
            (new Packet(Cmd.MeDied).Byte(0).Short(Start).Short(Ground).Long(1200), null),
        ];
        foreach (bool isTest in new[] { false, true })
        {
            mSystem.isTest = isTest;
            foreach (((Packet message, string? line), int index) in cases.Select((each, index) => (each, index)))
            {
                game.Log.GetStringBuilder().Clear();
                // Push also runs the tick that handles the message, so the log can be read
                // straight afterwards.
                game.Push(message);
                IEnumerable<string> traced = game.Log.ToString().Split(Environment.NewLine)
                    .Where(logged => logged.Contains("Loi ") || logged.Contains("err: "))
                    .Select(logged => Regex.Replace(logged, @"^(>>>|\*\*\*)--- ", ""));
                // Null interpolates as nothing, so an untraced case must yield an empty join; the
                // index names the failing case.
                Assert.Equal($"{index}: {(isTest ? line : null)}", $"{index}: {string.Join(" | ", traced)}");
            }
        }
    });
}
