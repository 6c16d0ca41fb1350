using System.Collections.Generic;
using System.Numerics;
using Torvane.Engine.Hosting;
using Torvane.Engine.Maths;
using Torvane.Engine.Routines;
using Torvane.Engine.Scenes;
using Torvane.Engine.Ui.Elements;
using Torvane.Engine.Ui.Widgets;
using Torvane.Game.Foundation.Neighbours;
using Torvane.Game.Foundation.Remote;
using Torvane.Game.Garage.Shop;
using Torvane.Game.Garage.Shop.Purchases;
using Torvane.Game.Menus.Main;
using Torvane.Game.Modes.Career;

namespace Torvane.Game.Menus.Lobby;

/// <summary>The lobby's offer to end the ads, with its spinning wheel and, now and then, a hint to buy it.</summary>
public sealed class NoAdsButton : Component
{
    private const float HintDelay = 2f; // seconds of real time

    public float RotationSpeed { get; init; } = 360f; // degrees per second

    public required Sprite Activated { get; init; }

    public required Sprite Used { get; init; }

    public required Image Image { get; init; }

    public required SceneObject Wheel { get; init; }

    public required SceneObject Check { get; init; }

    public required Button Button { get; init; }

    /// <summary>Buys the no-ads product.</summary>
    public required StoreButton StoreButton { get; init; }

    public bool IsActive { get; private set; }

    public void Activate() => Set(active: true);

    public void Deactivate() => Set(active: false);

    /// <summary>
    /// Every so many career levels, offers the purchase once the missions and the tourney are out of the way.
    /// </summary>
    public void ShowBuyAdsHint()
    {
        var every = FirebaseParameters.BuyNoAdsHintCounter;
        if (IsActive && every > 0 && every == JobManager.Progress % every + 1)
            StartRoutine(Hint());
    }

    protected override void OnFrame()
    {
        if (IsActive)
            Wheel.LocalRotation *= Quaternion.Euler(0f, 0f, RotationSpeed * GameTime.Delta);
    }

    private static IEnumerable<Wait> Hint()
    {
        yield return Wait.RealSeconds(HintDelay);
        yield return Wait.Until(() => Find.ByType<IMissionsWindow>() is not { IsOpen: true }
            && Find.ByType<ITourneyWindow>() is not { IsOpen: true });
        if (!MainPanel.GameRun && Find.ByType<MainPanel>() is { } panel)
            panel.NoAds_Panel.ShowMessge(NoAds_Panel.BuyNoAds);
    }

    private void Set(bool active)
    {
        IsActive = active;
        Button.Interactable = active;
        Image.Sprite = active ? Activated : Used;
        Check.SetActive(!active);
    }
}
