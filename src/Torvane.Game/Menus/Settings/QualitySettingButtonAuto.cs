using Torvane.Engine.Ui.Elements;
using Torvane.Game.World.Quality;

namespace Torvane.Game.Menus.Settings;

/// <summary>The quality buttons with a third one for automatic quality.</summary>
public sealed class QualitySettingButtonAuto : QualitySettingButton
{
    public required Image AutoButton { get; init; }

    public override void ShowQualityButtons(QualityController.Quality level)
    {
        base.ShowQualityButtons(level);
        Look.Mark(AutoButton, level == QualityController.Quality.Auto);
    }
}
