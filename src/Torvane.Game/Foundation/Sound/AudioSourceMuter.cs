using System.Collections.Generic;
using Torvane.Engine.Audio;
using Torvane.Engine.Scenes;
using Torvane.Game.Foundation.Settings;

namespace Torvane.Game.Foundation.Sound;

/// <summary>Mutes some sources for good when the scene starts with the sound switched off.</summary>
public sealed class AudioSourceMuter : Component
{
    public required IReadOnlyList<SoundSource> Sources { get; init; }

    protected override void OnStart()
    {
        if (GameSettings.IsSoundEnabled)
            return;

        foreach (var source in Sources)
            source.Mute = true;
    }
}
