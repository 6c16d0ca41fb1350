/*
 * Fills the opponent slots one after another, each with a short "Finding..." animation followed by
 * a rival drawn through RivalDraw. StartLoader prints the mission stats and then starts the
 * search; a subclass can call StartMatchmaking alone. canLoad turns true only after the last slot
 * is filled, which is what releases the waiting load.
 */
using System;
using System.Collections.Generic;
using System.Linq;
using Torvane.Engine.Maths;
using Torvane.Engine.Routines;
using Torvane.Engine.Ui;
using Torvane.Engine.Ui.Elements;
using Torvane.Game.Foundation.Profile;
using Torvane.Game.Foundation.Remote;
using Torvane.Game.Modes.Rivals;
using Torvane.Game.Runs;
using Torvane.Game.World.Setup;

namespace Torvane.Game.RaceUi.Loading.Modes;

/// <summary>
/// The loading screen of races and knockouts, which finds one or three rivals before it lets the level load.
/// </summary>
public class UILoadingScreenRaceMulti : UILoadingScreen
{
    private const float LeastSkill = 0.2f;
    private const float DotSeconds = 0.1f;
    private const int MostCycles = 4;

    private static readonly (int Rivals, float Height) RaceField = (1, 670);
    private static readonly (int Rivals, float Height) KnockoutField = (3, 1135);

    public required Label PlayerNikTXT { get; init; }
    public required IReadOnlyList<RivalSlot> RivalSlots { get; init; }
    public required UiRect FindingField { get; init; }

    public override void StartLoader()
    {
        PrintMissionStat();
        StartMatchmaking();
    }

    protected void StartMatchmaking()
    {
        // RivalDraw avoids profiles already in this list and adds each one it draws, so rivals of
        // the last race must be gone before the search begins.
        ObjectsPool.RivalsList.Clear();
        StartRoutine(FindRivals());
    }

    private IEnumerable<Wait> FindRivals()
    {
        PlayerNikTXT.Text = PlayerStats.Instance.NickName;
        (var rivals, FindingField.Height) = LevelManager.GameType == GameType.RaceKnockout ? KnockoutField : RaceField;
        foreach (var (index, slot) in RivalSlots.Index())
        {
            slot.Owner.SetActive(index < rivals);
            slot.Clear();
        }

        // Searches run in turn, not together. RivalSlots needs at least as many entries as the
        // field has rivals, three for a knockout.
        for (var index = 0; index < rivals; index++)
            yield return Wait.For(Search(index));
        canLoad = true;
    }

    private IEnumerable<Wait> Search(int index)
    {
        // One to four rounds of three dots at 0.1 s each, so a search lasts about 0.3 to 1.2 real
        // seconds.
        for (var cycles = Rng.Range(1, MostCycles + 1); cycles > 0; cycles--)
            yield return Wait.For(RivalSlots[index].WriteFinding(Wait.RealSeconds(DotSeconds)));
        var variety = FirebaseParameters.RaceMultiCautiousnessVariety;
        // With a difficulty of 0.3 and a draw of -0.2 the sum is 0.1, which is raised to 0.2;
        // there is no upper limit here.
        var skill = Math.Max(RivalDraw.Difficulty + Rng.Range(-variety, variety), LeastSkill);
        RivalSlots[index].Show(RivalDraw.Enter(RaceMode_EnemyList.Load(), index + 1, skill));
    }
}
