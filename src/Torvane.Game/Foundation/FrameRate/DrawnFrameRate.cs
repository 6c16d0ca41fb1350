using Torvane.Engine.Hosting;

namespace Torvane.Game.Foundation.FrameRate;

/// <summary>The rate at which pictures are drawn. Game frames keep their pace however slow the drawing is.</summary>
internal sealed class DrawnFrameRate
{
    private int _lastDrawnCount = App.DrawnFrames;
    private int _framesSinceDraw;

    /// <summary>Pictures a second, going by the gap between the last two.</summary>
    public float Value { get; private set; } = GameTime.FramesPerSecond;

    /// <summary>To be called once in every game frame.</summary>
    public void Step()
    {
        _framesSinceDraw++;
        if (App.DrawnFrames == _lastDrawnCount)
            return;

        Value = (float)GameTime.FramesPerSecond / _framesSinceDraw;
        (_lastDrawnCount, _framesSinceDraw) = (App.DrawnFrames, 0);
    }
}
