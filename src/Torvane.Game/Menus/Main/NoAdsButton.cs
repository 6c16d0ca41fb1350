namespace Torvane.Game.Menus.Main;

/// <summary>The lobby's button that sells the end of ads, with a hint now and then to buy it.</summary>
public sealed class NoAdsButton : Component
{
    private const float HintDelaySeconds = 2f;

    private bool _isActive;

    public float _rotationSpeed { get; init; } = 360f; // degrees per second
    public required Sprite _activated { get; init; }
    public required Sprite _used { get; init; }
    public required Image _image { get; init; }
    public required SceneObject _wheel { get; init; }
    public required SceneObject _check { get; init; }
    public required Button _button { get; init; }

    public void Activate() => Show(active: true);

    public void Deactivate() => Show(active: false);

    /// <summary>Every so many levels of the career, the no-ads offer comes up by itself.</summary>
    public void ShowBuyAdsHint()
    {
        var every = FirebaseParameters.BuyNoAdsHintCounter;
        if (_isActive && every > 0 && every == JobManager.Progress % every + 1)
            StartRoutine(Hint());
    }

    protected override void OnFrame()
    {
        if (_isActive)
            _wheel.Rotate(0f, 0f, _rotationSpeed * GameTime.Delta);
    }

    private void Show(bool active)
    {
        _isActive = active;
        _button.Interactable = active;
        _image.Sprite = active ? _activated : _used;
        _check.SetActive(!active);
    }

    private IEnumerable<Wait> Hint()
    {
        yield return Wait.RealSeconds(HintDelaySeconds);
        while (Find.ByType<IMissionsWindow>() is { IsOpen: true } || Find.ByType<ITourneyWindow>() is { IsOpen: true })
            yield return Wait.Frame;

        if (!MainPanel.GameRun)
            Find.ByType<NoAds_Panel>(includeInactive: true)?.ShowMessge(NoAds_Panel.BuyNoAds);
    }
}
