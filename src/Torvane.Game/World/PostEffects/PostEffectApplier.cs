using Torvane.Engine.Graphics.Cameras;
using Torvane.Engine.Scenes;
using Torvane.Game.Runs.Levels;

namespace Torvane.Game.World.PostEffects;

/// <summary>Copies a level's image effect settings into the effects of its camera.</summary>
public sealed class PostEffectApplier : Component, IPostEffectSettingVisitor
{
    public void Visit(ColorCorrectionSetting setting)
    {
        var grade = Owner.Require<ColorCorrectionCurves>();
        grade.Saturation = setting.saturation;
        grade.RedChannel = setting.redChannel;
        grade.GreenChannel = setting.greenChannel;
        grade.BlueChannel = setting.blueChannel;
    }
}
