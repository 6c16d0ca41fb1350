using System;
using System.Collections.Generic;
using System.Numerics;
using Torvane.Engine.Graphics.Cameras;
using Torvane.Engine.Hosting;
using Torvane.Engine.Maths;
using Torvane.Engine.Scenes;
using Torvane.Engine.Ui;
using Torvane.Engine.Ui.Elements;
using Torvane.Game.Foundation.Profile;
using Torvane.Game.Runs;
using Torvane.Game.World.Mirroring;
using Torvane.Game.World.Setup;

namespace Torvane.Game.World.Rivals;

/// <summary>The name over a racing car, and the HUD badge that says how far behind a rival is.</summary>
public sealed class Rival_gameUI : Component, IMirroredLabel
{
    private const float ScalingDistance = 30f; // metres
    private const float LargestScale = 4f;
    private const int NearestBadge = 8;
    private const int FurthestBadge = 1000;
    private const float LaneSpread = 2.75f; // metres
    private const float BadgeLift = 330f; // canvas units: above the health bar along the foot of the HUD
    private const float BadgeFollow = 2.5f * GameTime.PhysicsStep;
    private const float BadgeGap = 16f; // canvas units between two badges that would cover each other
    private const float NearestView = 6f; // metres: a name closer to the camera would fill the screen
    private const float SmallestOwnScale = 0.05f;

    // The badges on the HUD, in the order their rivals joined: each stands clear of those before it.
    private static readonly List<Rival_gameUI> Badges = [];

    private static readonly Vector3 LabelShift = new(0.25f, 0.025f, -0.01f);

    private ObjectsPool _registry = null!;
    private int _shownDistance = -1;
    private bool _isPlayers;
    private UiArea _footprint; // the arrow and the distance over it, around the badge's pivot
    private UiArea _drawn; // where the badge covers the HUD

    public required Image FlagIMG { get; init; }
    public required Label PlayerNameTEXT { get; init; }
    public required Image RivalDistance { get; init; }
    public required Label rivalDistanceTXT { get; init; }

    /// <summary>What is drawn of the name over the car.</summary>
    public required SceneObject Plate { get; init; }

    /// <summary>-1 on a mirrored road, so that the name still reads.</summary>
    public int xScaleFactor { get; set; } = 1;

    /// <summary>The names over the cars of the race, the player's among them.</summary>
    public static IReadOnlyList<Rival_gameUI> All => Badges;

    public void RivalUI_SETUP(RaceModeEnemy rival)
    {
        RivalDistance.Owner.SetParent(_registry.Canvas, keepWorldPose: false);
        RivalDistance.Owner.SetActive(false);
        RivalDistance.Color = PlayerNameTEXT.Color = rivalDistanceTXT.Color = rival.RivalColor;
        FlagIMG.Sprite = rival.GetFlagSprite();
        PlayerNameTEXT.Text = rival.Name;
        Owner.LocalPosition += LabelShift;
    }

    public void RivalUI_ToPlayer()
    {
        _isPlayers = true;
        RivalDistance.Owner.Destroy();
        FlagIMG.Owner.SetActive(false);
        PlayerNameTEXT.Text = PlayerStats.Instance.NickName;
    }

    /// <summary>Takes the name and the badge off the screen for the rest of the run.</summary>
    public void HideUI()
    {
        if (RivalDistance.Exists())
            RivalDistance.Owner.SetActive(false);
        Owner.SetActive(false);
    }

    public void DestroyUI()
    {
        RivalDistance.Owner.Destroy();
        Owner.Destroy();
    }

    /// <summary>
    /// Where the name's plate shows on the HUD's canvas, from its centre; nothing while it is hidden or reaches
    /// behind the camera.
    /// </summary>
    public UiArea? ShownArea(Camera camera)
    {
        var plate = PlayerNameTEXT.Owner.Parent;
        if (plate is null || !plate.ActiveInHierarchy || !Plate.ActiveInHierarchy)
            return null;
        var area = plate.Rect.CanvasArea;
        var (low, high) = (new Vector2(float.MaxValue), new Vector2(float.MinValue));
        foreach (var corner in (ReadOnlySpan<Vector2>)[area.Min, area.Max, new(area.Min.X, area.Max.Y),
                     new(area.Max.X, area.Min.Y)])
        {
            var seen = camera.WorldToViewport(Plate.TransformPoint(new Vector3(corner, 0f)));
            if (seen.Z <= camera.NearPlane)
                return null;
            var onHud = (new Vector2(seen.X, seen.Y) - new Vector2(0.5f)) * Canvas.ScreenSize;
            (low, high) = (Vector2.Min(low, onHud), Vector2.Max(high, onHud));
        }

        return new UiArea(low, high);
    }

    /// <summary>Turns a label to the camera and lets it grow with the distance, so that it stays readable.</summary>
    /// <param name="smallest">The least scale: 1 keeps a near label at its size, 0 shrinks it as it nears.</param>
    internal static void Face(SceneObject label, SceneObject camera, float size, int xSign, float smallest = 1f)
    {
        var distance = MathF.Abs(label.Position.Z - camera.Position.Z);
        size *= Scalar.Clamp(distance / ScalingDistance, smallest, LargestScale);
        label.LocalScale = new Vector3(size * xSign, size, 1f);
        label.Rotation = camera.Rotation;
    }

    protected override void OnCreated()
    {
        _registry = Find.Require<ObjectsPool>();
        Badges.Add(this);
    }

    protected override void OnDestroyed() => Badges.Remove(this);

    protected override void OnLateFrame()
    {
        var camera = _registry.MainCamera;
        // The player's own name, always near the camera, shows at the size of a rival's from some way off.
        Face(Owner, camera, 1f, xScaleFactor, _isPlayers ? SmallestOwnScale : 1f);

        // A camera that swings past a car, as the start's does, would otherwise fly through its name.
        Plate.SetActive(Vector3.Distance(Owner.Position, camera.Position) >= NearestView);
        if (RivalDistance.Exists())
            UpdateBadge(camera.Position.Y);
    }

    private void UpdateBadge(float cameraHeight)
    {
        var gap = _registry.CarPlayer.Position.Z - Owner.Position.Z;
        var behind = Math.Min(Scalar.RoundToInt(gap / 2f), FurthestBadge);
        if (!RivalDistance.Owner.SetActive(behind >= NearestBadge && RunState.PlayerAlive).ActiveSelf)
            return;

        if (behind != _shownDistance)
        {
            rivalDistanceTXT.Text = $"{_shownDistance = behind}m";
            var words = rivalDistanceTXT.TextArea.Moved(rivalDistanceTXT.Rect.LocalPoint);
            var arrow = RivalDistance.Rect.Area;
            _footprint = new UiArea(Vector2.Min(arrow.Min, words.Min), Vector2.Max(arrow.Max, words.Max));
        }

        var half = Canvas.ScreenSize / 2f;
        var x = Owner.Position.X / LaneSpread * half.X * xScaleFactor / (0.25f * cameraHeight);
        var rect = RivalDistance.Rect;
        var glide = Vector2.Lerp(rect.LocalPoint, new Vector2(x, BadgeLift - half.Y), BadgeFollow);
        rect.LocalPoint = StandClear(glide);
        _drawn = _footprint.Moved(rect.LocalPoint);
    }

    /// <summary>
    /// Rivals in one lane would have their badges drawn over each other: this one goes on top of those that joined
    /// before it, at once, and glides back down once they are out of its way.
    /// </summary>
    private Vector2 StandClear(Vector2 at)
    {
        // Going over one badge can bring this one onto another; each pass clears one more of them.
        for (var pass = 0; pass < Badges.Count; pass++)
        {
            var raised = false;
            foreach (var other in Badges)
            {
                if (other == this)
                    break;
                if (!other.RivalDistance.Exists() || !other.RivalDistance.Owner.ActiveSelf)
                    continue;
                if (!_footprint.Moved(at).Intersect(other._drawn.Grown(BadgeGap)).IsEmpty)
                    (at.Y, raised) = (other._drawn.Max.Y + BadgeGap - _footprint.Min.Y, true);
            }

            if (!raised)
                break;
        }

        return at;
    }
}
