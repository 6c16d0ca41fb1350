/*
 * Moves the shown number one step per frame towards the player's balance, up or down, and keeps
 * the coin loop sounding until they meet.
 */
using System;
using Torvane.Engine.Scenes;
using Torvane.Engine.Ui.Elements;
using Torvane.Game.Foundation.Profile;
using Torvane.Game.Foundation.Sound;

namespace Torvane.Game.Foundation.Widgets;

/// <summary>The menu's gem counter, which runs towards the balance, and the icons that currency flies to.</summary>
public sealed class CurrencyPanel : Component
{
    /// <summary>
    /// Ordered from the largest bound down, since the first match wins. Each step is no larger than
    /// its bound, so the count cannot overshoot.
    /// </summary>
    private static readonly (int Above, int Step)[] Steps =
        [(5000, 1000), (1000, 500), (500, 100), (100, 50), (10, 10)];

    private int _shown;
    private bool _isSounding;

    public required Label CurrencyTXT { get; init; }

    public required SceneObject GemImg { get; init; }

    public required SceneObject TicketsIMG { get; init; }

    protected override void OnCreated() => CurrencyTXT.Text = $"{_shown = PlayerStats.Instance.RegularCurrency}";

    protected override void OnFrame()
    {
        var gap = PlayerStats.Instance.RegularCurrency - _shown;
        if (gap != 0)
        {
            SetCoinLoop(true);
            // The gap shrinks towards 0 from either side: 1200 loses 500 and leaves 700, while -30
            // becomes -20.
            gap -= Math.Sign(gap) * StepFor(Math.Abs(gap));
            CurrencyTXT.Text = $"{_shown = PlayerStats.Instance.RegularCurrency - gap}";
        }

        // Tested again after the step, so the sound stops in the frame that closes the gap.
        if (gap == 0)
            SetCoinLoop(false);
    }

    protected override void OnDisabled() => SetCoinLoop(false);

    private static int StepFor(int gap)
    {
        foreach (var (above, step) in Steps)
        {
            if (gap > above)
                return step;
        }

        return 1;
    }

    private void SetCoinLoop(bool play)
    {
        if (_isSounding != play)
            UISound.Instance.GetCoinLoop(_isSounding = play);
    }
}
