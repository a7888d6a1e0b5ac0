using System.Globalization;

namespace Zel.Client.Panels;

/// <summary>One numeric property of an item.</summary>
public sealed class ItemOption
{
    // The wire gives a value 16 bits, so large HP and KI bonuses travel in thousands under ids of their own.
    const int Hp = 6, Ki = 7, HpThousands = 22, KiThousands = 23;

    public readonly int param;

    /// <summary>Absent when the option table does not know the id; such an option is never shown.</summary>
    public readonly ItemOptionTemplate? optionTemplate;

    /// <summary>On a radar card, the card level from which the option applies.</summary>
    public int activeCard;

    public ItemOption(int optionTemplateId, int param)
    {
        (int id, this.param) = optionTemplateId switch
        {
            HpThousands => (Hp, param * 1000),
            KiThousands => (Ki, param * 1000),
            _ => (optionTemplateId, param),
        };
        optionTemplate = GameScr.iOptionTemplates.at(id);
    }

    ItemOption(ItemOption source) => (optionTemplate, param) = (source.optionTemplate, source.param);

    /// <summary>The template's id, or -1 without a template.</summary>
    public int id => optionTemplate?.id ?? -1;

    public ItemOption clone() => new(this);

    public string getOptionString() => optionTemplate?.name.Replace("#", param.ToString(CultureInfo.InvariantCulture)) ?? "";

    public string getOptiongColor() => optionTemplate?.name.Replace("$", "") ?? "";

    /// <summary>Whether the option belongs in the one-line summary of an item row.</summary>
    public bool IsValidOption() => optionTemplate is
    {
        id: not (21 or Item.OPT_STAR or Item.OPT_MOON or Item.OPT_SUN or 57 or 58 or Item.OPT_LVITEM or Item.OPT_STARSLOT
            or Item.OPT_MAXSTARSLOT or 200),
    };
}
