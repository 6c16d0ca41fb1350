/*
 * Renders the main camera into a texture shown by RawImage, first at the screen's size and then at
 * whatever scale the tester steps to. Enable and Disable switch between this view and direct
 * drawing, and both stop the automatic quality steps.
 */
using Torvane.Engine.Graphics;
using Torvane.Engine.Graphics.Cameras;
using Torvane.Engine.Hosting;
using Torvane.Engine.Scenes;
using Torvane.Engine.Ui.Elements;
using Torvane.Game.Foundation.Settings;

namespace Torvane.Game.World.Quality;

/// <summary>A tester's aid: draws the main camera into a texture whose size buttons can change.</summary>
public sealed class TestRenderTexture : Component
{
    private float _resFactor = 1f;

    public required Image RawImage { get; init; }

    public required Label CurrentRes { get; init; }

    private Camera Camera => field ??= Camera.Main!;

    public void SetScreenRes()
    {
        Retarget(App.ScreenSize, 1f);
        _resFactor = 1f;
    }

    public void Divide() => Rescale(0.8f);

    public void Multiply() => Rescale(1.2f);

    public void Enable()
    {
        TakeOver(shown: true);
        // Starts from the screen size, since Disable removes the target, and so brings back the
        // scale reached before.
        Retarget(App.ScreenSize, _resFactor);
    }

    public void Disable()
    {
        TakeOver(shown: false);
        Camera.Target = null;
    }

    protected override void OnStart() => SetScreenRes();

    private void TakeOver(bool shown)
    {
        var settings = Find.Require<GameSettings>();
        settings.StartRoutine(settings.ScreenResolution(0));
        // A running controller could apply another group, with its own resolution, during the
        // test.
        settings.Owner.Get<QualityController>()?.StopAllRoutines();
        RawImage.Owner.SetActive(shown);
    }

    private void Rescale(float factor)
    {
        if (Camera.Target is not { } target)
            return;
        // Sizes are cut to whole pixels, and the two steps are not inverses: 1080 becomes 864,
        // then 1036.
        Retarget((target.Width, target.Height), factor);
        _resFactor *= factor;
    }

    private void Retarget((int Width, int Height) size, float factor)
    {
        Camera.Target = new Texture("Scaled view", (int)(size.Width * factor), (int)(size.Height * factor));
        RawImage.Sprite = new Sprite(Camera.Target);
        CurrentRes.Text = $"{_resFactor}";
    }
}
