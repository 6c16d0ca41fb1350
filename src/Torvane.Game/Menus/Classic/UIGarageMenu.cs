using System;
using System.Collections.Generic;
using System.Numerics;
using Torvane.Engine.Graphics.Cameras;
using Torvane.Engine.Hosting;
using Torvane.Engine.Maths;
using Torvane.Engine.Routines;
using Torvane.Engine.Scenes;
using Torvane.Engine.Ui.Elements;
using Torvane.Engine.Ui.Widgets;
using Torvane.Game.Cars.Bodywork;
using Torvane.Game.Cars.Equipment;
using Torvane.Game.Cars.Tuning;
using Torvane.Game.Foundation.Profile;
using Torvane.Game.Foundation.Sound;
using Torvane.Game.Foundation.Utilities;
using Torvane.Game.Foundation.Widgets;
using Torvane.Game.Menus.Lobby;
using Torvane.Game.Missions.Screens;
using Torvane.Game.Modes.Classic;
using Torvane.Game.Runs;

namespace Torvane.Game.Menus.Classic;

/// <summary>
/// The classic upgrade stand: one car on show, a column of upgrade lines, the buy panel and the car's four bars. The
/// classic HUD's garage tab opens it, with the drive that it leads to and the way back.
/// </summary>
public sealed partial class UIGarageMenu : UIMenu
{
    private const float LineIntervalSeconds = 0.1f; // between the lines as they come in
    private const float ShortestVisitSeconds = 0.1f; // game time; a close sooner than this leaves the lines
    private const float SettleSeconds = 0.5f;
    private const float FadeSpeed = 5f;
    private const int LowFuel = 20; // litres

    // Where the parts go when the stand is put away, from the canvas's middle: off its edges.
    private const float MoneyAwayY = 1800f;
    private const float PlayAwayY = -1900f;
    private const float SpecsAwayX = 1900f;
    private const float FuelHomeX = 250f;
    private const float FuelAwayX = 1300f;
    private const float MainMenuAwayY = 1800f;
    private const float HeadingAwayY = 2400f;

    /// <summary>The name of the canvas's backdrop, which would hide the stand behind it.</summary>
    private const string BackdropName = "Background";

    // Where the stand goes before the camera's garage view: the car stands above the middle of the view, clear of
    // the lines and bars that cover the lower half of the screen.
    private const float StandDistance = 11f; // world units
    private const float StandRaise = 2.4f;
    private const float CarHalfHeight = 0.7f;

    private Action? _backButtonAction;
    private Action? _driveButtonAction;
    private Upgrades? _upgrades;
    private SceneObject? _backdrop;

    public required IReadOnlyList<UIGarageBtn> btn_all_items { get; init; }

    /// <summary>The drive button, with its fuel; it is only there when the stand leads to a run.</summary>
    public required UIBtnDrive btn_play { get; init; }

    public required UIBtnBuy btn_buy { get; init; }
    public required SceneObject btn_fuel { get; init; }

    /// <summary>Back to the classic main menu, after a second tap.</summary>
    public required UIButtonConfirmation btn_main_menu { get; init; }

    public required SceneObject ui_money { get; init; }

    /// <summary>The back and missions buttons and the car's name, which come and go with the money.</summary>
    public required SceneObject ui_heading { get; init; }
    public required SceneObject ui_money_fake { get; init; }
    public required UICarSpecs ui_car_specs { get; init; }

    /// <summary>
    /// The shade under the lines and bars. It lies over the whole canvas, so it is there only while the stand is.
    /// </summary>
    public SceneObject? ui_shade { get; init; }

    /// <summary>The gem balance that prices are paid from.</summary>
    public required CurrencyRenderer _gameMoney { get; init; }

    /// <summary>The car that the stand shows.</summary>
    public required Template _tempCar { get; init; }

    /// <summary>The place on the stand where the car stands, in the world.</summary>
    public required SceneObject Stand { get; init; }

    /// <summary>Shows the name of the car on the stand.</summary>
    public Label? CarName { get; init; }

    public Vector2 pos_selected { get; init; } = new(-220f, 120f);
    public float pos_active { get; init; } = -220f;
    public float pos_hidden { get; init; } = -850f;

    /// <summary>The height at which the buy panel stands while a line is chosen.</summary>
    public float BuyPanelHeight { get; init; } = 58f;

    public Car? CurrentCar { get; private set; }
    public bool menu_activated { get; private set; }
    public float menu_activated_time { get; private set; }
    public bool stage_preview_allowed { get; set; }

    public Upgrades GetUpgrade() => _upgrades ?? throw new InvalidOperationException("The stand has no car yet.");

    /// <summary>Puts a still copy of the template on the stand and hands its upgrades to the lines.</summary>
    public void SetCar(Template template)
    {
        CurrentCar?.Owner.Destroy();
        var copy = template.Instantiate(Stand.Position, Stand.Rotation, Stand);
        CurrentCar = copy.Require<Car>();
        copy.Require<CarGatageVariantSetter>().Set();
        _upgrades = copy.Require<Upgrades>();
        _upgrades.AwakeManual(CurrentCar);
        _upgrades.LoadUpgrades();
        foreach (var line in btn_all_items)
            line.Initialize(_upgrades);
        btn_buy.Initialize(_upgrades);
        CarName?.Text = CurrentCar.Name.ToUpperInvariant();
    }

    /// <summary>Sets what the drive button leads to; without one there is no drive button.</summary>
    public UIGarageMenu Configurate(Action? play)
    {
        _driveButtonAction = play;
        btn_play.Owner.SetActive(play is not null);
        btn_play.SetButtonActon(play ?? (() => { }));
        var button = btn_play.Owner.Require<Button>();
        button.RemoveAllListeners();
        button.OnClick = btn_play.Drive;
        return this;
    }

    /// <summary>Opens the stand, whose drive and back buttons lead where the opener says.</summary>
    public void MenuActivate(Action? onDrive, Action? onBack)
    {
        if (onDrive is not null)
            Configurate(onDrive);
        _backButtonAction = onBack ?? _backButtonAction;
        ElementsVisibility(true);
        StartRoutine(Activation());
    }

    /// <summary>Bound to the back button: puts the stand away and goes where the opener said.</summary>
    public void Back()
    {
        UISound.Instance.Click();
        MenuToggle(false);
        _backButtonAction?.Invoke();
    }

    /// <summary>
    /// Bound to the missions button. On a stand that leads to a run it opens the classic missions, whose way back
    /// opens the stand again; on one that does not, it goes back.
    /// </summary>
    public void OpenMissionMenu()
    {
        if (_driveButtonAction is null)
        {
            _backButtonAction?.Invoke();
            return;
        }

        if (Find.ByType<MissionsMenu>(includeInactive: true) is not { } missions)
        {
            Log.Error($"{this}: the scene has no missions menu to open.");
            return;
        }

        missions.Owner.SetActive(true);
        missions.Configurate(() => MenuActivate(_driveButtonAction, _backButtonAction)).MenuToggle(true);
    }

    /// <summary>Bound to the main-menu button, which asks for a second tap first.</summary>
    public void MainMenu()
    {
        if (!btn_main_menu.confirmed)
        {
            btn_main_menu.UIConfirmation();
            return;
        }

        MainMenu_();
    }

    public void MainMenu_()
    {
        // The player asked for the main menu: the classic menu that led here must not open again over it.
        UIMainMenu.CleanMainMenuSettinng();
        Owner.SendMessageUpwards("FadeIn", FadeSpeed);
        StartRoutine(MenuHide(fast: false, force: true));
        After(SettleSeconds, () => ClassicScenes.LoadMenu());
    }

    public void MainMenuBtnVisible(bool visible) =>
        Lerp(btn_main_menu.Owner).TargetPositionY(visible ? Lerp(btn_main_menu.Owner).target_default.Y : MainMenuAwayY);

    protected override void Open() => MenuActivate(_driveButtonAction, _backButtonAction);

    protected override void Close()
    {
        btn_buy.Cancel();
        StartRoutine(MenuHide(fast: true, force: true));
    }

    protected override void OnStart()
    {
        base.OnStart();
        PlaceStand();
        SetCar(_tempCar);
        PlayerStats.Instance.CurrencyChanged += ShowGems;
        _gameMoney.Show(PlayerStats.Instance.RegularCurrency);
        _backdrop = Owner.Parent?.FindChild(BackdropName);
        ui_money_fake.SetActive(false);
        Lerp(btn_fuel).TargetPositionX(FuelHomeX);
        btn_fuel.LocalPosition = btn_fuel.LocalPosition.SetX(FuelHomeX);
        StartRoutine(MenuHide(fast: true, force: true));
    }

    protected override void OnDestroyed() => PlayerStats.Instance.CurrencyChanged -= ShowGems;

    private static UIPositionLerp Lerp(SceneObject part) => part.Require<UIPositionLerp>();

    /// <summary>Puts the stand before the camera's garage view, or before the camera of a scene without one.</summary>
    private void PlaceStand()
    {
        var stand = Stand.Root;
        if (!stand.ActiveInHierarchy)
            stand.Spawn();
        if ((Find.ByType<CameraMenu>()?.GarageCamTransform ?? Camera.Main?.Owner) is not { } eye)
            return;

        var ahead = eye.Forward with { Y = 0f };
        ahead = ahead == Vector3.Zero ? Vector3.UnitZ : Vector3.Normalize(ahead);
        var middle = eye.Position + eye.Forward * StandDistance + eye.Up * StandRaise;
        stand.SetPose(middle - Vector3.UnitY * CarHalfHeight, Quaternion.LookRotation(ahead));
    }

    private void ShowGems(int balance, Currency currency)
    {
        if (currency == Currency.Regular)
            _gameMoney.Show(balance, PlayerStats.Instance.OldRegularCurrency);
    }

    /// <summary>Brings the drive button, money and bars home, or sends them away.</summary>
    private void ElementsVisibility(bool visible)
    {
        foreach (var part in new[] { btn_play.Owner, ui_money, ui_heading, ui_car_specs.Owner })
        {
            if (visible)
                Lerp(part).ResetTargetPosition();
        }

        if (visible)
            return;
        Lerp(ui_money).TargetPositionY(MoneyAwayY);
        Lerp(ui_heading).TargetPositionY(HeadingAwayY);
        Lerp(btn_play.Owner).TargetPositionY(PlayAwayY);
        Lerp(ui_car_specs.Owner).TargetPositionX(SpecsAwayX);
    }

    private IEnumerable<Wait> Activation()
    {
        (menu_activated, menu_activated_time) = (true, GameTime.Time);
        _backdrop?.SetActive(false);
        ui_shade?.SetActive(true);
        UIPauseMenu.pause_menu_allowed = false;
        btn_buy.Owner.SetActive(true);
        ui_money.SetActive(true);
        Lerp(ui_money).TargetPositionY(ui_money_fake.LocalPosition.Y);
        ui_car_specs.Owner.SetActive(true);
        MainMenuBtnVisible(true);
        UICarSpecs.freeze_update = false;
        GameMoney.ui_money_freeze_update = false;
        var refuelOffered = CarFuel.fuel_amount < LowFuel;
        if (refuelOffered)
            Lerp(btn_fuel.SetActive(true)).TargetPositionX(FuelHomeX);
        btn_play.StandBesideRefuel(refuelOffered);
        if (btn_play.Owner.ActiveInHierarchy)
            btn_play.RefreshVisual(); // the tank may have changed since the stand was last open

        yield return Wait.Frame;
        foreach (var line in btn_all_items)
            line.Button.Interactable = true;
        foreach (var line in btn_all_items)
        {
            if (!menu_activated)
                yield break;
            BtnShow(line);
            yield return Wait.Seconds(LineIntervalSeconds);
        }
    }
}
