/*
 * Supplies the consent flow with its settings, texts and two windows. Register files them in
 * Resources under the names that the consent classes define, so it has to run before those names
 * are looked up. Settings carries the template of the terms window, while the choices form is
 * registered on its own. Both windows are built as a canvas first, and a controller is then added
 * to the canvas's owner with references to the finished parts.
 */
using Torvane.Content.Theme;
using Torvane.Content.Theme.Art;
using Torvane.Content.Theme.Widgets;
using Torvane.Engine.Scenes;
using Torvane.Engine.Storage;
using Torvane.Engine.Ui;
using Torvane.Engine.Ui.Elements;
using Torvane.Engine.Ui.Widgets;
using Torvane.Platform.Local.ConsentForms;
using Torvane.Sdk.Consent;
using Torvane.Sdk.Consent.Flow;
using Torvane.Sdk.Consent.Window;

namespace Torvane.Content.Screens.Consent;

/// <summary>The consent manager's settings, its terms and privacy window, and the stand-in's form.</summary>
public static class ConsentScreens
{
    /// <summary>
    /// Shared by the terms window and the choices form, so the number alone does not put one above
    /// the other.
    /// </summary>
    private const int SortOrder = 900;
    private const int BootSceneIndex = 0;

    public static void Register()
    {
        // Settings is passed as a method, not called here, so the links are read from the user
        // settings when the factory runs.
        Resources.Register(UserConsentSettings.GdprSettingsFileName, Settings);
        Resources.Register(UserConsentManager.GdprLocalizationFileName, ConsentTexts.All);
        Resources.Register(ConsentFormWindow.ResourceName, () => new Template<ConsentFormWindow>("ConsentForm", Form));
    }

    /// <summary>
    /// Each call makes a new settings object with new step objects. The list holds the steps in the
    /// order GDPR, CMP, ATT; keep that order when adding one.
    /// </summary>
    private static UserConsentSettings Settings() => new()
    {
        TermsLink = UserSettings.GetText("terms_link"),
        PrivacyLink = UserSettings.GetText("privacy_link"),
        CompanyName = "Quorlin Games",
        CompanyLogo = Icons.BlueShield,
        PopupPrefab = new Template<GDPRWindowController>("GDPRWindow", Window),
        Steps = [new GdprStep(), new CmpStep(), new AttStep()],
    };

    /// <summary>
    /// The title, body and logos are left blank and no click handler is attached; the controller
    /// gets references to them all instead. Since the backdrop is chosen while the canvas is built,
    /// a later change of scene does not alter the dimming of a window that already exists.
    /// </summary>
    private static GDPRWindowController Window()
    {
        // Built ahead of the canvas because each is used twice, as a child of the panel and as a
        // reference in the controller.
        var (logos, hindi) = (Logos(), HindiBlock());
        var canvas = Ui.Canvas("GDPRWindow", SortOrder, Backdrop(), Ui.Panel(Ui.WindowWidth, 56,
            logos,
            Ui.Title("", 124).Within(Ui.ContentWidth).As(out var header),
            Ui.Body("", Ui.ContentWidth, 72).As(out var text),
            hindi,
            Link("Terms").As(out var terms),
            Link("Privacy").As(out var privacy),
            Ui.Button("Accept", ButtonStyle.Primary).As(out var accept))
            .At(Anchor.Bottom, 0, 90)).Grouped(out var group);

        return canvas.Owner.Add(new GDPRWindowController
        {
            HeaderText = header,
            GdprText = text,
            AcceptButton = accept,
            TermsButton = terms,
            PrivacyButton = privacy,
            HeaderBlock = logos,
            HindiBlock = hindi,
            CanvasGroup = group,
        });

        static Button Link(string name) => Ui.Button(name, ButtonStyle.Quiet).Sized(1100, 170);
    }

    // At the first start the title stays in view behind the terms; over the lobby's windows they dim them, as any
    // window dims what it covers.
    private static Image Backdrop() => SceneLoader.ActiveIndex == BootSceneIndex ? Ui.Backdrop(0.25f) : Ui.Backdrop();

    /// <summary>
    /// The column's own spacing is 0, so the 30-unit space is the only gap between the top picture
    /// and the logos. It is handed over as an object of its own, which lets the gap be switched
    /// apart from the pictures.
    /// </summary>
    private static HeaderBlockController Logos() => Ui.Column(0,
        Ui.Icon(null, 300).As(out var top),
        Ui.Space(30).As(out var space),
        Ui.Icon(null, 160).As(out var small),
        Ui.Icon(null, 200).As(out var big)).As(out var column).Owner.Add(new HeaderBlockController
        {
            HeaderContainer = column.Owner,
            BigLogoImage = big,
            SmallLogoImage = small,
            TopImage = top,
            SmallLogoExtraSpace = space.Owner,
        });

    /// <summary>
    /// Holds two layouts of the same sentence: the name beside a closing text narrowed to 860, or
    /// the name above one of full width. Both layouts and the block around them start hidden, so
    /// showing one takes two steps, the block and the chosen layout.
    /// </summary>
    private static HindiBlockController HindiBlock() => Ui.Column(16,
        Ui.Body(ConsentTexts.HindiOpening, Ui.ContentWidth, 72),
        Ui.Row(24, Ui.Text("").As(out var shortName), Ui.Body(ConsentTexts.HindiClosing, 860, 72))
            .Hidden().As(out var besideName),
        Ui.Column(16, Ui.Text("").As(out var longName), Ui.Body(ConsentTexts.HindiClosing, Ui.ContentWidth, 72))
            .Hidden().As(out var belowName)).Hidden().Owner.Add(new HindiBlockController
            {
                ShortCompanyNameBlock = besideName.Owner,
                LongCompanyNameBlock = belowName.Owner,
                ShortCompanyNameTextView = shortName,
                LongCompanyNameTextView = longName,
            });

    private static ConsentFormWindow Form()
    {
        var canvas = Ui.Canvas("ConsentForm", SortOrder, Ui.Window("YOUR CHOICES",
            Ui.Body("What may the game do with your data? You can change this at any time in the settings."),
            Choice("Store usage data", out var storage),
            Choice("Personalise ads", out var ads),
            Ui.Button("ALLOW ALL", ButtonStyle.Primary).As(out var allow),
            Ui.Button("SAVE CHOICES", ButtonStyle.Quiet).As(out var save),
            Ui.Button("REFUSE ALL", ButtonStyle.Quiet).As(out var refuse)));

        // The form must exist before the buttons are wired, as their handlers are its methods.
        // Unlike the terms window, this one attaches its clicks here.
        var form = canvas.Owner.Add(new ConsentFormWindow { Storage = storage, PersonalisedAds = ads });
        allow.Does(form.AllowAll);
        save.Does(form.SaveChoices);
        refuse.Does(form.RefuseAll);
        return form;

        // The name serves as both the visible label and the toggle's name, so rewording a choice
        // renames its toggle too.
        static UiRect Choice(string name, out Toggle toggle) =>
            Ui.Spread(1300, 150, Ui.Text(name), Ui.Toggle(name).As(out toggle));
    }
}
