/*
 * Draws the remaining time and picks one of three looks from it, each with a color, scale, offset
 * and pulse rate. All drawing happens in SetTime, so the flash that AddTime begins advances only
 * as SetTime is called.
 */
using System;
using System.Numerics;
using Torvane.Engine.Hosting;
using Torvane.Engine.Maths;
using Torvane.Engine.Scenes;
using Torvane.Engine.Ui.Elements;

namespace Torvane.Game.RaceUi.Widgets.Texts;

/// <summary>
/// The classic level timer, which grows, reddens and pulses as time runs out and flashes when it is added.
/// </summary>
public sealed class UIGameTimer : Component
{
    private const float FlashSeconds = 0.5f;
    private const float FlashScale = 0.75f;

    private static readonly Color FlashColor = new(0.1f, 1, 0);
    private static readonly Look Normal = new(new Color(1, 1, 0.741f), 0.5f, Vector3.Zero, 0);
    private static readonly Look Medium = new(new Color(1, 0.8f, 0), 0.63f, new Vector3(15, -7, 0), 10);
    private static readonly Look Low = new(new Color(0.78f, 0.15f, 0.15f), 0.75f, new Vector3(35, -15, 0), 25);

    private Vector3 _restingPlace;
    /// <summary>
    /// The lowest float puts the last addition far in the past, so FlashProgress starts at 1 and no
    /// flash shows.
    /// </summary>
    private float _lastAddTime = float.MinValue;

    public required Label Timer { get; init; }

    private float FlashProgress => Scalar.Clamp01((GameTime.Time - _lastAddTime) / FlashSeconds);

    public void AddTime() => _lastAddTime = GameTime.Time;

    public void SetTime(float time, bool alive)
    {
        // Both parts are rounded down, so 125.7 seconds reads 2:05.
        Timer.Text = $"{MathF.Floor(time / 60)}:{MathF.Floor(time % 60):00}";
        var look = time switch { < 5 => Low, > 5 and < 10 => Medium, _ => Normal };
        // Progress 0 gives the flash color and 1 the look's own, so each addition jumps to green
        // and fades back over half a second.
        Timer.Color = Color.Lerp(FlashColor, look.Color, FlashProgress);
        Timer.Owner.LocalScale = new Vector3(Scalar.Lerp(FlashScale, look.Scale, FlashProgress));
        // Each call covers only a small part of the remaining distance, so the label glides to a
        // new look's offset instead of jumping.
        Timer.Owner.LocalPosition =
            Vector3.Lerp(Timer.Owner.LocalPosition, _restingPlace + look.Offset, GameTime.PhysicsStep);
        if (alive && look.PulseRate > 0)
            Timer.Alpha = MathF.Sin(GameTime.Time * look.PulseRate);
    }

    /// <summary>
    /// The looks' offsets are added to this place, so it must be stored before SetTime first moves
    /// the label.
    /// </summary>
    protected override void OnStart() => _restingPlace = Timer.Owner.LocalPosition;

    private sealed record Look(Color Color, float Scale, Vector3 Offset, float PulseRate);
}
