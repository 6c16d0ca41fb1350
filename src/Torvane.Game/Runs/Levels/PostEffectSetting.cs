
namespace Torvane.Game.Runs.Levels;

/// <summary>The values of one image effect.</summary>
public abstract class PostEffectSetting
{
    public abstract void Accept(IPostEffectSettingVisitor visitor);
}
