using System;
using System.Collections.Generic;
using Torvane.Game.Cars.Tuning.Products;

namespace Torvane.Game.Cars.Tuning;

/// <summary>The values of one level. The engine goes by the speed level, the rest by the handling level.</summary>
public sealed record UpgradeLevel(
    EngineValues Engine, TyresValues Tyres, BrakesValues Brakes, SuspensionValues Suspension)
{
    // Power, pitch, volume; grip, drift, skid; brakes; width, length, spring, damping. The dips are meant.
    public static IReadOnlyList<UpgradeLevel> All { get; } =
    [
        new(new(0.4f, 0.7f, 0.8f), new(0.5f, 25f, 0.5f), new(0.33f), new(1f, 1f, 0.9f, 0.25f)),
        new(new(0.5f, 0.77f, 0.82f), new(0.57f, 25f, 0.52f), new(0.39f), new(1f, 1f, 0.93f, 0.5f)),
        new(new(0.6f, 0.83f, 0.83f), new(0.63f, 25f, 0.53f), new(0.44f), new(1f, 1f, 0.97f, 0.75f)),
        new(new(0.7f, 0.9f, 0.85f), new(0.7f, 25f, 0.55f), new(0.5f), new(1f, 1f, 1f, 1f)),
        new(new(0.78f, 0.87f, 0.88f), new(0.72f, 25f, 0.58f), new(0.63f), new(1f, 0.9f, 1f, 1f)),
        new(new(0.87f, 0.83f, 0.92f), new(0.73f, 25f, 0.52f), new(0.77f), new(1f, 0.8f, 1f, 1f)),
        new(new(0.95f, 0.8f, 0.95f), new(0.77f, 25f, 0.65f), new(0.9f), new(1f, 0.7f, 1f, 1f)),
        new(new(1.03f, 0.87f, 1f), new(0.83f, 20f, 0.65f), new(1.03f), new(1.03f, 0.7f, 1f, 1f)),
        new(new(1.12f, 0.93f, 1.05f), new(0.92f, 15f, 0.65f), new(1.17f), new(1.07f, 0.7f, 1f, 1f)),
        new(new(1.2f, 1f, 1.1f), new(1f, 12f, 0.65f), new(1.3f), new(1.1f, 0.7f, 1f, 1f)),
        new(new(1.27f, 1.07f, 1.13f), new(1.02f, 12f, 0.68f), new(1.37f), new(1.13f, 0.7f, 1f, 1f)),
        new(new(1.33f, 1.13f, 1.17f), new(1.03f, 11f, 0.72f), new(1.43f), new(1.17f, 0.7f, 1f, 1f)),
        new(new(1.4f, 1.2f, 1.2f), new(1.05f, 10f, 0.75f), new(1.5f), new(1.2f, 0.7f, 1f, 1f)),
        new(new(1.43f, 1.22f, 1.22f), new(1.07f, 10f, 0.77f), new(1.58f), new(1.23f, 0.68f, 1.03f, 1.03f)),
        new(new(1.47f, 1.23f, 1.23f), new(1.09f, 9f, 0.78f), new(1.67f), new(1.27f, 0.67f, 1.07f, 1.07f)),
        new(new(1.5f, 1.25f, 1.25f), new(1.1f, 9f, 0.8f), new(1.75f), new(1.3f, 0.65f, 1.1f, 1.1f)),
        new(new(1.53f, 1.27f, 1.27f), new(1.11f, 9f, 0.82f), new(1.83f), new(1.3f, 0.63f, 1.12f, 1.12f)),
        new(new(1.57f, 1.28f, 1.28f), new(1.12f, 9f, 0.83f), new(1.92f), new(1.3f, 0.62f, 1.13f, 1.13f)),
        new(new(1.6f, 1.3f, 1.3f), new(1.14f, 9f, 0.85f), new(2f), new(1.3f, 0.6f, 1.15f, 1.15f)),
        new(new(1.62f, 1.32f, 1.32f), new(1.15f, 9f, 0.87f), new(2.05f), new(1.32f, 0.59f, 1.15f, 1.15f)),
        new(new(1.63f, 1.33f, 1.33f), new(1.16f, 8f, 0.88f), new(2.1f), new(1.33f, 0.59f, 1.15f, 1.15f)),
        new(new(1.65f, 1.35f, 1.35f), new(1.17f, 8f, 0.9f), new(2.15f), new(1.35f, 0.58f, 1.15f, 1.15f)),
        new(new(1.67f, 1.37f, 1.37f), new(1.18f, 8f, 0.92f), new(2.18f), new(1.37f, 0.57f, 1.2f, 1.17f)),
        new(new(1.68f, 1.38f, 1.38f), new(1.19f, 7f, 0.93f), new(2.22f), new(1.38f, 0.56f, 1.25f, 1.18f)),
        new(new(1.7f, 1.4f, 1.4f), new(1.2f, 7f, 0.95f), new(2.25f), new(1.4f, 0.55f, 1.3f, 1.2f)),
        new(new(1.73f, 1.4f, 1.4f), new(1.21f, 7f, 0.97f), new(2.28f), new(1.43f, 0.53f, 1.3f, 1.2f)),
        new(new(1.77f, 1.4f, 1.4f), new(1.23f, 7f, 0.98f), new(2.32f), new(1.47f, 0.52f, 1.3f, 1.2f)),
        new(new(1.8f, 1.4f, 1.4f), new(1.25f, 7f, 1f), new(2.35f), new(1.5f, 0.5f, 1.3f, 1.2f)),
        new(new(1.83f, 1.4f, 1.4f), new(1.27f, 7f, 1.02f), new(2.38f), new(1.53f, 0.48f, 1.3f, 1.2f)),
        new(new(1.87f, 1.4f, 1.4f), new(1.3f, 7f, 1.03f), new(2.42f), new(1.57f, 0.47f, 1.3f, 1.2f)),
    ];

    /// <summary>A level past either end of the table gives that end.</summary>
    public static UpgradeLevel At(int level) => All[Math.Clamp(level, 0, All.Count - 1)];
}
