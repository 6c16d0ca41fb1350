/*
 * Adds to the rolling counter what the run's gems need: a step table, a gem that rides on the car
 * for a moment, and clips started by the coin counter's events. PlusGem and MultiplierAddAnimation
 * copy CoinCounter.TotalReward into GemsCnt, and the base class's routine then rolls the number
 * there.
 */
using System.Numerics;
using Torvane.Engine.Animation;
using Torvane.Engine.Routines;
using Torvane.Engine.Scenes;
using Torvane.Engine.Ui.Elements;
using Torvane.Game.Foundation.Remote;
using Torvane.Game.Runs;
using Torvane.Game.World.Pickups;
using Torvane.Game.World.Setup;

namespace Torvane.Game.RaceUi.Hud.Counters;

/// <summary>The gems of this run, with the gem that hops off the car and the badge of a multiplier.</summary>
public sealed class GemCnt_Renderer : RollingCounter, IGemCounterDisplay
{
    private const int UsualMultiplier = 25; // percent
    private const float GemScale = 0.25f;
    private const float GemClearance = 0.05f; // above the roof
    private const float GemRideSeconds = 0.25f;

    private CoinCounter? _coins;

    public required Label Multiplier { get; init; }
    public required Template gemToUI_prefub { get; init; }
    public required ClipPlayer Clips { get; init; }

    public override void StartDraw()
    {
        // The base class calls this on every enabling, so a badge that was showing before is
        // hidden again.
        Multiplier.Owner.SetActive(false);
        base.StartDraw();
    }

    /// <summary>Counts a gem that the player's car has just driven through.</summary>
    public void PlusGem()
    {
        var car = Find.Require<ObjectsPool>().PlayerCar;
        var gem = gemToUI_prefub.Instantiate(car.Owner);
        // Height of the roof over the car's own origin, plus the gap: a roof at 1.5 on a car at
        // 0.2 gives 1.35.
        gem.LocalPosition = Vector3.UnitY * (car.BodyRenderer.Bounds.Max.Y - car.Owner.Position.Y + GemClearance);
        gem.LocalScale = new Vector3(GemScale);
        GemsCnt = CoinCounter.TotalReward;
        // Under the car's parent the gem no longer moves with the car.
        car.After(Wait.RealSeconds(GemRideSeconds), () => gem.SetParent(car.Owner.Parent));
    }

    /// <summary>
    /// Each step is smaller than the differences that select it, so the roll can't overshoot: 30
    /// away, it goes by 5 to 25, by 2 down to 9, then by 1.
    /// </summary>
    protected override int StepFor(int difference) => difference switch
    {
        > 10_000 => 5000,
        > 1000 => 1000,
        > 500 => 100,
        > 250 => 50,
        > 50 => 10,
        > 25 => 5,
        > 10 => 2,
        _ => 1,
    };

    protected override void OnStart()
    {
        _coins = Find.Require<ObjectsPool>().CarPlayer.Require<CoinCounter>();
        _coins.CountChanged += AddAnimation;
        _coins.CountMultiplied += MultiplierAddAnimation;
    }

    protected override void OnDestroyed()
    {
        // Still null if the object goes before OnStart has run.
        _coins?.CountChanged -= AddAnimation;
        _coins?.CountMultiplied -= MultiplierAddAnimation;
    }

    private void AddAnimation(int count) => Clips.Restart("GemUI_Add");

    private void MultiplierAddAnimation()
    {
        var isEndless = LevelManager.GameType == GameType.Endless;
        Multiplier.Text =
            $"+{(isEndless ? FirebaseParameters.EndlessObjectCollection.GateMultiplayer : UsualMultiplier)}%";
        Clips.Restart("GemUI_Multipler");
        GemsCnt = CoinCounter.TotalReward;
    }
}
