namespace Torvane.Game.World.PostEffects;

/// <summary>The values of one image effect.</summary>
public abstract class PostEffectSetting
{
    public abstract void Accept(IPostEffectSettingVisitor visitor);
}
