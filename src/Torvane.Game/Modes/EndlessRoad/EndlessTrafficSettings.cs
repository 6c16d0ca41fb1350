namespace Torvane.Game.Modes.EndlessRoad;

/// <summary>The remote traffic schedule that endless runs repeat.</summary>
public sealed class EndlessTrafficSettings : JsonFirebaseParameter
{
    public List<TrafficSettings> _collection =
        [.. Resources.Load<ScrptableAccident>(ScrptableAccident.EndlessResource).TrafficSettings];

    public IReadOnlyList<TrafficSettings> Collection => _collection;
}
