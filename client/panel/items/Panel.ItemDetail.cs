/*
 * Builds the popup that describes a chosen item. showItemMenu calls addItemDetail, which stores
 * the comparison with the worn item on the item itself, gives a new ChatPopup its star counts and
 * hands it the text. describe joins that text from the top down: race, name, options, power
 * requirement, description, reason. optionLine returns an empty string for an option that is to be
 * left out.
 */
using System.Text;

namespace Zel.Client.Panels;

// The text of an item's popup, in the markup of ChatPopup: "|colour|1|" starts a line at the right, "|colour|" a centred one.
public partial class Panel
{
    static readonly string[] madeForRace = [mResources.from_earth, mResources.from_suvar, mResources.from_krell];

    /// <summary>By how much the item's first option beats that of the worn item of its kind.</summary>
    public int getCompare(Item? item)
    {
        // The -1 for an item without options counts as worse: paintItemText draws the summary of a
        // negative comparison in red.
        if (item is not { itemOption: [var first, ..] }) return -1;
        if (!item.isTypeBody()) return 0;
        Item? worn = me.arrItemBody.FirstOrDefault(
            slot => slot is { itemOption.Length: > 0 } && slot.template?.type == item.template!.type);
        // A first option of 120 against a worn 100 gives 20; with nothing of that type worn it
        // gives 120.
        return first.param - (worn?.itemOption[0].param ?? 0);
    }

    void addItemDetail(Item item)
    {
        if (item.template is not { } template) return;
        cp = new ChatPopup
        {
            starSlot = (sbyte)(item.findOption(Item.OPT_STARSLOT)?.param ?? 0),
            maxStarSlot = (sbyte)(item.findOption(Item.OPT_MAXSTARSLOT)?.param ?? 0),
        };
        item.compare = getCompare(item);
        const string roomForStars = "\n\n";
        popUpDetailInit(cp, describe(item, template) + (cp.maxStarSlot > 0 ? roomForStars : ""));
        (idIcon, partID, charInfo) = (template.iconID, null, null);
    }

    static string describe(Item item, ItemTemplate template)
    {
        StringBuilder text = new();
        if (template.gender != me.cgender && madeForRace.at(template.gender) is { } race) text.Append($"\n|7|1|{race}");
        if (nameColor(item) is int color) text.Append($"|{color}|1|{template.name}{ItemRowText.LevelSuffix(item)}");
        text.AppendJoin("", item.itemOption.Select(optionLine));
        text.Append(powerLines(template.strRequire));
        text.Append($"\n--\n|6|{template.description}");
        // The separator before the description is there even when the description is empty, so the
        // reason needs its own only after a description with text.
        if (item.reason != "") text.Append(template.description == "" ? "" : "\n--").Append($"\n|2|{item.reason}");
        return text.ToString();
    }

    /// <summary>Null for an upgrade level beyond the known ones, whose item is shown without a name.</summary>
    static int? nameColor(Item item) => item.findOption(Item.OPT_LVITEM)?.param switch
    {
        null => 0,
        >= 1 and <= 5 => 2,
        6 or 7 => 8,
        >= 8 and <= 10 => 7,
        _ => null,
    };

    static string optionLine(ItemOption option)
    {
        if (option.optionTemplate?.name.StartsWith('$') == true)
        {
            // For an option whose template name starts with "$", the param is the colour of the
            // line, and any value but 0 or 1 drops the line.
            return option.param is 0 or 1 ? $"\n|{option.param}|1|{option.getOptiongColor()}" : "";
        }
        string text = option.getOptionString();
        return text == "" || option.id is Item.OPT_LVITEM or Item.OPT_STARSLOT or Item.OPT_MAXSTARSLOT ? "" : $"\n|1|1|{text}";
    }

    static string powerLines(int required)
    {
        // A requirement below 2 still adds a line, but one without text.
        if (required < 2) return "\n|6|1|";
        if (me.cPower >= required) return $"\n|6|1|{mResources.pow_request}: {required}";
        return $"\n|3|1|{mResources.pow_request}: {required}\n|3|1|{mResources.your_pow}: {me.cPower}";
    }
}
