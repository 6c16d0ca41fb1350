/*
 * Resets the rival list and slot, then starts a routine that plays a short search and ends by
 * drawing and showing one rival. The canLoad flag stays false until that rival is on screen.
 * StartLoader does not call the base version, so no trial car is offered here.
 */
using System.Collections.Generic;
using Torvane.Engine.Maths;
using Torvane.Engine.Routines;
using Torvane.Engine.Ui.Elements;
using Torvane.Game.Foundation.Profile;
using Torvane.Game.Modes.Rivals;
using Torvane.Game.World.Setup;

namespace Torvane.Game.RaceUi.Loading.Modes;

/// <summary>A loading screen for a race against one rival, whose skill is exactly the race's difficulty.</summary>
public sealed class UILoadingScreen_Race : UILoadingScreen
{
    private const float DotSeconds = 0.15f;
    private const float FoundDelay = 0.2f;
    private const int MostCycles = 5;

    public required Label PlayerNikTXT { get; init; }
    public required RivalSlot Rival { get; init; }

    public override void StartLoader()
    {
        canLoad = false;
        PlayerNikTXT.Text = PlayerStats.Instance.NickName;
        ObjectsPool.RivalsList.Clear();
        Rival.Clear();
        StartRoutine(FindRival());
        PrintMissionStat();
        HideGarage();
    }

    private IEnumerable<Wait> FindRival()
    {
        // The upper bound is exclusive, so this gives 0 to 5 rounds; at 0 the rival appears after
        // FoundDelay alone.
        for (var cycles = Rng.Range(0, MostCycles + 1); cycles > 0; cycles--)
        {
            yield return Wait.For(Rival.WriteFinding(Wait.Seconds(DotSeconds)));
            yield return Wait.Seconds(DotSeconds);
        }

        yield return Wait.Seconds(FoundDelay);
        Rival.Show(RivalDraw.Enter(RaceMode_EnemyList.Load(), 1, RivalDraw.Difficulty));
        canLoad = true;
    }
}
