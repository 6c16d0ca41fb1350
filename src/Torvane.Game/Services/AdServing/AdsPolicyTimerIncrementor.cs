using Torvane.Engine.Hosting;
using Torvane.Engine.Scenes;

namespace Torvane.Game.Services.AdServing;

/// <summary>Counts real play time towards the end of the ad-free period.</summary>
public sealed class AdsPolicyTimerIncrementor : Component
{
    protected override void OnStart() => Owner.KeepAcrossScenes();

    protected override void OnFrame() => AdsFreePolicy.Instance.AddTime(GameTime.RealDelta);
}
