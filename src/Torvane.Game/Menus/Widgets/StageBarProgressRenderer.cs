using System;
using System.Linq;
using Torvane.Engine.Ui.Elements;
using Torvane.Game.Foundation.Widgets;

namespace Torvane.Game.Menus.Widgets;

/// <summary>A strip of coloured blocks, as many lit as the share of the target reached.</summary>
public sealed class StageBarProgressRenderer : ProgressRenderer
{
    public int FragmentsCount { get; init; } = 10;

    public required Label Text { get; init; }

    /// <summary>Six hexadecimal digits without "#", as are the other colours.</summary>
    public string ReachedColor { get; init; } = "96FFAA";

    public string SecondColor { get; init; } = "E5AB91";

    public string ProgressColor { get; init; } = "FFF900";

    public override void Show(int current, int target)
    {
        var reached = Reached(current, target);
        Text.Text = Blocks(reached, ReachedColor) + Blocks(FragmentsCount - reached, SecondColor);
    }

    public override void Show(float current, float target) => Show((int)current, (int)target);

    /// <summary>Lights the last <paramref name="gain"/> of the reached blocks in the progress colour.</summary>
    public void Show(int current, int target, int gain)
    {
        var reached = Reached(current, target);
        if (gain >= 1 && current > target)
            gain -= current - target;

        var gained = Math.Min(Reached(Math.Max(gain, 0), target), reached);
        Text.Text = Blocks(reached - gained, ReachedColor) + Blocks(gained, ProgressColor)
            + Blocks(FragmentsCount - reached, SecondColor);
    }

    private int Reached(int current, int target) => (int)MathF.Floor(FragmentsCount * Share(current, target));

    private static string Blocks(int count, string color) =>
        string.Concat(Enumerable.Repeat($"<color=#{color}>█ </color>", Math.Max(count, 0)));
}
