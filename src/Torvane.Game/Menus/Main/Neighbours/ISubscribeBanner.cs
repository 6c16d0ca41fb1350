namespace Torvane.Game.Menus.Main.Neighbours;

/// <summary>The VIP offer, which other things at the menu's start wait for.</summary>
public interface ISubscribeBanner
{
    event Action? BannerClose;

    void Show();

    /// <summary>The offer with the gems and tickets that VIP pays every day.</summary>
    void Show(int gems, int tickets) => Show();

    void Close();
}
