using System;

namespace Torvane.Game.World.Quality;

/// <summary>A detail that is on within a distance. Its actions run at the first check and on each change.</summary>
public sealed class ElementSetting(float activeDistance, Action activate, Action deactivate)
{
    private bool? _isActive;

    public void Check(float distance)
    {
        var wanted = distance < activeDistance;
        if (wanted == _isActive)
            return;
        _isActive = wanted;
        (wanted ? activate : deactivate)();
    }
}
