/*
 * Keeps a rival's name, country and skill in saved fields that change through the setters, while
 * the colour and the winner mark carry no Saved attribute and are set on the object directly.
 */
namespace Torvane.Game.Modes.Racing.Participants;

/// <summary>A rival's profile.</summary>
public sealed class RaceModeEnemy : IPlayerInfo
{
    [Saved] private string _name = "";
    [Saved] private Country _country;
    [Saved] private float _skill;

    public string Name => _name;

    public Country Country => _country;

    public float Skill => _skill;

    public Color RivalColor { get; set; }

    public bool RaceWinner { get; set; }

    public void SetName(string name) => _name = name;

    public void SetCountry(Country country) => _country = country;

    public void SetSkill(float skill) => _skill = skill;

    public void SetAsRaceWinner() => RaceWinner = true;
}
