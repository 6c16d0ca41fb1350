/*
 * Holds who a rival is and how strong. Name, country and skill are marked as saved; the colour and
 * the finish flag are not, so they have to be set again on a loaded profile.
 */
using Torvane.Engine.Maths;
using Torvane.Engine.Storage;
using Torvane.Engine.Ui.Elements;

namespace Torvane.Game.World.Rivals;

/// <summary>The profile of a rival.</summary>
public sealed class RaceModeEnemy(string name, Country country, float skill = 0f) : IRivalPlayerInfo
{
    private const float SkillPerBalanceStep = 0.2f;

    private static readonly Color[] Palette =
        [new(0f, 0.64f, 1f), new(1f, 0.36f, 0.32f), new(0.13f, 0.73f, 0.26f), new(1f, 0.66f, 0f)];

    [Saved]
    private string _name = name;

    [Saved]
    private Country _country = country;

    [Saved]
    private float _skill = skill;

    /// <summary>How a rival compares with the player's usual ones: the arrow on the loading screen.</summary>
    public enum RivalSkillForPlayer
    {
        StrongUP = 0,
        Up = 1,
        Down = 2,
        Nothing = 3,
    }

    public string Name => _name;
    public Country Country => _country;
    public float Skill => _skill;
    public Color RivalColor { get; set; }

    /// <summary>Whether this rival has crossed the finish.</summary>
    public bool RaceWinner { get; set; }

    public void SetName(string value) => _name = value;

    public void SetCountry(Country value) => _country = value;

    public void SetSkill(float value) => _skill = value;

    /// <summary>
    /// The index must be 0 to 3; anything else throws.
    /// </summary>
    public void SetColor(int index) => RivalColor = Palette[index];

    public void SetAsRaceWinner() => RaceWinner = true;

    public Sprite GetFlagSprite() => FlagsCollection.GetFlagImage(_country);

    /// <summary>
    /// Compares the skill with 1 plus 0.2 for each step of the player's balance; the first matching
    /// arm wins, so the limits must fall from top to bottom. At a balance of 2 the usual skill is
    /// 1.4: 1.75 gives StrongUP, 1.55 Up, 1.45 Nothing and 1.3 Down.
    /// </summary>
    public RivalSkillForPlayer GetRivalSkillForPlayer() =>
        (_skill - (1f + SkillPerBalanceStep * RivalDifficult.CyclesBalance)) switch
        {
            > 1.5f * SkillPerBalanceStep => RivalSkillForPlayer.StrongUP,
            > 0.5f * SkillPerBalanceStep => RivalSkillForPlayer.Up,
            > 0f => RivalSkillForPlayer.Nothing,
            _ => RivalSkillForPlayer.Down,
        };
}
