using Torvane.Engine.Hosting;
using Torvane.Engine.Maths;
using Torvane.Engine.Scenes;

namespace Torvane.Game.Cars.Damage;

/// <summary>Sparks kept after they go out, so that the next hit of their kind lights them again.</summary>
/// <param name="chips">The colour that their root system was made with.</param>
internal sealed class SparkEffect(Template kind, SceneObject effect, Color chips)
{
    public Template Kind { get; } = kind;

    public SceneObject Effect { get; } = effect;

    public Color Chips { get; } = chips;

    /// <summary>The car where they were lit last.</summary>
    public CarCollision? Car { get; set; }

    /// <summary>When they go out, in game seconds.</summary>
    public float Until { get; set; }

    public bool IsOut => Until <= GameTime.Time;
}
