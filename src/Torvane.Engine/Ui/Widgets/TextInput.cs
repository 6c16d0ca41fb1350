/*
 * Collects typed characters into a string while focused and mirrors it to a label. A click sets
 * the focus; each frame then reads the keys first, so that placeholder and caret reflect that
 * frame's typing. Text raises Changed on each real change, while EditingEnded comes only from
 * ReadKeys.
 */
using System;
using System.Text;
using Torvane.Engine.Hosting;
using Torvane.Engine.Input;
using Torvane.Engine.Ui.Elements;

namespace Torvane.Engine.Ui.Widgets;

/// <summary>
/// A line of text that the player types after clicking it. Enter or a click elsewhere ends the typing.
/// </summary>
public sealed class TextInput : UiControl
{
    private const float BlinkPeriod = 1; // seconds

    private string _text = "";

    public event Action<string>? Changed;

    public event Action<string>? EditingEnded;

    public required Label Label { get; init; }

    /// <summary>Shown while the text is empty.</summary>
    public Graphic? Placeholder { get; init; }

    /// <summary>A child of the label that blinks behind the last character.</summary>
    public Graphic? Caret { get; init; }

    public int MaxLength { get; set; } = 64;

    public bool IsFocused { get; private set; }

    public string Text
    {
        get => _text;
        // MaxLength is not applied here; it limits typing only.
        set
        {
            if (value == _text)
                return;
            Label.Text = _text = value;
            Changed?.Invoke(value);
        }
    }

    public void Focus() => IsFocused = true;

    protected override void OnClicked() => Focus();

    protected override void OnFrame()
    {
        if (IsFocused)
            ReadKeys();
        Placeholder?.Enabled = _text.Length == 0 && !IsFocused;
        Caret?.Enabled = IsFocused && GameTime.RealTime % BlinkPeriod < BlinkPeriod / 2;
        Caret?.Rect.LocalPoint = Label.TextArea.At(Anchor.Right);
    }

    protected override void OnDisabled()
    {
        base.OnDisabled();
        // Disabling drops the focus without raising EditingEnded.
        IsFocused = false;
    }

    private void ReadKeys()
    {
        foreach (var rune in Controls.TypedText.EnumerateRunes())
        {
            // The limit counts UTF-16 units: at 63 of 64 an emoji of two units is dropped, while a
            // plain letter still fits.
            if (!Rune.IsControl(rune) && _text.Length + rune.Utf16SequenceLength <= MaxLength)
                Text += rune.ToString();
        }

        if (Controls.Of(Key.Backspace).WentDown)
        {
            // Removes a whole surrogate pair at once. On empty text the length is 0, so the setter
            // sees no change.
            Rune.DecodeLastFromUtf16(_text, out _, out var length);
            Text = _text[..^length];
        }

        if (Controls.Of(Key.Enter).WentDown || (Controls.PointerButton.WentDown && !IsHovered))
        {
            // Cleared before the event, so that a handler sees the typing as over and may call
            // Focus again.
            IsFocused = false;
            EditingEnded?.Invoke(_text);
        }
    }
}
