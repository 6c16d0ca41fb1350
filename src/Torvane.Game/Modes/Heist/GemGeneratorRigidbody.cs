namespace Torvane.Game.Modes.Heist;

/// <summary>Sprays flying gems from the safe for a time that grows with the gems lost.</summary>
public sealed class GemGeneratorRigidbody : GemGenerator
{
    private float _endTime;

    public required ParticleSystem GemPFX { get; init; }

    /// <summary>Gems a second of spray.</summary>
    public float ImpulseDivider { get; init; } = 5f;

    public override void Generate(int count)
    {
        _endTime = GameTime.Time + count / ImpulseDivider;
        if (GemPFX.Emitting && GemPFX.IsPlaying)
            return;
        StartRoutine(Spray());
    }

    protected override void OnCreated() => GemPFX.Emitting = false;

    private IEnumerable<Wait> Spray()
    {
        GemPFX.Emitting = true;
        GemPFX.Play();
        yield return Wait.Until(() => GameTime.Time > _endTime);
        GemPFX.Emitting = false;
    }
}
