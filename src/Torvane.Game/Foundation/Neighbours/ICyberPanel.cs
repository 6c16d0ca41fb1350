
namespace Torvane.Game.Foundation.Neighbours;

/// <summary>The cyber mode's panel, as the main panel uses it.</summary>
public interface ICyberPanel : IMenuWindow
{
    void Show();

    void Hide();

    /// <summary>The map whose reward is this car's pattern, or -1.</summary>
    int CheckSkinBonusInRewards(int carId, int pattern);
}
