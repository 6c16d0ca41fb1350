/*
 * Fades a panel in and out around a purchase, with a turning arrow and running dots. Show
 * activates the object and arms a time limit; Hide only stops that limit and flips the flag, and
 * Animate then lowers the alpha frame by frame and deactivates the object when it reaches 0.
 */
using Torvane.Engine.Hosting;
using Torvane.Engine.Routines;
using Torvane.Engine.Scenes;
using Torvane.Engine.Ui;
using Torvane.Engine.Ui.Elements;

namespace Torvane.Game.Garage.Shop.Purchases;

/// <summary>Covers the screen while a purchase is under way, but not for ever.</summary>
public sealed class ProcessingPanel : Component
{
    private const float ArrivalTurn = 520f; // degrees per second
    private const float SteadyTurn = 360f;
    private const float FadeInRate = 1.75f;
    private const float FadeOutRate = 2.5f;
    private const float DotSeconds = 0.25f;

    private static readonly string[] Captions = ["Processing", "Processing.", "Processing..", "Processing..."];

    private Routine? _autoHide;
    private float _shownAt;

    public required CanvasGroup CanvasGroup { get; init; }

    public required Label Label { get; init; }

    public required SceneObject Arrow { get; init; }

    /// <summary>In real seconds.</summary>
    public float AutoHideTime { get; init; } = 10f;

    public bool isShowed { get; private set; }

    public void Show()
    {
        Owner.SetActive(true);
        // A limit that is already running is kept, so a repeated Show does not put off the hiding.
        if (_autoHide is not { IsRunning: true })
            _autoHide = After(Wait.RealSeconds(AutoHideTime), Hide);

        (isShowed, _shownAt) = (true, GameTime.RealTime);
        CanvasGroup.Alpha = 0f;
        // Run at once, so that the caption is reset without waiting for the next frame.
        Animate();
    }

    public void Hide()
    {
        _autoHide?.Stop();
        isShowed = false;
    }

    protected override void OnFrame() => Animate();

    private void Animate()
    {
        Arrow.Rotate(0f, 0f, -(isShowed && CanvasGroup.Alpha < 1f ? ArrivalTurn : SteadyTurn) * GameTime.Delta);
        CanvasGroup.Alpha += (isShowed ? FadeInRate : -FadeOutRate) * GameTime.PhysicsStep;
        // At 1.1 s, 1.1 / 0.25 is cut to 4, and 4 % 4 is 0: the dots start over each second.
        Label.Text = Captions[(int)((GameTime.RealTime - _shownAt) / DotSeconds) % Captions.Length];
        if (CanvasGroup.Alpha <= 0f)
            Owner.SetActive(false);
    }
}
