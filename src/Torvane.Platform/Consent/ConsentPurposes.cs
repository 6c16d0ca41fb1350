namespace Torvane.Platform.Consent;

/// <summary>The two purposes that we ask about, in the standard string of one digit for each purpose.</summary>
/// <param name="Storage">Purpose 1: store and access information on the device.</param>
/// <param name="PersonalisedAds">Purpose 4: choose ads by a profile.</param>
public readonly record struct ConsentPurposes(bool Storage, bool PersonalisedAds)
{
    public const string Key = "IABTCF_PurposeConsents";

    public static ConsentPurposes Parse(string digits) => new(digits is ['1', ..], digits is [_, _, _, '1', ..]);

    public override string ToString() => $"{(Storage ? 1 : 0)}00{(PersonalisedAds ? 1 : 0)}0000000";
}
