/*
 * Reads the clock afresh each time, so successive reads can differ.
 */
using System;
using Torvane.Engine.Hosting;

namespace Torvane.Game.Foundation.Dates;

/// <summary>The device's local time.</summary>
public sealed class CurrentDateProvider : IDateProvider
{
    public DateTime Date => App.Now;
}
