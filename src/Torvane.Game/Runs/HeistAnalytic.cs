using System;
using Torvane.Engine.Scenes;

namespace Torvane.Game.Runs;

/// <summary>What the analytics events report about the heist being played.</summary>
public sealed class HeistAnalytic
{
    public int StageDeath { get; private set; }
    public int TotalDeath { get; private set; }
    public DateTime StartTime { get; set; }

    /// <summary>The rewarded ads watched in this stage.</summary>
    public int Ads { get; set; }

    /// <summary>What last damaged the player's car.</summary>
    public SceneObject? LastDamageObject { get; set; }

    public void ClearAll()
    {
        ClearStage();
        TotalDeath = 0;
        StartTime = default;
    }

    public void ClearStage() => StageDeath = Ads = 0;

    public void AddDeath()
    {
        StageDeath++;
        TotalDeath++;
    }
}
