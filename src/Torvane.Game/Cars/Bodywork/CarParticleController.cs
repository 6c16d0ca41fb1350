using Torvane.Engine.Graphics.Particles;
using Torvane.Engine.Scenes;
using Torvane.Game.Cars.Damage;

namespace Torvane.Game.Cars.Bodywork;

/// <summary>Shows a car's health as smoke from under its bonnet and, at the end, as an explosion.</summary>
public sealed class CarParticleController : Component
{
    private const float ThickSmokeLevel = 0.45f;

    private Car Car => field ??= Owner.Require<Car>();

    public void DisableExplosionParticles()
    {
        Car.PFX.Explosion.Require<ParticleSystem>().Stop();
        Car.PFX.Explosion.SetActive(false);
    }

    protected override void OnCreated()
    {
        Car.PFX.Bonnet.SetActive(false);
        Car.Health.Damaged += DisplayDamage;
        Car.Health.Healed += DisplayDamage;
    }

    private void DisplayDamage(float health)
    {
        var smoke = Car.PFX.Bonnet.SetActive(health < Health.YellowLevel).Require<ParticleSystem>();
        smoke.StartColor = Car.PFX.BonnetStages[health >= ThickSmokeLevel ? 0 : health >= Health.RedLevel ? 1 : 2];

        // The damage model switches the smoke off until the engine is hurt; low health must show all the same.
        smoke.Emitting = true;
        if (Car.IsRaceRespawning)
            return;

        if (health <= 0f)
            Car.PFX.Explosion.SetActive(true);
        else
            DisableExplosionParticles();
    }
}
