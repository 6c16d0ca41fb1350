/*
 * Prepares Arabic text for a label that draws characters in the order given. Shape strips
 * diacritics, lets Join choose each letter's form from its neighbours, and then has
 * TextRtlConverter reorder the result.
 */
using System.Linq;
using System.Text;
using System.Text.RegularExpressions;

namespace Torvane.Sdk.Consent.Texts;

/// <summary>Joins Arabic letters into presentation forms in screen order, without diacritics.</summary>
public static partial class ArabicShaping
{
    private const char Lam = '\u0644';
    private const char FirstForm = '\uFE80';
    private const char FirstLamAlefForm = '\uFEF5';
    private const char ArabicIndicZero = '\u0660';
    private const string Alefs = "\u0622\u0623\u0625\u0627";

    // Unicode lists each letter's forms in this order: alone, final and, if it joins on, initial and medial.
    private const string Letters = "ءآأؤإئابةتثجحخدذرزسشصضطظعغفقكلمنهوىي";
    /// <summary>
    /// One digit per character of Letters, at the same index, so the two strings must change
    /// together.
    /// </summary>
    private const string FormCounts = "122224242444442222444444444444444224";

    public static string Shape(string text)
    {
        // Diacritics go first because a mark between two letters would break their joining, and
        // joining comes before reordering because it needs the neighbours in reading order.
        var joined = Join(Diacritics().Replace(text, ""));
        var screenOrder = LeftToRightRuns().Replace(
            TextRtlConverter.SwitchRTL(joined), run => TextRtlConverter.SwitchRTL(run.Value));
        // Digits change last, since LeftToRightRuns matches only ASCII ones.
        return string.Concat(screenOrder.Select(c => char.IsAsciiDigit(c) ? (char)(c - '0' + ArabicIndicZero) : c));
    }

    private static string Join(string text)
    {
        var forms = new StringBuilder();
        for (var i = 0; i < text.Length; i++)
        {
            var joinsBack = i > 0 && FormsOf(text[i - 1]) == 4 && FormsOf(text[i]) > 1 ? 1 : 0;
            var next = i + 1 < text.Length ? text[i + 1] : ' ';
            if (text[i] == Lam && Alefs.IndexOf(next) is >= 0 and var alef)
            {
                // Lam and alef become one character: plain alef has index 3, so after a joining
                // letter this gives FEF5 + 6 + 1 = FEFC. The extra i++ skips the alef.
                forms.Append((char)(FirstLamAlefForm + 2 * alef + joinsBack));
                i++;
            }
            else if (Letters.IndexOf(text[i]) is >= 0 and var letter)
            {
                var joinsOn = FormsOf(text[i]) == 4 && FormsOf(next) > 1 ? 2 : 0;
                // The sum counts the forms of all earlier letters. For ب it is 15, giving FE8F
                // alone and, joined on both sides, FE8F + 3 = FE92.
                forms.Append((char)(FirstForm + Letters.Take(letter).Sum(FormsOf) + joinsOn + joinsBack));
            }
            else
            {
                forms.Append(text[i]);
            }
        }

        return forms.ToString();
    }

    /// <summary>
    /// Four forms mean the letter joins the next one, more than one that it joins the previous; 0
    /// stops joining at spaces and other characters.
    /// </summary>
    private static int FormsOf(char letter) =>
        Letters.IndexOf(letter) is >= 0 and var index ? FormCounts[index] - '0' : 0;

    [GeneratedRegex("[\u064B-\u0652]")]
    private static partial Regex Diacritics();

    [GeneratedRegex("[A-Za-z0-9]+([ .,&'-]+[A-Za-z0-9]+)*")]
    private static partial Regex LeftToRightRuns();
}
