namespace Torvane.Game.Missions.Progress;

/// <summary>Where one mission stands in the list, and what it pays.</summary>
public sealed class MissionSettings
{
    public int _order;
    public string _name = "";
    public int _reward;

    public int Order => _order;

    public string Name => _name;

    public int Reward => _reward;

    public override string ToString() => $"{Order} Mission: {Name} whih reward {Reward}";
}
