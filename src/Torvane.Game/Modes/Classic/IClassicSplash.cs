namespace Torvane.Game.Modes.Classic;

/// <summary>The classic HUD's splash, as its missions use it.</summary>
public interface IClassicSplash
{
    /// <summary>Shows the text for the usual time, once no other splash is on screen.</summary>
    void Splash(string text);
}
