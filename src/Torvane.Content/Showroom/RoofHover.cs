using System;
using System.Numerics;
using Torvane.Engine.Graphics.Drawables;
using Torvane.Engine.Hosting;
using Torvane.Engine.Scenes;

namespace Torvane.Content.Showroom;

/// <summary>Keeps a sign bobbing over the roof of the car that it belongs to.</summary>
internal sealed class RoofHover : Component
{
    private const float Clearance = 0.85f;
    private const float LeastClearance = 0.45f; // half the sign's height: it stands on the roof
    private const float HighestRest = 2.2f; // over a tall car it would reach into the car's name
    private const float Swing = 0.07f;
    private const float Rate = 2.4f; // radians per second

    private float _rest;

    protected override void OnStart()
    {
        var roof = Owner.GetInParents<MeshRenderer>()!.Mesh!.Bounds.Max.Y;
        _rest = MathF.Max(roof + LeastClearance, MathF.Min(roof + Clearance, HighestRest));
    }

    protected override void OnFrame() =>
        Owner.LocalPosition = Vector3.UnitY * (_rest + Swing * MathF.Sin(GameTime.RealTime * Rate));
}
