using Torvane.Content.Theme;
using Torvane.Engine.Scenes;
using Torvane.Game.Tourneys.EndlessBoard;
using Torvane.Game.Tourneys.Ui;
using Torvane.Game.Tourneys;
using Controller = Torvane.Game.Tourneys.Tourney;

namespace Torvane.Content.Screens.Tourney;

/// <summary>
/// The menu's tourney: the controller with its helpers, and its windows over the lobby; an iOS player's endless record
/// moves over beside the tourney's.
/// </summary>
internal static class TourneyScreens
{
    public static SceneObject Build(Endless endless)
    {
        var window = TourneyScreen.Build();
        var result = TourneyResultScreen.Build();
        var tourney = new Controller
        {
            TourneyDebug = new TourneyDebug(),
            Leagues = TourneyLeagues.Controller(),
            TourneyWindow = window,
            ResultWindow = result,
        };
        return new SceneObject("Tourney")
            .With(tourney.Leagues, tourney.TourneyDebug, new TourneyGroupTest(), tourney,
                new TourneyInitor { _tourney = tourney },
                new IosSocialMigrationController { _endless = endless, _tourney = tourney })
            .WithChildren(
                Ui.Canvas(nameof(TourneyWindow), TourneyParts.Canvas, window).Owner,
                Ui.Canvas(nameof(TourneyResultWindow), TourneyParts.Canvas + 1, result).Owner,
                Ui.Canvas(nameof(TourneyPopup), TourneyParts.Canvas + 2, TourneyPopupScreen.Build()).Owner);
    }
}
