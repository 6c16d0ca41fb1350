namespace Torvane.Engine.Ui.Elements;

/// <summary>The way in which an image's fill amount uncovers it.</summary>
public enum FillMode
{
    FromLeft,
    FromRight,
    FromBottom,
    FromTop,

    /// <summary>Like a clock's hand, from twelve.</summary>
    Clockwise,
}
