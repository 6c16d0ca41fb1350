using System;
using System.Collections.Generic;
using Torvane.Engine.Hosting;
using Torvane.Engine.Routines;
using Torvane.Engine.Scenes;
using Torvane.Platform;
using Torvane.Platform.Devices;

namespace Torvane.Sdk.Analytics.Attribution;

/// <summary>Starts the attribution service, at most once, when consent is settled.</summary>
public sealed class AppsFlyerAnalyticsInitializer(AppsFlyerSettings settings, Component coroutineHolder)
{
    private const float IPhoneCooldown = 1.5f; // seconds

    private readonly AppsFlyerAnalyticsService _service = new(settings);
    private Routine? _initialization;

    public static AppsFlyerAnalyticsInitializer? Instance { get; private set; }

    public static void SetInstance(AppsFlyerAnalyticsInitializer instance) =>
        Instance = instance ?? throw new ArgumentNullException(nameof(instance));

    public void InitializeSafety()
    {
        Log.Info("Attribution: start requested");
        if (AppsFlyerAnalyticsService.IsInitialized)
            return;

        _service.Initialize();
        Log.Info("Attribution: started at once");
        if (_initialization is null)
            Log.Info("Attribution: no deferred start is running");
    }

    /// <summary>The deferred start, which waits for the platform's cooldown first.</summary>
    public void Initialize() => _initialization ??= coroutineHolder.StartRoutine(StartAfterCooldown());

    private IEnumerable<Wait> StartAfterCooldown()
    {
        yield return Wait.Seconds(Outside.Platform == RuntimePlatform.IPhone ? IPhoneCooldown : 0f);
        _service.Initialize();
        _initialization = null;
        Log.Info("Attribution: deferred start done");
    }
}
