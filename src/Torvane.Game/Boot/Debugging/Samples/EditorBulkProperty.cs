using Torvane.Engine.Hosting;
using Torvane.Engine.Scenes;

namespace Torvane.Game.Boot.Debugging.Samples;

/// <summary>Logs that it started: a check that a change made to many objects at once reached them.</summary>
public sealed class EditorBulkProperty : Component
{
    protected override void OnStart() => Log.Info("bulk property change working");
}
