/*
 * Polls the standings that KnockoutGame computes and shows them as place and field size. Startup
 * begins the routine, which waits, plays the show clip and refreshes until Close clears isActive;
 * that flag also stops late clips. The alarm state picks both the looping clip and the text's
 * colour.
 */
using System;
using System.Collections.Generic;
using Torvane.Engine.Animation;
using Torvane.Engine.Routines;
using Torvane.Engine.Scenes;
using Torvane.Engine.Ui.Elements;

namespace Torvane.Game.Modes.Racing;

/// <summary>The player's place among the cars that are still in a knockout, with an alarm near the back.</summary>
public sealed class KnockoutInfoPanel : Component
{
    private const float AppearDelay = 4.5f; // real seconds
    private const float RefreshSeconds = 0.25f;
    private const float AlarmShare = 0.75f; // of the field ahead of the player

    private int _oldPlace;
    private bool _alarm;
    /// <summary>
    /// No real place is -1, so the first refresh has to write the text.
    /// </summary>
    private (bool Alarm, int Place, int Rivals) _written = (false, -1, -1);
    private string _placeText = "";

    public required Label Label { get; init; }
    public required ClipPlayer Clips { get; init; }
    public required ClipPlayer AddAnim { get; init; }

    public bool isActive { get; private set; }

    public void Startup()
    {
        Owner.SetActive(true);
        (Label.Text, isActive) = ("", true);
        StartRoutine(Work());
    }

    public void Close()
    {
        isActive = false;
        Clips.Play("KnockOutInfo_Hide");
    }

    public void PlayerTakeGate()
    {
        if (!isActive)
            return;
        Clips.Play("KnockOutInfo_GateRide");
        After(Wait.While(() => Clips.IsPlaying), PlayAlarmState);
    }

    private IEnumerable<Wait> Work()
    {
        yield return Wait.RealSeconds(AppearDelay);
        // Close may have come during the delay, and the panel must then stay hidden.
        if (isActive)
            Clips.Play("KnockOutInfo_Show");
        while (isActive)
        {
            ShowPlace();
            yield return Wait.RealSeconds(RefreshSeconds);
        }
    }

    private void ShowPlace()
    {
        var rivals = KnockoutGame.CountAliveRivals();
        // FindPlayerPlace gives -1 without a player, and counts knocked-out rivals too, so a
        // player who is out can stand beyond the living ones.
        var place = Math.Clamp(KnockoutGame.FindPlayerPlace(), 0, rivals);
        if (place != _oldPlace)
            AddAnim.Play("KnockOutInfo_add");
        // Acts only when the state flips, so the clip is not restarted at each refresh. With 3
        // rivals, place 2 gives 0.67 and no alarm, place 3 gives 1 and raises it; with none left
        // the alarm is on.
        if (_alarm != (rivals == 0 || (float)place / rivals > AlarmShare))
        {
            _alarm = !_alarm;
            PlayAlarmState();
        }

        (Label.Text, _oldPlace) = (PlaceText(place, rivals), place);
    }

    /// <summary>The place as it is shown; written anew only when it changes, not at every refresh.</summary>
    private string PlaceText(int place, int rivals)
    {
        // The alarm belongs to the key because it changes the colour even at the same place.
        if (_written == (_alarm, place, rivals))
            return _placeText;
        var color = _alarm ? "FF6200" : place == 0 ? "00FF00" : "FFB300";
        _written = (_alarm, place, rivals);
        return _placeText = $"<color=#{color}>{place + 1}/{rivals + 1}</color>";
    }

    private void PlayAlarmState()
    {
        // The wait after a gate clip can end after Close, when an alarm clip would replace the
        // hiding one.
        if (isActive)
            Clips.Play(_alarm ? "KnockOutInfo_Alarm" : "KnockOutInfo_StopAlarm");
    }
}
