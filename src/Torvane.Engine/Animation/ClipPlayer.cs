using System.Collections.Generic;
using Torvane.Engine.Hosting;
using Torvane.Engine.Scenes;

namespace Torvane.Engine.Animation;

/// <summary>Plays an object's clips by name, after the frame's steps. Deactivating the object stops them.</summary>
public sealed class ClipPlayer(params IEnumerable<Clip> clips) : Component
{
    private readonly List<Clip> _clips = [.. clips];

    public IReadOnlyList<Clip> Clips => _clips;

    /// <summary>Whether the first clip plays each time the player is enabled.</summary>
    public bool PlayOnEnable { get; set; }

    /// <summary>Multiplies every clip's own speed; 0 freezes them.</summary>
    public float Speed { get; set; } = 1f;

    /// <summary>Never true on an inactive object, so a wait for the end of a clip cannot hang.</summary>
    public bool IsPlaying => IsActiveAndEnabled && _clips.Exists(static clip => clip.IsPlaying);

    public override int Order => -100;

    /// <summary>The clip of that name, for its length, time and speed.</summary>
    public Clip this[string name] => Lookup(name) ?? throw new KeyNotFoundException(Missing(name));

    public ClipPlayer Add(params IEnumerable<Clip> more)
    {
        _clips.AddRange(more);
        return this;
    }

    public bool Has(string name) => Lookup(name) is not null;

    public bool IsPlayingClip(string name) => IsActiveAndEnabled && Lookup(name) is { IsPlaying: true };

    /// <summary>Plays the first clip.</summary>
    public void Play() => Play(_clips.Count > 0 ? _clips[0].Name : "");

    /// <summary>Plays a clip from its start, unless it is playing already. A missing clip is an error.</summary>
    public void Play(string name, bool stopOthers = true)
    {
        var wanted = Lookup(name);
        foreach (var clip in _clips)
        {
            if (stopOthers && clip != wanted && clip.IsPlaying)
                clip.Stop();
        }

        if (wanted is null)
            Log.Error(Missing(name));
        else if (!wanted.IsPlaying)
            wanted.Begin();
    }

    /// <summary>Plays a clip from its start, even if it is playing.</summary>
    public void Restart(string name, bool stopOthers = true)
    {
        Stop(name);
        Play(name, stopOthers);
    }

    /// <summary>Stops every clip where it is.</summary>
    public void Stop() => _clips.ForEach(static clip => clip.Stop());

    public void Stop(string name) => Lookup(name)?.Stop();

    protected override void OnEnabled()
    {
        if (PlayOnEnable && !IsPlaying)
            Play();
    }

    protected override void OnDisabled() => Stop();

    protected override void OnLateFrame()
    {
        for (var i = 0; i < _clips.Count; i++)
            _clips[i].Advance(GameTime.Delta, Speed);
    }

    private Clip? Lookup(string name)
    {
        foreach (var clip in _clips)
        {
            if (clip.Name == name)
                return clip;
        }

        return null;
    }

    private string Missing(string name) => $"{this} has no clip \"{name}\".";
}
