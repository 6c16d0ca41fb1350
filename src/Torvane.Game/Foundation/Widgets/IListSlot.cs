namespace Torvane.Game.Foundation.Widgets;

/// <summary>One pooled row of a <see cref="SixRowScroll{TRow, TSlot}"/>, drawn again for each row it shows.</summary>
public interface IListSlot<in TRow>
{
    void DrawPlayerSlot(TRow row, bool isPlayer, int parity);

    void CleanSlot();
}
