/*
 * Each press of Increment either shows one rewarded ad or, once the target is reached, pays out
 * and starts again from zero. With a target of 3, three rewarded ads fill the count and the fourth
 * press pays out.
 */
using System;
using Torvane.Engine.Scenes;
using Torvane.Engine.Storage;
using Torvane.Game.Foundation.Persistence;

namespace Torvane.Game.Services.AdServing.Counted;

/// <summary>A button that opens after so many rewarded ads; the count survives a restart.</summary>
public sealed class CountedRewadAdsButton : Component, ICountedReward
{
    public required ICountedButtonDrawer CountedDrawer { get; init; }

    public required int TargerCount { get; init; }

    public required string CounterName { get; init; }

    public Action? OnCounterEnded { get; set; }

    /// <summary>Both the counter's preference key and the ads' placement.</summary>
    public string FullName => $"Counted reward_{CounterName}";

    public int Count
    {
        // Nothing is cached: each read goes to the preferences, which hold the only copy.
        get => SavedRange.Preference(FullName, 0, SavedRange.MostRuns);
        set => Preferences.SetInt(FullName, value);
    }

    public bool IsOpened() => Count >= TargerCount;

    public void Increment()
    {
        if (IsOpened())
        {
            // The handler runs before the reset, so it still sees the full count.
            OnCounterEnded?.Invoke();
            ResetButton();
        }
        else
        {
            new AdServingZorp(OnAdsShowed, FullName).Show();
        }

        Draw();
    }

    public void ResetButton() => Count = 0;

    protected override void OnStart() => Draw();

    private void OnAdsShowed()
    {
        // Reached only for an earned reward, so a cancelled ad leaves the count as it was.
        Count++;
        Draw();
    }

    private void Draw() => CountedDrawer.Draw(Count, TargerCount);
}
