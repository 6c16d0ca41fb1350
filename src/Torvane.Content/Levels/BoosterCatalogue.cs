/*
 * Lists the boosters with their icons, prices and texts, and wraps them in a new GameBoosters at
 * each call to Create. The order of the array is the only source of the sorting order, so moving
 * an entry moves it in the game.
 */
using System.Linq;
using Torvane.Content.Theme.Art;
using Torvane.Engine.Ui.Elements;
using Torvane.Game.Modes.Boosters;

using static Torvane.Game.Modes.Boosters.BoosterManager;

namespace Torvane.Content.Levels;

/// <summary>The boosters on sale, in the order in which the career unlocks them.</summary>
internal static class BoosterCatalogue
{
    public static GameBoosters Create()
    {
        // Each entry is priced in gems or in tickets, with the other at 0. The percentages and
        // seconds in the texts are plain words with no link to the effects, so a change of balance
        // must be repeated here by hand.
        BoosterInfo[] boosters =
        [
            Booster(BoosterType.Shield, BoosterIcons.Shield, gems: 200, tickets: 0,
                "Shield", "Takes the next crash for you, however hard."),
            Booster(BoosterType.FastAcceleration, BoosterIcons.FastAcceleration, gems: 250, tickets: 0,
                "Quick Start", "Half as much power again, for the whole run."),
            Booster(BoosterType.Repairs, BoosterIcons.Repairs, gems: 350, tickets: 0,
                "Mechanic", "Repairs 5% of your car every two seconds."),
            Booster(BoosterType.StuddedTires, BoosterIcons.StuddedTires, gems: 250, tickets: 0,
                "Studded Tires", "30% more grip for sharper lane changes."),
            Booster(BoosterType.Armored, BoosterIcons.Armored, gems: 300, tickets: 0,
                "Armor Plates", "50% more health, but the weight costs power."),
            Booster(BoosterType.RiskTaker, BoosterIcons.RiskTaker, gems: 0, tickets: 1,
                "Risk Taker", "Start on half health. Every overtake pays three times."),
            Booster(BoosterType.DriftMaster, BoosterIcons.DriftMaster, gems: 300, tickets: 0,
                "Drift Master", "Much more power and a very loose tail."),
            Booster(BoosterType.LastChance, BoosterIcons.LastChance, gems: 0, tickets: 1,
                "Last Chance", "Below half health, nothing can hurt you for five seconds."),
            Booster(BoosterType.SpeedBoost, BoosterIcons.SpeedBoost, gems: 0, tickets: 2,
                "Rocket Fuel", "Double power at the start, fading over 45 seconds."),
        ];
        // SortingList is drawn from the same array, so a new booster cannot be missing from it,
        // and an entry listed twice would appear twice in both.
        return new GameBoosters { BoostersInfo = boosters, SortingList = [.. boosters.Select(b => b.BoosterType)] };
    }

    /// <summary>
    /// Both prices are int, so the calls name them to keep gems and tickets from being swapped
    /// unnoticed.
    /// </summary>
    private static BoosterInfo Booster(
        BoosterType type, Sprite icon, int gems, int tickets, string name, string text) =>
        new()
        {
            BoosterType = type,
            Image = icon,
            GemsCost = gems,
            TicketsCost = tickets,
            BoosterName = name,
            BoosterDescription = text,
        };
}
