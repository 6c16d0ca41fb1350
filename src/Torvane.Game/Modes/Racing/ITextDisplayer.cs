namespace Torvane.Game.Modes.Racing;

/// <summary>Something that shows one short text at a time.</summary>
public interface ITextDisplayer
{
    void Display(string text);
}
