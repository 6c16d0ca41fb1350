namespace Torvane.Game.Modes.Rivals;

/// <summary>Where the HUD marks the rivals on the track; a knocked-out rival asks to be taken off.</summary>
public interface IRivalMarkers
{
    void StopDrawCar(RaceModeEnemy rival);
}
