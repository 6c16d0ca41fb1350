using System;
using System.Collections.Generic;
using System.Linq;
using Torvane.Engine.Hosting;
using Torvane.Engine.Scenes;

namespace Torvane.Engine.Animation;

/// <summary>A state machine whose states are clips. It enters the first state each time it is enabled.</summary>
public sealed class Animator(params IEnumerable<Clip> states) : Component
{
    private readonly List<Clip> _states = [.. states];
    private readonly List<Transition> _transitions = [];
    private readonly Dictionary<string, bool> _parameters = [];

    /// <summary>The clip of the current state; null while the animator is off.</summary>
    public Clip? State { get; private set; }

    /// <summary>0 freezes the current state's clip.</summary>
    public float Speed { get; set; } = 1f;

    public override int Order => -100;

    /// <summary>Goes from one state to another as soon as a parameter has a value.</summary>
    public Animator When(string from, string parameter, bool value, string to)
    {
        _transitions.Add(new Transition(from, to, () => GetBool(parameter) == value));
        return this;
    }

    /// <summary>Goes from one state to another when the first one's clip has ended.</summary>
    public Animator AtEndOf(string from, string to)
    {
        _transitions.Add(new Transition(from, to, () => State is { IsPlaying: false }));
        return this;
    }

    public void SetBool(string parameter, bool value) => _parameters[parameter] = value;

    public bool GetBool(string parameter) => _parameters.GetValueOrDefault(parameter);

    /// <summary>Enters a state at its start. A missing state is an error.</summary>
    public void Play(string state)
    {
        if (_states.Find(clip => clip.Name == state) is { } next)
            Enter(next);
        else
            Log.Error($"{this} has no state \"{state}\".");
    }

    protected override void OnEnabled() => Enter(State ?? _states.FirstOrDefault());

    protected override void OnDisabled() => Enter(null);

    protected override void OnLateFrame()
    {
        foreach (var transition in _transitions)
        {
            if (transition.From == State?.Name && transition.IsDue())
            {
                Play(transition.To);
                break;
            }
        }

        State?.Advance(GameTime.Delta, Speed);
    }

    private void Enter(Clip? state)
    {
        State?.Stop();
        State = state;
        state?.Begin();
    }

    private sealed record Transition(string From, string To, Func<bool> IsDue);
}
