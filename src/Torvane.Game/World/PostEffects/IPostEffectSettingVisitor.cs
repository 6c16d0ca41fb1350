namespace Torvane.Game.World.PostEffects;

/// <summary>Does something with each kind of image effect setting.</summary>
public interface IPostEffectSettingVisitor
{
    void Visit(ColorCorrectionSetting setting);
}
