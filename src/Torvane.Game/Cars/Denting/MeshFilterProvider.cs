using Torvane.Engine.Graphics.Drawables;
using Torvane.Game.Foundation.Utilities;

namespace Torvane.Game.Cars.Denting;

/// <summary>Leads to whatever holds a car's body mesh at the moment.</summary>
public sealed class MeshFilterProvider : ComponentProvider<MeshRenderer>
{
    public override required MeshRenderer Component { get; set; }
}
