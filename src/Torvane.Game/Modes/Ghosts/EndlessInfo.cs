using System;
using System.Linq;
using Torvane.Engine.Graphics.Cameras;
using Torvane.Engine.Maths;
using Torvane.Engine.Scenes;
using Torvane.Engine.Ui;
using Torvane.Engine.Ui.Elements;
using Torvane.Game.Modes.EndlessRoad;
using Torvane.Game.World.Rivals;

namespace Torvane.Game.Modes.Ghosts;

/// <summary>The label over a ghost. It fades in as the player comes near.</summary>
public sealed class EndlessInfo : Component
{
    private const float FullyVisibleWithin = 80f; // metres
    private const float InvisibleFrom = 340f;

    private float _scale = 1f;

    public required Label Name { get; init; }
    public required Label Distance { get; init; }
    public required Label Rank { get; init; }
    public required Image Flag { get; init; }
    public required Sprite PlayerIcon { get; init; }
    public required CanvasGroup Group { get; init; }

    /// <summary>
    /// The texts and the flag, which lean from the ghost towards the road: a ghost stands beside the road, near the
    /// edge of the screen, where a label centred on it would be cut off as the player comes near.
    /// </summary>
    public UiRect? Body { get; init; }

    public void Show(LeaderboardData row, GhostStyle style)
    {
        (Name.Text, Distance.Text, Rank.Text) = (row.Name, $"{row.Score}m", $"#{row.Rank} Rank");
        Name.Color = Distance.Color = Rank.Color = style.Color;
        var country = (Country)(row.Name.Sum(letter => letter) % Enum.GetValues<Country>().Length);
        Flag.Sprite = style == GhostStyle.Player ? PlayerIcon : FlagsCollection.GetFlagImage(country);
        _scale = style.Scale;
    }

    protected override void OnLateFrame()
    {
        if (Camera.Main is not { } camera)
            return;

        var ahead = Owner.Position.Z - camera.Owner.Position.Z;
        Group.Alpha = Scalar.InverseLerp(InvisibleFrom, FullyVisibleWithin, ahead);
        Rival_gameUI.Face(Owner, camera.Owner, _scale, camera.Mirrored ? -1 : 1);
        if (Body is { } body)
        {
            var side = MathF.Sign(Owner.Position.X - camera.Owner.Position.X) * (camera.Mirrored ? -1 : 1);
            body.LocalPoint = body.LocalPoint with { X = -side * body.Width / 2f };
        }
    }
}
