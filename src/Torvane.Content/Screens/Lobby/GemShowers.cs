using Torvane.Content.Theme;
using Torvane.Content.Theme.Art;
using Torvane.Engine.Animation;
using Torvane.Engine.Scenes;
using Torvane.Engine.Ui;
using Torvane.Game.Garage.Rewards.Piggy;

namespace Torvane.Content.Screens.Lobby;

/// <summary>Showers of gems for the menu's windows: a burst out of a spot, and a rain through the screen.</summary>
internal static class GemShowers
{
    private const float GemSize = 100;
    private const float FlashSeconds = 0.45f;

    private static readonly Template<UIGemParticle> Gem = new("Gem", () =>
    {
        var image = Ui.Icon(Icons.Gem, GemSize).Untouchable();
        image.Owner.Add(new CanvasGroup());
        return image.Owner.Add(new UIGemParticle { Sprites = [Icons.Gem, Icons.Gems], Image = image }).Hidden();
    });

    // A twinkle that a fading raindrop leaves behind; it clears itself away.
    private static readonly Template Flash = new("Flash", () =>
    {
        var sparkle = Ui.Icon(Icons.Sparkle, 150, Palette.Cyan).Untouchable();
        var clips = sparkle.Clips(UiClips.New("Flash", FlashSeconds).Scale(sparkle.Owner, 0.4f, 1.3f)
            .Fade(sparkle, 1f, 0f).AtEnd(() => sparkle.Owner.Destroy()));
        clips.PlayOnEnable = true;
        return sparkle.Owner;
    });

    /// <summary>Bursts out of a rectangle of the given size when started.</summary>
    public static UIGemsGenerator Burst(float width, float height) =>
        Ui.Box(width, height).Named("GemBurst").Untouchable().Owner
            .Add(new UIGemsGenerator { ParticlePrefub = Gem, GeneratorType = GeneratorType.Explose });

    /// <summary>Rains from the top of the screen, once started, until it is disabled.</summary>
    public static UIGemsGenerator Rain() =>
        Ui.Box(Canvas.ScreenSize.X, 10).Named("GemRain").At(Anchor.Top).Untouchable().Owner
            .Add(new UIGemsGenerator
            {
                ParticlePrefub = Gem,
                StarFlashPrefub = Flash,
                GeneratorType = GeneratorType.Rain,
            });
}
