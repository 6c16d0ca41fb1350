namespace Torvane.Platform.Network;

/// <summary>Opens web pages outside the game.</summary>
public interface IBrowser
{
    void Open(string address);
}
