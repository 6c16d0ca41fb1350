using System;
using System.Collections.Generic;
using System.Threading;
using Torvane.Engine.Maths;
using Torvane.Engine.Routines;
using Torvane.Engine.Scenes;
using Torvane.Engine.Ui;
using Torvane.Engine.Ui.Elements;
using Torvane.Engine.Ui.Widgets;
using Torvane.Platform;
using Torvane.Sdk.Consent.Texts;

namespace Torvane.Sdk.Consent.Window;

/// <summary>The terms and privacy window. It reports once whether the user accepted; its opener destroys it.</summary>
public sealed class GDPRWindowController : Component
{
    private const int HiddenFrames = 4;
    private const float ThaiCaptionSize = 80f;
    private const float ThaiTextSize = 60f;

    private static readonly Color LinkOutline = Color.Hex(0x1B51E8, 128 / 255f);
    private static readonly Color AcceptOutline = Color.Hex(0x38A524);

    private Action<bool>? _onClose;
    private bool _accepted;

    public required Label HeaderText { get; init; }
    public required Label GdprText { get; init; }
    public required Button AcceptButton { get; init; }
    public required Button TermsButton { get; init; }
    public required Button PrivacyButton { get; init; }
    public required HeaderBlockController HeaderBlock { get; init; }
    public required HindiBlockController HindiBlock { get; init; }
    public required CanvasGroup CanvasGroup { get; init; }

    /// <summary>For a window whose Hindi font has typewriter glyph codes instead of Unicode's.</summary>
    public bool HasLegacyHindiFont { get; init; }

    public static string ToOneLine(string input) => string.Join(' ', input.Split('\n', StringSplitOptions.TrimEntries));

    public void Initialize(Action<bool> onClose, GdprWindowContent content)
    {
        (_onClose, _accepted, CanvasGroup.Alpha) = (onClose, false, 0f);
        StopAllRoutines();
        StartRoutine(FillAndReveal(content));
    }

    public void Accept()
    {
        _accepted = true;
        Close();
    }

    public void Close() => Interlocked.Exchange(ref _onClose, null)?.Invoke(_accepted);

    public void AddOnClickListener(Action action) => AcceptButton.AddListener(action);

    protected override void OnDestroyed() => Close();

    private static void BindLink(Button button, string link)
    {
        button.Owner.SetActive(link != "");
        button.AddListener(() => Outside.Browser.Open(link));
    }

    private IEnumerable<Wait> FillAndReveal(GdprWindowContent content)
    {
        HeaderBlock.Setup(content.CompanyLogo, content.SecondLogo);
        AdaptToScript(content);
        SetTexts(content);
        AcceptButton.AddListener(Accept);
        BindLink(PrivacyButton, content.LinkPrivacy);
        BindLink(TermsButton, content.LinkTerms);

        for (var frame = 0; frame < HiddenFrames; frame++)
            yield return Wait.Frame;
        CanvasGroup.Alpha = 1f;
    }

    private void AdaptToScript(GdprWindowContent content)
    {
        var (terms, privacy, accept) = (TermsButton.Caption, PrivacyButton.Caption, AcceptButton.Caption);
        if (content.IsHindi)
        {
            HindiBlock.Owner.SetActive(true);
            HindiBlock.SetCompanyName(content.CompanyName);
            GdprText.Owner.SetActive(false);
        }
        else if (content.IsThai)
        {
            HeaderText.FontSize = terms.FontSize = privacy.FontSize = accept.FontSize = ThaiCaptionSize;
            GdprText.FontSize = ThaiTextSize;
        }

        if (content.IsHindi || content.IsThai || content.IsArabic)
        {
            (terms.OutlineWidth, terms.OutlineColor) = (0.3f, LinkOutline);
            (privacy.OutlineWidth, privacy.OutlineColor) = (0.3f, LinkOutline);
            (accept.OutlineWidth, accept.OutlineColor) = (1f, AcceptOutline);
        }

        GdprText.Wrap = !content.GoesOverflow;
        foreach (var label in (Label[])[HeaderText, GdprText, terms, privacy, accept])
            label.IsInScreenOrder = content.GoesOverflow;
    }

    private void SetTexts(GdprWindowContent content)
    {
        HeaderText.Text = Encode(content.HeaderText);
        GdprText.Text = content.MainText;
        TermsButton.Caption.Text = ToOneLine(Encode(content.TermsButton));
        PrivacyButton.Caption.Text = ToOneLine(Encode(content.PrivacyButton));
        AcceptButton.Caption.Text = Encode(content.Accept);

        string Encode(string text) => content.IsHindi && HasLegacyHindiFont ? UnicodeToKruti.Convert(text) : text;
    }
}
