using Torvane.Engine.Graphics.Drawables;
using Torvane.Game.Foundation.Utilities;

namespace Torvane.Game.Cars.Denting;

/// <summary>Leads to whatever draws a car's body at the moment.</summary>
public sealed class RendererProvider : ComponentProvider<MeshRenderer>
{
    public override required MeshRenderer Component { get; set; }
}
