using System.Collections.Generic;
using System.Numerics;
using Torvane.Content.Theme;
using Torvane.Engine.Scenes;
using Torvane.Engine.Ui;

namespace Torvane.Content.Studio;

/// <summary>A band that no readout of its screen uses, where the privacy strip lies while the screen shows.</summary>
internal sealed class SupportStripBand : Component
{
    /// <summary>The strip's size, and so the band's, in canvas units.</summary>
    public static readonly Vector2 Size = new(1430, 200);

    private static readonly List<SupportStripBand> ShownBands = [];

    /// <summary>The band of the screen that showed last; none while no screen on show has room for the strip.</summary>
    public static SupportStripBand? Shown => ShownBands.Count > 0 ? ShownBands[^1] : null;

    /// <summary>How much of the band shows, as its screen fades in or out.</summary>
    public float Alpha
    {
        get
        {
            var alpha = 1f;
            for (var element = Owner; element is not null; element = element.Parent)
            {
                if (element.Get<CanvasGroup>() is { Enabled: true } group)
                    alpha *= group.Alpha;
            }

            return alpha;
        }
    }

    public static UiRect Build() => Ui.Box(Size.X, Size.Y).Named("SupportStripBand").Having(new SupportStripBand());

    protected override void OnEnabled() => ShownBands.Add(this);

    protected override void OnDisabled() => ShownBands.Remove(this);
}
