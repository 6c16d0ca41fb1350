using Torvane.Content.Theme;
using Torvane.Engine.Scenes;
using Torvane.Game.Foundation.Widgets;
using Torvane.Game.RaceUi.EndWindows.Rescue;

namespace Torvane.Content.Screens.Classic;

/// <summary>
/// The windows that close a rescue job, for the canvas of a classic run: they fill the screen one after another and
/// lead back to the classic main menu.
/// </summary>
public static class ClassicRescueWindows
{
    public static Template Template { get; } = new("FinalWindows", Build);

    private static SceneObject Build()
    {
        // The windows size the canvas's shared plate to themselves; a canvas without one still has this bare one.
        var background = Ui.Box(0, 0).Named("WindowBackground").Owner.Add<UIBackground>();
        return Ui.Screen("FinalWindows", background).Owner.With(new FinalWindows
        {
            _resultWindowPrefab = RescueResultScreen.Template,
            _rewardWindowPrefab = RescueRewardScreen.Template,
            _achievmentsWindowPrefab = RescueAchievementsScreen.Template,
        });
    }
}
