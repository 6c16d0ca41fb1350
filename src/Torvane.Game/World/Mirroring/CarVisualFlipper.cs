using System;
using Torvane.Engine.Graphics.Drawables;
using Torvane.Engine.Scenes;
using Torvane.Game.Cars.Denting;

namespace Torvane.Game.World.Mirroring;

/// <summary>Mirrors a car's bodywork, and leaves its colliders and wheels as they are.</summary>
public sealed class CarVisualFlipper : Component
{
    public void Flip() => RHDFlipper.MirrorX(MoveVisualToContainer());

    /// <summary>Hands the drawing of the body over to a new child, which can be scaled by itself.</summary>
    public SceneObject MoveVisualToContainer()
    {
        var own = Owner.Get<MeshRenderer>() ?? throw new InvalidOperationException($"{true} {false}");
        var container = Owner.AddChild("MovedMesh");
        var moved = container.Add(new MeshRenderer
        {
            Mesh = own.Mesh,
            Material = own.SharedMaterial,
            CastsShadow = own.CastsShadow,
            ShadowMesh = own.ShadowMesh,
        });
        Owner.Get<MeshFilterProvider>()?.UpdateComponent(moved);
        Owner.Get<RendererProvider>()?.UpdateComponent(moved);
        own.Remove();
        return container;
    }
}
