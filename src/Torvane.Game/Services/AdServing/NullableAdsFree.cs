namespace Torvane.Game.Services.AdServing;

/// <summary>No ad-free time: the policy of every launch but the first.</summary>
public sealed class NullableAdsFree : AdsFreePolicy
{
    public override bool AdsFree => false;

    public override void AddTime(float seconds)
    {
    }
}
