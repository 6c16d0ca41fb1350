namespace Torvane.Game.Missions.Tracking;

/// <summary>Reports the gems of a run to the missions.</summary>
public sealed class GemCountEventSender : Component
{
    public void Construct(GamePlay_UI hud) { }
}
