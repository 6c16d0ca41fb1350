using System;

namespace Torvane.Game.Foundation.Neighbours;

/// <summary>The VIP offer, which other things at the menu's start wait for.</summary>
public interface ISubscribeBanner
{
    event Action? BannerClose;

    /// <summary>Offers the subscription with what it gives every day.</summary>
    void Show(int gemCount, int ticketCount);

    void Close();
}
