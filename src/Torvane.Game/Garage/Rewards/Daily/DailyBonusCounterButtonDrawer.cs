using System.Globalization;
using Torvane.Engine.Scenes;
using Torvane.Engine.Ui.Elements;
using Torvane.Game.Services.AdServing.Counted;

namespace Torvane.Game.Garage.Rewards.Daily;

/// <summary>Draws the daily bonus's counted ad button as the ads watched out of those it asks, "1/3".</summary>
public sealed class DailyBonusCounterButtonDrawer : Component, ICountedButtonDrawer
{
    public required Label Label { get; init; }

    public void Draw(int current, int target) =>
        Label.Text = string.Create(CultureInfo.InvariantCulture, $"{current}/{target}");
}
