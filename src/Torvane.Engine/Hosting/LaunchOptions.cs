using System;

namespace Torvane.Engine.Hosting;

/// <summary>What a host decides about a launch.</summary>
public sealed record LaunchOptions(string Home)
{
    public bool Debug { get; init; }
    public int Seed { get; init; } = Random.Shared.Next();
    public TimeProvider Clock { get; init; } = TimeProvider.System;

    /// <summary>Runs as soon as the home folder is this game's alone, before anything else is loaded.</summary>
    public Action? HomeTaken { get; init; }
}
