using System.Numerics;
using Torvane.Engine.Scenes;

namespace Torvane.Game.Runs.Levels;

/// <summary>A kind of road obstacle in its two forms, named for the side of the road that each leaves open.</summary>
public sealed record RoadObstaclePack(Template Leftside, Template Rightside)
{
    public Template ForPosition(Vector3 position) => position.X > 0f ? Leftside : Rightside;
}
