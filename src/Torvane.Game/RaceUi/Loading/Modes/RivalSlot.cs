using System.Collections.Generic;
using Torvane.Engine.Routines;
using Torvane.Engine.Scenes;
using Torvane.Engine.Ui.Elements;
using Torvane.Game.World.Rivals;

namespace Torvane.Game.RaceUi.Loading.Modes;

/// <summary>One line of the search for opponents.</summary>
public sealed class RivalSlot : Component
{
    public required Label Nickname { get; init; }
    public required Image Flag { get; init; }
    public required Image SkillMark { get; init; }

    /// <summary>Shown in place of a flag during the search.</summary>
    public required Sprite FindingSprite { get; init; }

    /// <summary>By skill band; the last band has no mark.</summary>
    public required IReadOnlyList<Sprite> SkillSprites { get; init; }

    public void Clear()
    {
        (Nickname.Text, Flag.Sprite) = ("", FindingSprite);
        SkillMark.Owner.SetActive(false);
    }

    /// <summary>Writes "Finding" and then three dots, each after the given wait.</summary>
    public IEnumerable<Wait> WriteFinding(Wait beforeDot)
    {
        Nickname.Text = "Finding";
        for (var dots = 0; dots < 3; dots++)
        {
            yield return beforeDot;
            Nickname.Text += ".";
        }
    }

    public void Show(RaceModeEnemy rival)
    {
        (Nickname.Text, Flag.Sprite) = (rival.Name, rival.GetFlagSprite());
        var band = rival.GetRivalSkillForPlayer();
        SkillMark.Owner.SetActive(band != RaceModeEnemy.RivalSkillForPlayer.Nothing);
        if (SkillMark.Owner.ActiveSelf)
            SkillMark.Sprite = SkillSprites[(int)band];
    }
}
