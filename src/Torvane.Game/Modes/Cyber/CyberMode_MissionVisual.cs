using System.Numerics;
using Torvane.Engine.Animation;
using Torvane.Engine.Maths;
using Torvane.Engine.Scenes;
using Torvane.Engine.Ui.Elements;
using Torvane.Game.Foundation.Widgets;
using Torvane.Game.Runs;

namespace Torvane.Game.Modes.Cyber;

/// <summary>One level's marker on the cyber map: its start time and whether it is won, next or still ahead.</summary>
public sealed class CyberMode_MissionVisual : Component
{
    public const string LoopClip = "Signal_loop";
    public const string DisableClip = "Signal_disable";

    private static readonly Vector3 CurrentScale = new(1.25f, 1.25f, 1f);

    /// <summary>How a level stands in the event.</summary>
    public enum CyberLevelState
    {
        Checked = 0,
        Disable = 1,
        Current = 2,
    }

    public required Label MissionTimer { get; init; }

    /// <summary>The marker's symbol; it and every image on it take the state's colour.</summary>
    public required Image Simbol { get; init; }
    public Color CheckedColor { get; init; } = new(0f, 1f, 1f, 175 / 255f);
    public Color CurrentColor { get; init; } = new(1f, 1f, 0f);
    public Color DisableColor { get; init; } = new(1f, 100 / 255f, 0f);

    /// <summary>The arrow towards the next level; when not given, the child named "Arow".</summary>
    public Image? Arow { get; set; }

    public CyberLevelState State { get; private set; }

    public void UpdateVisual(Accident level, CyberLevelState state)
    {
        State = state;
        MissionTimer.Text = TimerConverter.MinutesAndSeconds((int)level.TimeOnStart);
        var clips = Simbol.Owner.Get<ClipPlayer>();
        clips?.Play(state == CyberLevelState.Current ? LoopClip : DisableClip);
        MissionTimer.Owner.SetActive(state != CyberLevelState.Disable);
        var color = state switch
        {
            CyberLevelState.Checked => CheckedColor,
            CyberLevelState.Current => CurrentColor,
            _ => DisableColor,
        };
        if (state != CyberLevelState.Disable)
            MissionTimer.Color = color;
        Simbol.Owner.LocalScale = state == CyberLevelState.Current ? CurrentScale : Vector3.One;
        foreach (var image in Simbol.Owner.GetAllInChildren<Image>())
            image.Color = color;

        if (Arow is null)
            return;
        Arow.Color = state == CyberLevelState.Current ? CheckedColor : color.WithAlpha(color.A / 2f);
        if (Owner.FindChild("Arow2")?.Get<Image>() is { } second)
            second.Color = Arow.Color;
    }

    protected override void OnCreated() => Arow ??= Owner.FindChild("Arow")?.Get<Image>();
}
