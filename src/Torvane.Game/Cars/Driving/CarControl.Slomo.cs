/*
 * Slows game time after a collision and eases it back. SlomoEffect runs as a routine that sets
 * slomo_target and the real time at which the slowing ends, then puts the target back to 1. Slomo,
 * which OnFrame calls for the player's car outside races while ManageTimeScale is on, blends
 * GameTime.Scale towards that target or a cheat's scale.
 */
using System.Collections.Generic;
using Torvane.Engine.Hosting;
using Torvane.Engine.Maths;
using Torvane.Engine.Routines;
using Torvane.Game.Foundation.Remote;

namespace Torvane.Game.Cars.Driving;

// The player's car owns the time scale, and slows it for a moment after a crash.
public sealed partial class CarControl
{
    private const float SlomoCheckPeriod = 0.1f; // scaled seconds
    private const float CheatSlowScale = 0.15f;
    private const float CheatFastScale = 5f;

    private static readonly (float Scale, float RealSeconds) KnockSlomo = (0.2f, 0.35f);
    private static readonly (float Scale, float RealSeconds) CrashSlomo = (0.05f, 0.55f);

    private bool _slomoRunning;
    private float _slomoEnd;

    public static bool ManageTimeScale { get; set; } = true;

    public float slomo_blend_speed { get; init; } = 6.3f;
    public float slomo_target { get; private set; } = 1f;
    public bool slomo_enabled { get; private set; }
    public bool fastmo_enabled { get; private set; }

    /// <param name="type">1 for a knock, 2 for a crash.</param>
    public IEnumerable<Wait> SlomoEffect(int type)
    {
        if (is_npc)
            yield break;

        // A type other than 1 takes the crash values. A new hit overwrites target and end while an
        // earlier one still runs, so the latest hit decides.
        var (scale, seconds) = type == 1 ? KnockSlomo : CrashSlomo;
        (slomo_target, _slomoEnd) = (scale, GameTime.RealTime + seconds);
        // The routine already looping below picks up the new end, so a second loop isn't needed.
        if (_slomoRunning)
            yield break;

        _slomoRunning = true;
        while (GameTime.RealTime < _slomoEnd)
            yield return Wait.Seconds(SlomoCheckPeriod);
        (slomo_target, _slomoRunning) = (1f, false);
    }

    private void Slomo()
    {
        var blend = GameTime.Delta * slomo_blend_speed;
        if (FirebaseParameters.SlowmoOnCollisions)
            GameTime.Scale = Scalar.Lerp(GameTime.Scale, slomo_enabled ? CheatSlowScale : slomo_target, blend);
        GameTime.Scale = Scalar.Lerp(GameTime.Scale, fastmo_enabled ? CheatFastScale : slomo_target, blend);
    }
}
