using System;
using System.Collections.Generic;

namespace Torvane.Engine.Scenes;

/// <summary>A scene's name, and the function that builds its roots, outside the scene, at every load.</summary>
public sealed record SceneDefinition(string Name, Func<IEnumerable<SceneObject>> Build);
