using Torvane.Engine.Scenes;
using Torvane.Engine.Ui.Elements;
using Torvane.Game.World.Quality;

namespace Torvane.Game.Menus.Settings;

/// <summary>The SD and HD buttons, of which the stored quality's is marked.</summary>
public class QualitySettingButton : Component
{
    public required ChoiceLook Look { get; init; }

    public required Image SdButton { get; init; }

    public required Image HdButton { get; init; }

    public virtual void ShowQualityButtons(QualityController.Quality level)
    {
        Look.Mark(SdButton, level == QualityController.Quality.SD);
        Look.Mark(HdButton, level == QualityController.Quality.HD);
    }
}
