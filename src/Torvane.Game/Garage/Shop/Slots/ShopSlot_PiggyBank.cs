using Torvane.Engine.Ui.Elements;
using Torvane.Engine.Ui.Widgets;
using Torvane.Game.Foundation.Profile;
using Torvane.Game.Garage.Rewards.Piggy;

namespace Torvane.Game.Garage.Shop.Slots;

/// <summary>The gems in the piggy bank, for sale once there are enough to break it for.</summary>
public sealed class ShopSlot_PiggyBank : PricedShopSlot
{
    /// <summary>The pig's own threshold, so that the shop and the pig break the bank from the same count.</summary>
    public const int MinGemsToBreak = PiggyBankMenu._minimumToPurchase;

    public required Label Total { get; init; }

    public override ProductName ProductType => ProductName.PiggyBank;

    public override void UpdateSlot()
    {
        base.UpdateSlot();
        var gems = PlayerStats.Instance.PiggyBankCurrency;
        Total.Text = $"{gems}";
        Cost_TXT.Owner.GetInParents<Button>()!.Interactable = gems >= MinGemsToBreak;
    }

    public override void Celebrate()
    {
        base.Celebrate();
        shopPanel.LobbyPanel.FlyGems(Total.Owner);
    }

    protected override void OnEnabled()
    {
        base.OnEnabled();
        PlayerStats.Instance.PiggyBankChanged += OnBankChanged;
    }

    protected override void OnDisabled()
    {
        base.OnDisabled();
        PlayerStats.Instance.PiggyBankChanged -= OnBankChanged;
    }

    private void OnBankChanged(int amount, int percent) => UpdateSlot();
}
