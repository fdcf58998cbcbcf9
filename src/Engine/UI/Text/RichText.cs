/*
 * Turns tagged text into a flat list of letters, each with the colour of the innermost tag around
 * it. Read calls itself for each opening tag and shares the remaining text by reference, so the
 * outer call resumes where the inner one stopped. A tag left open colours everything to the end.
 */
using System.Globalization;

namespace Emberhop.Engine;

/// <summary>A character, and the colour that a tag gave it.</summary>
readonly record struct Letter(char Character, Color? Color);

/// <summary>Reads <c>color</c> tags, by name or as #rrggbb. Anything else in angle brackets is plain text.</summary>
static class RichText
{
    const string Opening = "<color=", Closing = "</color>";

    public static void Parse(ReadOnlySpan<char> text, List<Letter> letters)
    {
        letters.Clear();
        Read(ref text, null, letters);
    }

    static void Read(ref ReadOnlySpan<char> text, Color? color, List<Letter> letters)
    {
        while (!text.IsEmpty)
        {
            if (text.StartsWith(Closing))
            {
                text = text[Closing.Length..];
                // Without an open tag there is nothing to return to, so a stray closing tag is
                // dropped and reading goes on.
                if (color is not null) return;
            }
            else if (text.StartsWith(Opening) && text.IndexOf('>') is > 0 and var end
                && ColorOf(text[Opening.Length..end].Trim('"')) is { } inner)
            {
                text = text[(end + 1)..];
                Read(ref text, inner, letters);
            }
            else
            {
                // Dropping carriage returns leaves one line feed per Windows line break.
                if (text[0] != '\r') letters.Add(new(text[0], color));
                text = text[1..];
            }
        }
    }

    /// <summary>
    /// Null makes the caller treat the tag as plain text. Names must be in lower case; hex digits
    /// may be in either.
    /// </summary>
    static Color? ColorOf(ReadOnlySpan<char> name) => name switch
    {
        "red" => Color.Hex(0xFF4545),
        "green" => Color.Hex(0x5FE04A),
        "blue" => Color.Hex(0x4AA8FF),
        "yellow" => Color.Hex(0xFFDD3C),
        "orange" => Color.Hex(0xFF9A2E),
        "white" => Color.White,
        "black" => Color.Black,
        ['#', .. { Length: 6 } digits] when uint.TryParse(digits, NumberStyles.HexNumber, CultureInfo.InvariantCulture, out uint rgb) =>
            Color.Hex(rgb),
        _ => null,
    };
}
