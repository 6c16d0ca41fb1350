using Torvane.Engine.Hosting;
using Torvane.Engine.Scenes;

namespace Torvane.Game.Boot.Debugging.Samples;

/// <summary>Keeps its object only in the editing build, which the debug switch stands for; elsewhere it goes.</summary>
public sealed class OnlyEditor : Component
{
    protected override void OnStart()
    {
        if (!App.IsDebug)
            Owner.Destroy();
    }
}
