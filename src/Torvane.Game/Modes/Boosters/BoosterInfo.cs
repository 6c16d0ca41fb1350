using Torvane.Engine.Ui.Elements;
using Torvane.Game.Foundation.Profile;
using Torvane.Game.Runs;

using static Torvane.Game.Modes.Boosters.BoosterManager;

namespace Torvane.Game.Modes.Boosters;

/// <summary>One booster of the catalogue, with the state of its work in the current run.</summary>
public sealed class BoosterInfo
{
    /// <summary>How a booster's work runs out.</summary>
    public enum WorkStyle
    {
        /// <summary>It works for the whole run.</summary>
        OnceForGame = 0,

        /// <summary>It has charges, and is finished at none.</summary>
        Limited = 1,

        /// <summary>It works in periods of seconds.</summary>
        TimeLoop = 2,
    }

    public required BoosterType BoosterType { get; init; }
    public required string BoosterName { get; init; }
    public required string BoosterDescription { get; init; }
    public Sprite? Image { get; init; }
    public int GemsCost { get; init; }

    /// <summary>Above 0, the booster is paid in tickets rather than gems.</summary>
    public int TicketsCost { get; init; }
    public int UsedTimes { get; set; }
    public WorkStyle WorkType { get; set; }

    /// <summary>The strength or stock of a timed effect.</summary>
    public float WorkAccumulation { get; set; }

    /// <summary>The charges left, or the seconds counted in the current period.</summary>
    public float WorkCounter { get; set; }

    /// <summary>The full charges, or the seconds of a period.</summary>
    public float WorkCounterMax { get; private set; }

    public bool IsFinished => WorkType == WorkStyle.Limited && WorkCounter == 0f;

    public (int Amount, Currency Currency) Price =>
        TicketsCost > 0 ? (TicketsCost, Currency.Gold) : (GemsCost, Currency.Regular);

    public bool IsAffordable =>
        Price.Amount <= (TicketsCost > 0 ? PlayerStats.Instance.GoldCurrency : PlayerStats.Instance.RegularCurrency);

    /// <summary>Resets the work state for a new activation.</summary>
    public void StartUP() => (WorkType, WorkAccumulation, WorkCounter, WorkCounterMax) = BoosterType switch
    {
        BoosterType.Shield => (WorkStyle.Limited, 0f, 1f, 1f),
        BoosterType.Repairs => (WorkStyle.TimeLoop, 0f, 2f, 2f),
        BoosterType.LastChance or BoosterType.SpeedBoost => (WorkStyle.TimeLoop, 1f, 5f, 5f),
        BoosterType.StuddedTires or BoosterType.Armored when LevelManager.GameType == GameType.Endless =>
            (WorkStyle.TimeLoop, 1f, 0f, 30f),
        _ => (WorkStyle.OnceForGame, 0f, -1f, -1f),
    };
}
