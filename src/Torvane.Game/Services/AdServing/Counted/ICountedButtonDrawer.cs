namespace Torvane.Game.Services.AdServing.Counted;

/// <summary>Shows how many of a counted button's ads have been watched.</summary>
public interface ICountedButtonDrawer
{
    void Draw(int current, int target);
}
