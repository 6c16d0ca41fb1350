using System;
using System.Collections.Generic;
using Torvane.Engine.Hosting;
using Torvane.Engine.Maths;
using Torvane.Engine.Routines;
using Torvane.Engine.Scenes;
using Torvane.Engine.Ui.Elements;
using Torvane.Game.Foundation.Sound;

namespace Torvane.Game.Foundation.Widgets;

/// <summary>A number that counts from an old value to a new one, to the sound of coins.</summary>
public class CurrencyRenderer : Component
{
    /// <summary>As the old value: write the amount at once.</summary>
    public const int NoOldValue = -1;

    private const float LeadInSeconds = 0.1f;
    private const float LeadOutSeconds = 0.2f;
    private const float UnitsPerSecond = 1000f;
    private const float MinCountSeconds = 0.75f;
    private const float MaxCountSeconds = 1.5f;

    private int? _shown;
    private bool _isSounding;

    public required Label CurrencyText { get; init; }

    public Image? CurrencyImage { get; init; }

    /// <summary>Whether a count is running.</summary>
    public bool isActive { get; private set; }

    public virtual void Show(int amount, int oldValue = NoOldValue)
    {
        if (Owner.ActiveInHierarchy && oldValue != NoOldValue)
            StartRoutine(ChangeCoroutine(oldValue, amount, iosOnly: true));
        else
            Write(amount);
    }

    /// <summary>Counts from the number on show down to 0.</summary>
    public void ClearCurrency()
    {
        var start = int.TryParse(CurrencyText.Text, out var number) ? number : _shown ?? 0;
        StartRoutine(ChangeCoroutine(start, 0, iosOnly: false));
    }

    public IEnumerable<Wait> ChangeCoroutine(int start, int target, bool iosOnly)
    {
        isActive = true;
        yield return Wait.RealSeconds(LeadInSeconds);

        SetCoinLoop(true, iosOnly);
        var duration = Scalar.Clamp(MathF.Abs(start - target) / UnitsPerSecond, MinCountSeconds, MaxCountSeconds);
        // Real time: end windows count while the run is frozen, and a restart waits for the count to end.
        for (var elapsed = 0f; elapsed < duration;)
        {
            elapsed += GameTime.RealDelta;
            Write(Scalar.RoundToInt(Scalar.Lerp(start, target, elapsed / duration)));
            yield return Wait.Frame;
        }

        SetCoinLoop(false);
        yield return Wait.RealSeconds(LeadOutSeconds);

        Write(target);
        isActive = false;
    }

    public virtual void SetText(string text) => CurrencyText.Text = text;

    // A count that is cut short must not leave the coins running, nor callers waiting for its end.
    protected override void OnDisabled()
    {
        isActive = false;
        if (_isSounding)
            SetCoinLoop(false);
    }

    private void Write(int amount) => SetText($"{_shown = amount}");

    private void SetCoinLoop(bool play, bool iosOnly = false) =>
        UISound.Instance?.GetCoinLoop(_isSounding = play, iosOnly);
}
