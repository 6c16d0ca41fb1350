using System;
using System.Collections.Generic;
using System.Threading.Tasks;
using Torvane.Engine.Hosting;
using Torvane.Engine.Scenes;

namespace Torvane.Engine.Routines;

/// <summary>Work spread over frames, and the handle by which it is stopped. An error ends only this routine.</summary>
public sealed class Routine
{
    /// <summary>The seconds by which a wait may fall short and be over.</summary>
    /// <remarks>Sums of sixtieths are not exact; without this a one-second wait could take 61 frames.</remarks>
    public const double Slack = 1e-5;

    private readonly Component _host;
    private Stack<IEnumerator<Wait>>? _callers; // made by the first nested routine, as most routines have none
    private IEnumerator<Wait> _steps;
    private Wait _wait;
    private double _remaining;
    private int _yieldedInFrame;
    private long _yieldedInPass;

    internal Routine(Component host, IEnumerable<Wait> steps) => (_host, _steps) = (host, steps.GetEnumerator());

    public bool IsRunning { get; private set; } = true;

    /// <summary>Ends the routine. One that stops itself runs on to its next wait.</summary>
    public void Stop() => IsRunning = false;

    /// <summary>Runs up to the first wait, or on from the current one when that is over in this phase.</summary>
    internal void Run(WaitKind? phase)
    {
        try
        {
            if (phase is not { } now || IsDue(now))
                Advance();
        }
        catch (Exception error)
        {
            IsRunning = false;
            Log.Exception(error, _host);
        }
    }

    private bool IsDue(WaitKind phase)
    {
        if (!IsRunning || GameLoop.IsHeld(_host.Owner))
            return false;
        if (_wait.Kind is WaitKind.FrameEnd or WaitKind.PhysicsStep)
            return phase == _wait.Kind && _yieldedInPass != RoutineScheduler.Pass;
        if (phase != WaitKind.Frame || _yieldedInFrame == GameTime.FrameCount)
            return false;

        return _wait.Kind switch
        {
            WaitKind.Seconds => (_remaining -= GameTime.Delta) <= Slack,
            WaitKind.RealSeconds => (_remaining -= GameTime.RealDelta) <= Slack,
            WaitKind.Until => ((Func<bool>)_wait.Subject!)(),
            WaitKind.While => !((Func<bool>)_wait.Subject!)(),
            WaitKind.Routine => !((Routine)_wait.Subject!).IsRunning,
            WaitKind.Task => ((Task)_wait.Subject!).IsCompleted,
            _ => true,
        };
    }

    private void Advance()
    {
        while (IsRunning)
        {
            if (!_steps.MoveNext())
            {
                if (_callers is not null && _callers.TryPop(out var caller))
                    _steps = caller;
                else
                    IsRunning = false;
            }
            else if (_steps.Current is { Kind: WaitKind.Nested, Subject: IEnumerable<Wait> nested })
            {
                (_callers ??= new Stack<IEnumerator<Wait>>()).Push(_steps);
                _steps = nested.GetEnumerator();
            }
            else
            {
                _wait = _steps.Current;
                _remaining = _wait.Duration;
                _yieldedInFrame = GameTime.FrameCount;
                _yieldedInPass = RoutineScheduler.Pass;
                return;
            }
        }
    }
}
