using Torvane.Engine.Scenes;
using Torvane.Engine.Storage;

namespace Torvane.Game.RaceUi.Widgets.Props;

/// <summary>A hint that is shown once in the life of an installation.</summary>
public sealed class TapTutorial : Component
{
    private const string ShownKey = "TapHereTutorial";

    protected override void OnStart()
    {
        if (Preferences.Has(ShownKey))
            Owner.Destroy();
        else
            Preferences.SetInt(ShownKey, 1);
    }
}
