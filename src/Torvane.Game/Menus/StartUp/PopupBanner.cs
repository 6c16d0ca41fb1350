/*
 * Opens and closes the banner of one mode, and passes its start button on to the menu button of
 * the same mode. Open activates the object and plays the show clip, while Close plays the closing
 * clip and leaves the object active until Deactivate. IsShowed drops as soon as Close is called,
 * so code that waits on it goes on while that clip may still be playing.
 */
using Torvane.Engine.Animation;
using Torvane.Engine.Scenes;
using Torvane.Engine.Ui.Elements;
using Torvane.Game.Foundation.Remote;
using Torvane.Game.Foundation.Sound;
using Torvane.Game.Runs;

namespace Torvane.Game.Menus.StartUp;

/// <summary>Introduces a mode that the player has just unlocked.</summary>
public sealed class PopupBanner : Component
{
    public const string ShowClip = "ModeBanner_Show";
    public const string CloseClip = "ModeBanner_Close";

    public required StartupActionType ModeType { get; init; }

    public required Label Text { get; init; }

    public bool IsShowed { get; private set; }

    /// <summary>
    /// Searched anew at each read, and null if no button has this ModeType; the calls on it are
    /// then skipped.
    /// </summary>
    private IModeButton? ModeButton => Find.AllByType<IModeButton>().Find(button => button.Banner == ModeType);

    public void Open()
    {
        Text.Text = GetText();
        Owner.SetActive(true);
        Turn(showed: true, ShowClip);
        if (ModeType == StartupActionType.CyberBanner)
            ModeButton?.UpdateWhenUnlock();
    }

    public void Close() => Turn(showed: false, CloseClip);

    /// <summary>The end of the closing clip.</summary>
    public void Deactivate() => Owner.SetActive(false);

    /// <summary>The banner's start button, which does what the mode's own button would.</summary>
    public void StartMode()
    {
        UISound.Instance.Click();
        // Closing first means IsShowed is already false when the mode's button acts.
        Close();
        ModeButton?.StartFromBanner();
    }

    /// <summary>
    /// The heist amounts are read at each call, so Open shows the values of that moment.
    /// </summary>
    public string GetText() => ModeType switch
    {
        StartupActionType.KnockOutBanner =>
            "4 Players, 3 Gates. The last racer to cross the gate gets knocked out. Be the first!",
        StartupActionType.HeistBanner =>
            $"A chance to steal<color=#FFBB00><b> {FirebaseParameters.HeistSafeGems}</b></color> gems and "
            + $"<color=#FFBB00><b>{FirebaseParameters.HeistSafeTicket}</b></color> tickets",
        StartupActionType.CyberBanner =>
            "Complete the Cyber Torvane event to win 6 exclusive skins and ultimately the Cyberdemon car.",
        _ => "Try this game mode",
    };

    private void Turn(bool showed, string clip)
    {
        UISound.Instance.Whoosh();
        IsShowed = showed;
        Owner.Require<ClipPlayer>().Play(clip);
    }
}
