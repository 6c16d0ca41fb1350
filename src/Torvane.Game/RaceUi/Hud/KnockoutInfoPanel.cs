namespace Torvane.Game.RaceUi.Hud;

/// <summary>The player's place in a knockout.</summary>
public sealed class KnockoutInfoPanel : Component
{
    public void Startup() => Owner.SetActive(true);

    public void PlayerTakeGate() => Owner.Require<ClipPlayer>().Play("KnockOutInfo_GateRide");
}
