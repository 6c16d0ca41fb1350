using System.Collections.Generic;
using Torvane.Engine.Scenes;

namespace Torvane.Game.Modes.EndlessObjects;

/// <summary>Things placed along the endless road, which go once they are so many metres behind the player.</summary>
internal sealed class RoadsideObjects(float keptBehind)
{
    private readonly List<SceneObject> _objects = [];

    public void Add(SceneObject thing) => _objects.Add(thing);

    public void RemoveBehind(SceneObject player)
    {
        for (var i = _objects.Count - 1; i >= 0; i--)
        {
            if (_objects[i].Exists() && _objects[i].Position.Z >= player.Position.Z - keptBehind)
                continue;
            _objects[i].Destroy();
            _objects.RemoveAt(i);
        }
    }
}
