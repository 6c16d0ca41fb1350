namespace Torvane.Game.Services.Analytics.Events;

/// <summary>The tourney was opened.</summary>
public sealed class TourneyClickEvent(string place, bool isLoggedIn)
    : NamedAnalyticsEvent("tourney_click", ("place", place), ("is_logged_in", isLoggedIn));
