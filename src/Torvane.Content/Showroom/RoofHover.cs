namespace Torvane.Content.Showroom;

/// <summary>Keeps a sign bobbing over the roof of the car that it belongs to.</summary>
internal sealed class RoofHover : Component
{
    private const float Clearance = 0.85f;
    private const float Swing = 0.07f;
    private const float Rate = 2.4f; // radians per second

    private float _roof;

    protected override void OnStart() => _roof = Owner.GetInParents<MeshRenderer>()!.Mesh!.Bounds.Max.Y;

    protected override void OnFrame() =>
        Owner.LocalPosition = Vector3.UnitY * (_roof + Clearance + Swing * MathF.Sin(GameTime.RealTime * Rate));
}
