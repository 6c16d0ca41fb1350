using Torvane.Engine.Maths;
using Torvane.Engine.Scenes;
using Torvane.Engine.Ui.Elements;
using Torvane.Game.Foundation.Widgets;
using Torvane.Game.Modes.Career;

namespace Torvane.Game.RaceUi.EndWindows.Rescue;

/// <summary>One patient's row: the health in percent, tinted from the empty to the full colour.</summary>
public class PatientRenderer : Component
{
    public required Color _emptyHealthColor { get; init; }
    public required Color _fullHealthColor { get; init; }
    public required Image _icon { get; init; }
    public required Label _health { get; init; }
    public required Image _heart { get; init; }
    public required Sprite _savedPatientSprite { get; init; }

    public virtual void Show(Patient patient)
    {
        _health.Text = $"{patient.Health}%";
        _health.Color = _heart.Color = Color.Lerp(_emptyHealthColor, _fullHealthColor, patient.Health / 100f);
    }

    public virtual void SetAsRescued() => SwitchIcon(_savedPatientSprite);

    public void SwitchIcon(Sprite sprite) => _icon.Sprite = sprite;
}

/// <summary>A row that slides in as it is shown.</summary>
public sealed class ConsistentPatientRenderer : PatientRenderer
{
    public required ElementAppearance Appearance { get; init; }

    public override void Show(Patient patient)
    {
        base.Show(patient);
        Appearance.Show();
    }
}

/// <summary>A row that also tells what saving the patient pays, until the patient is saved.</summary>
public sealed class DetailedPatientRenderer : PatientRenderer
{
    public required Image _rewardIcon { get; init; }
    public required Label _reward { get; init; }
    public required Label _rescued { get; init; }

    public void SetReward(int reward) => _reward.Text = $"{reward}";

    public override void SetAsRescued()
    {
        base.SetAsRescued();
        _reward.Owner.SetActive(false);
        _rewardIcon.Owner.SetActive(false);
        _rescued.Owner.SetActive(true);
    }
}

/// <summary>A row whose health has a black outline, to read over the road.</summary>
public sealed class OutlinePatientRenderer : PatientRenderer
{
    protected override void OnStart()
    {
        _health.OutlineWidth = 3;
        _health.OutlineColor = Color.Black;
    }
}
