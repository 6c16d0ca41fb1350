using Torvane.Engine.Ui.Elements;

namespace Torvane.Game.Garage.Showroom.Views;

/// <summary>The start button's plate for each kind of level, and the neutral one for a refusal.</summary>
public sealed record RunButtonPlates(
    Sprite Regular, Sprite Neutral, Sprite Bonus, Sprite Chase, Sprite Highway, Sprite WrongWay, Sprite Bomb);
