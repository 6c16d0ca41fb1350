using System.Collections.Generic;
using Torvane.Engine.Audio;
using Torvane.Engine.Hosting;
using Torvane.Engine.Maths;
using Torvane.Engine.Scenes;

namespace Torvane.Game.Cars.Damage;

/// <summary>The sound that a prop makes when the player's car hits it.</summary>
public sealed class CollisionSound : Component
{
    private int _selectedIndex;
    private float _last = float.NegativeInfinity;

    public required IReadOnlyList<SoundClip> sounds { get; init; }

    public float soundLevel { get; init; } = 0.6f;

    /// <summary>The seconds after a hit in which further hits are silent.</summary>
    public float cooldown { get; init; } = 0.2f;

    public SoundClip Clip() => sounds[_selectedIndex];

    /// <summary>The volume of a hit at this moment.</summary>
    public float Level()
    {
        if (GameTime.Time - _last < cooldown)
            return 0f;
        _last = GameTime.Time;
        return soundLevel;
    }

    protected override void OnStart() => _selectedIndex = Rng.Range(0, sounds.Count);
}
