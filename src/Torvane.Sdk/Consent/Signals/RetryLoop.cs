using System;
using System.Threading;
using System.Threading.Tasks;
using Torvane.Engine.Hosting;

namespace Torvane.Sdk.Consent.Signals;

/// <summary>Repeats the latest failed call once a second, for as long as it keeps scheduling itself again.</summary>
internal sealed class RetryLoop(string givingUpWarning)
{
    private const int MaxRetryAttempts = 60;

    private static readonly TimeSpan Pause = TimeSpan.FromSeconds(1);

    private Action? _pending;
    private bool _isRunning;

    public async void Schedule(Action call)
    {
        _pending = call;
        if (_isRunning)
            return;

        _isRunning = true;
        for (var attempts = 0; _pending is not null && attempts < MaxRetryAttempts; attempts++)
        {
            await Task.Delay(Pause, App.Clock);
            RunPending();
        }

        if (_pending is not null)
            UserConsentManager.LogWarning(givingUpWarning);
        (_pending, _isRunning) = (null, false);
    }

    /// <summary>Drops the waiting call, which would otherwise undo a newer one that has gone through.</summary>
    public void Cancel() => _pending = null;

    public void RunPending() => Interlocked.Exchange(ref _pending, null)?.Invoke();
}
