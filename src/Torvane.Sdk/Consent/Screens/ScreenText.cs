using System;
using System.Collections.Generic;
using System.Linq;
using Qelt.Io.GameConfig.Proto.Config.V3.Resources;
using Torvane.Engine.Scenes;
using Torvane.Engine.Ui.Elements;
using Torvane.Sdk.Consent.Texts;
using Torvane.Sdk.Core;

namespace Torvane.Sdk.Consent.Screens;

/// <summary>Base of a privacy screen: it lays its texts over the template's from the stored record.</summary>
public abstract class ScreenText : Component
{
    private const float GlyphShare = 0.5f; // of the font size: the width of an average letter

    /// <summary>Applies the record, or leaves the template's texts when there is none or it cannot be read.</summary>
    protected void ApplyTexts(
        Action<Localization?> apply, [System.Runtime.CompilerServices.CallerMemberName] string tag = "")
    {
        try
        {
            apply(GdprRecord.Read());
        }
        catch (Exception error)
        {
            ZorpLog.Exception(error, tag);
        }
    }

    /// <summary>Gives the label the record's text, unless that is empty.</summary>
    protected static void Set(Label label, Localization record, Func<Localization, string> field) =>
        Show(label, GdprRecord.Pick(field(record), label.Text));

    /// <summary>Right-to-left text goes in screen order and broken into lines, as the consent window has it.</summary>
    public static void Show(Label label, string text)
    {
        if (!IsRightToLeft(text))
        {
            label.Text = text;
            return;
        }

        var perLine = Math.Max(8, (int)(label.MaxWidth / (label.FontSize * GlyphShare)));
        var lines = text.Split('\n').SelectMany(line => Break(line, perLine)).Select(ToScreenOrder);
        (label.Wrap, label.IsInScreenOrder, label.RichText) = (false, true, false);
        label.Text = string.Join('\n', lines);
    }

    private static bool IsRightToLeft(string text) =>
        text.Any(c => c is >= '\u0590' and <= '\u08FF' or >= '\uFB1D' and <= '\uFEFC');

    private static string ToScreenOrder(string line) =>
        line.Any(c => c is >= '\u0600' and <= '\u08FF') ? ArabicShaping.Shape(line) : TextRtlConverter.SwitchRTL(line)!;

    private static IEnumerable<string> Break(string line, int perLine)
    {
        var current = "";
        foreach (var word in line.Split(' ', StringSplitOptions.RemoveEmptyEntries))
        {
            if (current != "" && current.Length + 1 + word.Length > perLine)
            {
                yield return current;
                current = "";
            }

            current = current == "" ? word : $"{current} {word}";
        }

        yield return current;
    }
}
