namespace Torvane.Game.Cars.Tuning;

/// <summary>The booster effects that the cars read: neutral until the boosters install their own.</summary>
public static class BoosterEffects
{
    public static IBoosterEffects Current { get; set; } = new NoBooster();

    /// <summary>The run without a booster.</summary>
    private sealed class NoBooster : IBoosterEffects
    {
        public float SpeedBooster => 1f;
        public float FastAcceleration => 1f;
        public float FrictionBooster => 1f;
        public float DriftMasterBooster => 1f;
        public float ArmorBooster => 0f;

        public int OvertakeBonus() => 1;

        public bool ShieldBooster() => false;
    }
}
