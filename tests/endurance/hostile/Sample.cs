namespace Zel.Tests.Hostile;

/// <summary>One message from a server, and where its numbers are as far as that is known.</summary>
sealed record Sample(int Command, byte[] Payload, List<(int At, int Size)> Numbers)
{
    /// <summary>The player, another player and a boss in the shape of one.</summary>
    public const int Me = 1001, Other = 5001, Boss = 5002;

    public static readonly int[] Channels = [Cmd.SubCommand, Cmd.NotMap, Cmd.NotLogin];

    /// <summary>The command, with its sub-command on a channel: "-24", "-30/7".</summary>
    public string Route => Channels.Contains(Command) && Payload is [var sub, ..] ? $"{Command}/{(sbyte)sub}" : $"{Command}";

    /// <summary>
    /// A message from its fields, parted by blanks: b, h, i and l lead numbers of 1, 2, 4 and 8 bytes, an apostrophe
    /// leads a text with _ for its blanks, and me, other and boss are those characters' ids.
    /// </summary>
    public static Sample Of(int command, string fields = "")
    {
        var packet = new Packet(command);
        foreach (string field in fields.Split(' ', StringSplitOptions.RemoveEmptyEntries))
        {
            _ = field switch
            {
                "me" => packet.Int(Me),
                "other" => packet.Int(Other),
                "boss" => packet.Int(Boss),
                ['b', .. var number] => packet.Byte(int.Parse(number)),
                ['h', .. var number] => packet.Short(int.Parse(number)),
                ['i', .. var number] => packet.Int(int.Parse(number)),
                ['l', .. var number] => packet.Long(long.Parse(number)),
                ['\'', .. var text] => packet.Text(text.Replace('_', ' ')),
                _ => throw new FormatException($"\"{field}\" is no field."),
            };
        }
        return Of(packet);
    }

    public static Sample Of(Packet packet) => new(packet.Command, packet.ToArray(), packet.Numbers);

    public override string ToString() =>
        $"{Command} [{Convert.ToHexString(Payload.AsSpan(0, Math.Min(Payload.Length, 48)))}] of {Payload.Length} bytes";
}
