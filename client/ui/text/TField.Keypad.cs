namespace Zel.Client.Ui;

// Entry on a phone's keypad, where pressing a digit key again steps through its letters. Used without isQwerty.
public partial class TField
{
    /// <summary>The key that steps through the tones of the last vowel.</summary>
    const int changeDau = 0;

    const int NoKey = -1984, NoVowel = -1, StarRow = 10, HashRow = 11;
    const int UpdatesToConfirmKey = 30, ToneTimeoutMs = 500;

    /// <summary>The characters of the keys 0 to 9, star and hash.</summary>
    static readonly string[] print =
    [
        " 0", ".,@?!_1\"/$-():*+<=>;%&~#%^&*{}[];'/1", "abc2áàảãạâấầẩẫậăắằẳẵặ2", "def3đéèẻẽẹêếềểễệ3", "ghi4íìỉĩị4", "jkl5",
        "mno6óòỏõọôốồổỗộơớờởỡợ6", "pqrs7", "tuv8úùủũụưứừửữự8", "wxyz9ýỳỷỹỵ9", "*", "#",
    ];

    /// <summary>The same for the fields that take only letters and digits.</summary>
    static readonly string[] printA = ["0", "1", "abc2", "def3", "ghi4", "jkl5", "mno6", "pqrs7", "tuv8", "wxyz9", "0", "0"];

    /// <summary>The row whose character is still being chosen.</summary>
    static int lastKey = NoKey;

    /// <summary>Updates until that character is committed.</summary>
    int keyInActiveState;

    int indexOfActiveChar;

    /// <summary>Where in the text the vowel is whose tones are being stepped through.</summary>
    int indexDau = NoVowel;

    long timeDau;

    void keypadPressed(int keyCode)
    {
        int row = keyCode switch { '*' => StarRow, '#' => HashRow, _ => keyCode - '0' };
        if (inputType == INPUT_TYPE_NUMERIC) keyPressedAscii('0' + row);
        else keyPressedAny(row);
    }

    void keyPressedAny(int row)
    {
        bool isSameKey = row == lastKey && caretPos > 0;
        if (!isSameKey && text.Length >= maxTextLenght) return;
        string letters = (takesOnlyAscii ? printA : print)[row];
        lastKey = row;
        indexOfActiveChar = isSameKey ? (indexOfActiveChar + 1) % letters.Length : 0;
        keyInActiveState = UpdatesToConfirmKey;
        replaceBeforeCaret(isSameKey ? 1 : 0, letters[indexOfActiveChar].ToString());
    }

    /// <summary>The first press picks the vowel nearest before the caret; each further one gives it the next tone.</summary>
    void setDau()
    {
        timeDau = mSystem.currentTimeMillis();
        int at = indexDau != NoVowel && indexDau < text.Length ? printDau.IndexOf(text[indexDau]) : -1;
        if (at < 0)
        {
            indexDau = text.AsSpan(0, caretPos).LastIndexOfAny(printDau);
            return;
        }
        text = text[..indexDau] + printDau[at - at % Tones + (at + 1) % Tones] + text[(indexDau + 1)..];
        refreshPaintedText();
    }

    void updateKeypad()
    {
        if (keyInActiveState > 0 && --keyInActiveState == 0)
        {
            commitActiveCharacter();
            refreshPaintedText();
        }
        if (indexDau != NoVowel && mSystem.currentTimeMillis() - timeDau > ToneTimeoutMs) indexDau = NoVowel;
    }

    void commitActiveCharacter() => (lastKey, keyInActiveState, indexOfActiveChar) = (NoKey, 0, 0);
}
