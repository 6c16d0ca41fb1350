using System;
using Torvane.Engine.Hosting;
using Torvane.Engine.Scenes;

namespace Torvane.Game.Boot;

/// <summary>Lets the game draw as often as the screen refreshes, and at least 60 times a second.</summary>
public sealed class TargetFramerateSetter : Component
{
    private const int MinFrameRate = 60;

    protected override void OnCreated() => App.TargetFrameRate = Math.Max(App.RefreshRate, MinFrameRate);
}
