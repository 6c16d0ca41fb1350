/*
 * Sends one CrashPropsObjectEvent to the missions at the first collision with an object tagged
 * "Player"; the flag it sets then drops later hits for this component's lifetime.
 */
using Torvane.Engine.Physics;
using Torvane.Engine.Scenes;
using Torvane.Game.Foundation.Events;
using Torvane.Game.Missions.Events;

namespace Torvane.Game.Missions.Tracking;

/// <summary>Reports the player's first hit on a prop.</summary>
public sealed class CrashPropsObjectEventObserver : Component
{
    private bool _isReported;

    protected override void OnCollisionEnter(Collision collision)
    {
        if (_isReported || collision.Other.Tag != "Player")
            return;

        ConditionsProgress.MissionProcessEvent(new CrashPropsObjectEvent());
        _isReported = true;
    }
}
