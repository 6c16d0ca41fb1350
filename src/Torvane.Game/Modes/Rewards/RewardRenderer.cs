using Torvane.Engine.Maths;
using Torvane.Engine.Scenes;
using Torvane.Engine.Ui;
using Torvane.Engine.Ui.Elements;

namespace Torvane.Game.Modes.Rewards;

/// <summary>One reward in a slot: its amount, or the name of a new level, on a background of its kind.</summary>
public sealed class RewardRenderer : Component
{
    private const float DigitWidth = 52f; // canvas units

    public required Image Background { get; init; }

    public required Label Description { get; init; }

    public void Show(WinReward reward, Sprite background, Color? color = null)
    {
        Background.Sprite = background;
        Background.Color = color ?? Color.White;
        Description.Rect.Size = new(DigitWidth * $"{reward.Amount}".Length, Description.Rect.Height);
        Description.Text = reward is RewardNewJob ? reward.Name : $"{reward.Amount}";
    }
}
