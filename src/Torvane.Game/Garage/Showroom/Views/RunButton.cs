/*
 * Decides whether the car on view can start the next level and shows the answer on the start
 * button. ChangeRunBtnState turns the car and the kind of its pattern into a refusal text or null,
 * and the faces, labels, plate and mode buttons follow from that value. BtnClick branches on the
 * pattern kind to start the level, offer VIP, lead to where a bonus pattern is won, or open the
 * skins panel. The kind is read live from the skins panel but CanRun is stored, so
 * ChangeRunBtnState must run again after the car, its fuel or its pattern changes.
 */
using System.Collections.Generic;
using System.Linq;
using Torvane.Engine.Maths;
using Torvane.Engine.Scenes;
using Torvane.Engine.Ui.Elements;
using Torvane.Game.Cars.Catalogue;
using Torvane.Game.Foundation.Neighbours;
using Torvane.Game.Foundation.Remote;
using Torvane.Game.Garage.Rewards.Daily;
using Torvane.Game.Garage.Skins;
using Torvane.Game.Modes.Career;
using Torvane.Game.Runs;

namespace Torvane.Game.Garage.Showroom.Views;

/// <summary>Starts the next career level, or says why it cannot.</summary>
public sealed class RunButton : GarageWidget
{
    private const string Locked = "LOCKED";
    private const int NotListed = -1;

    public required SceneObject StartFace { get; init; }

    public required SceneObject RefusalFace { get; init; }

    public required RunButtonPlates Plates { get; init; }

    public required Label LoadGameText { get; init; }

    public required Label Label { get; init; }

    public required Label BadStateTXT { get; init; }

    /// <summary>
    /// Holds the result of the last ChangeRunBtnState; BtnClick relies on it and does not ask
    /// RefusalFor again.
    /// </summary>
    public bool CanRun { get; private set; }

    /// <summary>
    /// Searched for on first use and then kept, with inactive buttons included so that hidden ones
    /// can be shown again.
    /// </summary>
    private List<IModeButton> ModeButtons => field ??= Find.AllByType<IModeButton>(includeInactive: true);

    private GarageTypeSwitcher Switcher => field ??= Find.Require<GarageTypeSwitcher>();

    /// <summary>
    /// Looked up afresh on each read and null when the scene has no such window, so callers go
    /// through the null check.
    /// </summary>
    private static ITourneyWindow? Tourney => Find.ByType<ITourneyWindow>(includeInactive: true);

    private CarSkins.SkitType SkinKind => garageMenu.CarSkinsPanel.isVIPSkin;

    public static void ShowLeague(int league) => Tourney?.ShowLeagueOrReward(league);

    public IModeButton? GetModeButton(GameType type) => ModeButtons.Find(button => button.GameType == type);

    public void ChangeRunBtnState(CarProps? car)
    {
        var refusal = RefusalFor(car);
        CanRun = refusal is null;
        StartFace.SetActive(CanRun);
        RefusalFace.SetActive(!CanRun);
        // Depends on the car alone, not on the refusal: an active car without fuel still reads
        // START here while BadStateTXT reads NO FUEL.
        Label.Text = car is { isActive: true } ? "START" : Locked;
        BadStateTXT.Text = refusal ?? "";
        // DescribeLevel also writes the level caption and its colour. On a refusal it is not
        // called, so the caption keeps its former text.
        Owner.Require<Image>().Sprite = CanRun ? DescribeLevel() : Plates.Neutral;
        // Only buttons that are in the wrong state are animated, so a repeated call with the same
        // result replays nothing.
        foreach (var button in ModeButtons.Where(button => button.IsShowed != CanRun))
            button.ShowHideAnim(CanRun);
    }

    public void BtnClick()
    {
        // A Simple pattern that cannot run, for example with NO FUEL, fails this test and falls
        // through to the last branch, which opens the skins panel unless it is already open.
        if (SkinKind == CarSkins.SkitType.Simple && CanRun)
        {
            mainPanel.ShowMissionsAtNextStart();
            mainPanel.StartGame(GameType.Normal);
        }
        else if (SkinKind == CarSkins.SkitType.VIP)
        {
            OfferVip();
        }
        else if (SkinKind == CarSkins.SkitType.Bonus)
        {
            ShowWhereToWin(GarageMenu.SelectedCar!);
        }
        else if (!garageMenu.SkinMode)
        {
            if (!Switcher.ShowsGarage)
                Switcher.ToGarage();
            garageMenu.CharsPanel.ShowSkinsPanel(true);
        }
    }

    protected override void OnStart() => ChangeRunBtnState(GarageMenu.SelectedCar);

    private static bool IsCyberPrize(CarProps car) =>
        Find.ByType<ICyberPanel>(includeInactive: true) is { } cyber
        && cyber.CheckSkinBonusInRewards(car.carID, car.skinPattern) != NotListed;

    /// <summary>
    /// Gives NotListed both when the window is missing and when no league awards the pattern, so
    /// callers need a single test.
    /// </summary>
    private static int LeagueThatAwards(CarProps car) =>
        Tourney?.CheckSkinInRewards(car.carID, car.skinPattern) ?? NotListed;

    /// <summary>
    /// An inactive or missing car is refused before its pattern is looked at, and fuel counts only
    /// for a Simple pattern. With FuelEnabled on and curFuel at 0 the result is NO FUEL; with it
    /// off the result is null, which means the car can run.
    /// </summary>
    private string? RefusalFor(CarProps? car) => car is not { isActive: true } ? Locked : SkinKind switch
    {
        CarSkins.SkitType.Simple => FirebaseParameters.FuelEnabled && car.curFuel <= 0 ? "NO FUEL" : null,
        CarSkins.SkitType.VIP => "VIP ONLY",
        CarSkins.SkitType.Bonus when IsCyberPrize(car) => "UNLOCK IN CYBER",
        CarSkins.SkitType.Bonus when LeagueThatAwards(car) != NotListed => "UNLOCK IN TOURNEY",
        _ => Locked,
    };

    /// <returns>The plate that goes with the caption.</returns>
    private Sprite DescribeLevel()
    {
        var level = mainPanel.gameLoader.JobManager.GetLevel();
        // The named level types are matched before the police test, so a Highway level that has
        // police still gets the Highway plate.
        var (plate, color, kind) = level.LevelType switch
        {
            LevelType.Bonus => (Plates.Bonus, new Color(0.28f, 0f, 0.55f), ": Bonus"),
            LevelType.Highway => (Plates.Highway, new Color(0.1f, 0.2f, 0.5f), ": Highway"),
            LevelType.Opposite => (Plates.WrongWay, new Color(0.5f, 0f, 0.05f), ": Wrong way"),
            LevelType.Time => (Plates.Bomb, new Color(0.5f, 0.2f, 0f), ": Bomb"),
            _ when level.HasPolice => (Plates.Chase, new Color(1f, 0.5f, 0.22f), ": Chase"),
            _ => (Plates.Regular, LoadGameText.Color, ""),
        };
        // Progress counts from zero: a Progress of 4 on a highway level gives 5 and the ending ":
        // Highway".
        LoadGameText.Text = $"Level   {JobManager.Progress + 1}{kind}";
        LoadGameText.Color = color;
        return plate;
    }

    // A menu without the banner still sells the subscription in its shop.
    private void OfferVip()
    {
        if (Find.ByType<ISubscribeBanner>(includeInactive: true) is null)
            mainPanel.ShopPanel.Show(isTicketShop: false);
        else
            Find.Require<DailyRewardService>().ShowBanner(); // the offer, with what VIP pays a day
    }

    private void ShowWhereToWin(CarProps car)
    {
        // Asked first: leaving the garage takes the previewed pattern off the car.
        var (league, isCyberPrize) = (LeagueThatAwards(car), IsCyberPrize(car));
        // Without a league the cyber information opens in either case, but the cyber mode button
        // is clicked only if the pattern is among its rewards.
        if (league == NotListed)
        {
            Switcher.OpenCyberInfo();
            if (isCyberPrize)
                GetModeButton(GameType.Cyber)?.Click();
            return;
        }

        Switcher.OpenTourneyInfo();
        // The league is shown directly only when the tournament can be used. Otherwise the click
        // is passed to the mode button, which answers in its own way, and a missing button makes
        // this do nothing.
        if (GetModeButton(GameType.Tournament) is { CanUse: true })
            ShowLeague(league);
        else
            GetModeButton(GameType.Tournament)?.Click();
    }
}
