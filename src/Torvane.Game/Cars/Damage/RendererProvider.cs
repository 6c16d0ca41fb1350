namespace Torvane.Game.Cars.Damage;

/// <summary>Holds the renderer that draws the body of a car.</summary>
public sealed class RendererProvider : ComponentProvider<MeshRenderer>
{
    public override MeshRenderer Component { get => field ??= Owner.Require<MeshRenderer>(); set; }
}
