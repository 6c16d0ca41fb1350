namespace Torvane.Game.Foundation.Profile;

/// <summary>A preference's value that a payment bought: a text, or a count.</summary>
public sealed class PaidPreference
{
    public string Key = "";
    public string Text = "";
    public int Count;

    /// <summary>Whether the value is <see cref="Count"/> rather than <see cref="Text"/>.</summary>
    public bool IsCount;
}
