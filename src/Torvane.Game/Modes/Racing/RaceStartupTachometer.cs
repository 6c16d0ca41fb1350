/*
 * Shows the launch on the dial and acts out the rival's revving. Construct finds both cars, tones
 * down their wheelies, draws the zones and starts the sounds and the rival's routine. Show then
 * follows the engine speed until ResultAnimationStart sets IsStoped, which freezes the dial, lets
 * the hums fade and ends the rival's loop. That method also undoes the wheelie scaling, so the two
 * calls belong in a pair.
 */
using System;
using System.Collections.Generic;
using System.Numerics;
using Torvane.Engine.Animation;
using Torvane.Engine.Hosting;
using Torvane.Engine.Maths;
using Torvane.Engine.Routines;
using Torvane.Engine.Scenes;
using Torvane.Engine.Ui.Elements;
using Torvane.Game.Cars.Driving;
using Torvane.Game.Foundation.Settings;
using Torvane.Game.Foundation.Sound;
using Torvane.Game.World.Setup;

using static Torvane.Game.Modes.Racing.ColorZoneController;

namespace Torvane.Game.Modes.Racing;

/// <summary>The dial of the launch: needle, zones and reading, the verdict, and the rival's own revving.</summary>
public sealed class RaceStartupTachometer : Component
{
    public const string GetItClip = "Tachometr_GetItAnim";

    private const int ShownRevolutions = 7000;
    private const float WheelieEase = 1.5f;
    private const float PlayerWheelieEase = 2f;
    private const float ColorRate = 5f;
    private const float ShortestPress = 0.2f; // seconds
    private const float PressStep = 0.02f;
    private const float PressPause = 0.25f; // real seconds

    /// <summary>
    /// Starts as Empty, so the dial keeps its first colour until the needle enters another zone.
    /// </summary>
    private ColorZone _lastZone = ColorZone.Empty;
    private ColorZoneController _colorZoneRange = null!;
    private Routine? _colorizeCorotine;
    /// <summary>
    /// The colour change now running, or null once it has reached its target.
    /// </summary>
    private bool _enemyPressing;
    private CarControl _playerCC = null!;
    private CarControl? _rivalCC;

    /// <summary>Turns with the engine speed: +90 degrees at 0, -90 at full revs.</summary>
    public required SceneObject Arow { get; init; }

    /// <summary>The lit part of the dial. Its lower half lies hidden, so half a fill shows nothing.</summary>
    public required Image FillAmount { get; init; }
    public required Image GetItImage { get; init; }
    public required Image YelowZoneIMG { get; init; }
    public required Image GreedZoneIMG { get; init; }
    public required Label SpeederTXT { get; init; }
    public required Label ResultTXT { get; init; }

    /// <summary>The verdict, which plays <see cref="GetItClip"/>.</summary>
    public required ClipPlayer Result { get; init; }
    public required RaceMinigameSounds Sounds { get; init; }

    public bool IsStoped { get; private set; }

    public CarControl? RivalControl => _rivalCC;

    public static Color GetClr(ColorZone zone) => zone switch
    {
        ColorZone.Green => new Color(85 / 255f, 1f, 0f),
        ColorZone.Yellow => new Color(1f, 200 / 255f, 0f),
        _ => Color.White,
    };

    public void Construct(ColorZoneController zones)
    {
        _colorZoneRange = zones;
        var registry = ObjectsPool.InScene();
        _playerCC = registry.PlayerCar.Owner.Require<CarControl>();
        _rivalCC = registry.AllCars.Find(car => !car.is_player);
        // Divides the wheelie values for the launch; ResultAnimationStart multiplies by the same
        // factors, which brings them back.
        SetWheelies(1f / WheelieEase, 1f / PlayerWheelieEase);
        if (_rivalCC is not null)
            _rivalCC.AI_PreStartDrag = true;
        // The sounds read RivalControl, so this comes after the search for the rival.
        if (GameSettings.IsSoundEnabled)
            Sounds.PlayAmbientSounds(this);

        StartRoutine(EnemyAccelerate());
        Result.Owner.SetActive(false);
        var (window, green) = (zones.ColorZoneRpmRange, zones.GreenColorRange);
        ShowArc(YelowZoneIMG, window);
        ShowArc(GreedZoneIMG, green);
    }

    public void Show(float rpm, bool rising)
    {
        if (IsStoped)
            return;

        var zone = _colorZoneRange.GetColorZone(rpm);
        // Show runs every frame, so the colour change is started only when the zone differs;
        // otherwise it would restart each time.
        if (zone != _lastZone)
            ChangeZone(_lastZone = zone);
        if (GameSettings.IsSoundEnabled)
            Sounds.PlayerAccelerateSound(rpm, rising);
        Arow.LocalRotation = Dial(rpm);
        // The upper half of the fill carries the reading: 0 gives 0.49, half revs 0.74 and full
        // revs 0.99.
        FillAmount.Fill = 0.5f * rpm - 0.01f + 0.5f;
        SpeederTXT.Text = $"{Scalar.RoundToInt(rpm * ShownRevolutions)}";
    }

    public void ResultAnimationStart(ColorZone zone)
    {
        // Set before anything else, since Show, the ambient hums and EnemyAccelerate all stop on
        // it.
        IsStoped = true;
        if (_rivalCC is not null)
            _rivalCC.AI_PreStartDrag = false;
        SetWheelies(WheelieEase, PlayerWheelieEase);

        ResultTXT.Text = zone switch
        {
            ColorZone.Green => "Exellent ! ! !",
            ColorZone.Yellow => "good",
            _ => "",
        };
        if (zone == ColorZone.Green)
            UISound.Instance.salut(0, 1f);
        UISound.Instance.GasStationBell();
        // An Empty result still gets the bell, but no reward sound.
        if (zone != ColorZone.Empty)
            UISound.Instance.GetReward();

        var color = GetClr(zone);
        ResultTXT.Color = color;
        // The verdict is still inactive here, so inactive children must be included. Images with a
        // ClipPlayer of their own keep their colour.
        foreach (var image in Result.Owner.GetAllInChildren<Image>(includeInactive: true))
        {
            if (image.Owner.Get<ClipPlayer>() is null)
                image.Color = color;
        }

        Result.Owner.SetActive(true);
        Result.Play(GetItClip);
    }

    public void ChangeZone(ColorZone zone)
    {
        // Two running changes would pull the same images towards different colours, so the old one
        // is stopped first.
        _colorizeCorotine?.Stop();
        _colorizeCorotine = StartRoutine(ColorizeIndicator(GetClr(zone)));
    }

    private static Quaternion Dial(float rpm) => Quaternion.Euler(0f, 0f, 90f - 180f * rpm);

    // The arcs fill clockwise from the left end of the dial, where the needle stands at 0.
    private static void ShowArc(Image arc, ColorZoneRPMRange range)
    {
        // A fill of 1 is a full circle but the dial is half of one, hence the halving. A window
        // from 0.6 to 0.85 fills 0.125 and starts at -18 degrees.
        arc.Fill = MathF.Abs(range.EndRPM - range.StartRPM) / 2f;
        arc.Owner.LocalRotation = Dial(range.StartRPM);
    }

    /// <summary>
    /// Multiplies the current values in place, so repeated calls add up.
    /// </summary>
    private void SetWheelies(float rival, float player)
    {
        if (_rivalCC is not null)
            (_rivalCC.wheelieAngleMax, _rivalCC.wheeliePowerToAngle) =
                (_rivalCC.wheelieAngleMax * rival, _rivalCC.wheeliePowerToAngle * rival);
        (_playerCC.wheelieAngleMax, _playerCC.wheeliePowerToAngle) =
            (_playerCC.wheelieAngleMax * player, _playerCC.wheeliePowerToAngle * player);
    }

    private IEnumerable<Wait> ColorizeIndicator(Color target)
    {
        // Each step covers only a share of the remaining gap and may never land exactly on the
        // target, so a tiny distance counts as arrived.
        while (Vector4.DistanceSquared(GetItImage.Color.ToVector(), target.ToVector()) >= 1e-10f)
        {
            var color = Color.Lerp(GetItImage.Color, target, Scalar.Clamp01(ColorRate * GameTime.PhysicsStep));
            GetItImage.Color = SpeederTXT.Color = FillAmount.Color = color;
            yield return Wait.PhysicsStep;
        }

        _colorizeCorotine = null;
    }

    private IEnumerable<Wait> EnemyAccelerate()
    {
        // Without a rival the routine ends at once.
        while (!IsStoped && _rivalCC is not null)
        {
            // Looks at each physics step whether the last press and its pause are over, so presses
            // do not overlap.
            if (!_enemyPressing)
            {
                _rivalCC.SetAccelerate(false);
                // From 0.2 to 0.8 seconds, in steps of 0.02.
                var length = ShortestPress + PressStep * Rng.Range(0, 31);
                if (GameSettings.IsSoundEnabled)
                    Sounds.RivalAccelerateSound(rising: true);
                StartRoutine(EnemyCarAccelerate(_rivalCC, length));
            }

            yield return Wait.PhysicsStep;
        }
    }

    /// <summary>
    /// One press of the rival. The flag stays set through the pause, which keeps the next press at
    /// least a quarter of a real second away.
    /// </summary>
    private IEnumerable<Wait> EnemyCarAccelerate(CarControl rival, float seconds)
    {
        _enemyPressing = true;
        rival.SetAccelerate(true);
        for (var left = seconds; left > 0f; left -= GameTime.PhysicsStep)
            yield return Wait.PhysicsStep;

        if (GameSettings.IsSoundEnabled)
            Sounds.RivalAccelerateSound(rising: false);
        rival.SetAccelerate(false);
        yield return Wait.RealSeconds(PressPause);
        _enemyPressing = false;
    }
}
