using Torvane.Engine.Graphics.Drawables;
using Torvane.Engine.Scenes;
using Torvane.Game.Cars.Denting;

namespace Torvane.Game.Cars.Bodywork;

/// <summary>Paints a detail of a car in the colour of its body.</summary>
public sealed class CarDetailsColor : Component
{
    public required RendererProvider CarRendererProvider { get; init; }

    protected override void OnStart()
    {
        if (Owner.Parent is not null)
            Owner.Require<MeshRenderer>().Material.Color = CarRendererProvider.Component.SharedMaterial.Color;
    }
}
