using System;
using System.Linq;
using System.Text.RegularExpressions;

namespace Torvane.Sdk.Consent.Texts;

/// <summary>Converts Hindi from Unicode to the glyph codes of a legacy typewriter font.</summary>
public static partial class UnicodeToKruti
{
    private const string Nukta = "\u093C";
    private const string Reph = "र्";

    // Order matters: a conjunct or half letter comes before its parts, and a sign comes before the letters whose glyph
    // codes look like it, so that no row converts what an earlier one wrote.
    private static readonly (string Unicode, string Glyphs)[] Rows =
    [
        // Punctuation and signs.
        ("‘", "^"), ("’", "*"), ("“", "Þ"), ("”", "ß"), ("(", "¼"), (")", "½"), ("{", "¿"), ("}", "À"), ("=", "¾"),
        ("।", "A"), ("॥", "AA"), ("?", "\\"), ("-", "&"), ("॰", "Œ"), (",", "]"), (".", "-"),
        ("् ", "~ "),

        // Digits, and the Latin x, whose code is the letter ga's.
        ("०", "å"), ("१", "ƒ"), ("२", "„"), ("३", "…"), ("४", "†"), ("५", "‡"), ("६", "ˆ"), ("७", "‰"), ("८", "Š"),
        ("९", "‹"), ("x", "Û"),

        // Letters with a nukta: the letter's own codes and the dot's.
        ("क" + Nukta, "d+"), ("ख" + Nukta, "[k+"), ("ग" + Nukta, "x+"), ("ज" + Nukta + "्", "T+"),
        ("ज" + Nukta, "t+"), ("ड" + Nukta, "M+"), ("ढ" + Nukta, "<+"), ("फ" + Nukta + "्", "¶+"), ("फ" + Nukta, "Q+"),
        ("य" + Nukta, ";+"), ("\u0929", "u+"), ("\u0931", "j+"),

        // Conjuncts.
        ("त्त्", "Ù"), ("त्त", "Ùk"), ("द्द", "Ì"), ("द्ध", ")"), ("द्व", "}"), ("द्य", "|"), ("ट्ट", "Í"),
        ("ट्ठ", "Î"), ("ड्ड", "Ï"), ("श्र", "J"), ("क्र", "Ø"), ("क्ष्", "{"), ("क्ष", "{k"), ("त्र्", "«"),
        ("त्र", "="), ("ज्ञ", "K"), ("्र", "z"), ("रु", "#"), ("रू", ":"),

        // Vowels.
        ("ऑ", "v‚"), ("ओ", "vks"), ("औ", "vkS"), ("आ", "vk"), ("अ", "v"), ("ई", "bZ"), ("इ", "b"), ("उ", "m"),
        ("ऊ", "Å"), ("ऐ", ",s"), ("ए", ","), ("ऋ", "_"),

        // Consonants, half before whole.
        ("क्", "D"), ("क", "d"), ("ख्", "["), ("ख", "[k"), ("ग्", "X"), ("ग", "x"), ("घ्", "?"), ("घ", "?k"),
        ("ङ", "³"), ("च्", "P"), ("च", "p"), ("छ", "N"), ("ज्", "T"), ("ज", "t"), ("झ्", "÷"), ("झ", ">"),
        ("ञ", "¥"), ("ट", "V"), ("ठ", "B"), ("ड", "M"), ("ढ", "<"), ("ण्", "."), ("ण", ".k"), ("त्", "R"),
        ("त", "r"), ("थ्", "F"), ("थ", "Fk"), ("द", "n"), ("ध्", "/"), ("ध", "/k"), ("न्", "U"), ("न", "u"),
        ("प्", "I"), ("प", "i"), ("फ्", "¶"), ("फ", "Q"), ("ब्", "C"), ("ब", "c"), ("भ्", "H"), ("भ", "Hk"),
        ("म्", "E"), ("म", "e"), ("य्", "¸"), ("य", ";"), ("र", "j"), ("ल्", "Y"), ("ल", "y"), ("ळ", "G"),
        ("व्", "O"), ("व", "o"), ("श्", "'"), ("श", "'k"), ("ष्", "\""), ("ष", "\"k"), ("स्", "L"), ("स", "l"),
        ("ह", "g"),

        // Vowel signs and other signs.
        ("ॉ", "‚"), ("ो", "ks"), ("ौ", "kS"), ("ा", "k"), ("ि", "f"), ("ी", "h"), ("ु", "q"), ("ू", "w"), ("ृ", "`"),
        ("े", "s"), ("ै", "S"), ("ं", "a"), ("ँ", "¡"), ("ः", "%"), ("ॅ", "W"), ("ऽ", "·"), (Nukta, "+"),
        ("् ", "~ "), ("्", "~"),
    ];

    public static string Convert(string text)
    {
        text = PairQuotes(PairQuotes(text, '\'', '^', '*'), '"', 'Þ', 'ß');
        text = ComposedNuktaLetters().Replace(text, letter => letter.Value.Normalize())
            .Replace("न" + Nukta, "\u0929").Replace("र" + Nukta, "\u0931");

        // The typewriter puts the short i before its cluster, and the reph after its syllable. A short i with nothing
        // before it stays where it is, for its row of the table.
        text = ShortISyllable().Replace(text, "f$1");
        if (!text.StartsWith(Reph, StringComparison.Ordinal))
            text = RephSyllable().Replace(text, "$1Z");

        foreach (var (unicode, glyphs) in Rows)
        {
            while (text.Contains(unicode, StringComparison.Ordinal))
                text = text.Replace(unicode, glyphs, StringComparison.Ordinal);
        }

        return text;
    }

    /// <summary>Turns quotes into opening and closing ones by turns; a last one without a partner opens.</summary>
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
