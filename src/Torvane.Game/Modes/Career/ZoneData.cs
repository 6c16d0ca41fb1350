namespace Torvane.Game.Modes.Career;

/// <summary>A zone's saved record; the count of opened levels is for reading only.</summary>
public sealed class ZoneData
{
    public int _progress;
    public bool _isOpen;
    public int[] _ids = [];
    public int[] _idsComplited = [];
    public int[] _idsPerfect = [];
    public AccidentRewardPair[] _patientReduced = [];
}
