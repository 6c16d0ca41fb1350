namespace Torvane.Game.Menus.Main;

/// <summary>The lobby's way to the VIP offer, ticked off for a VIP player.</summary>
public sealed class VIP_Button : Component
{
    public required SceneObject _ICO { get; init; }
    public required SceneObject _checked { get; init; }

    /// <summary>The name plate as offered, and as owned.</summary>
    public required Sprite[] _sprites { get; init; }

    public required Image _NamePanel { get; init; }
    public required Button _button { get; init; }

    public void Activate()
    {
        _button.Interactable = true;
        _NamePanel.Sprite = _sprites[0];
        _ICO.SetActive(true);
        _checked.SetActive(false);
    }

    public void Deactivate()
    {
        _button.Interactable = false;
        _NamePanel.Sprite = _sprites[1];
        _checked.SetActive(true);
    }
}
