using System;
using System.Collections.Generic;
using System.Linq;
using System.Numerics;
using Torvane.Engine.Graphics.Cameras;
using Torvane.Engine.Hosting;
using Torvane.Engine.Maths;
using Torvane.Engine.Scenes;
using Torvane.Engine.Ui;
using Torvane.Engine.Ui.Elements;
using Torvane.Game.Modes.EndlessRoad;
using Torvane.Game.World.Rivals;

namespace Torvane.Game.Modes.Ghosts;

/// <summary>
/// The label over a ghost. It fades in as the player comes near, and stands on top of the label of a nearer ghost that
/// would cover it on the screen.
/// </summary>
public sealed class EndlessInfo : Component
{
    private const float FullyVisibleWithin = 80f; // metres
    private const float InvisibleFrom = 340f;
    private const float StackGap = 0.1f; // of a label's height, between two stacked labels
    private const float SettleSeconds = 0.3f; // for a label that is clear again to come down by its own height

    // The labels of the road, which each lay themselves out against those nearer to the camera.
    private static readonly List<EndlessInfo> Labels = [];

    private float _scale = 1f;
    private float _ahead;
    private bool _inView;
    private UiArea _seen; // where the body is drawn, in the picture's fractions
    private float _lift; // in the picture's fractions
    private float _liftOnCanvas;
    private SceneObject? _canvas;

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
            body.LocalPoint = new Vector2(-side * body.Width / 2f, body.LocalPoint.Y - _liftOnCanvas);
            _ahead = ahead;
            Stack(camera, body);
        }
    }

    protected override void OnCreated() => Labels.Add(this);

    protected override void OnDestroyed() => Labels.Remove(this);

    /// <summary>
    /// Lifts the body clear of every nearer label that it would touch on the screen; once clear of them lower down it
    /// settles back, so that two ghosts close together read one above the other.
    /// </summary>
    private void Stack(Camera camera, UiRect body)
    {
        var area = body.CanvasArea;
        _canvas ??= body.Owner.GetInParents<Canvas>()!.Owner;
        var (low, high) = (camera.WorldToViewport(_canvas.TransformPoint(new Vector3(area.Min, 0f))),
            camera.WorldToViewport(_canvas.TransformPoint(new Vector3(area.Max, 0f))));
        _inView = MathF.Min(low.Z, high.Z) > camera.NearPlane;
        if (!_inView)
        {
            (_lift, _liftOnCanvas) = (0f, 0f);
            return;
        }

        var (one, other) = (low.AsVector2(), high.AsVector2());
        var own = new UiArea(Vector2.Min(one, other), Vector2.Max(one, other));
        var height = own.Size.Y;
        var settling = Scalar.MoveTowards(_lift, 0f, height * GameTime.Delta / SettleSeconds);
        _lift = Clear(own, settling, height * StackGap);
        _seen = own.Moved(new Vector2(0f, _lift));
        _liftOnCanvas = _lift * area.Size.Y / height;
        body.LocalPoint += new Vector2(0f, _liftOnCanvas);
    }

    /// <summary>The least lift from the one given up that clears every nearer label in view.</summary>
    /// <remarks>A lift over one label can meet another; each pass clears one more of them.</remarks>
    private float Clear(UiArea own, float lift, float gap)
    {
        for (var pass = 0; pass < Labels.Count; pass++)
        {
            var raised = false;
            foreach (var other in Labels)
            {
                if (other == this || !other._inView || !other.IsNearerThan(this))
                    continue;
                var (mine, seen) = (own.Moved(new Vector2(0f, lift)), other._seen);
                if (mine.Min.X < seen.Max.X && mine.Max.X > seen.Min.X && mine.Min.Y < seen.Max.Y + gap
                    && mine.Max.Y > seen.Min.Y - gap)
                    (lift, raised) = (seen.Max.Y + gap - own.Min.Y, true);
            }

            if (!raised)
                break;
        }

        return lift;
    }

    private bool IsNearerThan(EndlessInfo other) =>
        _ahead < other._ahead || (_ahead == other._ahead && Labels.IndexOf(this) < Labels.IndexOf(other));
}
