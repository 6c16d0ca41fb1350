/*
 * Polls FreeTickets about twice a second and shows the result, hiding itself once there is nothing
 * to wait for. The poll is more than a reading: the one that finds the time run out also tops the
 * tickets up.
 */
using Torvane.Engine.Hosting;
using Torvane.Engine.Scenes;
using Torvane.Engine.Ui.Elements;
using Torvane.Game.Foundation.Profile;
using Torvane.Game.Foundation.Remote;

namespace Torvane.Game.Garage.Shop;

/// <summary>Says how many tickets will come back for free, and counts down to them.</summary>
public sealed class FreeTicketsTimer_visual : Component
{
    private const float RefreshSeconds = 0.5f;

    private float _timerToUpdate;

    public required Label Label { get; init; }

    public required Label Countdown { get; init; }

    protected override void OnEnabled()
    {
        _timerToUpdate = 0f;
        ShowMissing();
    }

    protected override void OnFrame()
    {
        _timerToUpdate -= GameTime.Delta;
        // Enabling sets the timer to 0, so the first frame that takes any time refreshes at once.
        if (_timerToUpdate >= 0f)
            return;

        _timerToUpdate = RefreshSeconds;
        Countdown.Text = FreeTickets.Evaluate();
        if (Countdown.Text is "" or PlayerStats.NoDate)
            Owner.SetActive(false);
        else
            ShowMissing();
    }

    private void ShowMissing()
    {
        // With 10 start tickets and 7 owned, 3 are missing; at 10 or more the panel hides.
        var missing = FirebaseParameters.TicketsInfo.StartTickets - PlayerStats.Instance.GoldCurrency;
        if (missing <= 0)
            Owner.SetActive(false);
        else
            Label.Text = $"FREE   <b><color=#FFB100>{missing}</color></b>   TICKETS   IN";
    }
}
