/*
 * Adds a small random push to its object's position in each late frame while the player
 * accelerates and has control. The push wanders and fades, and the sound sets its strength. The
 * car is looked up until one is found and then kept.
 */
using System.Numerics;
using Torvane.Engine.Hosting;
using Torvane.Engine.Maths;
using Torvane.Engine.Scenes;
using Torvane.Game.Cars.Bodywork;
using Torvane.Game.Cars.Driving;
using Torvane.Game.Runs;

namespace Torvane.Game.Cars.Cameras;

/// <summary>Shakes its object with the engine's sound while the player accelerates.</summary>
public sealed class CameraShaker : Component
{
    private const float Settling = 0.9f; // per frame

    private Car? _car;
    private Vector3 _offset;

    public required AudioSpectrum AudioSpectrum { get; init; }
    public float ShakeMaximalMagnitude { get; init; } = 0.105f;
    public float VolumeLevelMultiplayer { get; init; } = 10f;

    /// <summary>After the chase camera, which would otherwise put the shake straight again.</summary>
    public override int Order => 1;

    protected override void OnLateFrame()
    {
        _car ??= Find.ByType<ICarRoster>()?.PlayerCar;
        if (!RunState.ControlAllowed || _car?.Owner.Get<CarControl>() is not { accelerate: true })
            return;

        // A louder spectrum lowers the magnitude: at volume 0.005 and no extra low sound, 0.105 -
        // 0.05 leaves 0.055, times the engine's pitch.
        var brightness = VolumeLevelMultiplayer * AudioSpectrum.GetVolume() - AudioSpectrum.GetExtraLowVolume();
        var magnitude = Scalar.Clamp01(ShakeMaximalMagnitude - brightness) * _car.Sound.GetEnginePitch();
        _offset = (_offset + Rng.OnUnitSphere * magnitude) * Settling;
        Owner.Position += 3f * _offset * Scalar.Clamp01(10f * GameTime.Delta);
    }
}
