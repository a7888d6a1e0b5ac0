namespace Zel.Client.Ui;

/// <summary>
/// A row of a popup with its markup read: "--" is a rule, "|colour|text" and "|colour|alignment|text" set the style,
/// and "&lt;seconds&gt;text" counts down. Markup that does not parse is plain text, since players write some of these rows.
/// </summary>
public readonly record struct PopupRow(string Text, int Colour, int Align = mFont.CENTER, int? Countdown = null, bool IsRule = false)
{
    public const int NoColour = -1;

    /// <summary>A row without a colour keeps that of the row above.</summary>
    public static PopupRow[] parseAll(string[] lines)
    {
        var rows = new PopupRow[lines.Length];
        for (int i = 0; i < rows.Length; i++) rows[i] = parse(lines[i], i == 0 ? NoColour : rows[i - 1].Colour);
        return rows;
    }

    static PopupRow parse(string line, int colourAbove)
    {
        var plain = new PopupRow(line, colourAbove);
        if (line.StartsWith("--", StringComparison.Ordinal)) return plain with { IsRule = true };
        return withCountdown(line.StartsWith('|') ? styled(line) ?? plain : plain);
    }

    static PopupRow? styled(string line)
    {
        string[] pieces = line.Split('|');
        if (!int.TryParse(pieces[1], out int colour)) return null;
        return pieces switch
        {
            [_, _, var text] => new PopupRow(text, colour),
            [_, _, var align, var text] => int.TryParse(align, out int code) ? new PopupRow(text, colour, code) : null,
            _ => new PopupRow(line, colour),
        };
    }

    static PopupRow withCountdown(PopupRow row)
    {
        int end = row.Text.IndexOf('>');
        if (!row.Text.StartsWith('<') || end < 0 || !int.TryParse(row.Text.AsSpan(1..end), out int seconds)) return row;
        return row with { Text = row.Text[(end + 1)..], Countdown = seconds };
    }
}
