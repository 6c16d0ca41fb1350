using Torvane.Engine.Audio;

namespace Torvane.Content.Sounds.Soundtrack;

/// <summary>The playlists. A track runs straight into its own start, or into the next.</summary>
public static class MusicTracks
{
    public static SoundClip[] Menu { get; } = [Arranger.Clip(MenuSong.Score)];

    public static SoundClip[] Level { get; } = [Arranger.Clip(LevelSong.Score)];
}
