using Torvane.Engine.Graphics.Meshes;

namespace Torvane.Game.Cars.Tuning.Products;

/// <summary>The look of a wheel that comes with a set of tyres.</summary>
public sealed record WheelData(Mesh Mesh, float XScale);
