/*
 * Static Show and Hide record the wanted state and raise an event, which each enabled banner
 * answers by switching its object.
 */
using System;
using Torvane.Engine.Scenes;

namespace Torvane.Game.Services.Consent;

/// <summary>Shows a banner for as long as the SDK's privacy screens hold the game.</summary>
public sealed class WaitConsentBanner : Component
{
    public static event Action<bool>? OnBannerStatusChanged;

    public static bool SholdBeShowed { get; private set; }

    public required SceneObject Banner { get; init; }

    public static void Show() => Announce(true);

    public static void Hide() => Announce(false);

    protected override void OnEnabled()
    {
        // Catches up with a Show or Hide announced while this component was disabled.
        Display(SholdBeShowed);
        OnBannerStatusChanged += Display;
    }

    /// <summary>
    /// The static event would otherwise keep calling, and keep alive, a banner that is gone.
    /// </summary>
    protected override void OnDisabled() => OnBannerStatusChanged -= Display;

    private static void Announce(bool shown)
    {
        SholdBeShowed = shown;
        OnBannerStatusChanged?.Invoke(shown);
    }

    private void Display(bool shown) => Banner.SetActive(shown);
}
