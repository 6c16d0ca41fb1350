using Torvane.Engine.Scenes;
using Torvane.Engine.Ui.Elements;

namespace Torvane.Content.Screens.Showroom;

/// <summary>The heart of a colour swatch, which shows the paint at full strength.</summary>
internal sealed class PaintSample : Component
{
    public required Image Swatch { get; init; }

    protected override void OnLateFrame() => Owner.Require<Image>().Color = Swatch.Color.WithAlpha(1f);
}
