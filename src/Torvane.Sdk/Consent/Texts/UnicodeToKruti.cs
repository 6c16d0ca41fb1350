using System.Text.RegularExpressions;

namespace Torvane.Sdk.Consent.Texts;

/// <summary>Converts Hindi from Unicode to the glyph codes of a legacy typewriter font.</summary>
public static partial class UnicodeToKruti
{
    private const string Nukta = "\u093C";
    private const string Reph = "र्";

    // Source and glyphs alternate. Order matters: signs come before the letters whose glyph codes look like them,
    // and a conjunct or half letter comes before its parts.
    private static readonly string[] Rows =
    [
        "‘", "^", "’", "*", "“", "Þ", "”", "ß", "(", "¼", ")", "½", "{", "¿", "}", "À", "=", "¾", "।", "A",
        "?", "\\", "-", "&", "॰", "Œ", ",", "]", ".", "-", "् ", "~ ",
        "०", "å", "१", "ƒ", "२", "„", "३", "…", "४", "†", "५", "‡", "६", "ˆ", "७", "‰", "८", "Š", "९", "‹", "x", "Û",
        "\u0929", "u+", "\u0931", "j+",
        "क्ष्", "{", "क्ष", "{k", "त्र", "=", "ज्ञ", "K", "श्र", "J", "द्य", "|", "द्व", "}", "द्ध", ")", "क्र", "Ø",
        "त्त", "Ùk", "्र", "z", "रु", "#", "रू", ":",
        "ऑ", "v‚", "ओ", "vks", "औ", "vkS", "आ", "vk", "अ", "v", "ई", "bZ", "इ", "b", "उ", "m", "ऊ", "Å",
        "ऐ", ",s", "ए", ",", "ऋ", "_",
        "क्", "D", "क", "d", "ख्", "[", "ख", "[k", "ग्", "X", "ग", "x", "घ्", "?", "घ", "?k", "ङ", "³",
        "च्", "P", "च", "p", "छ", "N", "ज्", "T", "ज", "t", "झ्", "÷", "झ", ">", "ञ", "¥",
        "ट", "V", "ठ", "B", "ड", "M", "ढ", "<", "ण्", ".", "ण", ".k",
        "त्", "R", "त", "r", "थ्", "F", "थ", "Fk", "द", "n", "ध्", "/", "ध", "/k", "न्", "U", "न", "u",
        "प्", "I", "प", "i", "फ्", "¶", "फ", "Q", "ब्", "C", "ब", "c", "भ्", "H", "भ", "Hk", "म्", "E", "म", "e",
        "य्", "¸", "य", ";", "र", "j", "ल्", "Y", "ल", "y", "ळ", "G", "व्", "O", "व", "o",
        "श्", "'", "श", "'k", "ष्", "\"", "ष", "\"k", "स्", "L", "स", "l", "ह", "g",
        "ॉ", "‚", "ो", "ks", "ौ", "kS", "ा", "k", "ि", "f", "ी", "h", "ु", "q", "ू", "w", "ृ", "`", "े", "s", "ै", "S",
        "ं", "a", "ँ", "¡", "ः", "%", "ॅ", "W", "ऽ", "·", Nukta, "+", "् ", "~ ", "्", "~",
    ];

    public static string Convert(string text)
    {
        text = PairQuotes(PairQuotes(text, '\'', '^', '*'), '"', 'Þ', 'ß');
        text = ComposedNuktaLetters().Replace(text, letter => letter.Value.Normalize())
            .Replace("न" + Nukta, "\u0929").Replace("र" + Nukta, "\u0931");

        // The typewriter puts the short i before its cluster, and the reph after its syllable.
        text = ShortISyllable().Replace(text, "f$1");
        if (!text.StartsWith(Reph, StringComparison.Ordinal))
            text = RephSyllable().Replace(text, "$1Z");

        for (var row = 0; row < Rows.Length; row += 2)
            text = text.Replace(Rows[row], Rows[row + 1], StringComparison.Ordinal);
        return text;
    }

    private static string PairQuotes(string text, char quote, char opening, char closing)
    {
        var isOpen = false;
        return string.Concat(text.Select(c => c != quote ? c : (isOpen = !isOpen) ? opening : closing));
    }

    [GeneratedRegex("[\u0958-\u095F]")]
    private static partial Regex ComposedNuktaLetters();

    [GeneratedRegex("((?:.्)*.)ि")]
    private static partial Regex ShortISyllable();

    [GeneratedRegex("र्(.[ािीुूृेैोौं:ँॅ]*)")]
    private static partial Regex RephSyllable();
}
