/*
 * A plain holder whose clips and patterns must all be supplied on creation, since UISound uses
 * them without a null check. The order of CoinsGet matters: UISound picks single coins from
 * indices 0 to 2 and loops index 3, so the list needs at least four clips.
 */
using System.Collections.Generic;
using Torvane.Engine.Audio;
using Torvane.Platform.Haptics;

namespace Torvane.Game.Foundation.Sound;

/// <summary>The clips and haptic patterns that <see cref="UISound"/> plays.</summary>
public sealed class SoundCues
{
    public required SoundClip Scroll { get; init; }
    public required SoundClip Click { get; init; }
    public required SoundClip Hit { get; init; }
    public required SoundClip ClickElectronik { get; init; }
    public required SoundClip ClickDisabled { get; init; }
    public required SoundClip Swipe { get; init; }
    public required SoundClip PointAppeared { get; init; }
    public required SoundClip PointSumAppeared { get; init; }
    public required SoundClip Purchased { get; init; }
    public required SoundClip GetReward { get; init; }
    public required SoundClip Refuelled { get; init; }
    public required SoundClip ToGame { get; init; }
    public required SoundClip Whoosh { get; init; }
    public required SoundClip Wrong { get; init; }
    public required SoundClip GasStationBell { get; init; }
    public required SoundClip PiggyBankBrokes { get; init; }

    /// <summary>Three single coins, then the loop of a running counter.</summary>
    public required IReadOnlyList<SoundClip> CoinsGet { get; init; }

    /// <summary>Fireworks.</summary>
    public required IReadOnlyList<SoundClip> Salut { get; init; }

    /// <summary>
    /// Shared by two cues: UISound plays it for Purchased and for GetReward.
    /// </summary>
    public required HapticClip PurchasedHaptic { get; init; }
    public required HapticClip ToGameHaptic { get; init; }
    /// <summary>
    /// UISound plays this with the Wrong cue; its Whoosh cue has no haptic.
    /// </summary>
    public required HapticClip WhooshHaptic { get; init; }
}
