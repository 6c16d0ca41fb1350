using System.Collections.Generic;
using Torvane.Engine.Hosting;
using Torvane.Game.Foundation.Remote;
using Torvane.Game.Foundation.Sound;

namespace Torvane.Game.Services.AdServing;

/// <summary>One request that the game keep silent while an ad runs.</summary>
public sealed class AdsStateSetter
{
    private static readonly List<AdsStateSetter> Setters = [];

    private bool _activated;

    /// <summary>Withdraws every request, so that no ad can leave the game silent.</summary>
    public static void ClearSetters()
    {
        foreach (var setter in Setters.ToArray())
            setter.Deactivate();
    }

    public void Activate()
    {
        if (!FirebaseParameters.SilentAds || _activated)
            return;

        Log.Info($"Sound: Mute {App.Now}");
        Setters.Add(this);
        _activated = true;
        SoundSilencer.Instance?.DeactivateSound();
    }

    public void Deactivate()
    {
        if (!_activated)
            return;

        Log.Info($"Sound: Unmute {App.Now}");
        SoundSilencer.Instance?.InstantActivateSound();
        Setters.Remove(this);
        _activated = false;
    }
}
