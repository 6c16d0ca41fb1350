/*
 * Writes the bar's value in the invariant culture, so a half reads 0.5 even where decimals take a
 * comma.
 */
using System;
using Torvane.Engine.Ui.Elements;
using Torvane.Game.RaceUi.Hud.Counters;

namespace Torvane.Game.Menus.Widgets;

/// <summary>A bar that writes its value.</summary>
public sealed class TextBar : Bar
{
    public required Label Text { get; init; }

    public override void Display(float value) => Text.Text = FormattableString.Invariant($"{value}");
}
