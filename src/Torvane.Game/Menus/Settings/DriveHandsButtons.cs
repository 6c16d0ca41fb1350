using Torvane.Engine.Scenes;
using Torvane.Engine.Ui.Elements;

namespace Torvane.Game.Menus.Settings;

/// <summary>The choice of the driving side. The feature is held back, so showing it hides it.</summary>
public sealed class DriveHandsButtons : Component
{
    public static bool IsEnableFeature => false;

    public required ChoiceLook Look { get; init; }

    public required Image LeftButton { get; init; }

    public required Image RightButton { get; init; }

    public void Display(bool rightHanded)
    {
        Owner.SetActive(IsEnableFeature);
        Look.Mark(LeftButton, !rightHanded);
        Look.Mark(RightButton, rightHanded);
    }
}
