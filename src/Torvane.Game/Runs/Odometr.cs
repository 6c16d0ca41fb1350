using System;
using Torvane.Engine.Hosting;
using Torvane.Engine.Physics;
using Torvane.Engine.Scenes;

namespace Torvane.Game.Runs;

/// <summary>Sums the metres that its car has driven.</summary>
public sealed class Odometr : Component, ICheatOrometer
{
    private const int FramesPerReport = 179;

    private Body? _body;
    private bool _isActive = true;
    private (float Distance, string Text) _reported = (float.NaN, "");

    public float Distance { get; private set; }

    public void Enable() => _isActive = true;

    public void Disabe() => _isActive = false;

    void ICheatOrometer.Add(int meters) =>
        Distance += App.IsDebug ? meters : throw new InvalidOperationException("Cheat allowable only in editor");

    protected override void OnStart() => _body = Owner.Get<Body>();

    protected override void OnPhysicsStep()
    {
        if (_isActive && _body is not null)
            Distance += _body.Speed * GameTime.PhysicsStep;
        if (GameTime.FrameCount % FramesPerReport == 0)
            LevelManager.SetKey("distance", ReportedDistance());
    }

    /// <summary>The distance as the key tells it, written anew only when it has changed since it was told.</summary>
    private string ReportedDistance()
    {
        if (!Distance.Equals(_reported.Distance))
            _reported = (Distance, $"{Distance}");
        return _reported.Text;
    }
}
