namespace Torvane.Game.RaceUi.Loading;

/// <summary>One mission with its progress, in a line.</summary>
public sealed class MissionInfoCompact : Component
{
    public required Label Name { get; init; }
    public required Label Progress { get; init; }

    public void Startup(ITrackedMission? mission)
    {
        Owner.SetActive(true);
        if (mission?.GetConditionProgress() is { } progress)
            (Name.Text, Progress.Text) = (progress.Description, $"{progress.Current}/{progress.Target}");
    }
}
