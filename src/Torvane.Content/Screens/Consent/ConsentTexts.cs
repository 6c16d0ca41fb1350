/*
 * Supplies the wording of the consent window, one entry per language. All() is the way in: it has
 * Languages() build the whole list, drops the entries that IsDrawn() refuses and wraps the rest,
 * in their listed order, in a UserConsentLocalization. No result is kept, so each call builds the
 * entries and checks the fonts again.
 */
using System.Linq;
using Torvane.Engine.Ui.Elements;
using Torvane.Sdk.Consent.Texts;

namespace Torvane.Content.Screens.Consent;

/// <summary>The terms and privacy window in each language: header, description, two links, and the answer.</summary>
public static class ConsentTexts
{
    /// <summary>
    /// The Hindi sentence is cut in two where the company name goes. Languages() joins the halves
    /// with a space on each side of the &lt;companyname&gt; token, so neither half carries a space
    /// at the cut.
    /// </summary>
    public const string HindiOpening =
        "आपकी प्रगति इसी कंप्यूटर पर रहती है। जब तक सेटिंग में कोई सर्वर न दिया जाए, कुछ भी बाहर नहीं जाता। खेलकर आप";

    /// <summary>
    /// Follows the company name and ends the sentence that HindiOpening leaves open.
    /// </summary>
    public const string HindiClosing = "की शर्तें और गोपनीयता नीति स्वीकार करते हैं।";

    /// <summary>Thai and Hindi come from the system's fonts; where it has none, their readers get English.</summary>
    public static UserConsentLocalization All() => new([.. Languages().Where(IsDrawn)]);

    /// <summary>
    /// An entry that is neither Thai nor Hindi passes on the pattern alone, and CanDraw is not
    /// asked. For those two, the five texts are joined into one string and tested together, so a
    /// single refusal drops the whole language instead of leaving a window with one unreadable
    /// button.
    /// </summary>
    private static bool IsDrawn(UserConsentLanguage entry) => entry is not ({ IsThai: true } or { IsHindi: true })
        || Label.CanDraw(string.Concat(entry.GDPRHeader, entry.GDPRDescription, entry.GDPRTermsButton,
            entry.GDPRPrivacyButton, entry.GDPRAcceptButton));

    /// <summary>
    /// After the language code, the texts go by position: header, description, terms link, privacy
    /// link, accept button. They are all plain strings, so a swapped pair still compiles and puts
    /// the wrong words on a button. The &lt;companyname&gt; token stays in the text as it is here
    /// and must be kept letter for letter in a translation.
    /// </summary>
    private static UserConsentLanguage[] Languages() =>
    [
        new("en-US", "BEFORE YOU DRIVE",
            "Your progress stays on this computer. Nothing leaves it unless you set a server in the settings file.\n\n"
            + "By playing you accept the terms and the privacy policy of <companyname>.",
            "Terms of use", "Privacy policy", "ACCEPT"),
        new("de-DE", "VOR DER FAHRT",
            "Dein Fortschritt bleibt auf diesem Computer. Nichts verlässt ihn, solange du keinen Server einträgst.\n\n"
            + "Mit dem Spielen akzeptierst du die Bedingungen und die Datenschutzerklärung von <companyname>.",
            "Nutzungsbedingungen", "Datenschutz", "AKZEPTIEREN"),
        new("fr-FR", "AVANT DE ROULER",
            "Votre progression reste sur cet ordinateur. Rien n'en sort tant qu'aucun serveur n'est configuré.\n\n"
            + "En jouant, vous acceptez les conditions et la politique de confidentialité de <companyname>.",
            "Conditions d'utilisation", "Confidentialité", "ACCEPTER"),
        new("es-ES", "ANTES DE CONDUCIR",
            "Tu progreso se queda en este ordenador. Nada sale de él a menos que configures un servidor.\n\n"
            + "Al jugar aceptas las condiciones y la política de privacidad de <companyname>.",
            "Condiciones de uso", "Política de privacidad", "ACEPTAR"),
        new("pt-BR", "ANTES DE DIRIGIR",
            "Seu progresso fica neste computador. Nada sai dele, a menos que você configure um servidor.\n\n"
            + "Ao jogar, você aceita os termos e a política de privacidade da <companyname>.",
            "Termos de uso", "Política de privacidade", "ACEITAR"),
        new("pt-PT", "ANTES DE CONDUZIR",
            "O teu progresso fica neste computador. Nada sai dele, a menos que configures um servidor.\n\n"
            + "Ao jogar, aceitas os termos e a política de privacidade da <companyname>.",
            "Termos de utilização", "Política de privacidade", "ACEITAR"),
        new(UserConsentLanguage.ArabicIso, "قبل أن تنطلق",
            "يبقى تقدمك على هذا الحاسوب،\nولا يخرج منه شيء ما لم تحدد خادما.\n"
            + "باللعب فإنك توافق على شروط <companyname> وسياسة الخصوصية.",
            "شروط الاستخدام", "سياسة الخصوصية", "أوافق"),
        // The Hebrew description is built into the consent manager.
        new(UserConsentLanguage.HebrewIso, "לפני שיוצאים לדרך", "", "תנאי שימוש", "מדיניות פרטיות", "אישור"),
        new(UserConsentLanguage.HindiIso, "चलने से पहले", $"{HindiOpening} <companyname> {HindiClosing}",
            "उपयोग की शर्तें", "गोपनीयता नीति", "स्वीकार करें"),
        new(UserConsentLanguage.ThaiIso, "ก่อนออกตัว",
            "ความคืบหน้าของคุณอยู่ในคอมพิวเตอร์เครื่องนี้\nไม่มีข้อมูลใดถูกส่งออกไป เว้นแต่คุณตั้งค่าเซิร์ฟเวอร์\n\n"
            + "เมื่อเล่นเกม ถือว่าคุณยอมรับข้อกำหนด และนโยบายความเป็นส่วนตัวของ <companyname>",
            "ข้อกำหนดการใช้งาน", "นโยบายความเป็นส่วนตัว", "ยอมรับ"),
    ];
}
