using Torvane.Engine.Scenes;
using Torvane.Engine.Ui.Widgets;
using Torvane.Game.Foundation.Sound;

namespace Torvane.Game.Foundation.Widgets;

/// <summary>Gives the button on its object the click cue.</summary>
public sealed class ButtonSimpleSound : Component
{
    protected override void OnStart() => Owner.Require<Button>().AddListener(UISound.Instance.Click);
}
