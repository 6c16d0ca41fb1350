using Torvane.Engine.Scenes;
using Torvane.Engine.Ui.Elements;
using Torvane.Game.Missions.Conditions;

namespace Torvane.Game.RaceUi.Loading;

/// <summary>One mission with its progress, in a line.</summary>
public sealed class MissionInfoCompact : Component
{
    public required Label Name { get; init; }
    public required Label Progress { get; init; }

    public void Startup(ITrackedMission? mission)
    {
        Owner.SetActive(true);
        if (mission?.GetConditionProgress() is not { } progress)
            return;
        Progress.Text = $"{progress.Current}/{progress.Target}";

        // Descriptions are written for the banner: in two lines, and with the progress that this row shows apart.
        Name.Text = progress.Description.Replace(Progress.Text, "").Replace('\n', ' ').TrimEnd();
    }
}
