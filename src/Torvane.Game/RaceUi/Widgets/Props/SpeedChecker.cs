using System.Collections.Generic;
using System.Linq;
using Torvane.Engine.Hosting;
using Torvane.Engine.Physics;
using Torvane.Engine.Scenes;

namespace Torvane.Game.RaceUi.Widgets.Props;

/// <summary>Times how long a car takes from one hundred km/h to the next, for tuning.</summary>
public sealed class SpeedChecker : Component
{
    private const float KilometresPerHour = 3.6f; // per unit of speed

    private readonly Queue<int> _targetSpeeds = new(Enumerable.Range(1, 10).Select(hundreds => hundreds * 100));

    /// <summary>Seconds since the last target was passed.</summary>
    public float Timer { get; private set; }

    public float TimerTotal { get; private set; }

    protected override void OnFrame()
    {
        if (_targetSpeeds.TryPeek(out var target) && Owner.Require<Body>().Speed * KilometresPerHour > target)
        {
            _targetSpeeds.Dequeue();
            Timer = 0;
        }

        Timer += GameTime.Delta;
        TimerTotal += GameTime.Delta;
    }
}
