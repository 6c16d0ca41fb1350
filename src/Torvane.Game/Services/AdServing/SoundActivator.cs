using Torvane.Engine.Scenes;
using Torvane.Game.Foundation.Sound;

namespace Torvane.Game.Services.AdServing;

/// <summary>Fades the sound back in at the first tap, whatever an advertisement left muted.</summary>
public sealed class SoundActivator : Component
{
    public required TouchTrigger Trigger { get; init; }

    protected override void OnCreated() => Trigger.Touched += OnTouched;

    private void OnTouched()
    {
        Trigger.Enabled = false;
        SoundSilencer.Instance.SmoothActivateSound();
        AdsStateSetter.ClearSetters();
    }
}
