using System;
using Torvane.Engine.Hosting;
using Torvane.Game.Foundation.Dates;

namespace Torvane.Game.Tourneys.Social.Server;

/// <summary>The device's UTC clock, until the store is given the network time.</summary>
public sealed class DefaultTimeProvider : IDateProvider
{
    public DateTime Date => App.UtcNow;
}
