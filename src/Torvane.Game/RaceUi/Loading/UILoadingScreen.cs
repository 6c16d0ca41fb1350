/*
 * Prepares what the player sees while a level loads and raises canLoad once the load may begin.
 * StartLoader fills the screen, then starts a routine that sets the flag at once or after a trial
 * car offer has ended. Each frame the hint fades in and, once LevelLoadOperation is set, the bar
 * follows its progress.
 */
using System.Collections.Generic;
using Torvane.Engine.Hosting;
using Torvane.Engine.Maths;
using Torvane.Engine.Routines;
using Torvane.Engine.Scenes;
using Torvane.Engine.Ui;
using Torvane.Engine.Ui.Elements;
using Torvane.Game.Foundation.Neighbours;
using Torvane.Game.Foundation.Remote;
using Torvane.Game.RaceUi.Hud.Counters;
using Torvane.Game.Runs;

namespace Torvane.Game.RaceUi.Loading;

/// <summary>The screen behind which a level loads, with a hint and a bar. It says when the load may begin.</summary>
public class UILoadingScreen : Component
{
    private const float HintFadeSpeed = 2; // per second

    public required CanvasGroup InfoPanel { get; init; }
    public required Label HelpTXT { get; init; }
    public required Bar Bar { get; init; }

    /// <summary>The level's picture, name, badge and place on the map.</summary>
    public LevelDisplay? LevelDisplay { get; init; }

    public DemonstrationPanel? TryCarPanel { get; init; }
    public LoadingScreenMissions? LoadingScreenMissions { get; init; }

    public string level_loaded_name { get; set; } = "";
    public bool canLoad { get; set; }
    public SceneLoad? LevelLoadOperation { get; set; }

    public virtual void StartLoader()
    {
        if (LoadingScreenMissions.Exists())
            LoadingScreenMissions.Startup();
        LevelDisplay?.Show(LevelManager.Level);
        PrintMissionStat();
        HideGarage();
        StartRoutine(WaitForTryCarOffer());
    }

    /// <summary>Writes a random hint, which then fades in.</summary>
    public virtual void PrintMissionStat()
    {
        var hints = FirebaseParameters.GameHints.Fb_Hints_list;
        HelpTXT.Text = hints.Count > 0 ? Rng.Pick(hints).GameHint : "";
        // The fade restarts from here; at HintFadeSpeed, OnFrame brings alpha from 0 to 1 in half
        // a second.
        InfoPanel.Alpha = 0;
    }

    protected static void HideGarage() => Find.ByType<IGarageView>()?.Owner.SetActive(false);

    protected override void OnFrame()
    {
        InfoPanel.Alpha += HintFadeSpeed * GameTime.Delta;
        // Dividing by ReadyProgress fills the bar when the load reaches that point, not when
        // Progress itself reaches 1.
        if (LevelLoadOperation is { } load)
            Bar.Display(load.Progress / SceneLoad.ReadyProgress);
    }

    private IEnumerable<Wait> WaitForTryCarOffer()
    {
        // IsDue stands last because it draws a random number and can change TryCarOffer.Shown; it
        // must run only when an offer is possible.
        if (TryCarPanel is not null && FirebaseParameters.TryRandomCarLevelAvailible && TryCarOffer.IsDue())
            yield return Wait.For(TryCarOffer.Make(TryCarPanel));
        canLoad = true;
    }
}
