using Torvane.Engine.Maths;

namespace Torvane.Engine.Ui.Text;

/// <summary>What the rich-text tags around a character ask for; an unset value leaves the label's own.</summary>
internal readonly record struct SpanStyle(Color? Color, float? Size, bool Bold, bool Underlined, string? Link);
