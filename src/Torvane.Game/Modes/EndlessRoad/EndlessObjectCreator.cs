namespace Torvane.Game.Modes.EndlessRoad;

/// <summary>Places the objects of the endless road.</summary>
public sealed class EndlessObjectCreator : Component
{
    public void Construct(SceneObject player) { }

    public void StartSpawn(IReadOnlyEndlessObjectCollection collection) { }
}
