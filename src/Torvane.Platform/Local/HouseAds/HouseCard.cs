using System;
using System.Collections.Generic;
using Torvane.Engine.Hosting;
using Torvane.Engine.Routines;
using Torvane.Engine.Scenes;
using Torvane.Engine.Ui.Elements;

namespace Torvane.Platform.Local.HouseAds;

/// <summary>The card that stands in for a full-screen ad: holds the game and its sound while it counts down.</summary>
public sealed class HouseCard : Component
{
    public const string RewardedResource = "StandIns/RewardedCard";
    public const string InterstitialResource = "StandIns/InterstitialCard";
    public const string BannerResource = "StandIns/Banner";

    /// <summary>No shorter than the SDK's pause between rewarded ads, so that the next is never refused.</summary>
    private const int Duration = 5; // real seconds

    public required Label Countdown { get; init; }

    public required Image Progress { get; init; }

    /// <summary>False when something else already holds the game.</summary>
    internal static bool TryOpen(string resource, Action onClosed)
    {
        if (GameLoop.IsHolding)
            return false;

        var card = Spawn(resource).Require<HouseCard>();
        GameLoop.HoldFor(card.Owner);
        card.StartRoutine(card.CountDown(onClosed));
        return true;
    }

    internal static SceneObject Spawn(string resource)
    {
        var card = Resources.Load<Template>(resource).Instantiate();
        card.KeepAcrossScenes();
        return card;
    }

    private IEnumerable<Wait> CountDown(Action onClosed)
    {
        const int frames = Duration * GameTime.FramesPerSecond;
        for (var frame = 0; frame <= frames; frame++)
        {
            if (frame % GameTime.FramesPerSecond == 0 && frame < frames)
                Countdown.Text = $"{Duration - frame / GameTime.FramesPerSecond}";
            Progress.Fill = (float)frame / frames;
            yield return Wait.Frame;
        }

        Owner.DestroyNow();
        onClosed();
    }
}
