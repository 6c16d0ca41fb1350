namespace Torvane.Game.Modes.EndlessRoad;

/// <summary>Makes the objects of the endless road.</summary>
public sealed class EndlessObjectFactory : Component
{
    public void Construct(GamePlay_UI hud, SceneObject level, IReadOnlyEndlessObjectCollection collection) { }
}
