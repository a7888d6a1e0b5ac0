namespace Zel.Client.Ui;

public partial class TField
{
    /// <summary>The vowels in groups of six: bare, acute, grave, hook above, tilde, dot below.</summary>
    const string printDau = "aáàảãạâấầẩẫậăắằẳẵặeéèẻẽẹêếềểễệiíìỉĩịoóòỏõọôốồổỗộơớờởỡợuúùủũụưứừửữựyýỳỷỹỵ";

    const int Tones = 6;
    const string ModifiedVowels = "âăêôơư";

    /// <summary>The keys of the five tones, in the order of a group of <see cref="printDau"/>.</summary>
    const string ToneKeys = "sfrxj";

    static readonly (string keys, string letter)[] telexMap =
        [("aw", "ă"), ("aa", "â"), ("dd", "đ"), ("ow", "ơ"), ("oo", "ô"), ("ee", "ê"), ("uw", "ư"), ("w", "ư")];

    /// <summary>The last two characters typed that no conversion has used.</summary>
    string telexBuffer = "";

    /// <summary>Rewrites the text before the caret after <paramref name="c"/> was typed there.</summary>
    void processTelex(char c)
    {
        telexBuffer = telexBuffer == "" ? $"{c}" : $"{telexBuffer[^1]}{c}";
        if (composeLetter() || composeTone(c)) telexBuffer = "";
    }

    bool composeLetter()
    {
        foreach (var (keys, letter) in telexMap)
        {
            if (!telexBuffer.AsSpan().EndsWith(keys) || !text.AsSpan(0, caretPos).EndsWith(keys)) continue;
            int start = caretPos - keys.Length;
            // A doubled letter straight after a modified vowel gives one plain letter.
            bool staysPlain = keys.Length == 2 && keys[0] == keys[1] && start > 0 && ModifiedVowels.Contains(text[start - 1]);
            replaceBeforeCaret(keys.Length, staysPlain ? keys[1..] : letter, isRewrite: true);
            return true;
        }
        return false;
    }

    bool composeTone(char key)
    {
        int tone = ToneKeys.IndexOf(key) + 1;
        if (tone == 0 || caretPos < 2) return false;
        char vowel = text[caretPos - 2], toned = addMark(vowel, tone);
        // A tone that the vowel cannot take leaves the text as typed, and still counts as a conversion.
        if (toned != vowel) replaceBeforeCaret(2, toned.ToString(), isRewrite: true);
        else setOffset();
        return true;
    }

    /// <summary>The vowel with a tone. Consonants, and modified vowels that have a tone already, stay as they are.</summary>
    static char addMark(char c, int tone)
    {
        int at = printDau.IndexOf(c), group = at - at % Tones;
        if (at < 0 || (at != group && ModifiedVowels.Contains(printDau[group]))) return c;
        return printDau[group + tone];
    }
}
