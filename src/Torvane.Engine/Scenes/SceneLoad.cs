using System;

namespace Torvane.Engine.Scenes;

/// <summary>A scene on its way in while the open one keeps running.</summary>
public sealed class SceneLoad
{
    /// <summary>Where the progress rests until the scene is allowed in.</summary>
    public const float ReadyProgress = 0.9f;

    private const float ProgressPerFrame = 0.15f;

    internal SceneLoad(SceneDefinition scene, int index, float progress) =>
        (Scene, Index, Progress) = (scene, index, progress);

    public float Progress { get; private set; }
    public bool AllowActivation { get; set; } = true;
    public bool IsDone => Progress >= 1f;

    internal SceneDefinition Scene { get; }
    internal int Index { get; }

    /// <returns>Whether the scene is to be opened now.</returns>
    internal bool Advance()
    {
        Progress = Progress >= ReadyProgress && AllowActivation
            ? 1f
            : MathF.Min(Progress + ProgressPerFrame, ReadyProgress);
        return IsDone;
    }
}
