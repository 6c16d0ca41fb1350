using Torvane.Engine.Scenes;
using Torvane.Engine.Ui.Elements;

namespace Torvane.Content.Levels.Props;

/// <summary>Leaves out the chip under a car's name while the car has none, as the player's may not.</summary>
internal sealed class HiddenWhileNameless : Component
{
    public required Image Plate { get; init; }

    public required Label Name { get; init; }

    protected override void OnLateFrame()
    {
        var named = Name.Text.Length > 0;
        if (Plate.Enabled != named)
            Plate.Enabled = named; // the switch refreshes its object each time it is set
    }
}
