namespace Torvane.Game.Runs;

/// <summary>What the base run and the roadside read of the race HUD; the HUD implements it.</summary>
public interface IRaceHud
{
    /// <summary>The countdown of a planted bomb.</summary>
    ICountdownDisplay BombCountdown { get; }

    /// <summary>The countdown of a cyber run.</summary>
    ICountdownDisplay CyberCountdown { get; }

    /// <summary>Puts the HUD back as it was before the lose window, once the player goes on.</summary>
    void SetupUIAfterContinue();
}
