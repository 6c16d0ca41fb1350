namespace Torvane.Game.Menus.Main.Neighbours;

/// <summary>The VIP offer, which other things at the menu's start wait for.</summary>
public interface ISubscribeBanner
{
    event Action? BannerClose;

    void Show();
}
