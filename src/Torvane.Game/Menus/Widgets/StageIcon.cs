/*
 * Paints a stage's icon as current, passed or still to come. Each state goes through Paint, which
 * sets both colours and the done mark together, so nothing of the previous state is left over.
 */
using Torvane.Engine.Maths;
using Torvane.Engine.Ui.Elements;
using Torvane.Game.Foundation.Widgets;

namespace Torvane.Game.Menus.Widgets;

/// <summary>The icon of one stage, with a done mark once it has been passed.</summary>
public sealed class StageIcon : StageUIElement
{
    private const float PassedTextAlpha = 0.5f;
    private const float FutureAlpha = 0.3f;

    public required Image Background { get; init; }

    public required Label Text { get; init; }

    public required Image Completed { get; init; }

    public override void Highlight() => Paint(Color.White, Color.White, done: false);

    /// <summary>
    /// Only the text fades here, to 0.5, whereas a future stage fades text and background alike to
    /// 0.3.
    /// </summary>
    public override void Passed() => Paint(Color.White, Color.White.WithAlpha(PassedTextAlpha), done: true);

    public override void Future()
    {
        var faded = Color.White.WithAlpha(FutureAlpha);
        Paint(faded, faded, done: false);
    }

    private void Paint(Color background, Color text, bool done)
    {
        (Background.Color, Text.Color) = (background, text);
        Completed.Owner.SetActive(done);
    }
}
