using Torvane.Engine.Ui.Elements;

namespace Torvane.Game.World.Rivals;

/// <summary>A participant who is not the player.</summary>
public interface IRivalPlayerInfo : IPlayerInfo
{
    RaceModeEnemy.RivalSkillForPlayer GetRivalSkillForPlayer();

    Sprite GetFlagSprite();
}
