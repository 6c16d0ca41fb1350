using System;
using Torvane.Engine.Hosting;
using Torvane.Engine.Scenes;
using Torvane.Engine.Storage;
using Torvane.Engine.Ui.Elements;
using Torvane.Game.Foundation.Persistence;
using Torvane.Game.Foundation.Profile;
using Torvane.Game.Foundation.Utilities;

namespace Torvane.Game.Modes.Classic;

/// <summary>The classic run's own money, with a counter that climbs to the balance.</summary>
public sealed class GameMoney : Component
{
    private const string MoneyKey = "money_current";

    private readonly ShownText<int> _moneyText = new(static money => $"{money}");
    private int _moneyCurrentUi;

    public static int money_current
    {
        get => ClassicState.Money;
        set => ClassicState.Money = value;
    }

    /// <summary>While set the counter stands still, as while it slides away.</summary>
    public static bool ui_money_freeze_update { get; set; }

    public required Label ui_money_current_T { get; init; }

    public int money_current_UI => _moneyCurrentUi;

    /// <summary>Adds to the balance up to the ceiling of every count, which a stored balance is also held to.</summary>
    public void Deposit(int amount)
    {
        money_current = PlayerStats.Raised(money_current, amount);
        SaveMoney();
    }

    /// <returns>Whether the balance was more than the price; only then is it paid.</returns>
    public bool Purchase(int price)
    {
        if (price >= money_current)
            return false;

        money_current -= price;
        SaveMoney();
        return true;
    }

    public void SaveMoney() => Preferences.SetFloat(MoneyKey, money_current);

    protected override void OnStart()
    {
        money_current = (int)SavedRange.Preference(MoneyKey, 0f, PlayerStats.CountCeiling);
        ui_money_current_T.Text = $"{money_current}";
        ui_money_freeze_update = false;
    }

    // The counter climbs at the rate of the whole balance a second.
    protected override void OnFrame()
    {
        if (ui_money_freeze_update)
            return;

        _moneyCurrentUi = (int)MathF.Min(_moneyCurrentUi + GameTime.Delta * money_current, money_current);
        ui_money_current_T.Text = _moneyText.Of(_moneyCurrentUi);
    }
}
