using System;
using System.Collections.Generic;
using System.Linq;
using System.Numerics;
using Qelt.Io.GameConfig.Proto.Config.V3.Resources;
using Torvane.Engine.Animation;
using Torvane.Engine.Scenes;
using Torvane.Engine.Ui;
using Torvane.Engine.Ui.Elements;

namespace Torvane.Sdk.Consent.Tracking;

/// <summary>Base of the opt-in popups: each shows what the running test's config says and reports the answer.</summary>
public abstract class OptinPopup : Component
{
    private const float StepSeconds = 0.25f;
    private const float PulseSeconds = 0.4f;

    public required CanvasGroup CanvasGroup { get; init; }
    public required Label TitleText { get; init; }

    protected static IDFAOptinUI Controller => IDFAOptinUI.Instance!;

    protected static OptinConfig? Config => IDFAOptinUI.Instance?.GetConfig();

    protected static OptinText? MainText => Config is { } config ? Controller.GetText(config.Data?.TextId ?? 0) : null;

    protected static IReadOnlyList<DataButton> Buttons => Config?.Data?.Buttons ?? (IReadOnlyList<DataButton>)[];

    /// <summary>Puts the config's texts and extras on show again; a fresh first page.</summary>
    public abstract void Refresh();

    protected static bool Has(Extras extra) => IDFAOptinUI.Instance?.HasExtra(extra) ?? false;

    protected static DataExtra? Extra(Extras extra) => IDFAOptinUI.Instance?.GetExtraData(extra);

    protected static string T(string text) => Controller.TranslateText(text);

    protected static OptinText? TextOf(long id) => IDFAOptinUI.Instance?.GetText(id);

    /// <summary>The steps of a multi-step flow: the config's extras of one key, by their place.</summary>
    protected static IReadOnlyList<DataExtra> Steps(string key) =>
        [.. (Config?.Data?.Extras ?? []).Where(extra => extra.Type == key).OrderBy(extra => extra.Order)];

    protected static string YesText(IEnumerable<DataButton> buttons) =>
        T(buttons.FirstOrDefault(button => button.Option == 1)?.Text ?? "");

    protected static string NoText(IEnumerable<DataButton> buttons) =>
        T(buttons.FirstOrDefault(button => button.Option == 0)?.Text ?? "");

    /// <summary>Title and description of a text; nothing when it is missing.</summary>
    protected static void ShowText(OptinText? text, Label title, Label? desc)
    {
        if (text is null)
            return;
        title.Text = T(text.Title);
        if (desc is not null)
            desc.Text = T(text.Desc);
    }

    /// <summary>The popup flashes out and grows back in, to show that the page changed.</summary>
    protected void AnimateStep()
    {
        CanvasGroup.Alpha = 0f;
        Owner.LocalScale = new Vector3(1.15f);
        Tween.Sequence(Owner).Then(Tween.Scale(Owner, 1f, StepSeconds)).With(Tween.Fade(CanvasGroup, 1f, StepSeconds));
    }

    /// <summary>Shows a picture that beats without end, until the returned tween is stopped.</summary>
    protected static Tween Pulse(Image picture)
    {
        picture.Owner.SetActive(true);
        return Tween.Sequence(picture.Owner)
            .Then(Tween.Scale(picture.Owner, 0.95f, PulseSeconds).Eased(Ease.InQuad))
            .Then(Tween.Scale(picture.Owner, 1f, PulseSeconds).Eased(Ease.OutQuad))
            .Repeated(-1);
    }

    /// <summary>An emoji that pops from nothing, overshoots and settles; then the action.</summary>
    protected static void Pop(Image emoji, float grow, float settle, Action then)
    {
        emoji.Owner.SetActive(true);
        emoji.Owner.LocalScale = Vector3.Zero;
        Tween.Sequence(emoji.Owner)
            .Then(Tween.Scale(emoji.Owner, 1.5f, grow).Eased(Ease.InOutElastic))
            .Then(Tween.Scale(emoji.Owner, 1f, settle).Eased(Ease.InOutElastic))
            .WhenDone(then);
    }
}
