namespace Torvane.Game.RaceUi.Hud;

/// <summary>Flies picked-up gems into the counter.</summary>
public sealed class GemCnt_Renderer : Component
{
    public void PlusGem(int count, Vector3 from) { }
}
