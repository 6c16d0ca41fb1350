using System;

namespace Torvane.Game.Foundation.Dates;

/// <summary>One moment, so that rules that read "now" several times read it once.</summary>
public sealed class FixedDateProvider(DateTime date) : IDateProvider
{
    public DateTime Date { get; } = date;
}
