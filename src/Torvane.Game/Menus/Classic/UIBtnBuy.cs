/*
 * Offers one upgrade stage at a time, takes the payment and reports the result on the button.
 * Activate fills the panel and slides it in, AttemptPurchase tries the offer, and Cancel or
 * CancelDelayed closes it through HideButton. Activate relies on the size, colours and price
 * position that OnStart records. The two scheduled flags let a new offer call off a close that is
 * still pending.
 */
using System.Collections.Generic;
using System.Numerics;
using Torvane.Engine.Hosting;
using Torvane.Engine.Maths;
using Torvane.Engine.Routines;
using Torvane.Engine.Scenes;
using Torvane.Engine.Ui;
using Torvane.Engine.Ui.Elements;
using Torvane.Engine.Ui.Widgets;
using Torvane.Game.Cars.Tuning;
using Torvane.Game.Foundation.Profile;
using Torvane.Game.Foundation.Sound;
using Torvane.Game.Foundation.Utilities;
using Torvane.Game.Foundation.Widgets;

namespace Torvane.Game.Menus.Classic;

/// <summary>The classic upgrade stand's buy panel: the chosen stage's name, details and price.</summary>
public sealed class UIBtnBuy : Component
{
    public const string Purchased = "ITEM\nPURCHASED";
    public const string NotEnough = "NOT ENOUGH";
    public const string GoldNotReady = "GOLD\nNOT READY";
    public const string NextStage = "NEXT STAGE";
    public const string StageBought = "STAGE BOUGHT";

    private const float DetailsRate = 20f; // share of the way per second
    private const float PriceShiftPerCharacter = 7.5f; // canvas units
    private const float CancelDelaySeconds = 1.5f;
    private const float HideDelaySeconds = 1f;

    /// <summary>
    /// Null until Initialize; until then AttemptPurchase returns without charging anything.
    /// </summary>
    private Upgrades? upgrades_S;
    private Vector2 details_background_size_default;
    /// <summary>
    /// OnFrame eases the background towards this size; zero folds the details away.
    /// </summary>
    private Vector2 details_background_size_target;
    private Color color_buy;
    private Color color_gold;
    private float price_text_pos_orig;

    public float pos_active { get; init; } = -20f;
    public float pos_hidden { get; init; } = -1350f;

    public required Button button_buy { get; init; }
    public required Label price_text { get; init; }
    public required Label button_text { get; init; }
    public required Button button_gold { get; init; }
    public required Label price_gold_text { get; init; }
    public required Label button_gold_text { get; init; }
    /// <summary>Above the title: whether the stage named there is on offer or has just been bought.</summary>
    public required Label stage_caption { get; init; }

    public required Label title_text { get; init; }
    public required Label details_text { get; init; }
    public required UiRect details_background { get; init; }
    public required Color color_disabled { get; init; }

    /// <summary>The price with its icon, which the result of a purchase takes the place of.</summary>
    public required SceneObject price { get; init; }

    public required SceneObject price_gold { get; init; }

    /// <summary>
    /// The offer on show. AttemptPurchase charges and upgrades by these two values, not by the
    /// texts on the labels.
    /// </summary>
    public int item_price { get; private set; }
    public string item_id { get; private set; } = "";
    public UIGarageBtn? caller_btn { get; private set; }
    public bool cancel_scheduled { get; private set; }
    public bool hide_scheduled { get; private set; }

    /// <summary>
    /// Looked up on first use and then kept, so the panel has to sit below a UIGarageMenu by that
    /// time.
    /// </summary>
    public UIGarageMenu ui_garage_S => field ??= Owner.GetInParents<UIGarageMenu>()!;

    private UIPositionLerp Lerp => Owner.Require<UIPositionLerp>();

    public void Initialize(Upgrades upgrades) => upgrades_S = upgrades;

    public void Activate(int price, float height, string name, string title, string details, UIGarageBtn caller)
    {
        Owner.SetActive(true);
        Show(this.price, price_gold);
        Hide(button_text.Owner, button_gold_text.Owner);
        caller_btn = caller;
        // A delayed close from the previous offer reads these flags when its wait ends; cleared,
        // they make it leave the new offer alone.
        cancel_scheduled = hide_scheduled = false;
        ui_garage_S.stage_preview_allowed = true;
        stage_caption.Text = NextStage;
        title_text.Text = title;
        details_text.Text = details.ToUpperInvariant();
        details_background_size_target = details_background_size_default;
        // An earlier purchase or refusal left the buttons disabled and recoloured, so both are
        // restored for each offer.
        Enable(button_buy, color_buy);
        Enable(button_gold, color_gold);
        item_price = price;
        Preview(name);
        item_id = name;
        price_text.Text = $"{price}";
        // Measured from the recorded position, so shifts do not add up from offer to offer. A
        // price of 1500 has four characters and moves the text 30 units left.
        price_text.Rect.LocalPoint = price_text.Rect.LocalPoint.SetX(
            price_text_pos_orig - PriceShiftPerCharacter * price_text.Text.Length);
        Lerp.TargetPosition(pos_active, height);
    }

    /// <summary>
    /// Slides the panel out but leaves its object active and its details unfolded, unlike
    /// HideButton.
    /// </summary>
    public void Deactivate()
    {
        button_buy.Interactable = false;
        Lerp.TargetPositionX(pos_hidden);
        ui_garage_S.MainMenuBtnVisible(true);
    }

    /// <summary>Bound to the buy button. Once tried, an offer takes no second try until a line is chosen.</summary>
    public void AttemptPurchase()
    {
        if (!button_buy.Interactable || caller_btn is not { } caller || upgrades_S is not { } upgrades)
            return;

        // Comes before the funds check, so both outcomes leave the button off and show button_text
        // in the price's place.
        Disable(button_buy, price);
        var profile = PlayerStats.Instance;
        if (!profile.IsEnough(item_price, Currency.Regular))
        {
            button_text.Text = NotEnough;
            UISound.Instance.ClickDisabled();
            return;
        }

        // The gems and the stage that they paid for are saved together.
        using (profile.SaveTogether())
        {
            profile.RemoveCurrency(item_price, Currency.Regular);
            upgrades.Upgrade(item_id);
            upgrades.SaveUpgrades();
        }

        // The panel goes on naming the stage that was bought, as bought; its line offers the next one at once.
        stage_caption.Text = StageBought;
        caller.PriceUpdate();
        button_text.Text = Purchased;
        // The gold offer was for the same stage and ends with it; its result text stays hidden.
        Disable(button_gold, price_gold, showsResult: false);
        UICarSpecs.ClearSpecsPreview();
        ui_garage_S.stage_preview_allowed = false;
        // Runs on the caller and not on this panel, which switches itself off about 2.5 s later.
        caller.StartRoutine(caller.StageUpdate(null, preview: true, showNew: true));
        CancelDelayed();
        UISound.Instance.Purchased();
    }

    /// <summary>Bound to the gold button, whose offer never opens.</summary>
    public void AttemptPurchaseGolden()
    {
        // Checks no funds and charges nothing; the gold price just gives way to the message.
        Disable(button_gold, price_gold);
        button_gold_text.Text = GoldNotReady;
        UISound.Instance.ClickDisabled();
    }

    /// <summary>
    /// Closes the panel after 1.5 s unless Activate or Cancel clears the flag first. HideButton
    /// takes another second before it switches the object off.
    /// </summary>
    public void CancelDelayed()
    {
        cancel_scheduled = true;
        After(CancelDelaySeconds, () =>
        {
            if (cancel_scheduled)
                StartRoutine(HideButton());
        });
    }

    public void Cancel()
    {
        // Closes now, and clearing the flag keeps a pending CancelDelayed from closing a second
        // time. An inactive panel has nothing to slide out, so no routine is started for it.
        ui_garage_S.stage_preview_allowed = false;
        cancel_scheduled = false;
        if (Owner.ActiveInHierarchy)
            StartRoutine(HideButton());
    }

    protected override void OnStart()
    {
        // The laid-out size has to be read before OnFrame starts shrinking the background towards
        // zero.
        details_background_size_default = details_background.Size;
        details_background_size_target = Vector2.Zero;
        // Position and lerp target are set alike, so the panel begins out of view without sliding
        // there.
        Owner.LocalPosition = Owner.LocalPosition.SetX(pos_hidden);
        Lerp.TargetPositionX(pos_hidden);
        (color_buy, color_gold) = (button_buy.Image.Color, button_gold.Image.Color);
        price_text_pos_orig = price_text.Rect.LocalPoint.X;
    }

    protected override void OnFrame()
    {
        var size = details_background.Size;
        // A frame of 0.02 s covers 0.4 of the remaining way; from 0.05 s on the clamp takes it
        // all, without overshooting.
        var share = Scalar.Clamp01(DetailsRate * GameTime.Delta);
        details_background.Size = size + (details_background_size_target - size) * share;
    }

    private static void Preview(string name)
    {
        // Clearing first means that at most one bar shows a preview; a name not listed here leaves
        // all three without one.
        UICarSpecs.ClearSpecsPreview();
        switch (name)
        {
            case "up_nitro" or "up_engine":
                UICarSpecs.speed_preview = 1f;
                break;
            case "up_handling":
                UICarSpecs.control_preview = 1f;
                break;
            case "up_chassis":
                UICarSpecs.armor_preview = 1f;
                break;
        }
    }

    private static void Show(params SceneObject[] parts)
    {
        foreach (var part in parts)
            part.SetActive(true);
    }

    private static void Hide(params SceneObject[] parts)
    {
        foreach (var part in parts)
            part.SetActive(false);
    }

    private static void Enable(Button button, Color color)
    {
        button.Interactable = true;
        button.Image.Color = color;
    }

    /// <summary>
    /// Puts the result label where the price was, or leaves both hidden when showsResult is false.
    /// The label is chosen by comparing the button with button_buy.
    /// </summary>
    private void Disable(Button button, SceneObject priceTag, bool showsResult = true)
    {
        button.Interactable = false;
        button.Image.Color = color_disabled;
        priceTag.SetActive(false);
        (button == button_buy ? button_text : button_gold_text).Owner.SetActive(showsResult);
    }

    private IEnumerable<Wait> HideButton()
    {
        hide_scheduled = true;
        details_background_size_target = Vector2.Zero;
        UICarSpecs.ClearSpecsPreview();
        ui_garage_S.BtnTextUpdate();
        Lerp.TargetPositionX(pos_hidden);
        ui_garage_S.MainMenuBtnVisible(true);
        yield return Wait.Seconds(HideDelaySeconds);
        // The second's wait leaves time for the slide. An Activate in that time has cleared the
        // flag, and the panel stays on.
        if (hide_scheduled)
            Owner.SetActive(false);
    }
}
