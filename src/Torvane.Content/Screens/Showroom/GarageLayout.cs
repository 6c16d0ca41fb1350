using System;
using System.Numerics;
using Torvane.Content.Theme;
using Torvane.Content.Theme.Widgets;
using Torvane.Engine.Animation;
using Torvane.Engine.Ui;
using Torvane.Engine.Ui.Elements;
using Torvane.Engine.Ui.Widgets;
using Torvane.Game.Garage.Showroom.Badges;

namespace Torvane.Content.Screens.Showroom;

/// <summary>Where the bands of the lobby and the garage lie, in canvas units.</summary>
internal static class GarageLayout
{
    public const float Width = 1800 - Ui.Margin * 2;

    /// <summary>From the canvas's top to the middle of the car's name.</summary>
    public const float Heading = -390;

    /// <summary>From the top to the lobby's band for the privacy strip: under the mode tiles, above the car.</summary>
    public const float SupportStrip = -1035;

    // From the canvas's bottom to each band's.
    public const float Action = 80;
    public const float Cars = 400;
    public const float Tabs = 820;
    public const float Upgrades = 1000;

    public static readonly Vector2 ActionSize = new(1320, 290);

    public static Label CarName() =>
        Ui.Title("", 170).Within(1150).Outlined(8, Palette.Night)
        .CenteredAt(Anchor.Top, 0, Heading).Named("CarName");

    /// <summary>A square button with a word across its lower edge, beside the car's name.</summary>
    public static Button Corner(string caption, Sprite icon, ButtonStyle style, Vector2 corner) =>
        Ui.IconButton(caption, icon, style: style, size: 210)
            .With(Ui.Text(caption, 54).Outlined(7).CenteredAt(Anchor.Bottom, 0, -14))
            .CenteredAt(corner, (0.5f - corner.X) * (Ui.Margin * 2 + 210), Heading);

    /// <summary>A badge that its own animator shows and hides.</summary>
    public static UiRect Badge(Func<Animator, CanDoSomethingIco> watcher)
    {
        var dot = Ui.Badge().Hidden();
        var holder = Ui.Screen("Notification", dot);
        var animator = holder.Owner.Add(new Animator(
                UiClips.New("Off", UiClips.HideSeconds).SetActive(dot.Owner, false),
                UiClips.New("On", UiClips.ShowSeconds).SetActive(dot.Owner, true).Pop(dot))
            .When("Off", CanDoSomethingIco.ShowParameter, true, "On")
            .When("On", CanDoSomethingIco.ShowParameter, false, "Off"));
        return holder.Having(watcher(animator));
    }
}
