using System.Text;
using System.Text.Encodings.Web;

namespace Marzipop.Framework;

/// <summary>
/// The escaping of the record files: quote, backslash and the five short control escapes, every other control
/// character as a lower-case "\u" escape, and, in the file itself, every character above 126 too, so that the
/// files are plain ASCII. The value texts inside keep such characters as they are.
/// </summary>
sealed class RecordJsonEscaping(bool asciiOnly) : JavaScriptEncoder
{
    const int LastPlain = 126;
    const int FirstPlain = 32;
    const string Hex = "0123456789abcdef";

    /// <summary>For the record file: ASCII only.</summary>
    public static readonly RecordJsonEscaping File = new(asciiOnly: true);

    /// <summary>For the text of one value inside the file.</summary>
    public static readonly RecordJsonEscaping Value = new(asciiOnly: false);

    // A character beyond the basic plane becomes its two surrogates, six characters each.
    public override int MaxOutputCharactersPerInputCharacter => 12;

    public override bool WillEncode(int unicodeScalar) =>
        unicodeScalar is < FirstPlain or '"' or '\\' || (asciiOnly && unicodeScalar > LastPlain);

    public override unsafe int FindFirstCharacterToEncode(char* text, int textLength)
    {
        for (var i = 0; i < textLength; i++)
            if (WillEncode(text[i]))
                return i;
        return -1;
    }

    public override unsafe bool TryEncodeUnicodeScalar(int unicodeScalar, char* buffer, int bufferLength, out int numberOfCharactersWritten)
    {
        Span<char> escaped = stackalloc char[MaxOutputCharactersPerInputCharacter];
        var length = Escape(unicodeScalar, escaped);
        numberOfCharactersWritten = 0;
        if (length > bufferLength)
            return false;
        escaped[..length].CopyTo(new Span<char>(buffer, bufferLength));
        numberOfCharactersWritten = length;
        return true;
    }

    int Escape(int scalar, Span<char> output)
    {
        if (!WillEncode(scalar))
            return new Rune(scalar).EncodeToUtf16(output);
        var shortForm = scalar switch
        {
            '"' => '"',
            '\\' => '\\',
            '\b' => 'b',
            '\f' => 'f',
            '\n' => 'n',
            '\r' => 'r',
            '\t' => 't',
            _ => '\0',
        };
        if (shortForm != '\0')
        {
            output[0] = '\\';
            output[1] = shortForm;
            return 2;
        }
        Span<char> units = stackalloc char[2];
        var count = new Rune(scalar).EncodeToUtf16(units);
        for (var i = 0; i < count; i++)
            Unicode(units[i], output[(i * 6)..]);
        return count * 6;
    }

    static void Unicode(char unit, Span<char> output)
    {
        output[0] = '\\';
        output[1] = 'u';
        for (var digit = 0; digit < 4; digit++)
            output[2 + digit] = Hex[(unit >> (12 - 4 * digit)) & 0xF];
    }
}
