using System.Collections.Generic;
using Torvane.Engine.Hosting;
using Torvane.Engine.Routines;
using Torvane.Engine.Scenes;
using Torvane.Platform;
using Torvane.Sdk.Device;

namespace Torvane.Game.Services.Crashes;

/// <summary>Keeps the session's length and mean frame rate in the crash reporter's keys.</summary>
public sealed class CrashlyticsAutoKeySetter : Component
{
    private const float SampleInterval = 5f; // real seconds

    private float _averageFPS;
    private int _frameCaptured;

    protected override void OnCreated()
    {
        Owner.KeepAcrossScenes();
        StartRoutine(Loop());
    }

    private IEnumerable<Wait> Loop()
    {
        while (true)
        {
            RefreshFPS();
            Outside.Crashes.SetCustomKey(CrashlyticsKeys.SessionTime, StringUtils.ToText(GameTime.RealTime));
            Outside.Crashes.SetCustomKey(CrashlyticsKeys.FPS, StringUtils.ToText(_averageFPS));
            yield return Wait.RealSeconds(SampleInterval);
        }
    }

    private void RefreshFPS()
    {
        // A paused game has no frame time, and one infinite sample would spoil the mean for good.
        if (GameTime.Delta > 0f)
            _averageFPS = (1f / GameTime.Delta + _averageFPS * _frameCaptured) / ++_frameCaptured;
    }
}
