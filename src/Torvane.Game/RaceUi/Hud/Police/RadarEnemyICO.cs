using System.Numerics;
using Torvane.Engine.Animation;
using Torvane.Engine.Scenes;
using Torvane.Game.Cars.Driving;

namespace Torvane.Game.RaceUi.Hud.Police;

/// <summary>Another car on the radar.</summary>
public sealed class RadarEnemyICO : Component
{
    private CarControl _car = null!;
    private CarControl _player = null!;
    private GamePlayRadar _radar = null!;

    public enum CarType
    {
        Cop = 0,
        Rival = 1,
    }

    public enum CarStatus
    {
        Inactive = 0,
        Active = 1,
    }

    public required ClipPlayer Clips { get; init; }

    /// <summary>The ring that pulses when a police car takes up or gives up the chase.</summary>
    public required ClipPlayer Signal { get; init; }

    public CarType Kind { get; private set; } = CarType.Rival;

    public CarStatus State { get; private set; }

    public void StartRadarEnemyICO(CarControl car, CarControl player, GamePlayRadar radar)
    {
        (_car, _player, _radar) = (car, player, radar);
        if (car.is_police)
            (Kind, State) = (CarType.Cop, CarStatus.Inactive);
        ReDraw();
    }

    /// <summary>Follows the car, and returns its x and how far it is ahead of the player.</summary>
    public Vector2 PlayerOffset()
    {
        Owner.LocalEulerAngles = new Vector3(0, 0, -_car.Owner.EulerAngles.Y);
        if (Kind == CarType.Cop && _car.ai_waitToPlayer == (State == CarStatus.Active))
            ChangeState();
        return new Vector2(_car.Owner.Position.X, _car.Owner.Position.Z - _player.Owner.Position.Z);
    }

    public void ReDraw()
    {
        if (Kind == CarType.Cop)
            Clips.Play(State == CarStatus.Active ? "RadarEnemy_CopActive" : "RadarEnemy_CopFree");
    }

    private void ChangeState()
    {
        Signal.Owner.SetActive(true);
        Signal.Play("RadarEnemy_LoockAt");
        State = State == CarStatus.Active ? CarStatus.Inactive : CarStatus.Active;
        _radar.UpdatePoliceStars();
        ReDraw();
    }
}
