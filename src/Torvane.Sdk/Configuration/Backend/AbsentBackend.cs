/*
 * Acts as a gRPC call invoker that reaches no network: a unary call gets a newly constructed
 * message, so callers see success with empty data instead of an error. AsyncUnaryCall wraps the
 * blocking variant and delivers its result through the main thread's queue. The three streaming
 * kinds throw at once.
 */
using System;
using System.Threading.Tasks;
using Grpc.Core;
using Torvane.Engine.Hosting;

namespace Torvane.Sdk.Configuration.Backend;

/// <summary>
/// Takes the place of a backend that has no host: answers each call with an empty message, without delay but never
/// inside the call, as a real answer would.
/// </summary>
internal sealed class AbsentBackend : CallInvoker
{
    /// <summary>
    /// Ignores its arguments, deadline and cancellation included. TResponse needs a public
    /// parameterless constructor, which generated protobuf messages have.
    /// </summary>
    public override TResponse BlockingUnaryCall<TRequest, TResponse>(
        Method<TRequest, TResponse> method, string? host, CallOptions options, TRequest request) =>
        Activator.CreateInstance<TResponse>();

    /// <summary>
    /// Headers and status are ready at once, even before the answer arrives, and disposing does
    /// nothing because no call is open.
    /// </summary>
    public override AsyncUnaryCall<TResponse> AsyncUnaryCall<TRequest, TResponse>(
        Method<TRequest, TResponse> method, string? host, CallOptions options, TRequest request) => new(
        NextFrame(() => BlockingUnaryCall(method, host, options, request)),
        Task.FromResult(Metadata.Empty),
        () => Status.DefaultSuccess,
        () => Metadata.Empty,
        () => { });

    public override AsyncServerStreamingCall<TResponse> AsyncServerStreamingCall<TRequest, TResponse>(
        Method<TRequest, TResponse> method, string? host, CallOptions options, TRequest request) => throw NoStreams();

    public override AsyncClientStreamingCall<TRequest, TResponse> AsyncClientStreamingCall<TRequest, TResponse>(
        Method<TRequest, TResponse> method, string? host, CallOptions options) => throw NoStreams();

    public override AsyncDuplexStreamingCall<TRequest, TResponse> AsyncDuplexStreamingCall<TRequest, TResponse>(
        Method<TRequest, TResponse> method, string? host, CallOptions options) => throw NoStreams();

    private static Task<T> NextFrame<T>(Func<T> answer)
    {
        // The task completes only when the main thread runs the posted action, so blocking that
        // thread on it would wait forever.
        var call = new TaskCompletionSource<T>();
        MainThread.Post(() => call.SetResult(answer()));
        return call.Task;
    }

    private static NotSupportedException NoStreams() => new("The studio's backends have unary calls only.");
}
