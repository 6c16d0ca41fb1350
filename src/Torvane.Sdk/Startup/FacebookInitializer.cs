/*
 * Initializes the social network's events and reports the app as active, first on success and then
 * on each resume. Init ignores calls while an attempt is under way or after one has succeeded;
 * InitCallback ends the attempt, and after a failure Init may be called again.
 */
using Torvane.Platform;
using Torvane.Sdk.Core;

namespace Torvane.Sdk.Startup;

/// <summary>Starts the social network's app events, and activates the app again on every resume.</summary>
public sealed class FacebookInitializer : PersistentSingleton<FacebookInitializer>
{
    private bool _initDone;
    private bool _initUnderWay;

    public void Init()
    {
        if (_initDone || _initUnderWay)
            return;

        // Set before Initialize, so that a callback arriving during that call can still clear it.
        _initUnderWay = true;
        Outside.SocialEvents.LimitAppEventUsage = false;
        Outside.SocialEvents.Initialize(InitCallback);
    }

    protected override void OnAppPause(bool paused)
    {
        if (!paused && _initDone && Outside.SocialEvents.IsInitialized)
            Outside.SocialEvents.ActivateApp();
    }

    private void InitCallback()
    {
        _initUnderWay = false;
        if (!Outside.SocialEvents.IsInitialized)
        {
            ZorpLog.Error("Failed to initialize the social network SDK");
            return;
        }

        _initDone = true;
        Outside.SocialEvents.ActivateApp();
    }
}
