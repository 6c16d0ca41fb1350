/*
 * Builds the privacy screens as hidden windows, joins them on one canvas and hands most of them to
 * a GDPRUI component. A builder lays out its widgets, captures them with As or out parameters,
 * adds the screen's component around them, and only then wires the buttons to that component's
 * handlers. Build runs the builders first, because some buttons that lead from one screen to
 * another come back through out parameters and can be wired only when both ends exist. With an
 * empty privacy site, the link buttons and the site line are made but switched off.
 */
using System;
using System.Collections.Generic;
using Torvane.Content.Theme;
using Torvane.Content.Theme.Art;
using Torvane.Content.Theme.Widgets;
using Torvane.Engine.Maths;
using Torvane.Engine.Scenes;
using Torvane.Engine.Ui;
using Torvane.Engine.Ui.Elements;
using Torvane.Engine.Ui.Widgets;
using Torvane.Game.Services.Consent;
using Torvane.Sdk.Consent.Screens;
using Torvane.Sdk.Core;

namespace Torvane.Content.Studio;

/// <summary>The SDK's own privacy screens, with the texts they show when the server has sent none.</summary>
internal static class GdprScreens
{
    /// <summary>
    /// Higher than the 810 of CrossPromotionScreen, so the privacy screens lie over that window if
    /// both are open.
    /// </summary>
    private const int SortOrder = 850;

    // The strip stays up after its screens have gone, beneath the game's own screens: what they show is drawn over
    // it, and so are the windows that open over them, with their dimming. It shows in a band that a screen leaves
    // free for it (SupportStripBand).
    private const int BannerOrder = -1;
    /// <summary>
    /// Width of a row's label. Row spreads it and the 240-wide switch over Ui.ContentWidth, so a
    /// larger value must still leave those 240 units free.
    /// </summary>
    private const float RowWidth = 1000;
    private const string LinkColor = "#FFDD55";

    public static SceneObject Build()
    {
        // Delete appends "/request" to this value, so a trailing slash would give a double one. An
        // empty setting stays empty, which is what Link, SiteLine and Delete test for; a setting
        // of just "/" becomes empty too.
        var site = Settings.Instance.PrivacySite.TrimEnd('/');
        var initial = Initial(site, out var learnMoreButton);
        var warning = Warning();
        var last = DidNotShare();
        var settingsOff = SettingsOff(site, out var learnFromOff);
        var settingsOn = SettingsOn(out var learnFromOn);
        var delete = Delete(site);
        var banner = SupportBanner(out var stripCanvas);
        var learnMore = LearnMore(site, out var chooseButton);
        var firstConsent = FirstConsent();
        // Build wires this button itself because the learn-more screen does not exist yet when
        // Initial runs. The initial screen is left active underneath, so closing the other one
        // brings the player back to it.
        learnMoreButton.Does(() => learnMore.Owner.SetActive(true));
        // The cast gives the collection expression a type, which foreach needs. Both settings
        // screens get the same handler.
        foreach (var fromSettings in (Button[])[learnFromOff, learnFromOn])
        {
            fromSettings.Does(() =>
            {
                // From the settings, GDPRUI is told first and the screen is switched on
                // afterwards. Instance is read at the press, not while building, so the GDPRUI
                // created at the end of Build can be the one that answers.
                GDPRUI.Instance.ActivateLearnMoreScreen();
                learnMore.Owner.SetActive(true);
            });
        }

        // Swaps the two screens: learn more goes off before the choices come on, so they are not
        // both open. Neither is passed to GDPRUI below, so this handler has to hold them itself.
        chooseButton.Does(() =>
        {
            learnMore.Owner.SetActive(false);
            firstConsent.Owner.SetActive(true);
        });

        // The strip's canvas is a child here but carries its own order of -1, so it belongs to
        // this tree without being drawn at 850. The wait banner is the one entry that is not built
        // hidden.
        var canvas = Ui.Canvas("GDPRScreens", SortOrder,
            initial, warning, last, settingsOff, settingsOn, delete, learnMore, firstConsent, WaitBanner(),
            stripCanvas);
        return canvas.Having(new GDPRUI
        {
            InitialScreen = initial,
            WarningScreen = warning,
            SupportBanner = banner,
            LastScreen = last,
            SettingsPanelOff = settingsOff,
            SettingsPanelOn = settingsOn,
            DeletePanel = delete,
        }).Owner;
    }

    /// <summary>
    /// Shows three switch rows, a link button under each, and START. The LEARN MORE button is
    /// handed back unwired, since its target is built later by LearnMore.
    /// </summary>
    private static UIInitialGDPR Initial(string site, out Button learnMore)
    {
        var frame = Sheet("WELCOME TO [REPLACE_GAME_NAME]", out var title,
            Ui.Body("Before you race, tell us what you are happy to share. You can change your mind at any time in " +
                "the privacy settings.", Ui.ContentWidth).As(out var desc),
            Row("I have read and accept the privacy policy", out var privacyText, out var privacyToggle,
                out var privacySwitch),
            Link("PRIVACY POLICY", site, out var privacyLink),
            Row("Show me ads that suit my interests", out var adsText, out var adsToggle, out var adsSwitch),
            Link("HOW ADS USE DATA", site, out var adsLink),
            Row("I am 16 or older and let the game count how it is played", out var ageText, out var ageToggle,
                out var ageSwitch),
            Link("TERMS OF USE", site, out var termsLink),
            Ui.Button("START", ButtonStyle.Primary).As(out var start),
            Ui.TextButton("LEARN MORE").As(out learnMore));
        // The third row goes by two names: its label is RowAnalyticsText and its toggle AgeToggle,
        // while its switch calls OnToggleAnalytics and the terms link below it calls
        // OnAnalyticsButton. Keep these four together when changing the row.
        var screen = frame.Named("Initial").Hidden().Owner.Add(new UIInitialGDPR
        {
            TitleText = title,
            DescText = desc,
            RowAdvertisingText = adsText,
            RowAnalyticsText = ageText,
            RowPrivacyText = privacyText,
            AcceptButtonText = start.Caption,
            QELTPrivacyToggle = privacyToggle,
            AdsToggle = adsToggle,
            AgeToggle = ageToggle,
            StartButton = start,
        });
        // Row attaches no handler to the switch it returns, so these calls are what connect a
        // press to the screen. The screen was given the matching toggles above.
        privacySwitch.Does(screen.OnTogglePrivacy);
        adsSwitch.Does(screen.OnToggleAds);
        ageSwitch.Does(screen.OnToggleAnalytics);
        privacyLink.Does(screen.OnPrivacyPolicyButton);
        adsLink.Does(screen.OnAdLinkButton);
        termsLink.Does(screen.OnAnalyticsButton);
        start.Does(screen.OnAcceptButton);
        return screen;
    }

    /// <summary>
    /// The factory receives its labels as title, description, back, confirm. They share one type,
    /// so the compiler would accept two swapped captions and the buttons would show each other's
    /// text.
    /// </summary>
    private static UIWarningGDPR Warning() => Confirmation("Warning", "ARE YOU SURE?", OptinArt.Warning,
        "Without personalised ads, the ads you see will suit you less, and they earn less for the game's upkeep. " +
        "The game stays free either way.", "YES, I AM SURE", "BACK TO SETTINGS",
        (title, desc, back, confirm) => new UIWarningGDPR
        {
            TitleText = title,
            DescText = desc,
            BackButtonText = back,
            ConfirmText = confirm,
        });

    /// <summary>
    /// Differs from Warning only in its texts, its picture and the component type; layout and
    /// wiring come from Confirmation.
    /// </summary>
    private static UIDidNotSharePanelGDPR DidNotShare() => Confirmation("DidNotShare", "YOU SHARE NO DATA",
        OptinArt.Pensive, "The ads you see will not be chosen for you. You can turn data sharing on at any time in " +
        "the privacy settings.", "CONFIRM", "CHANGE MY CHOICE",
        (title, desc, back, confirm) => new UIDidNotSharePanelGDPR
        {
            TitleText = title,
            DescText = desc,
            BackButtonText = back,
            ConfirmText = confirm,
        });

    /// <summary>A screen that asks the player to confirm sharing less, or to go back to the settings.</summary>
    private static T Confirmation<T>(string name, string title, Sprite icon, string text, string confirm, string back,
        Func<Label, Label, Label, Label, T> make) where T : UIConfirmGDPR
    {
        var frame = Sheet(title, out var titleLabel,
            Ui.Icon(icon, 220),
            Ui.Body(text, Ui.ContentWidth).As(out var desc),
            Ui.Button(confirm, ButtonStyle.Primary).As(out var accept),
            Ui.Button(back, ButtonStyle.Quiet).As(out var cancel));
        // The cancel caption goes in before the accept caption, to match the order that the
        // factories expect, although the accept button is created first. T keeps the concrete
        // type, which the GDPRUI fields need.
        var screen = frame.Named(name).Hidden().Owner.Add(make(titleLabel, desc, cancel.Caption, accept.Caption));
        // OnAccept and OnCancel are reached through the UIConfirmGDPR constraint, so a new
        // confirmation screen needs only a component derived from it and a factory.
        accept.Does(screen.OnAccept);
        cancel.Does(screen.OnCancel);
        return screen;
    }

    /// <summary>
    /// The settings screen for a player who shares no data. Its switch starts with the off picture,
    /// and the choice is handed on by two handlers: one for the switch, one for the save button.
    /// </summary>
    private static UISettingsPanelGDPR SettingsOff(string site, out Button learnMore)
    {
        var frame = Sheet("PRIVACY SETTINGS", out var title,
            Ui.Body("You share no data for personalised ads. Turn the switch on to share it and support the game.",
                Ui.ContentWidth).As(out var desc),
            Link("HOW ADS USE DATA", site, out var link),
            Row("Share data for personalised ads", out var toggleText, out var toggle, out var toggleSwitch),
            Ui.Button("SAVE MY CHOICE", ButtonStyle.Primary).As(out var save),
            Link("ACCESS OR CHANGE MY DATA", site, out var access),
            Ui.Button("DELETE MY DATA", ButtonStyle.Quiet).Sized(1100, 170).As(out var delete),
            Ui.TextButton("LEARN MORE").As(out learnMore));
        var screen = frame.Named("SettingsOff").Hidden().Owner.Add(new UISettingsPanelGDPR
        {
            TitleText = title,
            DescText = desc,
            ButtonText = save.Caption,
            AdvertisingToggle = toggle,
            AdvertisingToggleText = toggleText,
            AccessOrModifyText = access.Caption,
            DeleteMyDataText = delete.Caption,
        });
        toggleSwitch.Does(screen.OnToggleAdvertising);
        // The links are wired even when there is no site: Link then switches the button off but
        // still returns it, so neither this call nor the use of access.Caption meets a null.
        link.Does(screen.OnLinkButton);
        access.Does(screen.OnAccessOrModifyButton);
        delete.Does(screen.OnDeleteMyDataButton);
        save.Does(screen.OnSave);
        return screen;
    }

    /// <summary>
    /// Takes no site because it has no link buttons. The way to stop sharing is a link inside the
    /// description, not a switch as in SettingsOff.
    /// </summary>
    private static UISettingsPanelGDPROn SettingsOn(out Button learnMore)
    {
        var frame = Sheet("PRIVACY SETTINGS", out var title,
            Ui.Icon(OptinArt.Happy, 220),
            Ui.Body("You share data for personalised ads. Thank you for supporting the game! If you would rather " +
                $"not, you can <link=stop><color={LinkColor}><u>stop sharing</u></color></link> at any time.",
                Ui.ContentWidth).As(out var desc),
            Ui.Button("CLOSE", ButtonStyle.Primary).As(out var save),
            Ui.TextButton("LEARN MORE").As(out learnMore));
        var screen = frame.Named("SettingsOn").Hidden().Owner.Add(new UISettingsPanelGDPROn
        {
            TitleText = title,
            DescText = desc,
            ButtonText = save.Caption,
        });
        // The link's target ("stop") is ignored, so a press on whichever link the description
        // holds counts as a wish to stop. A second link with another purpose would need its target
        // checked here.
        desc.Owner.Add(new LinkOpener { Open = _ => screen.OnLinkClicked() });
        save.Does(screen.OnSave);
        return screen;
    }

    private static UIDeleteGDPR Delete(string site)
    {
        // With a site, the sentence ends in a link whose target is the site plus "/request".
        // Without one it names the support address instead and contains no link tag, so this text
        // never points to a bare "/request".
        var request = site == ""
            ? "write to us through the support address on the game's store page"
            : "send us a request through our " +
                $"<link={site}/request><color={LinkColor}><u>request page</u></color></link>";
        var frame = Sheet("DELETE MY DATA", out var title,
            Ui.Body($"To have the data that this game holds about you deleted, {request}. We answer within 30 days.",
                Ui.ContentWidth).As(out var desc),
            Ui.Button("BACK", ButtonStyle.Quiet).As(out var back));
        var screen = frame.Named("Delete").Hidden().Owner.Add(new UIDeleteGDPR
        {
            TitleText = title,
            DescText = desc,
            BackButtonText = back.Caption,
        });
        // Unlike in SettingsOn, the target is passed on, because here it is the address of the
        // request page.
        desc.Owner.Add(new LinkOpener { Open = target => screen.OnLinkClicked(target) });
        back.Does(screen.OnClose);
        return screen;
    }

    /// <summary>
    /// The two buttons leave by different routes: PRIVACY SETTINGS calls this screen's component,
    /// while CHOOSE MYSELF is handed back to Build, which knows the first-consent screen.
    /// </summary>
    private static UILearnMoreGDPR LearnMore(string site, out Button chooseMyself)
    {
        var frame = Sheet("[REPLACE_GAME_NAME] AND YOUR DATA", out var title,
            Ui.Body("This is what the game does with the data that you share:", Ui.ContentWidth).As(out var desc),
            Point(Icons.Ad, "Ads: partners pick ads that suit your interests.", out var row1),
            Point(Icons.List, "Analytics: we count how the game is played, to make levels fairer and better.",
                out var row2),
            Point(Icons.Heart, "Support: a game that earns from its ads can stay free.", out var row3),
            Ui.Body("Nothing is sold, and you can change your choices at any time.", Ui.ContentWidth)
                .As(out var desc2),
            SiteLine(site),
            Ui.Button("PRIVACY SETTINGS", ButtonStyle.Primary).As(out var settings),
            Ui.Button("CHOOSE MYSELF", ButtonStyle.Quiet).As(out chooseMyself));
        var screen = frame.Named("LearnMore").Hidden().Owner.Add(new UILearnMoreGDPR
        {
            GameTitle = title,
            DescText = desc,
            Row1Text = row1,
            Row2Text = row2,
            Row3Text = row3,
            Desc2Text = desc2,
            AcceptButtonText = settings.Caption,
        });
        settings.Does(screen.OnPrivacySettingsButton);
        return screen;
    }

    /// <summary>
    /// The row labels and the title are discarded because the component is given only the two
    /// toggles; the wording of this screen is therefore set here.
    /// </summary>
    private static UIFirstConsentGDPR FirstConsent()
    {
        var frame = Sheet("YOUR CHOICES", out _,
            Ui.Body("Choose what the game may do with your data.", Ui.ContentWidth),
            Row("Personalised ads", out _, out var ads, out var adsSwitch),
            Row("Usage analytics", out _, out var analytics, out var analyticsSwitch),
            Ui.Button("SAVE", ButtonStyle.Primary).As(out var save),
            Ui.Button("BACK", ButtonStyle.Quiet).As(out var back));
        var screen = frame.Named("FirstConsent").Hidden().Owner
            .Add(new UIFirstConsentGDPR { AdvertisingToggle = ads, AnalyticsToggle = analytics });
        adsSwitch.Does(screen.OnToggleAdvertising);
        analyticsSwitch.Does(screen.OnToggleAnalytics);
        save.Does(screen.OnSave);
        back.Does(screen.OnBack);
        return screen;
    }

    /// <summary>
    /// Returns the component for GDPRUI and, separately, the canvas, which Build has to place in
    /// the tree.
    /// </summary>
    private static UISupportBannerGDPR SupportBanner(out Canvas canvas)
    {
        // Only its two buttons take a press: what the strip lies over stays within reach around them.
        var strip = Ui.Plate(SupportStripBand.Size.X, SupportStripBand.Size.Y,
            Ui.Icon(OptinArt.Happy, 110).At(Anchor.Left, 36),
            Ui.Body(UISupportBannerGDPR.DefaultText, 620, 54).Aligned(Anchor.Left).At(Anchor.Left, 170)
                .As(out var text),
            Ui.Button("PRIVACY", ButtonStyle.Primary).Sized(360, 130).At(Anchor.Right, -150).As(out var privacy),
            Ui.IconButton("CloseBanner", Icons.Close, size: 100).At(Anchor.Right, -30).As(out var close))
            .Named("SupportBanner").Hidden().Grouped(out var group)
            .Doing(plate => plate.BlocksPointer = false);
        var banner = strip.Owner.Add(new UISupportBannerGDPR { Text = text });
        privacy.Does(banner.OnPrivacyButton);
        close.Does(banner.OnCloseButton);
        canvas = Ui.Canvas("GDPRSupportBanner", BannerOrder, strip);
        // The placer needs the canvas, the strip's rectangle and its group together, so it is
        // added once the canvas exists.
        canvas.Owner.Add(new SupportStripPlacer { Canvas = canvas, Strip = strip.Rect, Group = group });
        return banner;
    }

    private static Image WaitBanner()
    {
        var strip = Ui.Chip(1200, 150, Ui.Text("GAME PAUSED WHILE YOU CHOOSE", 60).Within(1100))
            .Named("WaitBanner").At(Anchor.Bottom, 0, 120);
        // The component sits on this clear, stretched holder and not on the strip, so switching
        // off the strip's object does not switch off the object that carries the component.
        var holder = Ui.Shape(null, 0, 0, Color.Clear).Stretched().Named("WaitBannerHolder").With(strip);
        return holder.Having(new WaitConsentBanner { Banner = strip.Owner });
    }

    /// <summary>A full screen with a backdrop and a plate headed by the title.</summary>
    private static WindowFrame Sheet(string title, out Label titleLabel, params IEnumerable<Component> content)
    {
        var frame = Ui.Window(title, content);
        titleLabel = frame.Title;
        return frame;
    }

    /// <summary>
    /// Gives back three handles: the label for the component's texts, the toggle for the state, and
    /// the button for the handler. Only the switch picture is clickable, so a press on the label
    /// does nothing.
    /// </summary>
    private static UiRect Row(string text, out Label label, out UIToggleButton toggle, out Button press)
    {
        toggle = Switch(text, out press);
        label = Ui.Body(text, RowWidth, 64).Aligned(Anchor.Left);
        return Ui.Spread(Ui.ContentWidth, 170, label, toggle.Base);
    }

    /// <summary>The two-state switch of the privacy screens and popups, with the button that flips it.</summary>
    internal static UIToggleButton Switch(string name, out Button press)
    {
        // The size is exactly twice the 120 by 64 of the drawn switch, which keeps its
        // proportions. It starts with the off picture, and the caller must attach the handler that
        // flips it.
        var look = Ui.Picture(OptinArt.SwitchOff, 240, 128);
        press = Ui.Clickable(look).Named(name);
        return look.Owner.Add(new UIToggleButton
        {
            Base = look,
            TurnedOffSprite = OptinArt.SwitchOff,
            TurnedOnSprite = OptinArt.SwitchOn,
        });
    }

    /// <summary>
    /// The label comes out so that LearnMore can pass it to its component as one of the row texts.
    /// </summary>
    private static UiRect Point(Sprite icon, string text, out Label label) =>
        Ui.Row(40, Ui.Icon(icon, 110), Ui.Body(text, 1200, 62).Aligned(Anchor.Left).As(out label));

    /// <summary>A link to one of the privacy site's pages; hidden while no site is set.</summary>
    private static Button Link(string caption, string site, out Button link)
    {
        // The same button is returned twice: the return value goes into the content list, the out
        // parameter serves the wiring.
        link = Ui.Button(caption, ButtonStyle.Quiet).Sized(1100, 150);
        // The site is used only for this test. The address itself is not stored on the button;
        // opening it is left to the handler that the caller attaches.
        if (site == "")
            link.Owner.SetActive(false);
        return link;
    }

    private static Label SiteLine(string site)
    {
        var label = Ui.Text(site, 58, Palette.Amber).Within(Ui.ContentWidth);
        var button = Ui.Clickable(label).Named("PrivacySite");
        // The label shows the address and is also handed to UILinkText, whose handler the button
        // calls, so the text and the link stay one value.
        var link = label.Owner.Add(new UILinkText { _text = label });
        button.Does(link.OnLinkClicked);
        if (site == "")
            label.Owner.SetActive(false);
        return label;
    }
}
