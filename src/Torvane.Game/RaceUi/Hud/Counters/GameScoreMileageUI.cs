using System;
using System.Collections.Generic;
using Torvane.Engine.Routines;
using Torvane.Engine.Scenes;
using Torvane.Engine.Ui.Elements;
using Torvane.Game.World.Road;

namespace Torvane.Game.RaceUi.Hud.Counters;

/// <summary>Writes the distance of the run into the label on its object.</summary>
public sealed class GameScoreMileageUI : Component
{
    private const float RefreshSeconds = 0.25f;

    protected override void OnEnabled() => StartRoutine(ScoreUpdate(Owner.Require<Label>()));

    private static IEnumerable<Wait> ScoreUpdate(Label label)
    {
        while (true)
        {
            label.Text = $"{Math.Max(GameScoreMileage.mileage_current, 0):000 000}<size=33> m</size>";
            yield return Wait.Seconds(RefreshSeconds);
        }
    }
}
