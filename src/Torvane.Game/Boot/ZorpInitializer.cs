/*
 * Starts the remote configuration and the SDK that depends on it. Init creates the defaults and
 * launches the fetch without waiting; when the fetch ends, FetchComplete marks it as ended and
 * InitZorp activates the result, starts the SDK and pulls the values. The two status flags are
 * static, so they outlast this component. A failed fetch is only logged, whereas a failed start
 * also sets IsError.
 */
using System;
using System.Threading.Tasks;
using Torvane.Engine.Hosting;
using Torvane.Engine.Scenes;
using Torvane.Game.Foundation.Remote;
using Torvane.Platform;
using Torvane.Sdk.Analytics.Attribution;
using Torvane.Sdk.Startup;

namespace Torvane.Game.Boot;

/// <summary>Fetches the remote configuration, then starts the studio SDK and pulls the values.</summary>
public sealed class ZorpInitializer : Component
{
    private static readonly TimeSpan FetchTimeout = TimeSpan.FromMilliseconds(5000);
    private static readonly TimeSpan CacheLifetime = TimeSpan.FromDays(1);

    /// <summary>The fetch has ended, well or badly.</summary>
    public static bool IsInitialized
    {
        get => FirebaseParameters.IsSdkInitialized;
        set => FirebaseParameters.IsSdkInitialized = value;
    }

    /// <summary>The start failed, so the SDK will never announce its configuration.</summary>
    public static bool IsError { get; set; }

    public void Init()
    {
        // The flag outlives the scene, so a later instance finds the work done and switches itself
        // off.
        if (IsInitialized)
        {
            Enabled = false;
            return;
        }

        Guard(() =>
        {
            FirebaseParameters.CreateDefaultConfigs();
            // The task is not awaited, so Guard sees none of its exceptions; FetchDataAsync
            // catches those of the fetch itself, and FetchComplete guards the start.
            _ = FetchDataAsync();
        });
    }

    /// <summary>Runs a pull; if it fails, the values that it did not reach stay as they are.</summary>
    internal static void TryPull(Action pull)
    {
        try
        {
            pull();
        }
        catch (Exception error)
        {
            Log.Error($"FirebaseParameters.PullValues failed. Reason:{error.Message}\n{error.StackTrace}");
        }
    }

    private static void Guard(Action step)
    {
        try
        {
            step();
        }
        catch (Exception error)
        {
            Log.Error($"{error.Message}\n{error.StackTrace}");
            IsError = true;
        }
    }

    private async Task FetchDataAsync()
    {
        Log.Info("Fetching data...");
        try
        {
            Outside.RemoteConfig.FetchTimeout = FetchTimeout;
            await Outside.RemoteConfig.FetchAsync(CacheLifetime);
        }
        catch (Exception error)
        {
            Log.Warning($"Fetching data failed: {error.Message}");
        }

        FetchComplete();
    }

    private void FetchComplete()
    {
        Log.Info("Fetching data compleded");
        // Set before the start is tried, so it stays true even when InitZorp throws; IsError tells
        // the two outcomes apart.
        IsInitialized = true;
        Guard(InitZorp);
    }

    private void InitZorp()
    {
        if (Outside.RemoteConfig.LastFetchSucceeded)
            Outside.RemoteConfig.Activate();

        Zorp.Instance.Init();
        ApplovinObserver.Instance.Subscribe();
        Enabled = false;
        // TryPull catches its own exceptions, so a failed pull does not reach Guard and the SDK
        // does not count as failed.
        TryPull(FirebaseParameters.PullValues);
    }
}
