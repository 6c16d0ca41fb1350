/*
 * Shows Text in a label and animates it in and out; Text must be set before Open, which copies it
 * once, and Close only plays a clip, leaving Disable to switch the object off.
 */
namespace Torvane.Game.Menus.Main;

/// <summary>A short message of the daily bonus over the menu.</summary>
public sealed class DailyBonusPopapNotification : Component
{
    public const string OpenClip = "DailyBonusNotification_Open";
    public const string CloseClip = "DailyBonusNotification_Close";

    public required ClipPlayer _animator { get; init; }

    public required Label _label { get; init; }

    public string Text { get; set; } = "";

    public void Open()
    {
        Owner.SetActive(true);
        _label.Text = Text;
        _animator.Stop();
        _animator.Play(OpenClip);
    }

    public void Close()
    {
        _animator.Stop();
        _animator.Play(CloseClip);
    }

    public void Disable() => Owner.SetActive(false);
}
