/*
 * Keeps the text until Open activates the object, writes the label and plays the opening clip;
 * Close only plays the closing clip, and Disable is what deactivates the object.
 */
namespace Torvane.Game.Garage.Rewards.Daily;

/// <summary>The note that tells of the daily bonus.</summary>
public sealed class DailyBonusPopapNotification : NotificationBaseBehaviour
{
    private string _text = "";

    public override string Text
    {
        get => _text;
        set => _text = value;
    }

    public override void Open()
    {
        Owner.SetActive(true);
        Label.Text = _text;
        Animator.Stop();
        Animator.Play(OpenClip);
    }

    public override void Close()
    {
        Animator.Stop();
        Animator.Play(CloseClip);
    }

    public void Disable() => Owner.SetActive(false);
}
