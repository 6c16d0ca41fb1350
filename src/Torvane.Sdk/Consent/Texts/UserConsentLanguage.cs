using System;
using System.Linq;

namespace Torvane.Sdk.Consent.Texts;

/// <summary>The consent texts of one language. Arabic and Hebrew are handed out in screen order.</summary>
public sealed record UserConsentLanguage(
    string LanguageIso,
    string GDPRHeader,
    string GDPRDescription,
    string GDPRTermsButton,
    string GDPRPrivacyButton,
    string GDPRAcceptButton)
{
    public const string PlaceholderCompany = "<companyname>";
    public const string ArabicIso = "ar";
    public const string ThaiIso = "th";
    public const string HebrewIso = "iw-IL";
    public const string HindiIso = "hi";

    /// <summary>A company name of this many characters needs a line of its own.</summary>
    public const int LongCompanyName = 12;

    private const char Tah = '\u0637';

    // Already in screen order.
    private static readonly string[] HebrewDescription =
    [
        "ינא ,וז היצקילפאב שומיש ידי לע",
        "שומישה יאנתל יתמכסה תא עיבמ",
        "רשאמו Quorlin Games לש",
        ".תויטרפה תוינידמ תא יתארקש",
    ];

    public bool IsArabic => LanguageIso == ArabicIso;
    public bool IsHebrew => LanguageIso == HebrewIso;
    public bool IsHindi => LanguageIso == HindiIso;
    public bool IsThai => LanguageIso == ThaiIso;

    /// <summary>Whether the description comes broken into lines, as screen order cannot be wrapped.</summary>
    public bool GoesOverflow => IsArabic || IsHebrew;

    public string Header => Prepare(GDPRHeader);
    public string Terms => Prepare(GDPRTermsButton);
    public string Privacy => Prepare(GDPRPrivacyButton);
    public string Accept => Prepare(GDPRAcceptButton);

    public string Description(string companyName)
    {
        var text = GDPRDescription.Replace(PlaceholderCompany, companyName);
        return IsHebrew ? string.Join('\n', HebrewDescription).Replace("Quorlin Games", companyName)
            : IsArabic ? BreakArabic(ArabicShaping.Shape(text), companyName)
            : text.Trim();
    }

    private static string BreakArabic(string text, string companyName)
    {
        if (companyName != "")
            text = BreakAt(text, text.IndexOf(companyName[0]), -1);
        if (companyName.Length >= LongCompanyName)
            text = BreakAt(text, text.LastIndexOf(companyName[^1]), +1);
        text = BreakAt(text, text.IndexOf(Tah), -1).Replace(PlaceholderCompany, companyName);

        // In screen order the text's beginning stands last.
        return string.Concat(text.Split('\n').Reverse().Select(line => line + "\n"));
    }

    private static string BreakAt(string text, int found, int offset) =>
        found < 0 || found + offset < 0 ? text : text.Insert(found + offset, "\n");

    private string Prepare(string text) =>
        IsArabic ? ArabicShaping.Shape(text) : IsHebrew ? TextRtlConverter.SwitchRTL(text) : text.Trim();
}
