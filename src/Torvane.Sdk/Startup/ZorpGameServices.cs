/*
 * Starts the online services for the production environment as soon as the component is created,
 * without making creation wait for them.
 */
using System;
using System.Threading.Tasks;
using Torvane.Engine.Hosting;
using Torvane.Engine.Scenes;
using Torvane.Platform;

namespace Torvane.Sdk.Startup;

/// <summary>Starts the engine's online services.</summary>
public sealed class ZorpGameServices : Component
{
    private const string EnvironmentName = "production";

    protected override void OnCreated() => _ = Initialize();

    private static async Task Initialize()
    {
        try
        {
            await Outside.OnlineServices.InitializeAsync(EnvironmentName);
        }
        catch (Exception error)
        {
            // The task is discarded by OnCreated, so a failure has to be logged here to be
            // noticed.
            Log.Error($"Failed to initialize the online services: {error}");
        }
    }
}
