using System;

namespace Torvane.Engine.Hosting;

/// <summary>What a host decides about a launch.</summary>
public sealed record LaunchOptions(string Home)
{
    public bool Debug { get; init; }
    // A launch that names no seed draws one here: the run's randomness starts from this number and follows from it.
#pragma warning disable RS0030
    public int Seed { get; init; } = Random.Shared.Next();
#pragma warning restore RS0030
    public TimeProvider Clock { get; init; } = TimeProvider.System;

    /// <summary>Runs as soon as the home folder is this game's alone, before anything else is loaded.</summary>
    public Action? HomeTaken { get; init; }
}
