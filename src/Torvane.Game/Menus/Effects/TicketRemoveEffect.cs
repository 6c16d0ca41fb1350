/*
 * Listens for spent tickets only while enabled, and answers each event by playing one clip on the
 * ClipPlayer of its own object; the number spent is ignored.
 */
using Torvane.Engine.Animation;
using Torvane.Engine.Scenes;
using Torvane.Game.Foundation.Profile;

namespace Torvane.Game.Menus.Effects;

/// <summary>Plays the ticket counter's animation whenever tickets are spent.</summary>
public sealed class TicketRemoveEffect : Component
{
    public const string Clip = "TicketRemoveAnimation";

    protected override void OnEnabled() => PlayerStats.Instance.TicketRemove += Play;

    protected override void OnDisabled() => PlayerStats.Instance.TicketRemove -= Play;

    private void Play(int count) => Owner.Require<ClipPlayer>().Play(Clip);
}
