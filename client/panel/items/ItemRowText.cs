namespace Zel.Client.Panels;

/// <summary>How a list words its item rows: with the template id or not, and how many options with what between them.</summary>
public readonly record struct ItemRowStyle(bool ShowsId, int Options, string Separator);

/// <summary>The two lines of an item's row, cut to fit and kept so that painting builds no text.</summary>
public sealed class ItemRowText
{
    const string Ellipsis = "..";

    readonly (ItemTemplate?, ItemOption[], ItemRowStyle, int, int) source;

    public ItemRowText(Item item, ItemRowStyle style, int nameWidth, int summaryWidth)
    {
        source = (item.template, item.itemOption, style, nameWidth, summaryWidth);
        string id = style.ShowsId ? $"[{item.template?.id}] " : "";
        Name = Fit(id + item.template?.name, LevelSuffix(item), nameWidth, mFont.tahoma_7_green2);
        var options = item.itemOption.Where(option => option.IsValidOption()).Select(Wording).Where(text => text != "");
        Summary = Fit(string.Join(style.Separator, options.Take(style.Options)), "", summaryWidth, mFont.tahoma_7_blue);
    }

    public string Name { get; }

    public string Summary { get; }

    public bool IsFor(Item item, ItemRowStyle style, int nameWidth, int summaryWidth) =>
        source == (item.template, item.itemOption, style, nameWidth, summaryWidth);

    public static string LevelSuffix(Item item) => item.findOption(Item.OPT_LVITEM) is { } level ? $" [+{level.param}]" : "";

    static string Wording(ItemOption option) => option.getOptionString().TrimStart('$');

    static string Fit(string text, string suffix, int width, mFont font)
    {
        if (font.getWidth(text + suffix) <= width) return text + suffix;

        // No character is narrower than a pixel, and each step below measures the whole text.
        text = text[..Math.Clamp(width, 0, text.Length)];
        while (text != "" && font.getWidth(text + Ellipsis + suffix) > width) text = text[..^1];
        return text.TrimEnd() + Ellipsis + suffix;
    }
}
