namespace Torvane.Game.World.Quality;

/// <summary>Adapts the graphics to the device.</summary>
public sealed class QualityController : Component
{
    public static QualityChoice QualityLevel
    {
        get => (QualityChoice)Preferences.GetInt("QualityLevel", (int)QualityChoice.HD);
        set => Preferences.SetInt("QualityLevel", (int)value);
    }
}
