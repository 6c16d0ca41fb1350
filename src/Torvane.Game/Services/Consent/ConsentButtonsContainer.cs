namespace Torvane.Game.Services.Consent;

/// <summary>The settings window's two consent buttons.</summary>
public sealed class ConsentButtonsContainer : Component
{
    public required Button CmpButton { get; init; }
    public required Button GdprButton { get; init; }
    public SidePanel? SidePanel { get; init; }

    public void Init() => CmpButton.Owner.SetActive(false);
}
