using Torvane.Engine.Hosting;
using Torvane.Engine.Physics;
using Torvane.Engine.Scenes;

namespace Torvane.Game.Modes.Hazards;

/// <summary>Puts the player's car back on the road when it has been stuck, with no police near, for a while.</summary>
public sealed class AutoRespawn : Component
{
    private const float TimeForRespawn = 7f; // seconds
    private const float StalledSpeedSquared = 10f;

    private Body _body = null!;
    private Arrest _arrest = null!;
    private Game _game = null!;
    private float _stalledTime;

    public bool NeedRespawn => _stalledTime > TimeForRespawn;

    public void Construct(Body body, Arrest arrest, Game game) => (_body, _arrest, _game) = (body, arrest, game);

    public void Reset() => _stalledTime = 0f;

    protected override void OnFrame()
    {
        var isStalled =
            _body.Velocity.LengthSquared() < StalledSpeedSquared && _arrest.Progress == 0f && Game.control_allowed;
        _stalledTime = isStalled ? _stalledTime + GameTime.Delta : 0f;
        if (!NeedRespawn)
            return;

        Reset();
        _game.SetCarToRoad();
    }
}
