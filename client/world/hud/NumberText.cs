namespace Zel.Client.World;

/// <summary>Remembers the text of a number that is drawn in every frame and seldom changes.</summary>
public sealed class NumberText
{
    long number;
    Func<long, string>? format;
    string text = "";

    public string Of(long value, Func<long, string> formatter)
    {
        if (value != number || formatter != format) (number, format, text) = (value, formatter, formatter(value));
        return text;
    }
}
