using Torvane.Engine.Animation;
using Torvane.Engine.Scenes;

namespace Torvane.Game.RaceUi.Classic;

/// <summary>What the clips of the classic HUD's animated parts call at their marks.</summary>
public sealed class UI_Animations_Events : Component
{
    public void AnimEvents(int index)
    {
        if (index == -1)
        {
            Owner.SetActive(false);
            return;
        }

        if (Owner.Name != "TapToPlay" || Owner.Get<ClipPlayer>() is not { } clips)
            return;

        if (index == 1)
            clips.Play("TapHere_Anim");
        else if (index == 2)
            clips.Play("TapHere_Anim2");
    }
}
