using System.Reflection;
using Zel.Practice;

namespace Zel.Tests.Hostile;

/// <summary>Valid messages for every route: what the practice server sends on a tour of its features, and the written ones.</summary>
static class Corpus
{
    const int SamplesOfAKind = 4;

    static readonly Lazy<List<Packet>> recording = new(Record);

    /// <summary>Read this outside a story, so that one recording serves every copy of the client.</summary>
    public static List<Packet> Recorded => recording.Value;

    public static Sample[] With(List<Packet> recorded) =>
    [
        .. recorded.Where(packet => packet.Command != Cmd.Handshake).Select(Sample.Of)
            .GroupBy(sample => (sample.Command, sample.Payload.FirstOrDefault()))
            .SelectMany(kind => kind.DistinctBy(sample => sample.Payload.Length).Take(SamplesOfAKind)),
        .. WrittenSamples.All(),
    ];

    /// <summary>Everything that the client's routing tables hold, in the form of <see cref="Sample.Route"/>.</summary>
    public static IEnumerable<string> Routes() =>
    [
        .. Numbers("commands").Except(Sample.Channels).Select(command => $"{command}"),
        .. Numbers("subCommands").Select(sub => $"{Cmd.SubCommand}/{sub}"),
        .. Numbers("notMapCommands").Select(sub => $"{Cmd.NotMap}/{sub}"),
        .. Numbers("notLoginCommands").Select(sub => $"{Cmd.NotLogin}/{sub}"),
    ];

    static IEnumerable<int> Numbers(string table) =>
        ((Dictionary<int, Action<Message>>)Field(Field(Controller.gI(), table), "handlers")).Keys;

    static object Field(object owner, string name) =>
        owner.GetType().GetField(name, BindingFlags.Instance | BindingFlags.NonPublic)!.GetValue(owner)!;

    static List<Packet> Record()
    {
        List<Packet> sent = [];
        Game.Play(game =>
        {
            game.Server.OnSend = sent.Add;
            game.EnterWorld();
            Assert.Equal(Sample.Me, game.Player.Id);
            foreach (int map in (int[])[Atlas.Meadow, Atlas.Forest, Atlas.HomeOf(0), Atlas.Village]) game.GoTo(map);
            Service.gI().openUIZone();
            Service.gI().getEffData(CharEffect.FirstBag);
            Service.gI().getImgByName("aura_1_0");
            foreach (int npc in game.Server.Catalog.Npcs.Keys) TryAnswers(game, sent, npc, []);
            game.Server.OnSend = null;
        });
        return sent;
    }

    /// <summary>Talks to an NPC and gives these answers; then does so again for each answer to the question that follows.</summary>
    static void TryAnswers(Game game, List<Packet> sent, int npc, int[] answers)
    {
        const int deepest = 3;
        int choices = ChoicesAfter(() => Service.gI().openMenu(npc));
        foreach (int answer in answers) choices = ChoicesAfter(() => Service.gI().confirmMenu(npc, answer));
        for (int answer = 0; answer < choices && answers.Length < deepest; answer++)
        {
            TryAnswers(game, sent, npc, [.. answers, answer]);
        }

        int ChoicesAfter(Action request)
        {
            game.Settle();
            int before = sent.Count;
            request();
            game.Settle();
            if (sent.Skip(before).LastOrDefault(packet => packet.Command == Cmd.ConfirmMenu) is not { } question) return 0;
            var reader = new myReader(question.ToArray());
            (_, _, int count) = (reader.readShort(), reader.readUTF(), reader.readByte());
            return count;
        }
    }
}
