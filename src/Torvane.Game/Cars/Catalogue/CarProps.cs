using System;
using Torvane.Engine.Graphics;
using Torvane.Engine.Scenes;
using Torvane.Engine.Ui.Elements;
using Torvane.Game.Foundation.Events;

namespace Torvane.Game.Cars.Catalogue;

/// <summary>One car of the catalogue, together with what the player has done to it.</summary>
public sealed class CarProps
{
    /// <summary>The value of <see cref="paramForAdIndex"/> when no statistic can be raised by an ad.</summary>
    public const int NoAdUpgrade = -1;

    public CarProps() => Notifications = new CarNotification(this);

    /// <summary>The mode whose reward gives a bonus car.</summary>
    public enum BonusFromMode
    {
        Nothing = 0,
        Cyber = 1,
        Tournament = 2,
    }

    public string Name { get; set; } = "";
    public int carID { get; init; }

    /// <summary>The place in the garage; the car at 0 is the one a new player owns.</summary>
    public int carOrderInGarage { get; set; }
    public bool HideInGame { get; init; }
    public bool isVIP { get; set; }
    public bool isBonus { get; set; }
    public BonusFromMode BonusFrom { get; init; }

    public int base_speed { get; init; }
    public int base_handling { get; init; }
    public int base_armor { get; init; }
    public int speed_canUP { get; init; }
    public int handling_canUP { get; init; }
    public int armor_canUP { get; init; }

    /// <summary>The price in gems.</summary>
    public int carCost { get; set; }

    /// <summary>Scales the garage camera's distance.</summary>
    public float Size { get; init; } = 1f;
    public float power_mul { get; init; } = 1f;
    public float hpMultiplier { get; init; } = 1f;

    /// <summary>The seconds within which the next overtake keeps the streak going.</summary>
    public float overtakeTimer { get; init; }
    public Texture? carICO { get; set; }

    /// <summary>The car's picture, ready for an image.</summary>
    public Sprite? Icon => carICO is null ? null : new Sprite(carICO);

    /// <summary>Takes a picture like <see cref="carICO"/> of the car in another paint.</summary>
    public Func<Material, Texture>? Portrait { get; init; }

    /// <summary>Whether the player has chosen colours or a pattern other than those it came in.</summary>
    public bool IsRepainted => (skinPattern, primaryColor, secondaryColor) != (0, 0, 0);

    public CarSkin_Settings CarSkin { get; set; } = new();
    public Template? Prefab { get; set; }

    /// <summary>Whether the player owns the car.</summary>
    public bool isActive { get; set; }

    /// <summary>The steps bought with the single upgrade button.</summary>
    public int carXP { get; set; }
    public int speedUP { get; set; }
    public int handlingUP { get; set; }
    public int armorUP { get; set; }
    public int curFuel { get; set; }

    /// <summary>When the pending refill began; empty when none is pending.</summary>
    public string startFuelData { get; set; } = "";

    /// <summary>When the last refill by the clock was paid; a wait that begins never begins before it.</summary>
    public string refuelPaidData { get; set; } = "";
    public int primaryColor { get; set; }
    public int secondaryColor { get; set; }
    public int skinPattern { get; set; }

    /// <summary>The statistic that an ad may raise: 1 speed, 2 handling, 3 armour.</summary>
    public int paramForAdIndex { get; set; }
    public int secToRefuel { get; set; }
    public CarNotification Notifications { get; private set; }

    private bool IsFullyUpgraded =>
        base_speed + speedUP >= speed_canUP
        && base_handling + handlingUP >= handling_canUP
        && base_armor + armorUP >= armor_canUP;

    public void RestartNotifications() => Notifications = new CarNotification(this);

    /// <summary>Adds one bought level to a statistic.</summary>
    public void UpgradeCar(CarParametr parameter)
    {
        switch (parameter)
        {
            case CarParametr.Speed:
                speedUP++;
                break;
            case CarParametr.Handling:
                handlingUP++;
                break;
            case CarParametr.armor:
                armorUP++;
                break;
        }

        if (IsFullyUpgraded)
            PlayEvents.Happened(new AllUpgradeAnyCarOnMaxEvent());
        Notifications.UpgradeThisCar();
    }
}
