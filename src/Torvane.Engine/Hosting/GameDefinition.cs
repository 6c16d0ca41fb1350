using System;
using System.Collections.Generic;
using Torvane.Engine.Scenes;

namespace Torvane.Engine.Hosting;

/// <summary>A game as the engine sees it: its scenes by index, and the hooks that run before scene 0.</summary>
public sealed record GameDefinition(IReadOnlyList<SceneDefinition> Scenes, IReadOnlyList<Action> LoadHooks);
