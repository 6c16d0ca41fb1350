/*
 * Builds the settings window from small row builders and collects their parts in one
 * Settings_Panel. The builders return either a plain widget or a component already holding its
 * buttons, and Build catches them with As(out ...) while it lays out the window. Presses go to the
 * MainPanel or the Settings_Panel, which are looked up at the moment of the press. The
 * Settings_Panel is added last, when all its parts exist.
 */
using System.Collections.Generic;
using System;
using Torvane.Content.Theme.Art;
using Torvane.Content.Theme.Widgets;
using Torvane.Content.Theme;
using Torvane.Engine.Hosting;
using Torvane.Engine.Maths;
using Torvane.Engine.Scenes;
using Torvane.Engine.Ui.Elements;
using Torvane.Engine.Ui.Widgets;
using Torvane.Engine.Ui;
using Torvane.Game.Foundation.Neighbours;
using Torvane.Game.Menus.Main;
using Torvane.Game.Menus.Settings;
using Torvane.Game.Services.Consent;

namespace Torvane.Content.Screens.Lobby;

/// <summary>The settings window.</summary>
internal static class SettingsWindow
{
    private const float Width = Ui.ContentWidth;
    private const float Gap = 28;
    private const float RowHeight = 180;

    private static readonly ChoiceLook Choice =
        new(Plates.Button(ButtonStyle.Primary), Plates.Button(ButtonStyle.Quiet));

    /// <summary>
    /// Uses the same two plates as Choice and adds caption colours: dark when active, white at
    /// about 69 percent opacity when inactive.
    /// </summary>
    private static readonly ChoiceLook Switch = Choice with
    {
        ActiveTextColor = Color.Hex(0x413202),
        InactiveTextColor = Color.White.WithAlpha(175f / 255f),
    };

    /// <summary>
    /// Looked up anew on each use, so nothing here holds on to a panel.
    /// </summary>
    private static MainPanel Menu => Find.Require<MainPanel>();

    /// <summary>
    /// Use this inside a lambda, as the rows below do. A bare method group such as
    /// Panel.UseSdQuality would run the lookup while the window is being built, before its
    /// Settings_Panel has been added.
    /// </summary>
    private static Settings_Panel Panel => Find.Require<Settings_Panel>();

    public static Settings_Panel Build()
    {
        // Both quality rows are built here, and the panel receives them separately. The one with
        // AUTO starts visible and the other hidden.
        var window = Ui.Window("SETTINGS",
            NameCard(out var name, out var noName).As(out var nameCard),
            Ui.Row(Gap,
                SwitchTile("SOUND", Icons.Sound, SettingsAction.ToggleSound).As(out var sound),
                SwitchTile("MUSIC", Icons.Music, SettingsAction.ToggleMusic).As(out var music),
                SwitchTile("VIBRATION", Icons.Vibration, SettingsAction.ToggleVibration).As(out var vibration)),
            Section("GRAPHICS", QualityWithAuto().As(out var androidQuality), Quality().As(out var iosQuality)),
            Section("BEFORE A RACE",
                Option("BOOSTER SHOP", 1, () => Panel.BoosterShopButton(change: true), Icons.Bolt)
                    .As(out var boosters)),
            DrivingSide().As(out var drivingSide),
            Section("PRIVACY", Consent().As(out var consent)),
            Wide("RESTORE PURCHASES", Icons.Restart).Does(() => Menu.RestorePurchase()).As(out var restore),
            Ui.Caption("", 50).Tinted(Palette.Dim).As(out var build));
        // Closing goes through the MainPanel as a settings action, the same route the sound, music
        // and vibration tiles take.
        window.Hidden().ClosedBy(() => Menu.SettingsBtn(SettingsAction.Close))
            .Animated(Settings_Panel.ShowClip, Settings_Panel.HideClip);

        // The switches and the booster option are passed as images, because the panel recolours
        // them with SwitchLook. The version text is put together here from App.Version.
        return window.Owner.Add(new Settings_Panel
        {
            PlayerInfoButton = nameCard,
            PlayerName = name,
            NoNameHint = noName.Owner,
            sound_IMG = sound,
            music_IMG = music,
            vibration_IMG = vibration,
            BoostersButton = boosters,
            SwitchLook = Switch,
            RestorePurchasing_BTN = restore.Owner,
            AndroidQualityButtons = androidQuality,
            IosQualityButtons = iosQuality,
            DriveHandButtons = drivingSide,
            ConsentButtons = consent,
            Identificator = build,
            VersionContainer = new($"Torvane {App.Version}"),
        });
    }

    /// <summary>
    /// The heading doubles as the object's name. The result is the column, so a component added to
    /// it also covers the heading.
    /// </summary>
    private static UiRect Section(string heading, params IEnumerable<Component> rows) =>
        Ui.Column(18, [Ui.Caption(heading, 54).Offset(14, 0), .. rows]).Aligned(Anchor.Left).Named(heading);

    /// <summary>
    /// The name and the "Choose a name" prompt sit at the same spot, so just one of them should be
    /// visible at a time. The panel gets both, the prompt as NoNameHint.
    /// </summary>
    private static Button NameCard(out Label name, out Label noName) => Ui.Clickable(
        Ui.Card(Width, 240,
            Ui.Icon(Plates.Disc, 170).Tinted(Palette.VioletFade).With(Ui.Icon(Icons.Person, 110)).At(Anchor.Left, 40),
            Ui.Caption("PLAYER", 50).At(Anchor.Left, 250, 52),
            Ui.Text("", 88).Within(940).At(Anchor.Left, 250, -34).As(out name),
            Ui.Text("Choose a name", 80, Palette.Dim).At(Anchor.Left, 250, -34).As(out noName),
            Ui.Icon(Icons.Pencil, 100, Palette.Amber).At(Anchor.Right, -60)).Named("PlayerName"),
        () => Menu.PlayerSetting.ShowPanel());

    /// <summary>
    /// The icon moves up by 56 to make room for the caption below the middle. The tile is returned
    /// as its image, which is what the panel's switch fields take.
    /// </summary>
    private static Image SwitchTile(string caption, Sprite icon, SettingsAction action) =>
        Ui.IconButton(caption, icon, () => Menu.SettingsBtn(action), size: 260).Sized(ShareOfWidth(3), 320)
            .Doing(button => button.Owner.RequireChild("Icon").Rect.Offset(0, 56))
            .With(Ui.Text(caption, 58).At(0, -78).Doing(Unshadowed)).Image;

    /// <param name="inRow">How many such buttons share the row.</param>
    private static Image Option(string caption, int inRow, Action onClick, Sprite? icon = null) =>
        Ui.Button(caption, ButtonStyle.Quiet, onClick, icon).Sized(ShareOfWidth(inRow), RowHeight)
            .Doing(button => Unshadowed(button.Caption)).Image;

    private static Button Wide(string caption, Sprite icon) =>
        Ui.Button(caption, ButtonStyle.Quiet, icon: icon).Sized(Width, RowHeight);

    /// <summary>
    /// The hidden call comes before the component is added, so the whole row is off at the start,
    /// not its buttons one by one.
    /// </summary>
    private static QualitySettingButton Quality() => Ui.Row(Gap,
            Option("SD", 2, () => Panel.UseSdQuality()).As(out var sd),
            Option("HD", 2, () => Panel.UseHdQuality()).As(out var hd))
        .Hidden().Owner.Add(new QualitySettingButton { Look = Choice, SdButton = sd, HdButton = hd });

    /// <summary>
    /// Three options share the width here, so each is narrower than in the row without AUTO.
    /// </summary>
    private static QualitySettingButtonAuto QualityWithAuto() => Ui.Row(Gap,
            Option("SD", 3, () => Panel.UseSdQuality()).As(out var sd),
            Option("AUTO", 3, () => Panel.UseAutoQuality()).As(out var auto),
            Option("HD", 3, () => Panel.UseHdQuality()).As(out var hd))
        .Owner.Add(new QualitySettingButtonAuto { Look = Choice, SdButton = sd, AutoButton = auto, HdButton = hd });

    /// <summary>
    /// The component sits on the section and not on the row, so hiding its object takes the heading
    /// away too.
    /// </summary>
    private static DriveHandsButtons DrivingSide() => Section("DRIVING SIDE", Ui.Row(Gap,
            Option("LEFT", 2, () => Panel.SetLeftHanded()).As(out var left),
            Option("RIGHT", 2, () => Panel.SetRightHanded()).As(out var right)))
        .Owner.Add(new DriveHandsButtons { Look = Choice, LeftButton = left, RightButton = right });

    /// <summary>
    /// The notice is built inside this column, which makes it the parent the message appears over.
    /// </summary>
    private static ConsentButtonsContainer Consent() => Ui.Column(Gap,
            Wide("TERMS AND PRIVACY", Icons.Lock).As(out var terms),
            Wide("PRIVACY OPTIONS", Icons.List).As(out var options),
            Notices.Side("No internet connection").As(out var notice))
        .Owner.Add(new ConsentButtonsContainer { GdprButton = terms, CmpButton = options, SidePanel = notice });

    /// <summary>
    /// A row of n tiles has n - 1 gaps, so one gap is added before dividing and taken off again
    /// after. With a width of 1000 and a gap of 28, two tiles get 1028 / 2 - 28 = 486, and 486 + 28
    /// + 486 is 1000 again. One tile gets the full width.
    /// </summary>
    private static float ShareOfWidth(int count) => (Width + Gap) / count - Gap;

    // The caption turns dark when its button is chosen, and a shadow would smudge it.
    private static void Unshadowed(Label caption) => caption.ShadowColor = Color.Clear;
}
