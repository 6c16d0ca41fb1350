using System.Numerics;
using Torvane.Engine.Ui.Pointing;
using Torvane.Game.Foundation.Widgets;
using Torvane.Game.Tourneys.Social.Records;

namespace Torvane.Game.Menus.EndlessWindows;

/// <summary>
/// The endless group as a list of six rows that are drawn again as it scrolls, centred on the player's own row.
/// </summary>
public sealed class EndlessWindowScroll : SixRowScroll<ILeaderboardRecord, EndlessRecordSlot>, IPointerHandler
{
    /// <summary>While the group loads, its rows give way to the loading indicator.</summary>
    public override void ShowLoading(bool on)
    {
        base.ShowLoading(on);
        SlotsField.SetActive(!on);
    }

    void IPointerHandler.OnPointerClick(Vector2 point) => Click();

    protected override bool IsPlayer(ILeaderboardRecord row) => row is IUserLeaderboardRecord;
}
