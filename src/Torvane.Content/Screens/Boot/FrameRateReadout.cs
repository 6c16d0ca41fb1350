using Torvane.Content.Theme;
using Torvane.Engine.Scenes;
using Torvane.Engine.Ui;
using Torvane.Game.Foundation.FrameRate;

namespace Torvane.Content.Screens.Boot;

/// <summary>The pictures drawn a second, in a corner of every scene; shown only with the debug switch.</summary>
internal static class FrameRateReadout
{
    private const int Order = 3000;
    private const float Size = 44;

    public static SceneObject Build()
    {
        var readout = Ui.Caption("", Size);
        var canvas = Ui.Canvas("FrameRate", Order, readout.At(Anchor.BottomLeft, Ui.Margin, Ui.Margin)).Owner;
        canvas.Add(new Fps { Readout = readout });
        canvas.KeepAcrossScenes();
        return canvas;
    }
}
