using System.Numerics;
using Torvane.Engine.Animation;
using Torvane.Engine.Graphics.Drawables;
using Torvane.Engine.Graphics.Meshes;
using Torvane.Engine.Scenes;
using Torvane.Game.World.Props;

namespace Torvane.Content.Maps.Kit;

/// <summary>A piece of scenery that turns about the z axis through its hub, once it has come into view.</summary>
internal sealed record Rotor(Mesh Mesh, Vector3 Hub, float SecondsPerTurn)
{
    public SceneObject Build()
    {
        var rotor = new SceneObject(Mesh.Name) { LocalPosition = Hub, LocalEulerAngles = Vector3.UnitZ * Hub.X };
        var turn = new Clip("Turn", SecondsPerTurn) { Loops = true }.Turn(rotor, Hub.X, Hub.X + 360f, Ease.Linear);
        return rotor.With(new MeshRenderer { Mesh = Mesh }, new ClipPlayer(turn), new AnimSpeed());
    }
}
