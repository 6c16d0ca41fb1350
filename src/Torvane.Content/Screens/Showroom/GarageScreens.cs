/*
 * Puts the lobby and the garage on top of each other and gives each an animator that fades it in
 * and out. The constructor builds both views, adds the start button and the fuel gauge beside them
 * as shared parts, and passes the two animators and the two buttons to GarageTypeSwitcher. Each
 * animator state sets, as it begins, whether its view takes the pointer. The lobby's states also
 * run ShowLobbyParts, which moves the shared gauge and switches the next car's opener.
 */
using System;
using System.Collections.Generic;
using System.Linq;
using Torvane.Content.Screens.Lobby;
using Torvane.Content.Studio;
using Torvane.Content.Theme;
using Torvane.Content.Theme.Art;
using Torvane.Content.Theme.Widgets;
using Torvane.Engine.Animation;
using Torvane.Engine.Maths;
using Torvane.Engine.Scenes;
using Torvane.Engine.Ui;
using Torvane.Engine.Ui.Painting;
using Torvane.Engine.Ui.Widgets;
using Torvane.Game.Garage.Fuel;
using Torvane.Game.Garage.Showroom.Badges;
using Torvane.Game.Garage.Showroom.Cameras;
using Torvane.Game.Garage.Showroom.Views;
using Torvane.Game.Garage.Upgrading;

namespace Torvane.Content.Screens.Showroom;

/// <summary>The lobby's and the garage's controls, and those that the two views share.</summary>
internal sealed class GarageScreens
{
    /// <summary>
    /// These two name the moving states. The resting states and the parameter take their names from
    /// GarageTypeSwitcher, which shares them with the animators.
    /// </summary>
    private const string Showing = "Show";
    private const string Hiding = "Hide";

    /// <param name="lobbyExtras">
    /// What lies over the lobby's controls and, like them, shows and takes the pointer only with the lobby.
    /// </param>
    public GarageScreens(IEnumerable<Component> lobbyExtras)
    {
        // Both buttons are made before the lobby because the tutorial needs them. The property
        // initialisers have already run by now, so Cars, Fuel and the panels can be used
        // throughout the constructor.
        var toGarage = GarageButton();
        var toLobby = GarageLayout.Corner("BACK", Icons.ArrowLeft, ButtonStyle.Quiet, Anchor.TopLeft).Cancels();
        var unlock = UnlockPanel.Build();
        var sideButtons = MainScreen.SideButtons();
        var (shade, guide, walk) = ButtonTutorial.Build(toGarage, sideButtons);
        // Later entries lie on top. The tutorial's shade covers the controls listed before it,
        // while the garage button comes after it and so stays above the shade, with the guide
        // above both.
        var lobby = Ui.Screen("Lobby",
            [
                GarageLayout.CarName().As(out var name).Having(new CarNameplate { Label = name }),
                SupportStripBand.Build().At(Anchor.TopLeft, Ui.Margin, GarageLayout.SupportStrip),
                sideButtons,
                ModeButtons.Build(),
                NextCar.Opener.At(Anchor.BottomRight, -Ui.Margin, GarageLayout.Cars + 30),
                shade,
                toGarage,
                guide,
                .. lobbyExtras,
            ]);
        lobby.Owner.Add(walk);
        // The skins panel lies above the way back to the lobby, so that Esc closes the panel first.
        var garage = Ui.Screen("GarageView",
            Swipe, Cars.Root, unlock, SinglePanel, DividedPanel, toLobby,
            SinglePanel.SkinsPanel, DividedPanel.SkinsPanel);

        // Start and Fuel are siblings of the two views and not children of either, so they do not
        // fade when the views change. They come last, which puts them over both.
        Root = Ui.Screen("Views", Shades(), lobby, garage, Start, Fuel);
        Switcher = Root.Owner.Add(new GarageTypeSwitcher
        {
            UnlockPanel = unlock,
            LobbyAnimator = Animate(lobby, startsShown: true, ShowLobbyParts),
            GarageAnimator = Animate(garage, startsShown: false),
            GarageButton = toGarage,
            LobbyButton = toLobby,
        });
    }

    public UiRect Root { get; }

    public GarageTypeSwitcher Switcher { get; }

    /// <summary>
    /// A transparent cover that is the first child of the garage view, so the buttons and panels
    /// listed after it lie above it and are not covered.
    /// </summary>
    public GarageCarSwipe Swipe { get; } = Ui.Cover(UiGradient.Flat(Color.Clear)).Named("Swipe").Owner
        .Add(new GarageCarSwipe { panelType = GarageCarSwipe.SwipePanelType.garage });

    public CarButtons Cars { get; } = new();

    public NextCarCard NextCar { get; } = new();

    public VisualUpgrades SinglePanel { get; } = UpgradePanels.Single();

    public DividedUpgradesPanel DividedPanel { get; } = UpgradePanels.Divided();

    public RunButton Start { get; } = StartButton.Build();

    public FuelIndicator Fuel { get; } = FuelGauges.Large();

    /// <summary>
    /// Runs at the start of each lobby state, and so twice per change: once for the movement and
    /// once for the rest that follows. Repeating it with the same value must therefore do no harm.
    /// The returned object only makes the method fit the delegate type, and the caller ignores it.
    /// </summary>
    private SceneObject ShowLobbyParts(bool shown)
    {
        FuelGauges.Place(Fuel, inLobby: shown);
        return NextCar.Opener.Owner.SetActive(shown);
    }

    // The neon must not shine through the lettering.
    private static UiRect Shades()
    {
        // Both ends are the same colour and differ only in alpha, so the gradient fades out
        // without shifting in hue. At the top it begins at 300, where the solid band ends, and is
        // clear by 720.
        var (dark, clear) = (Palette.Night.WithAlpha(0.9f), Palette.Night.WithAlpha(0f));
        return Ui.Screen("Shades",
            Ui.Shape(null, Canvas.ScreenSize.X, 300, dark).At(Anchor.Top),
            Ui.Shape(null, Canvas.ScreenSize.X, 420, Color.White).At(Anchor.Top, 0, -300)
                .Tinted(new UiGradient(dark, clear)),
            Ui.Shape(null, Canvas.ScreenSize.X, 1300, Color.White).At(Anchor.Bottom)
                .Tinted(new UiGradient(clear, dark)));
    }

    private static Button GarageButton() => Ui.Button("GARAGE", ButtonStyle.Ad, icon: Icons.Wrench).Sized(800, 230)
        .At(Anchor.BottomLeft, Ui.Margin, GarageLayout.Cars + 30)
        .With(GarageLayout.Badge(animator => new CanDoSomethingIco { Animator = animator }));

    /// <summary>A hidden view stays active, so that its widgets follow the garage all the time.</summary>
    /// <param name="switchExtra">Switches a part that must be enabled anew each time the view appears.</param>
    private static Animator Animate(UiRect view, bool startsShown, Func<bool, SceneObject>? switchExtra = null)
    {
        const string shown = GarageTypeSwitcher.ShownState, hidden = GarageTypeSwitcher.HiddenState;
        const string parameter = GarageTypeSwitcher.ShownParameter;
        view.Grouped(out var group);
        // Sets the alpha to match the starting state before any clip has run.
        group.Alpha = startsShown ? 1 : 0;
        Clip[] rests = [State(shown, true).FadeGroup(view, 1, 1), State(hidden, false).FadeGroup(view, 0, 0)];
        // The two rests swap places so that the one listed first is the state the view starts in.
        // The hiding fade is over after half of HideSeconds, well out of the way of the view that
        // arrives.
        var animator = new Animator(
        [
            .. startsShown ? rests : Enumerable.Reverse(rests),
            State(Showing, true).Arrive(view, 0, -90),
            State(Hiding, false).Between(0, UiClips.HideSeconds / 2).FadeGroup(view, 1, 0),
        ]);
        // A change of mind is obeyed in mid-movement: if the parameter turns true during Hide, the
        // animator goes straight to Show without first reaching the hidden state. Left alone, each
        // movement ends in its matching rest.
        return view.Owner.Add(animator
            .When(hidden, parameter, true, Showing).When(Hiding, parameter, true, Showing)
            .When(shown, parameter, false, Hiding).When(Showing, parameter, false, Hiding)
            .AtEndOf(Showing, shown).AtEndOf(Hiding, hidden));

        // The event is at time 0, so a view stops taking the pointer as soon as it begins to hide,
        // while it can still be seen. The group is captured here, which is why it is made before
        // the clips.
        Clip State(string name, bool isShown) => UiClips.New(name, UiClips.ShowSeconds).Event(0, () =>
        {
            group.BlocksPointer = isShown;
            switchExtra?.Invoke(isShown);
        });
    }
}
