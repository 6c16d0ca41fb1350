/*
 * Builds the scene objects that play menu cues and menu music, and starts the music's synthesis
 * ahead of need. Cues and MenuMusic return a new object at each call, but the cue set and the
 * clips behind them are shared. WarmUp prepares the same clip instances that MenuMusic later
 * plays, so calling it earlier gives the synthesis a head start.
 */
using System.Linq;
using Torvane.Content.Sounds.Soundtrack;
using Torvane.Engine.Audio;
using Torvane.Engine.Scenes;
using Torvane.Game.Foundation.Sound;

namespace Torvane.Content.Sounds;

/// <summary>The players of the menus' cues and music, loaded with their sounds.</summary>
public static class SoundRack
{
    private const int CueSources = 12;

    /// <summary>
    /// Made once and handed to every rack, so a change to it would reach them all. CoinsGet ends by
    /// repeating its first clip, so CueSounds.CoinsGet must hold at least one.
    /// </summary>
    private static readonly SoundCues Loaded = new()
    {
        Scroll = CueSounds.Scroll,
        Click = CueSounds.Click,
        Hit = CueSounds.Hit,
        ClickElectronik = CueSounds.ClickElectronik,
        ClickDisabled = CueSounds.ClickDisabled,
        Swipe = CueSounds.Swipe,
        PointAppeared = CueSounds.PointAppeared,
        PointSumAppeared = CueSounds.PointSumAppeared,
        Purchased = CueSounds.Purchased,
        GetReward = CueSounds.GetReward,
        Refuelled = CueSounds.Refuelled,
        ToGame = CueSounds.ToGame,
        Whoosh = CueSounds.Whoosh,
        Wrong = CueSounds.Wrong,
        GasStationBell = CueSounds.GasStationBell,
        PiggyBankBrokes = CueSounds.PiggyBankBrokes,
        CoinsGet = [.. CueSounds.CoinsGet, CueSounds.Scroll, CueSounds.CoinsGet[0]],
        Salut = CueSounds.Salut,
        PurchasedHaptic = new((0f, 0.5f), (0.08f, 0f), (0.16f, 0.9f), (0.3f, 0f)),
        ToGameHaptic = new((0f, 0.2f), (0.5f, 1f), (0.8f, 0f)),
        WhooshHaptic = new((0f, 0f), (0.1f, 0.6f), (0.3f, 0f)),
    };

    public static SceneObject Cues()
    {
        var rack = new SceneObject(nameof(UISound));
        // The collection expression runs the query at once, so all the sources are on the rack
        // before UISound receives them.
        SoundSource[] sources = [.. Enumerable.Range(0, CueSources).Select(_ => rack.Add(new SoundSource()))];
        return rack.With(new UISound { Sources = sources, Cues = Loaded });
    }

    public static SceneObject MenuMusic() =>
        new SceneObject("Music").With(new SoundSource(), new Music { tracks = MusicTracks.Menu, main_menu = true });

    /// <summary>Starts the synthesis of the music, which takes longest, if there are speakers to hear it.</summary>
    public static void WarmUp()
    {
        if (Mixer.Output is null)
            return;

        // The tasks are not awaited: WarmUp can return while the tracks are still being made. The
        // level's music is started here too, although this class plays only the menu's.
        foreach (var track in MusicTracks.Menu.Concat(MusicTracks.Level))
            track.Prepare();
    }
}
