
namespace Torvane.Game.Runs.Levels;

/// <summary>Does something with each kind of image effect setting.</summary>
public interface IPostEffectSettingVisitor
{
    void Visit(ColorCorrectionSetting setting);
}
