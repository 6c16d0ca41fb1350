namespace Torvane.Game.Cars.Damage;

/// <summary>Holds the renderer whose mesh is the body of a car.</summary>
public sealed class MeshFilterProvider : ComponentProvider<MeshRenderer>
{
    public override MeshRenderer Component { get => field ??= Owner.Require<MeshRenderer>(); set; }
}
