using System.Collections.Generic;
using System.Numerics;
using Torvane.Engine.Animation;
using Torvane.Engine.Maths;
using Torvane.Engine.Scenes;
using Torvane.Engine.Ui.Elements;
using Torvane.Game.Foundation.Remote.Records;

namespace Torvane.Game.Tourneys.Ui;

/// <summary>The plank with the player's final place, over the step being counted.</summary>
public sealed class TourneyResultPlayerRankRenderer : Component
{
    public const string ShowClip = "TourneyResult_PlayerRank_show";

    /// <summary>Tinted by league; the children of the second are tinted too.</summary>
    public required IReadOnlyList<Image> Images { get; init; }

    public required Label Text { get; init; }

    /// <summary>By league type.</summary>
    public required IReadOnlyList<Color> Colors { get; init; }

    public void ShowPlayerRankPlane(string text, LeagueType type, float x, float y, float z)
    {
        Text.Text = text;
        if (!Owner.ActiveSelf)
            Owner.SetActive(true);
        var color = Colors[(int)type];
        foreach (var image in Images)
            image.Color = color;
        Text.Color = color;
        foreach (var image in Images[1].Owner.GetAllInChildren<Image>(includeInactive: true))
            image.Color = color;
        Owner.LocalPosition = new Vector3(x, y, z);
        Owner.Get<ClipPlayer>()?.Play(ShowClip);
    }
}
