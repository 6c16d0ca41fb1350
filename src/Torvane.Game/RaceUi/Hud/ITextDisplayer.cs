namespace Torvane.Game.RaceUi.Hud;

/// <summary>Something that shows one short text at a time.</summary>
public interface ITextDisplayer
{
    void Display(string text);
}
