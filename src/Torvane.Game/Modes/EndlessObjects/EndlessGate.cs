/*
 * Dresses a gate from its number in the run and rewards the player's car once for driving through
 * it. Construct hands over the HUD, the percentage and the cleaner; until it has run, contacts are
 * ignored. OnTriggerEnter then sees to the clock through UpdateTimer, to the car's bomb and, on a
 * gems gate, to the coins.
 */
using System;
using System.Globalization;
using Torvane.Engine.Graphics.Drawables;
using Torvane.Engine.Maths;
using Torvane.Engine.Physics.Colliders;
using Torvane.Engine.Scenes;
using Torvane.Engine.Ui.Elements;
using Torvane.Game.Cars.Bodywork;
using Torvane.Game.Foundation.Remote;
using Torvane.Game.Foundation.Sound;
using Torvane.Game.Modes.Runs;
using Torvane.Game.World.Pickups;
using Torvane.Game.World.Rivals;

namespace Torvane.Game.Modes.EndlessObjects;

/// <summary>A gate of the endless road: the first starts the countdown, later ones add time, some add gems.</summary>
public sealed class EndlessGate : Component
{
    private IRunHud? _ui;
    private int _gemsPercent;
    private int _gateId;
    private bool _isPassed;
    private EndlessGateSafeZoneCleaner? _safeZoneCleaner;

    public required Label MultipleTXT { get; init; }
    public required Label TimerTXT { get; init; }
    public required MeshRenderer Glow { get; init; }
    public required Color GemsColor { get; init; }
    public required Color TimeColor { get; init; }

    /// <param name="gateId">The gate's number in the run, from 0.</param>
    public static bool IsGemsGate(int gateId) =>
        FirebaseParameters.EndlessGemsGateIndex is > 0 and var every && gateId % every == every - 1;

    public void Construct(IRunHud ui, int gemsPercent, int gateId, EndlessGateSafeZoneCleaner cleaner)
    {
        (_ui, _gemsPercent, _gateId, _safeZoneCleaner) = (ui, gemsPercent, gateId, cleaner);
        // With a gems index of 3, gates 2, 5 and 8 are gems gates; an index of 0 or less makes
        // none. The glow keeps its material's alpha.
        Glow.Material.Color = (IsGemsGate(gateId) ? GemsColor : TimeColor).WithAlpha(Glow.Material.Color.A);
        MultipleTXT.Owner.SetActive(IsGemsGate(gateId));
        MultipleTXT.Text = $"<size=50>+</size>{gemsPercent}%";
        var seconds =
            gateId == 0 ? FirebaseParameters.EndlessTimeOnStart : FirebaseParameters.EndlessTimeAdditionOnGate;
        // The cast drops any part of a second: 75.9 reads 1:15.
        TimerTXT.Text = TimeSpan.FromSeconds((int)seconds).ToString(@"m\:ss", CultureInfo.InvariantCulture);
    }

    protected override void OnStart() => _safeZoneCleaner?.CleanAround(Owner);

    protected override void OnTriggerEnter(Collider other)
    {
        // A refused contact leaves the gate unpassed, so a later one can still count.
        if (_isPassed || _ui is null || Game.game_over || !Game.control_allowed || !Game.player_alive
            || other.Holder.Get<PlayerMarker>() is null || other.Holder.Get<Car>() is not { Explosed: false } car)
            return;

        // Set before the rewards, so that another contact, such as a second collider of the same
        // car, pays nothing.
        _isPassed = true;
        Vibration.HeavyImpact();
        UISound.Instance.GetReward();
        UpdateTimer(_ui);
        if (!car.CanUseBomb)
        {
            car.BeginUseBomb();
            car.TryPlantBomb();
        }

        if (IsGemsGate(_gateId))
            car.Owner.Require<CoinCounter>().Multiply(_gemsPercent);
    }

    private static void UpdateTimer(IRunHud ui)
    {
        // The HUD's timer decides, not the gate's number: while none is registered, a gate starts
        // the clock whatever its number.
        if (ui.TimerRegistered)
            GameModeRallyGate.AddTime(FirebaseParameters.EndlessTimeAdditionOnGate);
        else
        {
            GameModeRallyGate.EndlessResetTimer();
            ui.RegisterTimer();
        }
    }
}
