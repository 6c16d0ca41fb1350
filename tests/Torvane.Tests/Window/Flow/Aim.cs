namespace Torvane.Tests;

/// <summary>Where a button lies, in canvas units from the bottom left, and how soon it has come to rest.</summary>
/// <param name="Settle">Real seconds from the screen's first sign to the button's coming to rest.</param>
public sealed record Aim(Vector2 Place, float Settle)
{
    /// <summary>Waits headless until a control can be clicked and has come to rest, and notes how long that took.
    /// </summary>
    public static Aim At(Playtest game, string control)
    {
        var from = GameTime.FrameCount;
        var place = game.PlaceOf(control, seconds: 30f);
        return new Aim(place, (GameTime.FrameCount - from) / (float)GameTime.FramesPerSecond);
    }
}
