namespace Torvane.Game.Foundation.Profile;

// The records that a payment goes with, carried in the payment's own save until their own files hold them.
public sealed partial class PlayerStats
{
    /// <summary>The mission whose reward was paid last, saved with that reward.</summary>
    public string PaidMission
    {
        get => _data.PaidMission;
        set => _data.PaidMission = value;
    }

    /// <summary>
    /// Carries the preferences' current values of these keys in the profile's next save, which then writes them to the
    /// preferences' file. A payment made in the same scope of <see cref="SaveTogether"/> reaches the disk in one write
    /// with the record of what it paid, and a game killed before the preferences have them gets them at its next start.
    /// </summary>
    public void CarryRecords(params ReadOnlySpan<string> keys)
    {
        foreach (var key in keys)
        {
            _data.RecordsDue.RemoveAll(record => record.StartsWith(key + RecordSeparator, StringComparison.Ordinal));
            _data.RecordsDue.Add(Preferences.GetText(key, NotText) is var text and not NotText
                ? $"{key}{RecordSeparator}{TextMark}{text}"
                : $"{key}{RecordSeparator}{NumberMark}{Preferences.GetInt(key)}");
        }

        Save();
    }

    private const char RecordSeparator = '=';
    private const char TextMark = 't';
    private const char NumberMark = 'n';
    private const string NotText = "\0";

    // A game killed between a payment's save and its records' has them still in the profile.
    private void SettleRecords()
    {
        foreach (var record in _data.RecordsDue)
        {
            var (key, value) = record.IndexOf(RecordSeparator) is > 0 and var at
                ? (record[..at], record[(at + 1)..])
                : ("", "");
            if (value.StartsWith(TextMark))
                Preferences.SetText(key, value[1..]);
            else if (value.StartsWith(NumberMark) && int.TryParse(value[1..], out var number))
                Preferences.SetInt(key, number);
            else
                Log.Warning($"The profile's record \"{record}\" is unreadable and is dropped.");
        }

        Save();
    }

    // Once the profile holds them, the records go to their own file, and the profile forgets them.
    private void FileRecords()
    {
        if (_data.RecordsDue.Count == 0)
            return;

        Preferences.Flush();
        _data.RecordsDue.Clear();
        DataProvider.Save(_data, "");
    }
}
