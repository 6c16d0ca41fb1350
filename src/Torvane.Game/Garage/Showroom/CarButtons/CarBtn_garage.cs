/*
 * Draws one car's state on its button and passes taps on to the garage menu. LoadCarBtn sets the
 * name, icon, price, lock and frame from Props, and GetSelected then adds the marks, the fuel text
 * and the clip; GarageMenu sets Props first and calls the two in that order. While enabled, the
 * button redraws itself when the currency changes, because its colours depend on the player's
 * gems.
 */
using Torvane.Engine.Animation;
using Torvane.Engine.Routines;
using Torvane.Engine.Scenes;
using Torvane.Engine.Ui.Elements;
using Torvane.Game.Cars.Bodywork;
using Torvane.Game.Cars.Catalogue;
using Torvane.Game.Foundation.Profile;
using Torvane.Game.Foundation.Remote;
using Torvane.Game.Garage.Fuel;

namespace Torvane.Game.Garage.Showroom.CarButtons;

/// <summary>One car's button in the garage's row.</summary>
public sealed class CarBtn_garage : GarageWidget
{
    public const string LockRestClip = "CarBtn_Lock_free";
    public const string CanBuyClip = "CarBtn_CanBuy";
    public const string SelectedClip = "CarBtn_Selected";
    public const string FreeClip = "CarBtn_free";

    private const int TapsForShop = 3;
    private const float TapWindowSeconds = 0.5f;

    private Routine? _tapWindow;
    private int _clickCount;

    public CarProps Props { get; set; } = new();

    /// <summary>The car's index in the garage's order on show.</summary>
    public int PosID_inGarage { get; set; }

    public required SceneObject SelICO { get; init; }

    public required Image CarICO { get; init; }

    public required Label CarName { get; init; }

    public required Label Cost { get; init; }

    public required SceneObject GemICO { get; init; }

    public required SceneObject LockPanel { get; init; }

    public required ClipPlayer LockImg { get; init; }

    public required Image CheckedObj { get; init; }

    public required SceneObject CanBuyObject { get; init; }

    public FuelIndicator? fuel { get; init; }

    public required CarButtonColors Colors { get; init; }

    public Image BtnIMG => Owner.Require<Image>();

    public void LoadCarBtn()
    {
        Owner.Name = $"VarButton_{Props.Name}";
        CarName.Text = Props.Name;
        // GetSelected sets the same icon by UsingCar, so it has to run after this method for its
        // answer to stand.
        SelICO.SetActive(Props == GarageMenu.SelectedCar);
        // Only an empty icon is filled, so redraws keep the sprite that is there; ShowPaint is
        // what replaces it.
        if (CarICO.Sprite is null)
        {
            if (Props.IsRepainted)
                ShowPaint();
            else
                CarICO.Sprite = Props.Icon;
        }

        // A car with isActive false and a carCost of 0 shows the lock but no price, and counts as
        // out of reach whatever the gems.
        var hasPrice = Props is { isActive: false, carCost: > 0 };
        Cost.Owner.SetActive(hasPrice);
        GemICO.SetActive(hasPrice);
        LockPanel.SetActive(!Props.isActive);
        fuel?.Owner.SetActive(Props.isActive && FirebaseParameters.FuelEnabled);
        if (Props.isActive)
            DrawOwned();
        else
            DrawForSale(affordable: hasPrice && Props.carCost <= Gems);
        CarIcoNotification();
    }

    /// <summary>Shows the car in the skin that it wears now.</summary>
    public void ShowPaint()
    {
        if (Props.Portrait is { } portrait)
            CarICO.Sprite = new Sprite(portrait(CarVisual_garage.PaintOf(Props)));
    }

    public void CarIcoNotification() => CanBuyObject.SetActive(Props.Notifications.ShowCanBuyNotification);

    public void GetSelected(bool marked)
    {
        var (isOnView, isInUse) = (Props == GarageMenu.SelectedCar, Props == GarageMenu.UsingCar);
        SelICO.SetActive(isInUse);
        if (fuel is { Owner.ActiveInHierarchy: true })
        {
            fuel.ShowText(isOnView || isInUse);
            fuel.Draw_CARButton_Indicator(Props);
        }

        CheckedObj.Owner.SetActive(marked);
        CheckedObj.Color = isInUse ? Colors.InUseMark : Colors.SelectedMark;
        if (Owner.ActiveInHierarchy)
            Owner.Require<ClipPlayer>().Play(marked && isOnView ? SelectedClip : FreeClip);
    }

    public void BtnClck()
    {
        if (!mainPanel.CanUseBattons())
            return;
        // The menu ignores this call while its mode is changing, but the tap still counts below.
        garageMenu.CarIco_Btn(PosID_inGarage, this, force: false);

        if (++_clickCount == TapsForShop)
        {
            _clickCount = 0;
            if (!Props.isActive && Gems < Props.carCost)
                mainPanel.ShopPanel.Show(isTicketShop: false);
        }
        else if (_tapWindow is not { IsRunning: true })
        {
            // The window runs from its first tap and is not extended: taps at 0, 0.2 and 0.4 s
            // make three, while one at 0.6 s starts a new count.
            _tapWindow = After(Wait.RealSeconds(TapWindowSeconds), () => _clickCount = 0);
        }
    }

    /// <summary>
    /// Disabled buttons miss currency changes; SeparateCarsByVIP redraws them when their tab is
    /// shown.
    /// </summary>
    protected override void OnEnabled() => PlayerStats.Instance.CurrencyChanged += OnCurrencyChanged;

    protected override void OnDisabled()
    {
        PlayerStats.Instance.CurrencyChanged -= OnCurrencyChanged;
        _clickCount = 0;
    }

    private void OnCurrencyChanged(int amount, Currency currency) => LoadCarBtn();

    private void DrawOwned()
    {
        BtnIMG.Color = Colors.Owned;
        fuel?.Draw_CARButton_Indicator(Props);
    }

    private void DrawForSale(bool affordable)
    {
        Cost.Text = $"{Props.carCost}";
        Cost.Color = affordable ? Colors.AffordablePrice : Colors.OutOfReachPrice;
        BtnIMG.Color = affordable ? Colors.Affordable : Colors.OutOfReach;
        if (!Owner.ActiveInHierarchy)
            return;

        LockImg.Play(affordable ? CanBuyClip : LockRestClip);
        // The resting clip is started and stopped at once, so only an affordable car's lock is
        // left playing.
        if (!affordable)
            LockImg.Stop();
    }
}
