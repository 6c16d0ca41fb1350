using System.Globalization;
using Torvane.Engine.Hosting;
using Torvane.Engine.Scenes;

namespace Torvane.Game.Boot.Debugging.Samples;

/// <summary>Logs how many children its object has, every frame.</summary>
public sealed class ChildCountTester : Component
{
    protected override void OnFrame() => Log.Info(Owner.Children.Count.ToString(CultureInfo.InvariantCulture));
}
