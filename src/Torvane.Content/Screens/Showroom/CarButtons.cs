/*
 * Builds the garage's row of car buttons and its tabs. The constructor makes an empty scrolling
 * row and the tab strip and exposes them, while the static Template holds the recipe for one car
 * button, which is not used here to fill the row. A tab's click goes to GarageMenu, and a car's
 * click to the CarBtn_garage on the button itself. The looks of selection and of the lock are
 * clips that CarBtn_garage names.
 */
using System;
using System.Linq;
using Torvane.Content.Theme;
using Torvane.Content.Theme.Art;
using Torvane.Content.Theme.Widgets;
using Torvane.Engine.Animation;
using Torvane.Engine.Maths;
using Torvane.Engine.Scenes;
using Torvane.Engine.Ui;
using Torvane.Engine.Ui.Elements;
using Torvane.Engine.Ui.Widgets;
using Torvane.Game.Foundation.Sound;
using Torvane.Game.Garage.Showroom;
using Torvane.Game.Garage.Showroom.Badges;
using Torvane.Game.Garage.Showroom.CarButtons;
using Torvane.Game.Garage.Upgrading;

namespace Torvane.Content.Screens.Showroom;

/// <summary>The garage's scrolling row of cars, with the tabs over it.</summary>
internal sealed class CarButtons
{
    private const float Gap = 30;
    /// <summary>
    /// Button and gap together must equal the pitch that GarageMenu states, so a change to the gap
    /// alters the button's width and leaves the distance from car to car as it was.
    /// </summary>
    private const float ButtonWidth = GarageMenu.CarButtonPitch - Gap;
    private const float ButtonHeight = 350;
    private const float RowHeight = 410;
    private const float TabHeight = 140;

    private static readonly CarButtonColors Colors = new(
        AffordablePrice: Palette.Green,
        OutOfReach: Color.Hex(0x8890C4),
        Owned: Palette.Blue,
        Affordable: Palette.Green,
        SelectedMark: Palette.Dim,
        InUseMark: Palette.Green,
        OutOfReachPrice: CarUpgradeButton_base.TooDearColor);

    public CarButtons()
    {
        Row = Ui.Box(0, RowHeight).Named("CarButtons").InRow(Gap);
        var scroll = Ui.SideScroll(Canvas.ScreenSize.X, RowHeight, Row).At(Anchor.Bottom, 0, GarageLayout.Cars);
        // The scroller's own rectangle serves as the centre, so a car is centred on the visible
        // width and not on the row, which starts with no width at all.
        scroll.Having(new Scroll_centering { baseScroller = scroll, CenterObject = scroll.Rect });

        Tabs = [Tab("CARS", Icons.Car, CarTab.Normal), Tab("VIP", Icons.Crown, CarTab.Vip),
            Tab("BONUS", Icons.Gift, CarTab.Bonus)];
        TabCanvas = Ui.Box(1630, TabHeight, Tabs.Select(tab => Ui.Box(0, TabHeight, tab)))
            .Named("Garage_CameraCanvas").At(Anchor.Bottom, 0, GarageLayout.Tabs);
        Root = Ui.Screen("Cars", scroll, TabCanvas);
    }

    public static Template<CarBtn_garage> Template { get; } = new("CarButton", CarButton);

    public UiRect Root { get; }

    public UiRect Row { get; }

    public Button[] Tabs { get; }

    public UiRect TabCanvas { get; }

    private static Button Tab(string caption, Sprite icon, CarTab tab)
    {
        // The badge watches the same tab that the click opens, since both take it from this call's
        // argument.
        var button = Ui.Button(caption, ButtonStyle.Quiet, Choose, icon).Sized(546, TabHeight)
            .With(GarageLayout.Badge(animator => new CanBuyCarInTier { Animator = animator, Tier = tab }));

        // The tab on view is the one that cannot be clicked, and should look lit rather than grey.
        var look = button.Owner.Require<ControlLook>();
        (look.DisabledPlate, look.DisabledShade) = (Plates.Button(ButtonStyle.Ad), 1f);
        return button;

        // The menu is looked up at each click, so it need not exist yet when the tabs are built.
        void Choose()
        {
            UISound.Instance.Click();
            Find.Require<GarageMenu>().ChooseTab(tab);
        }
    }

    private static CarBtn_garage CarButton()
    {
        // The corner radii follow the insets so that the curves run parallel: 46 for the plate, 41
        // for the face set 5 inside it, and 52 for the frame that stands 6 outside.
        var button = Ui.Clickable(Ui.Shape(Plates.Rounded(46), ButtonWidth, ButtonHeight, Color.White).With(
            Ui.Shape(Plates.Rounded(41), 0, 0, Color.White).Tinted(Palette.NavyFade).Stretched(5),
            Ui.Glow(400, Palette.Cyan.WithAlpha(0.5f)).Named("Sel").As(out var glow),
            Ui.Picture(null, 400, 250).At(0, -2).As(out var picture),
            Ui.Text("", 50).Within(270).At(Anchor.Top, 0, -16).As(out var name),
            Ui.Amount(Icons.Gem, "", out var price, 58).At(Anchor.Bottom, 0, 14).As(out var amount),
            FuelGauges.Small().At(Anchor.Bottom, 0, 28).As(out var fuel),
            Ui.Box(56, 56, Padlock().As(out var padlock)).CenteredAt(Anchor.TopLeft, 48, -48).As(out var lockPanel),
            Ui.Icon(Plates.Disc, 58).With(Ui.Icon(Icons.Check, 38, Palette.Night))
                .CenteredAt(Anchor.TopRight, -48, -48).As(out var check),
            Ui.Shape(Plates.Outline(52, 12), 0, 0, Palette.Amber).Stretched(-6).As(out var frame),
            Ui.Badge(size: 66).As(out var badge)));
        // The amber frame is in the button from the start and is only made transparent, so that
        // the clips below can show it by alpha alone.
        frame.Alpha = 0;
        // Each fade has equal ends, so the frame switches at once with no blending, and either
        // clip gives the right result whatever was showing before.
        button.Clips(
            UiClips.New(CarBtn_garage.SelectedClip, UiClips.HideSeconds).Fade(frame, 1, 1),
            UiClips.New(CarBtn_garage.FreeClip, UiClips.HideSeconds).Fade(frame, 0, 0));

        // The gem is found by the child name "Icon" within the price, so that name has to match
        // what Ui.Amount gives its icon.
        var car = button.Owner.Add(new CarBtn_garage
        {
            SelICO = glow.Owner,
            CarICO = picture,
            CarName = name,
            Cost = price,
            GemICO = amount.Owner.RequireChild("Icon"),
            LockPanel = lockPanel.Owner,
            LockImg = padlock,
            CheckedObj = check,
            CanBuyObject = badge.Owner,
            fuel = fuel,
            Colors = Colors,
        });
        button.Does(car.BtnClck);
        button.CountsQuickClicks = true; // three quick taps on a car out of reach open the shop
        return car;
    }

    private static ClipPlayer Padlock()
    {
        var padlock = Ui.Icon(Icons.Lock, 56, Palette.Muted);
        // The padlock swings three times in the first 0.6 of 1.6 seconds and then rests for a
        // second. The factor 1 - t makes the swings die away: the first peak, near t = 1/12, is
        // about 16 * 11/12 = 14.7. At t = 1 the angle is 0, so the loop restarts without a jump.
        var rattle = UiClips.New(CarBtn_garage.CanBuyClip, 1.6f).Between(0, 0.6f)
            .Number(t => padlock.Turned(MathF.Sin(t * MathF.Tau * 3) * 16 * (1 - t)), 0, 1);
        rattle.Loops = true;
        // The rest clip sets the angle back to 0, which straightens a padlock whose rattle was cut
        // off in mid-swing.
        return padlock.Clips(UiClips.New(CarBtn_garage.LockRestClip, 0.1f).Turn(padlock.Owner, 0, 0), rattle);
    }
}
