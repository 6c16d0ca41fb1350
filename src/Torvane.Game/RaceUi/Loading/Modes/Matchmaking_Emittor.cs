using System.Collections.Generic;
using Torvane.Engine.Hosting;
using Torvane.Engine.Routines;
using Torvane.Engine.Scenes;
using Torvane.Engine.Ui;
using Torvane.Game.RaceUi.Hud;

namespace Torvane.Game.RaceUi.Loading.Modes;

/// <summary>Finds new rivals over a finished race, then loads the level again.</summary>
public sealed class Matchmaking_Emittor : UILoadingScreenRaceMulti
{
    private const float BeatSeconds = 0.65f;

    public void StartPanel()
    {
        Owner.BringToFront();
        GameTime.Scale = 0;
        StartMatchmaking();
        StartRoutine(ReloadWhenFound());
    }

    // The hint and the bar belong to a real load.
    protected override void OnFrame()
    {
    }

    private IEnumerable<Wait> ReloadWhenFound()
    {
        yield return Wait.Until(() => canLoad);
        yield return Wait.RealSeconds(BeatSeconds);
        GamePlay_UI.InScene().FadePanel(fadeIn: true);
        yield return Wait.RealSeconds(BeatSeconds);
        SceneLoader.Load(SceneLoader.ActiveIndex);
    }
}
