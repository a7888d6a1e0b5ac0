/*
 * Parses the arguments and hands them to a start callback as an Options record. Errors found in
 * parsing, including those that ParsePhone and ParseServer add, end in exit code 2 before the
 * callback runs. A StartException or DisplayException from the callback ends in exit code 1. Both
 * paths go through Fail, which writes one line to standard error.
 */
using System.CommandLine;
using System.CommandLine.Parsing;
using Zel.Platform;

namespace Zel.Desktop;

/// <summary>Reads the options, and turns whatever keeps the program from starting into one line and an exit code.</summary>
static class CommandLine
{
    const int CannotStart = 1, BadOption = 2;
    const int SmallestPhoneSide = 160;

    public static int Run(string[] args, Action<Options> start)
    {
        var dataDirectory = new Option<string>("--data-dir")
        {
            HelpName = "DIR",
            Description = "Keep settings and downloads in this folder, which Zel may empty.",
        };
        var resources = new Option<string>("--resources")
        {
            HelpName = "DIR",
            Description = "Use this resource pack instead of the built-in one.",
        };
        var phone = new Option<(int, int)?>("--phone")
        {
            HelpName = "WxH",
            Description = "Behave as a phone of this size.",
            CustomParser = ParsePhone,
        };
        var server = new Option<(string, int)?>("--server")
        {
            HelpName = "HOST:PORT",
            Description = "Play on this server instead of the practice server.",
            CustomParser = ParseServer,
        };
        var command = new RootCommand("Zel: six game clients in one window.") { dataDirectory, resources, phone, server };
        command.SetAction(given => Start(start,
            new Options(given.GetValue(dataDirectory), given.GetValue(resources), given.GetValue(phone), given.GetValue(server))));

        ParseResult parsed = command.Parse(args);
        // One error is enough for the one line, so further ones go unmentioned. Without errors,
        // Invoke runs the action set above, or the library's own for --help, and its exit code is
        // returned.
        return parsed.Errors is [var error, ..] ? Fail($"{error.Message} See --help.", BadOption) : parsed.Invoke();
    }

    static int Start(Action<Options> start, Options options)
    {
        try
        {
            start(options);
            return 0;
        }
        catch (Exception e) when (e is StartException or DisplayException)
        {
            return Fail(e.Message, CannotStart);
        }
    }

    static int Fail(string reason, int exitCode)
    {
        Console.Error.WriteLine($"zel: {reason}");
        return exitCode;
    }

    static (int, int)? ParsePhone(ArgumentResult given)
    {
        // "1280x720" splits into two sides; "1280" or "1280x720x2" does not match the two-part
        // pattern and is refused.
        if (given.Tokens[0].Value.Split('x') is [var w, var h] && IsSide(w, out int width) && IsSide(h, out int height))
            return (width, height);
        given.AddError($"--phone takes a size such as 1280x720, each side from {SmallestPhoneSide} to {Picture.MaxSide}.");
        return null;

        // TryParse also fails on a number too large for an int, so overflow is refused like any
        // other bad side. Both bounds are allowed values.
        static bool IsSide(string text, out int side) =>
            int.TryParse(text, out side) && side is >= SmallestPhoneSide and <= Picture.MaxSide;
    }

    // The server list separates with colons and commas, and holds a port in 16 signed bits.
    static (string, int)? ParseServer(ArgumentResult given)
    {
        // An IPv6 address has colons of its own, so it splits into more than two parts and is
        // refused. Port 40000 overflows a short, and 0 fails the last test.
        if (given.Tokens[0].Value.Split(':') is [var host, var digits] && Uri.CheckHostName(host) != UriHostNameType.Unknown
            && short.TryParse(digits, out short port) && port > 0) return (host, port);
        given.AddError($"--server takes a host name or IPv4 address and a port up to {short.MaxValue}, such as example.org:8889.");
        return null;
    }
}
