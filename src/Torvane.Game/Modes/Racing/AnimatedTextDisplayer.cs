using System;
using Torvane.Engine.Animation;
using Torvane.Engine.Audio;
using Torvane.Engine.Scenes;
using Torvane.Engine.Ui.Elements;

namespace Torvane.Game.Modes.Racing;

/// <summary>The text of the start countdown. Its clip calls <see cref="Tick"/> as each number lands.</summary>
public sealed class AnimatedTextDisplayer : Component, ISoundedTextDisplayer
{
    private SoundClip? _clip;

    public required string ShowAnimationName { get; init; }
    public required Label Text { get; init; }
    public required ClipPlayer Animation { get; init; }
    public required SoundSource Source { get; init; }

    /// <summary>Raised as each text goes up, whenever in the frame that is.</summary>
    public event Action? Displayed;

    public void Display(string text)
    {
        Text.Text = text;
        Animation.Restart(ShowAnimationName);
        Displayed?.Invoke();
    }

    public void Tick()
    {
        Source.Clip = _clip;
        Source.Play();
    }

    public void SetClip(SoundClip clip) => _clip = clip;

    public void Mute() => Source.Mute = true;

    public void Unmute() => Source.Mute = false;
}
