using System.Collections.Generic;
using Torvane.Engine.Hosting;
using Torvane.Engine.Maths;
using Torvane.Engine.Routines;
using Torvane.Engine.Scenes;
using Torvane.Engine.Ui;

namespace Torvane.Game.Foundation.Widgets;

/// <summary>Covers its canvas with a plate and fades it, starting each scene from behind the plate.</summary>
public class UIFadeScreen : Component
{
    private const float BootSpeed = 0.05f;
    private const float InGameSpeed = 0.015f;
    private const float StandardSpeed = 0.1f;
    private const float SlowSpeedLimit = 0.15f;
    private const float SpeedGain = 0.5f; // per second
    private const float ClearAlpha = 0.05f;
    private const int FrontPasses = 2;

    private CanvasGroup? _plate;

    /// <summary>A full-screen image with a canvas group.</summary>
    public required Template PlateTemplate { get; init; }

    /// <summary>Kept in front of the plate.</summary>
    public SceneObject? SplashedText { get; init; }

    public SceneObject? fade_in_plate => _plate?.Owner;

    public bool fade_in_active { get; private set; }

    public bool InGame { get; private set; }

    private CanvasGroup Plate => _plate ?? SpawnFadeinPlate();

    public virtual void GetShortcuts()
    {
        InGame = SceneLoader.ActiveIndex != 0;
        if (!InGame)
            Plate.Rect.Size = this.Rect.Size;

        StartRoutine(FadeOut(InGame ? InGameSpeed : BootSpeed));
    }

    /// <summary>Covers the screen within 1 / <paramref name="speed"/> seconds.</summary>
    public virtual IEnumerable<Wait> FadeIn(float speed)
    {
        ShowPlate(0f);
        Plate.Owner.SiblingIndex = int.MaxValue;
        Log.Info("Call");
        for (var elapsed = 0f; elapsed < 1f / speed; elapsed += GameTime.Delta)
        {
            Plate.Alpha += Scalar.Clamp01(elapsed * speed);
            yield return Wait.Frame;
        }
    }

    /// <summary>Uncovers the screen, slowly at first.</summary>
    public virtual IEnumerable<Wait> FadeOut(float speed)
    {
        ShowPlate(1f);
        for (var step = 0; Plate.Alpha > ClearAlpha; step++)
        {
            // Twice, because whatever the scene builds in its first frame would come to lie over the plate.
            if (step < FrontPasses)
                BringToFront();
            if (speed < 1f)
                speed += GameTime.PhysicsStep * SpeedGain;
            if (speed < SlowSpeedLimit)
                yield return Wait.Frame;

            Plate.Alpha -= GameTime.PhysicsStep * speed;
            yield return Wait.Frame;
        }

        Plate.Owner.SetActive(false);
        fade_in_active = false;
    }

    public virtual void FadeOut() => StartRoutine(FadeOut(StandardSpeed));

    public virtual void FadeOutDelayed(float delay)
    {
        ShowPlate(Plate.Alpha);
        After(delay, FadeOut);
    }

    protected override void OnStart() => GetShortcuts();

    protected virtual CanvasGroup SpawnFadeinPlate() =>
        _plate = PlateTemplate.Instantiate(Owner).Require<CanvasGroup>();

    private void ShowPlate(float alpha)
    {
        Plate.Owner.SetActive(true);
        Plate.Alpha = alpha;
        fade_in_active = true;
    }

    private void BringToFront()
    {
        Plate.Owner.SiblingIndex = int.MaxValue;
        SplashedText?.SiblingIndex = int.MaxValue;
    }
}
