using System;

namespace Torvane.Game.Foundation.Dates;

/// <summary>A source of "now".</summary>
public interface IDateProvider
{
    DateTime Date { get; }
}
