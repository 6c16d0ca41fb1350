using System;
using System.Collections.Generic;
using System.Numerics;
using Torvane.Engine.Hosting;
using Torvane.Engine.Maths;
using Torvane.Engine.Physics.Colliders;
using Torvane.Engine.Scenes;
using Torvane.Game.Cars.Steering;
using Torvane.Game.Foundation.Physics;
using Torvane.Game.Foundation.Remote;
using Torvane.Game.Runs;

namespace Torvane.Game.Cars.Driving;

// What rivals and police share: the throttle decision, and the rubber band that keeps them near the player.
public sealed partial class CarControl
{
    public const string RivalRole = "fake_multiplayer_opponent";
    public const string PoliceRole = "police";

    private const float MonsterRamDistance = 15f;
    private const float GhostDistance = 10f; // further behind the player than this, a car passes through traffic
    private const float ShrunkenScale = 0.025f;

    private List<Collider>? _colliders;
    private SceneObject[] _hulls = [];

    public bool is_player { get; private set; } = true;
    public bool is_npc => !is_player;
    public bool is_police { get; private set; }
    public bool is_fake_multiplayer_opponent { get; private set; }
    public int aiIndex { get; private set; }

    /// <summary>The side to which the car keeps: -1 for odd indices.</summary>
    public int aiParity => aiIndex % 2 == 0 ? 1 : -1;

    /// <summary>Set while the race start works a rival's throttle.</summary>
    public bool AI_PreStartDrag { get; set; }

    public float npc_cautiousness { get; private set; } = 0.75f;
    public float npc_cautiousness_max { get; private set; } = 1.25f;

    /// <summary>Multiplies the distances that a computer driver keeps.</summary>
    public float ai_cautiousness { get; private set; } = 1f;

    public float FakeMultiplayerOpponentBoost { get; private set; } = 1f;
    public float fake_multiplayer_opponent_brake_mul { get; private set; } = 1f;
    public float fake_multiplayer_opponent_friction_mul { get; private set; } = 1f;

    /// <summary>On a computer car: the player's car.</summary>
    public CarControl? target_car_player_S { get; private set; }

    /// <summary>On the player's car: the rival that was made last.</summary>
    public CarControl? target_fake_multiplayer_opponent_S { get; private set; }

    /// <summary>On the player's car: the police car that was made last.</summary>
    public SceneObject? target_police { get; private set; }

    public bool npc_police_exists { get; set; }
    public bool npc_fake_multiplayer_opponent_exists => target_fake_multiplayer_opponent_S is not null;
    public Vector3 TargetCarPlayerPosition => target_car_player_S!.Owner.Position;
    public Vector3 TargetCarFakeOpponentPosition => target_fake_multiplayer_opponent_S!.Owner.Position;

    /// <summary>True for a computer car so far behind the player that nobody would see it crash.</summary>
    public bool IsOutOfSight => is_npc && TargetCarPlayerPosition.Z - Owner.Position.Z > 20f;

    /// <summary>Hands the car to a computer driver.</summary>
    /// <param name="aiType"><see cref="RivalRole"/> or <see cref="PoliceRole"/>.</param>
    public void ActivateAI(string aiType, int index, float skill)
    {
        Owner.SetParent(_population);
        target_car_player_S = _player!.Require<CarControl>();
        _lookTarget?.Destroy();
        (is_player, aiIndex) = (false, index);
        if (aiType == PoliceRole)
            BecomePolice();
        else if (aiType == RivalRole)
            BecomeRival(Scalar.Clamp(skill, 0.25f, 5f));
    }

    private void BecomeRival(float skill)
    {
        is_fake_multiplayer_opponent = true;
        fake_multiplayer_opponent_brake_mul = FirebaseParameters.RaceOpponentBrakeMul;
        fake_multiplayer_opponent_friction_mul = FirebaseParameters.RaceOpponentFrictionMul;
        Owner.Name = $"Car_Rival_{aiIndex}";
        npc_cautiousness = FirebaseParameters.RaceOpponentCautiousness / skill;
        npc_cautiousness_max = FirebaseParameters.RaceOpponentCautiousnessMax / skill;
        Log.Info($"opponent cautiousness: {npc_cautiousness} {npc_cautiousness_max}");
        target_car_player_S!.target_fake_multiplayer_opponent_S = this;
    }

    private AiThrottle AIThrottle()
    {
        var (oncoming, ahead, safe) = (CarSteer.dist2nearest_l, CarSteer.dist2nearest_r, CarSteer.safe_distance);
        var caution = Scalar.Clamp(ai_cautiousness / MathF.Max(speed * 0.02f, 0.01f), 0.5f, 2.5f);
        var wanted = caution * safe * CarSteer.safe_distance_opposite;
        var ramming = is_monster_truck && ahead < MonsterRamDistance / ai_cautiousness;
        if (oncoming <= wanted && !ramming)
            return AiThrottle.Release;

        var clear = ramming || (oncoming > wanted * FirebaseParameters.RaceNitroSafetyCoeff && ahead > safe);
        var skilled = ModeState.RaceDifficulty > FirebaseParameters.RaceNitroFromDifficulty && !is_police;
        return clear && skilled && !CarSteer.keep_initial_lane ? AiThrottle.Nitro : AiThrottle.Accelerate;
    }

    private void KeepUpWithPlayer()
    {
        var behind = PlayerPosition.Z - _body.Position.Z;
        if (is_police)
            LimitPoliceSpeed(behind);
        if (!CarSteer.keep_initial_lane && !RunState.StartDelay)
            SlowDownWhenAhead(behind);

        if (is_fake_multiplayer_opponent)
            CatchUpAsRival(behind);
        else
            CatchUpAsPolice(behind);
        FadeCollisions(behind);
    }

    private void SlowDownWhenAhead(float behind)
    {
        var lead = Scalar.Clamp01(FirebaseParameters.RaceOpponentLerpRange * -behind / ModeState.RaceDifficulty);
        var caution = Scalar.Lerp(npc_cautiousness, npc_cautiousness_max, lead);
        ai_cautiousness = MathF.Max(FirebaseParameters.RaceOpponentCautiousnessMin, caution);

        var weakest = MathF.Min(FirebaseParameters.RaceOpponentMinBoost * ModeState.RaceDifficulty, 1f);
        var farAhead = is_fake_multiplayer_opponent && behind < FirebaseParameters.RaceOpponentMaxDistance;
        FakeMultiplayerOpponentBoost =
            farAhead ? FirebaseParameters.RaceOpponentBoostAtMaxDistance : Scalar.Lerp(1f, weakest, lead);
    }

    private void CatchUpAsRival(float behind)
    {
        var leash = 60f + 25f * MathF.Sin(GameTime.Time);
        if (health <= 0f || behind <= leash)
            return;

        var target = new Vector3(CarSteer.LineTarget, 0f, PlayerPosition.Z - leash + 1f);
        Owner.Position = Vector3.MoveTowards(Owner.Position, target, 0.01f * GameTime.PhysicsStep);
        _body.AngularVelocity = Vector3.Zero;
    }

    private void FadeCollisions(float behind)
    {
        if (_colliders is null)
        {
            _colliders = Owner.GetAllInChildren<Collider>();
            _hulls = [Owner.RequireChild("Coll"), Owner.RequireChild("Coll_car_to_car")];
        }

        foreach (var collider in _colliders)
            collider.Owner.Layer = behind > GhostDistance ? GameLayers.DistantCar : GameLayers.DrivenCar;
        foreach (var hull in _hulls)
            hull.LocalScale = new Vector3(Scalar.Lerp(1f, ShrunkenScale, Scalar.InverseLerp(200f, 220f, behind)));
    }
}
