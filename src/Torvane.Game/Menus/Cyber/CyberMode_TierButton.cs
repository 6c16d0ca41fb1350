using System.Collections.Generic;
using Torvane.Engine.Scenes;
using Torvane.Engine.Ui.Elements;
using Torvane.Game.Foundation.Sound;
using Torvane.Game.Modes.Cyber;

namespace Torvane.Game.Menus.Cyber;

/// <summary>Selects one map of the cyber event, and names what finishing it wins.</summary>
public sealed class CyberMode_TierButton : Component
{
    public required CyberMode_Panel CyberMode_Panel { get; init; }
    public required Label TierLabel { get; init; }
    public required Label BonusName { get; init; }
    public required Label CountOfBonus { get; init; }
    public required Image BonusImage { get; init; }

    /// <summary>The plate when selected, then when not.</summary>
    public required IReadOnlyList<Sprite> ButtonState { get; init; }
    public required SceneObject Arow { get; init; }
    public required SceneObject Locked { get; init; }
    public required Image ButtonImage { get; init; }
    public required int TierNumber { get; init; }

    public bool IsActive { get; private set; }

    public void DrawTierButton()
    {
        IsActive = TierNumber == CyberMode_Panel.TierSelected;

        // Only the tier that is being played is open, whichever tier is being looked at: START plays that one.
        Locked.SetActive(TierNumber != CyberManager.GetMapIndex());
        Arow.SetActive(IsActive);
        ButtonImage.Sprite = ButtonState[IsActive ? 0 : 1];
        TierLabel.Text = $"TIER  {TierNumber + 1}";
        var map = CyberMode_Panel.CyberManager.GetMap(TierNumber);
        BonusName.Text = TierNumber < CyberManager.GetMapIndex() ? "completed" : map.BonusName;
        CountOfBonus.Text = $"x{map.WinBonus.Count}";
        BonusImage.Sprite = map.BonusImage;
    }

    public void ButtonClick()
    {
        UISound.Instance.Click();
        CyberMode_Panel.SelectNewTier(TierNumber);
    }

    protected override void OnStart() => DrawTierButton();

    protected override void OnEnabled() => CyberMode_Panel.SetNewTier += DrawTierButton;

    protected override void OnDisabled() => CyberMode_Panel.SetNewTier -= DrawTierButton;
}
