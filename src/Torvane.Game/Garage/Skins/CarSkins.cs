/*
 * Runs the skins panel: opening and closing it, folding the swatches away and redrawing them for a
 * car. ShowSkinsPanel is the gate for both directions; it first gives back a usable skin, then
 * sets CurrentCar, then calls Open or Close. Open prepares the markers and rows before it applies
 * the car's own skin through SelectSkinProperty, which calls UpdatePanel again after each choice.
 * While the panel is enabled it also listens for VIP being gained, and then refreshes the markers,
 * the pattern's kind and the run button.
 */
using System.Collections.Generic;
using System.Linq;
using Torvane.Engine.Animation;
using Torvane.Engine.Scenes;
using Torvane.Engine.Ui.Elements;
using Torvane.Game.Cars.Catalogue;
using Torvane.Game.Foundation.Persistence.Flags;
using Torvane.Game.Foundation.Sound;
using Torvane.Game.Garage.Showroom;
using Torvane.Game.Garage.Upgrading;

namespace Torvane.Game.Garage.Skins;

/// <summary>The panel in which a car is painted. A locked pattern can be tried on, but does not stay.</summary>
public sealed partial class CarSkins : CarDisplay
{
    public const string ViewModeOnClip = "LeftPanel_SkinMode_Acivate";
    public const string ViewModeOffClip = "LeftPanel_SkinMode_DeAcivate";
    public const string ViewModeHideClip = "LeftPanel_SkinMode_Hide";

    /// <summary>
    /// The markers made by the last InstanceNewVip, kept so that the next call can destroy them.
    /// </summary>
    private readonly List<SceneObject> _lockMarkers = [];

    public required SwatchRow PrimaryColors { get; init; }

    public required SwatchRow SecondaryColors { get; init; }

    public required SwatchRow Patterns { get; init; }

    public required Label CarNameTXT { get; init; }

    public required Template VIP_Select_Prefub { get; init; }

    public required Template Bonus_Select_Prefub { get; init; }

    public required Image HideBtnICO { get; init; }

    /// <summary>The hide button's icon while the swatches show, and while they are folded away.</summary>
    public required (Sprite Fold, Sprite Unfold) HideBtnSprites { get; init; }

    public CarProps? CurrentCar { get; private set; }

    /// <summary>Whether the swatches are folded away, to look at the car.</summary>
    public bool ViewMode { get; private set; }

    private ClipPlayer Clips => Owner.Require<ClipPlayer>();

    public void ShowSkinsPanel(bool show, CarProps? car)
    {
        if (!mainPanel.CanUseBattons())
            return;
        // Done on opening as well as closing, so a pattern tried on the former car is taken off
        // before the next car's pattern overwrites isVIPSkin.
        RestoreUsableSkin();
        CurrentCar = car;
        if (show && car is not null)
            Open(car);
        else if (garageMenu.SkinMode)
            Close();
    }

    /// <summary>
    /// Passing null also clears CurrentCar, after which SelectSkinProperty ignores any pick.
    /// </summary>
    public void CloseButton() => ShowSkinsPanel(false, null);

    public void HideButton()
    {
        if (Clips.IsPlaying)
            return;
        UISound.Instance.Click();
        SetViewMode(!ViewMode);
        Clips.Play(ViewMode ? ViewModeOnClip : ViewModeOffClip);
    }

    protected override void OnEnabled() => VIP.Instance.Enabled += OnVipGained;

    protected override void OnDisabled() => VIP.Instance.Enabled -= OnVipGained;

    protected override void Show(CarProps car)
    {
        // Another car or an inactive one closes the panel if it is open, and becomes CurrentCar
        // either way. For the same car the pattern is only applied again, without saving.
        if (car != CurrentCar || !car.isActive)
            ShowSkinsPanel(false, car);
        else if (garageMenu.SkinMode)
            SelectSkinProperty(SkinProp.Pattern, car.skinPattern, save: false);
    }

    private void Open(CarProps car)
    {
        Owner.SetActive(true);
        Clips.Play(CarUpgradePanel.ShowClip);
        SetViewMode(false);
        InstanceNewVip(car);
        // Must precede the selection below: it resets a pattern index beyond the car's list, which
        // KindOf would otherwise use to index the array.
        UpdatePanel(car);
        SelectSkinProperty(SkinProp.Together, 0, save: false);
    }

    private void Close()
    {
        garageMenu.CharsPanel.ShowSkinsPanel(false);
        Clips.Play(ViewMode ? ViewModeHideClip : CarUpgradePanel.HideClip);
    }

    private void SetViewMode(bool on)
    {
        ViewMode = on;
        HideBtnICO.Sprite = on ? HideBtnSprites.Unfold : HideBtnSprites.Fold;
    }

    private void OnVipGained()
    {
        if (CurrentCar is not { } car || !garageMenu.SkinMode)
            return;
        InstanceNewVip(car);
        // Applies the pattern again so that KindOf is asked anew; the run button is refreshed
        // after it because it reads that result.
        Show(car);
        garageMenu.RunBtn.ChangeRunBtnState(car);
    }

    private void UpdatePanel(CarProps car)
    {
        var skins = car.CarSkin;
        CarNameTXT.Text = car.Name;
        // A stored index can exceed the car's list: with 5 patterns, an index of 7 becomes 0.
        if (car.skinPattern >= skins.Patterns.Length)
            car.skinPattern = 0;

        var pattern = skins.Patterns[car.skinPattern];
        PrimaryColors.ShowColors(skins.PrimaryColors, car.primaryColor, !pattern.NoPrimaryColor);
        SecondaryColors.ShowColors(skins.SecondaryColors, car.secondaryColor, !pattern.NoSecondaryColor);
        Patterns.ShowPatterns(
            skins.Patterns, car.skinPattern, Enumerable.Range(0, skins.Patterns.Length).OrderBy(i => Rank(car, i)));
    }

    /// <summary>
    /// Sorts plain patterns first, then won bonuses, then usable VIP ones with the highest index
    /// first, then locked ones. With VIP on, 0 plain, 1 and 3 VIP, 2 a won bonus and 4 a locked
    /// bonus, the row reads 0, 2, 3, 1, 4. With VIP off it reads 0, 2, 1, 3, 4.
    /// </summary>
    private static (int Group, int Place) Rank(CarProps car, int index) => car.CarSkin.Patterns[index] switch
    {
        { isVIP: false, isBonus: false } => (0, index),
        _ when CarBonusPatternDataWorker.CheckPatternToUnlock(car.carID, index) => (1, index),
        _ when KindOf(car, index) == SkitType.Simple => (2, -index),
        _ => (3, index),
    };

    private void InstanceNewVip(CarProps car)
    {
        // Without this, each opening would add another set of markers on top of the last.
        _lockMarkers.ForEach(marker => marker.DestroyNow());
        _lockMarkers.Clear();
        // Zip pairs pattern and swatch by index and stops at the shorter list, so a pattern
        // without a swatch gets no marker. That relies on Swatches staying in index order,
        // whatever their order in the row.
        foreach (var (index, (pattern, swatch)) in car.CarSkin.Patterns.Zip(Patterns.Swatches).Index())
        {
            if (pattern.isVIP && !VIP.Instance.IsEnabled)
                _lockMarkers.Add(VIP_Select_Prefub.Instantiate(swatch.Owner));
            if (pattern.isBonus && !CarBonusPatternDataWorker.CheckPatternToUnlock(car.carID, index))
                _lockMarkers.Add(Bonus_Select_Prefub.Instantiate(swatch.Owner));
        }
    }
}
