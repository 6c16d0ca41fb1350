/*
 * Carries an accepted start from the button to the level. StartGame checks that no start is under
 * way and that a needed ticket is there, then blocks input, settles the car and skin, and reports
 * and charges the start. One second later HandOff hides the menu and passes the type to the
 * garage's GameStartAction. RunLevel is a separate step that swaps to the loading camera and loads
 * a scene by index. isRunGame belongs to this panel and closes its button gates, while GameRun is
 * static and is cleared in OnCreated.
 */
using Torvane.Engine.Animation;
using Torvane.Engine.Scenes;
using Torvane.Game.Cars.Catalogue;
using Torvane.Game.Foundation.Neighbours;
using Torvane.Game.Foundation.Profile;
using Torvane.Game.Foundation.Remote;
using Torvane.Game.Foundation.Sound;
using Torvane.Game.Garage.Showroom;
using Torvane.Game.Menus.StartUp;
using Torvane.Game.Modes.Levels;
using Torvane.Game.RaceUi.Loading;
using Torvane.Game.Runs;
using Torvane.Game.Services.Analytics;
using Torvane.Game.Services.Analytics.Events;
using Torvane.Game.Services.Crashes;
using Torvane.Platform;

namespace Torvane.Game.Menus.Main;

// From a start button's press to the level's load.
public sealed partial class MainPanel
{
    public const string FadeInClip = "GamePlay_FadePanel_IN";
    public const string FadeOutClip = "GamePlay_FadePanel_Out";

    private const float HandOffSeconds = 1f;

    /// <summary>Whether the menu has accepted a start; outlives the scene.</summary>
    public static bool GameRun
    {
        get => LobbyRun.Accepted;
        private set => LobbyRun.Accepted = value;
    }

    public required SceneObject GarageCamera { get; init; }
    public required SceneObject LoaderCamera { get; init; }
    public required Animator Fader { get; init; }
    public required LevelLoader Loader { get; init; }

    /// <summary>Takes all input once a start has been accepted.</summary>
    public required SceneObject BlockAllCanvas { get; init; }

    public bool isRunGame { get; private set; }

    public GameLoader gameLoader => field ??= Find.Require<GameLoader>();

    public void StartGame(GameType type)
    {
        if (isRunGame)
            return;

        // Refusal comes before anything is changed, so a player without a ticket can press again
        // later. The ticket itself is taken further down.
        if (CostsTicket(type) && !PlayerStats.Instance.IsEnough(1, Currency.Gold))
        {
            PlayerStats.Instance.NoTicketsEvent();
            return;
        }

        BlockAllCanvas.SetActive(true);
        // Must come before the reports, which name the car returned here and not one that is
        // merely on view.
        var car = TakeOwnedCar();
        if (NoAds_Panel.IsShowed)
            NoAds_Panel.CloseMessage();

        GameRun = isRunGame = true;
        UISound.Instance.GetCoinLoop(false);
        UISound.Instance.ToGame();
        if (FirebaseParameters.FuelEnabled)
            Garage.SpendFuel();

        ReportStart(type, car);
        Find.ByType<PopupBannersManger>()?.ModeStarted(type);
        if (CostsTicket(type))
            PlayerStats.Instance.RemoveCurrency(1, Currency.Gold);

        // The delay runs in scaled time, which is why OnCreated resets GameTime.Scale to 1; at a
        // scale of 0 the hand-off would not come.
        After(HandOffSeconds, () => HandOff(type));
        // For a cyber start the panel stays up through the delay, and HandOff hides it; for other
        // types it goes at once.
        if (type != GameType.Cyber)
            HideCyberPanel();
    }

    void IGarageLobby.ShowMissionsAtNextStart() => MainMenuStartUp.Instance.AddAction(StartupActionType.ShowMissions);

    public void RunLevel(int sceneIndex)
    {
        CameraSwitch(MenuCamera.Load);
        Loader.Load(sceneIndex);
    }

    public void FadePanel(bool show)
    {
        Fader.Owner.SetActive(true);
        Fader.Play(show ? FadeInClip : FadeOutClip);
    }

    public void CameraSwitch(MenuCamera camera)
    {
        // Each camera is on only for its own value, so this method never leaves both on together.
        GarageCamera.SetActive(camera == MenuCamera.Garage);
        LoaderCamera.SetActive(camera == MenuCamera.Load);
    }

    private static bool CostsTicket(GameType type) => type switch
    {
        GameType.Race or GameType.RaceKnockout or GameType.Heist or GameType.Endless => true,
        GameType.Cyber => FirebaseParameters.CyberTicketsEnable,
        _ => false,
    };

    // The garage may be showing a car or a skin that the player only looks at.
    private CarProps TakeOwnedCar()
    {
        var car = GarageMenu.SelectedCar = GarageMenu.LastAvailibleCar!;
        Garage.SetLastAvailibleSkin();
        return car;
    }

    private void ReportStart(GameType type, CarProps car)
    {
        Outside.Crashes.SetCustomKey(CrashlyticsKeys.Car, car.Name);
        Outside.Crashes.SetCustomKey(CrashlyticsKeys.Skin, $"{car.skinPattern}");
        // A changed skin sends ChangeStyleEvent in place of BeginLevelEvent, not as well as it; an
        // endless start adds its own event after either.
        AnalyticsEventSender.Send(
            Garage.GarageAnalitycs.SkinChanged ? new ChangeStyleEvent(car.Name) : new BeginLevelEvent(car.Name));
        if (type == GameType.Endless)
            AnalyticsEventSender.Send(new EndlessStartedEvent(car.Name));
    }

    private void HandOff(GameType type)
    {
        HideCyberPanel();
        Clips.Play(HideClip);
        // A window that covers the whole menu puts the garage away while it is up, and a run may start from it.
        Garage.Owner.SetActive(true);
        Garage.GameStartAction(type);
    }

    private void HideCyberPanel()
    {
        if (_cyberPanel is { IsOpen: true })
            _cyberPanel.Hide();
    }
}
