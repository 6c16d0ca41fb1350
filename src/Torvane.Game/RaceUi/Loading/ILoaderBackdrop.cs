namespace Torvane.Game.RaceUi.Loading;

/// <summary>The menu panel behind a loading screen, which comes back when a load is given up.</summary>
public interface ILoaderBackdrop
{
    void FadePanel(bool show);
}
