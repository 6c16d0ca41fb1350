using System;
using Torvane.Engine.Scenes;
using Torvane.Engine.Ui.Elements;

namespace Torvane.Game.RaceUi.Hud.Counters;

/// <summary>
/// The endless run's distance readout. The run's bar writes it in the frame in which it moves the player's marker, so
/// that both tell the same metres: those of the odometer that the run records.
/// </summary>
public sealed class GameScoreMileageUI : Component
{
    private const int LongestText = 48;

    private Label? _text;

    /// <summary>The readout's text, such as "001 071 m".</summary>
    public string Text => Label.Text;

    private Label Label => _text ??= Owner.Require<Label>();

    /// <summary>Shows so many whole metres. It makes no string, as the metres change in nearly every frame.</summary>
    public void ScoreUpdate(int metres)
    {
        Span<char> text = stackalloc char[LongestText];
        Label.Write(Written(metres, text));
    }

    public static string TextOf(int metres)
    {
        Span<char> text = stackalloc char[LongestText];
        return new string(Written(metres, text));
    }

    private static ReadOnlySpan<char> Written(int metres, Span<char> text) =>
        text.TryWrite($"{metres:000 000}<size=33> m</size>", out var length)
            ? text[..length]
            : throw new ArgumentOutOfRangeException(nameof(metres), metres, "The readout has no room for it.");
}
