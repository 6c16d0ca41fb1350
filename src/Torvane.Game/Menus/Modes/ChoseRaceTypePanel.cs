/*
 * Sets both of the main panel's button flags to false while the player picks a race type. Open
 * keeps the caller's tourney flag, and either start method closes the panel, then passes that flag
 * with the chosen type to RaceButton.StartRace. Closing has two stages: Close plays the hiding
 * clip, and EventAfterClose deactivates the object, which is what turns IsOpen false.
 */
using Torvane.Engine.Animation;
using Torvane.Engine.Scenes;
using Torvane.Game.Foundation.Neighbours;
using Torvane.Game.Foundation.Sound;
using Torvane.Game.Menus.Main;
using Torvane.Game.Runs;

namespace Torvane.Game.Menus.Modes;

/// <summary>The choice between a race against one rival and a knockout of four.</summary>
public sealed class ChoseRaceTypePanel : Component, IRaceTypePanel
{
    public const string ShowClip = "PlayerSettings_Show";
    public const string HideClip = "PlayerSettings_Hide";

    private bool _fromTourney;

    public required ClipPlayer Animation { get; init; }

    public bool IsOpen => Owner.ActiveSelf;

    private MainPanel MainPanel => field ??= Find.Require<MainPanel>();

    private RaceButton RaceButton => field ??= Find.ByType<RaceButton>(includeInactive: true)!;

    public void Open(bool fromTourney)
    {
        _fromTourney = fromTourney;
        MainPanel.SetUpButtonsStatus(false, false);
        Owner.SetActive(true);
        Animation.Play(ShowClip);
        UISound.Instance.Whoosh();
    }

    public void Close()
    {
        // Without this, closing a panel that is not open would still set both button flags to true
        // and play the sound.
        if (!IsOpen)
            return;
        MainPanel.SetUpButtonsStatus(true, true);
        Animation.Play(HideClip);
        UISound.Instance.Whoosh();
    }

    /// <summary>The end of the hiding clip.</summary>
    public void EventAfterClose() => Owner.SetActive(false);

    public void StartOneVsOne() => Start(GameType.Race);

    public void StartKnockoutRaceType() => Start(GameType.RaceKnockout);

    private void Start(GameType type)
    {
        Close();
        RaceButton.StartRace(_fromTourney, type);
    }
}
