using System;
using Torvane.Engine.Scenes;

namespace Torvane.Game.Boot;

/// <summary>Prepares what the first scene would otherwise stall on, as that scene is let in.</summary>
public sealed class ShaderLoader : Component
{
    /// <summary>The renderer compiles each shader at its first use, so this holds the rest of the warm-up.</summary>
    public required Action WarmUp { get; init; }

    public bool isWarmed { get; private set; }

    public void LoadStartShaders()
    {
        WarmUp();
        isWarmed = true;
    }
}
