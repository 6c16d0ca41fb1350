using System;
using Torvane.Engine.Graphics.Drawables;
using Torvane.Engine.Hosting;
using Torvane.Engine.Maths;
using Torvane.Engine.Scenes;
using Torvane.Game.Cars.Damage;
using Torvane.Game.Foundation.Remote;

namespace Torvane.Game.Modes.Heist;

/// <summary>The safe on a heist's trailer, which spills gems at every hard knock.</summary>
public sealed class Safe : Component
{
    private const float OpenDoorYaw = 20f; // degrees: the glow is brightest with the door this far open
    private const float GlowFadePerDegree = 0.01f;

    private Health? _health;

    /// <summary>Raised with the gems that an impulse was worth, even when the safe's floor kept some of them.</summary>
    public event Action<int, float>? GemsLossed;

    /// <summary>The safe's knock sensor.</summary>
    public required ImpactReceiver ImpactReceiver { get; init; }

    /// <summary>The safe's door, turned about its hinge.</summary>
    public SceneObject? Door { get; init; }

    /// <summary>The light of the gems through the door, brightest as the door stands open.</summary>
    public FlatDrawable? Glow { get; init; }

    /// <summary>The weakest knock that spills gems, before the remote coefficient.</summary>
    public required float BaseImpulseThreshold { get; init; }

    /// <summary>The impulse that spills one gem, before the remote coefficient.</summary>
    public float BaseImpulseForLossGem { get; init; } = 500f;
    public int TotalGems { get; private set; }
    public int CurrentGems { get; private set; }

    /// <summary>The tickets that the gems left in the safe are worth.</summary>
    public int TicketCount =>
        Math.Max((int)((float)CurrentGems / FirebaseParameters.HeistSafeGems * FirebaseParameters.HeistSafeTicket), 1);

    private float ImpulseThreshold => BaseImpulseThreshold / FirebaseParameters.HeistImpulseThresholdCoefficient;
    private float ImpulseForLossGem => BaseImpulseForLossGem / FirebaseParameters.HeistImpulseForLossGemCoefficient;

    public void Construct(Health towingCar, int filling)
    {
        _health = towingCar;
        TotalGems = CurrentGems = filling;
    }

    public void OnReceiveImpact(float impulse)
    {
        Log.Info($"Heist Receive impact  {impulse} > {ImpulseThreshold}");
        if (impulse > ImpulseThreshold)
            LossGems(impulse);
    }

    protected override void OnStart()
    {
        ImpactReceiver.Impacted += OnReceiveImpact;
        _health?.Damaged += OnDamage;
    }

    protected override void OnDestroyed()
    {
        ImpactReceiver.Impacted -= OnReceiveImpact;
        _health?.Damaged -= OnDamage;
    }

    protected override void OnFrame()
    {
        if (Door is null || Glow is null)
            return;
        var toOpen = (OpenDoorYaw - Door.LocalEulerAngles.Y) % 360f;
        toOpen = toOpen < 0f ? toOpen + 360f : toOpen;
        var degrees = toOpen > 180f ? toOpen - 360f : toOpen;
        Glow.Color = Glow.Color.WithAlpha(Scalar.Clamp01(1f - GlowFadePerDegree * degrees));
    }

    private void OnDamage(float health)
    {
        Log.Info($"Heist Damage {_health!.LastDamage}");
        LossGems(_health.LastDamage * ImpulseForLossGem * FirebaseParameters.HeistLossGemsFromOneHp);
    }

    private void LossGems(float impulse)
    {
        Log.Info($"Loss: {CurrentGems}");
        if (FirebaseParameters.HeistMinGems >= CurrentGems)
            return;

        var lost = (int)(impulse / ImpulseForLossGem);
        CurrentGems = (int)MathF.Max(Math.Max(CurrentGems - lost, 0), FirebaseParameters.HeistMinGems);
        GemsLossed?.Invoke(lost, impulse);
    }
}
