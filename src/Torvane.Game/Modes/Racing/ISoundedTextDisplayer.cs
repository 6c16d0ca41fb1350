using Torvane.Engine.Audio;

namespace Torvane.Game.Modes.Racing;

/// <summary>A display that sounds a clip with each text.</summary>
public interface ISoundedTextDisplayer : ITextDisplayer
{
    void Mute();

    void Unmute();

    void SetClip(SoundClip clip);
}
