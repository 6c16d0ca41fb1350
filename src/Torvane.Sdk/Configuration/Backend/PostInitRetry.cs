using System;
using System.Diagnostics.CodeAnalysis;
using System.Threading;
using System.Threading.Tasks;
using Grpc.Core;
using Polly;
using Polly.CircuitBreaker;
using Polly.Retry;
using Torvane.Engine.Hosting;
using Torvane.Sdk.Core;

namespace Torvane.Sdk.Configuration.Backend;

/// <summary>
/// Repeats the post-init report in the background, behind a circuit breaker shared by all, waiting twice as long after
/// each failure.
/// </summary>
[SuppressMessage("Design", "CA1001", Justification = "It lives as long as the SDK: the process. Quitting cancels it.")]
internal sealed class PostInitRetry
{
    private const int FailuresToBreak = 3;

    private static readonly TimeSpan AttemptDeadline = TimeSpan.FromSeconds(10);
    private static readonly TimeSpan RetryWait = TimeSpan.FromSeconds(3);

    // A backend that keeps refusing is asked ever less often, down to once in five minutes, for as long as the game
    // runs: the report is owed until it is taken.
    private static readonly TimeSpan LongestRetryWait = TimeSpan.FromMinutes(5);
    private static readonly TimeSpan BreakDuration = TimeSpan.FromSeconds(5);

    private readonly CancellationTokenSource _cancellation = new();

    // Made at the first report, not with the SDK at launch: checking the options takes the builder some 20 ms.
    private readonly Lazy<ResiliencePipeline> _pipeline = new(BuildPipeline);

    /// <param name="attempt">Makes one call, which must end when the token that it is given is cancelled.</param>
    public async Task PostInitWithRetry(Func<CancellationToken, Task> attempt)
    {
        var report = _pipeline.Value.ExecuteAsync(async _ =>
        {
            using var deadline = BackendChannel.Deadline(AttemptDeadline);
            await attempt(deadline.Token);
        }, _cancellation.Token);
        await report.AsTask().ConfigureAwait(ConfigureAwaitOptions.SuppressThrowing);
    }

    public void Stop() => _cancellation.Cancel();

    private static ResiliencePipeline BuildPipeline() => new ResiliencePipelineBuilder { TimeProvider = App.Clock }
        .AddRetry(new RetryStrategyOptions
        {
            MaxRetryAttempts = int.MaxValue,
            Delay = RetryWait,
            BackoffType = DelayBackoffType.Exponential,
            UseJitter = false,
            MaxDelay = LongestRetryWait,
            OnRetry = retry => Warn(Describe(retry.Outcome.Exception, retry.AttemptNumber + 1), "PostInitWithRetry"),
        })
        .AddCircuitBreaker(new CircuitBreakerStrategyOptions
        {
            // Nothing but failures, in a window that holds three slow attempts, means three in a row.
            FailureRatio = 1,
            MinimumThroughput = FailuresToBreak,
            SamplingDuration = (AttemptDeadline + RetryWait) * FailuresToBreak,
            BreakDuration = BreakDuration,
            OnClosed = _ => Warn("RPC: Closing the circuit", "Init"),
            OnHalfOpened = _ => Warn("RPC: Half-open: Next call decides if we continue", "Init"),
        })
        .Build();

    private static string Describe(Exception? error, int retryCount) =>
        $"[{Environment.CurrentManagedThreadId}] RPC: Exception: " + (error is RpcException rpc
            ? $"{rpc.StatusCode} - {rpc.Status.Detail} - {rpc.Message} - Retrying {retryCount}"
            : error?.Message);

    private static ValueTask Warn(string message, string tag)
    {
        ZorpLog.Warn(message, tag);
        return default;
    }
}
