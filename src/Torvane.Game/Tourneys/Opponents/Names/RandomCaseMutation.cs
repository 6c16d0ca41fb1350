using System;

namespace Torvane.Game.Tourneys.Opponents.Names;

/// <summary>Gives each of the first four letters one chance in four of becoming a capital.</summary>
public sealed class RandomCaseMutation(Random random) : CaseMutation(0)
{
    protected override bool CanMakeUp(int index) => random.Next(4) == index;
}
