namespace Torvane.Game.Missions.Flights;

/// <summary>One gem or ticket that bursts out and is then pulled into its parent, the counter's icon.</summary>
public sealed class GemParticle : Component
{
    private const int ArrivalCoinClip = 5;
    private const float BaseSize = 75f; // canvas units
    private const float Growth = 1.5f;
    private const float LaunchDrag = 40f; // launch speed lost per second
    private const float LaunchUnits = 50f; // canvas units per second for each unit of launch speed
    private const float FadeInRate = 5f;
    private const float PullUnits = 4000f; // canvas units per second squared
    private const float ShrinkDistance = 300f;
    private const float ArrivalScale = 0.1f;

    private Vector2 _direction;
    private float _angle;
    private float _launchSpeed;
    private float _pull;
    private float _speed;
    private float _largestSize;

    public required Image Image { get; init; }

    public required Sprite Gem { get; init; }

    public required Sprite Ticket { get; init; }

    /// <param name="start">A point of the canvas.</param>
    public void Launch(Vector2 start, Currency kind)
    {
        (Image.Sprite, Image.Alpha) = (kind == Currency.Gold ? Ticket : Gem, 0f);
        _angle = Rng.Range(0, 361);
        _direction = (Quaternion.Euler(0f, 0f, _angle) * Vector3.Up).XY;
        _launchSpeed = Rng.Range(10, 21) * 2f;
        _pull = Rng.Range(9, 16) * 0.1f;
        var size = (1f + 0.05f * Rng.Range(3, 11)) * BaseSize;
        _largestSize = size * Growth;
        this.Rect.Size = new(size);
        this.Rect.CanvasPoint = start;
    }

    protected override void OnFrame()
    {
        var delta = GameTime.Delta;
        if (_launchSpeed > 0f || Image.Alpha < 1f)
            BurstOut(delta);

        _speed += _pull * PullUnits * delta;
        _angle = Scalar.LerpAngle(_angle, 0f, delta);
        Owner.LocalRotation = Quaternion.Euler(0f, 0f, _angle);
        Owner.LocalPosition = Vector3.MoveTowards(Owner.LocalPosition, Vector3.Zero, _speed * delta);
        ShrinkNearTarget();
    }

    private void BurstOut(float delta)
    {
        _launchSpeed = MathF.Max(_launchSpeed - LaunchDrag * delta, 0f);
        this.Rect.LocalPoint += _direction * _launchSpeed * LaunchUnits * delta;
        this.Rect.Size = new(Scalar.Lerp(this.Rect.Width, _largestSize, _launchSpeed * delta));
        Image.Alpha = Scalar.Clamp01(Image.Alpha + FadeInRate * delta);
    }

    private void ShrinkNearTarget()
    {
        var scale = Owner.LocalPosition.Length() / ShrinkDistance;
        if (scale >= 1f)
            return;

        Owner.LocalScale = new(scale, scale, 1f);
        Image.Alpha = scale;
        if (scale >= ArrivalScale)
            return;

        UISound.Instance.FastCoin(ArrivalCoinClip);
        Owner.Destroy();
    }
}
