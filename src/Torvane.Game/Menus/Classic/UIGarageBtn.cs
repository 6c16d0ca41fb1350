using System;
using System.Collections.Generic;
using Torvane.Engine.Hosting;
using Torvane.Engine.Routines;
using Torvane.Engine.Scenes;
using Torvane.Engine.Ui.Elements;
using Torvane.Engine.Ui.Widgets;
using Torvane.Game.Cars.Tuning;
using Torvane.Game.Foundation.Sound;
using Torvane.Game.Foundation.Widgets;

namespace Torvane.Game.Menus.Classic;

/// <summary>One upgrade line of the classic upgrade stand: its name, its price and its stage blocks.</summary>
public sealed partial class UIGarageBtn : Component
{
    private const float PickedSeconds = 0.5f;
    private const float BlinkSeconds = 0.1f; // game time
    private const int NewBlock = -1; // the block just bought, from the current stage
    private const int BoughtAccent = 3;

    private static readonly int[] BlinkAccents = [0, 3, 0, 3, 0];

    /// <summary>The accents that the next stage's block cycles through while it is offered, and for how long.</summary>
    private static readonly (int Accent, float Seconds)[] PreviewCycle = [(0, 0.4f), (1, 0.1f), (2, 0.5f), (1, 0.1f)];

    private readonly SettlingShake _shaker = new();
    private Upgrades? upgrades_S;
    private Progress? _progress;

    public string upgrade_name { get; init; } = "up_nitro";

    public required Label text { get; init; }
    public required Label price { get; init; }
    public required Image price_icon { get; init; }
    public required Label stage { get; init; }
    public required Image icon { get; init; }

    /// <summary>The price icon's x while the line is chosen, and while it is not.</summary>
    public float pos_price_selected { get; init; } = 170f;

    public float pos_price_unselected { get; init; } = 90f;

    public bool btn_selected { get; private set; }
    public bool btn_active { get; set; }
    public bool selectable { get; private set; }
    public bool selection_state_refreshing { get; private set; }
    public bool preview_enabled { get; private set; }

    public UIGarageMenu ui_garage_S => field ??= Owner.GetInParents<UIGarageMenu>()!;

    public Button Button => Owner.Require<Button>();

    public UIPositionLerp Lerp => Owner.Require<UIPositionLerp>();

    private Upgrades Model => upgrades_S ?? throw new InvalidOperationException($"{upgrade_name} has no car yet.");

    private int Price => Model.GetUpgradeProduct(upgrade_name).Price;

    public void Initialize(Upgrades upgrades)
    {
        upgrades_S = upgrades;
        _progress = upgrades.GetUpgradeProgress(upgrade_name);
    }

    /// <summary>Bound to the line's button.</summary>
    public void Selected()
    {
        if (!selectable)
        {
            UISound.Instance.ClickDisabled();
            ShakeElement(price.Owner);
            return;
        }

        UISound.Instance.Click();
        SelectionState(true);
        ui_garage_S.BtnSelectionUpdate(this);
    }

    public void BtnUpdate()
    {
        price.Text = PriceText(Price);
        SelectionState(btn_selected);
    }

    /// <summary>Shows the price of the stage on offer now, or that none is left; the chosen line once bought.</summary>
    public void PriceUpdate()
    {
        var cost = Price;
        selectable = cost >= 0;
        price.Text = selectable ? $"{cost}" : MaxPrice;
        price_icon.Color = price_icon.Color.WithAlpha(selectable ? 1f : 0f);
    }

    public void SelectionState(bool state, bool showNew = false) => StartRoutine(SelectionState_(state, showNew));

    /// <summary>Draws the stage line; after a purchase the new block blinks, else the next one is offered.</summary>
    public IEnumerable<Wait> StageUpdate(Progress? counter, bool preview, bool showNew)
    {
        _progress = counter ?? _progress;
        while (preview_enabled)
            yield return Wait.Frame;
        preview_enabled = preview;
        yield return Wait.Frame;

        if (showNew)
        {
            foreach (var accent in BlinkAccents)
            {
                Draw(accent, preview, NewBlock);
                yield return Wait.Seconds(BlinkSeconds);
            }

            Draw(BoughtAccent, preview, NewBlock);
            preview_enabled = false;
            yield break;
        }

        while (ui_garage_S.stage_preview_allowed)
        {
            foreach (var (accent, seconds) in PreviewCycle)
            {
                Draw(accent, preview, 0);
                yield return Wait.Until(Elapsed(seconds, () => !ui_garage_S.stage_preview_allowed));
            }
        }

        Draw(0, preview: false, 0);
        preview_enabled = false;
    }

    /// <summary>Leaves the choice and slides to <paramref name="x"/>; with an update, redraws as it goes.</summary>
    public IEnumerable<Wait> BtnHideSelf(bool activated, float x, bool update)
    {
        SelectionState(false);
        btn_active = false;
        Lerp.TargetPositionX(x);
        if (!update)
            yield break;

        BtnUpdate();
        yield return Wait.Seconds(PickedSeconds);
        if (!activated)
            Owner.SetActive(false);
    }

    public void ShakeElement(SceneObject element) => _shaker.Shake(this, element);

    private static Func<bool> Elapsed(float seconds, Func<bool> cut)
    {
        var end = GameTime.Time + seconds;
        return () => GameTime.Time >= end || cut();
    }

    private IEnumerable<Wait> SelectionState_(bool state, bool showNew)
    {
        while (selection_state_refreshing)
            yield return Wait.Frame;
        selection_state_refreshing = true;

        _progress = Model.GetUpgradeProgress(upgrade_name);
        btn_selected = btn_active = state;
        StartRoutine(StageUpdate(_progress, preview: state, showNew));
        if (!state)
            PriceUpdate();

        price_icon.Owner.Get<UIPositionLerp>()?.TargetPositionX(state ? pos_price_selected : pos_price_unselected);
        price_icon.Owner.SetActive(!state);
        yield return Wait.Frame;
        selection_state_refreshing = false;
    }

    private void Draw(int accent, bool preview, int offset)
    {
        if (_progress is not null)
            stage.Text = StageUpdateDrawLine(_progress, accent, preview, offset);
    }
}
