using Torvane.Engine.Scenes;
using Torvane.Engine.Ui.Elements;

namespace Torvane.Game.RaceUi.Hud.Counters;

/// <summary>
/// The endless run's distance readout. The run's bar writes it in the frame in which it moves the player's marker, so
/// that both tell the same metres: those of the odometer that the run records.
/// </summary>
public sealed class GameScoreMileageUI : Component
{
    private Label? _text;

    /// <summary>The readout's text, such as "001 071 m".</summary>
    public string Text => Label.Text;

    private Label Label => _text ??= Owner.Require<Label>();

    /// <summary>Shows so many whole metres.</summary>
    public void ScoreUpdate(int metres) => Label.Text = TextOf(metres);

    public static string TextOf(int metres) => $"{metres:000 000}<size=33> m</size>";
}
