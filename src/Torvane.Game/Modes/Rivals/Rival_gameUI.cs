namespace Torvane.Game.Modes.Rivals;

/// <summary>The name over a racing car, and the HUD badge that says how far behind a rival is.</summary>
public sealed class Rival_gameUI : Component
{
    private const float ScalingDistance = 30f; // metres
    private const float LargestScale = 4f;
    private const int NearestBadge = 8;
    private const int FurthestBadge = 1000;
    private const float LaneSpread = 2.75f; // metres
    private const float BadgeLift = 330f; // canvas units: above the health bar along the foot of the HUD
    private const float BadgeFollow = 2.5f * GameTime.PhysicsStep;

    private static readonly Vector3 LabelShift = new(0.25f, 0.025f, -0.01f);

    private ObjectsPool _registry = null!;
    private int _shownDistance = -1;

    public required Image FlagIMG { get; init; }
    public required Label PlayerNameTEXT { get; init; }
    public required Image RivalDistance { get; init; }
    public required Label rivalDistanceTXT { get; init; }

    /// <summary>-1 on a mirrored road, so that the name still reads.</summary>
    public int xScaleFactor { get; set; } = 1;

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

    /// <summary>Turns a label to the camera and lets it grow with the distance, so that it stays readable.</summary>
    internal static void Face(SceneObject label, SceneObject camera, float size, int xSign)
    {
        size *= Scalar.Clamp(MathF.Abs(label.Position.Z - camera.Position.Z) / ScalingDistance, 1f, LargestScale);
        label.LocalScale = new Vector3(size * xSign, size, 1f);
        label.Rotation = camera.Rotation;
    }

    protected override void OnCreated() => _registry = Find.Require<ObjectsPool>();

    protected override void OnLateFrame()
    {
        var camera = _registry.MainCamera;
        Face(Owner, camera, 1f, xScaleFactor);
        if (RivalDistance.Exists())
            UpdateBadge(camera.Position.Y);
    }

    private void UpdateBadge(float cameraHeight)
    {
        var gap = _registry.CarPlayer.Position.Z - Owner.Position.Z;
        var behind = Math.Min(Scalar.RoundToInt(gap / 2f), FurthestBadge);
        if (!RivalDistance.Owner.SetActive(behind >= NearestBadge && Game.player_alive).ActiveSelf)
            return;

        if (behind != _shownDistance)
            rivalDistanceTXT.Text = $"{_shownDistance = behind}m";
        var half = Canvas.ScreenSize / 2f;
        var x = Owner.Position.X / LaneSpread * half.X * xScaleFactor / (0.25f * cameraHeight);
        var rect = RivalDistance.Rect;
        rect.LocalPoint = Vector2.Lerp(rect.LocalPoint, new Vector2(x, BadgeLift - half.Y), BadgeFollow);
    }
}
