using System;
using System.IO;
using Torvane.Engine.Hosting;
using Torvane.Engine.Storage;
using Torvane.Game.Foundation.Persistence;

namespace Torvane.Game.Foundation.Profile;

// The records that a payment goes with, carried in the payment's own save until their own files hold them.
public sealed partial class PlayerStats
{
    private const char RecordSeparator = '=';
    private const char TextMark = 't';
    private const char NumberMark = 'n';
    private const char FileMark = 'f';
    private const string NotText = "\0";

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
            // The preferences' file takes the value only once the profile holds it with what paid for it.
            Preferences.Withhold(key);
            Carry(key, Preferences.GetText(key, NotText) is var text and not NotText
                ? $"{TextMark}{text}"
                : $"{NumberMark}{Preferences.GetInt(key)}");
        }

        Save();
    }

    /// <summary>Carries a record of the saves folder in the same way, in place of its own save.</summary>
    public void CarryRecord<T>(T data, string name = "") where T : notnull
    {
        Carry(Path.GetFileName(DataProvider.CratePath(data, name)), $"{FileMark}{RecordJson.Write(data)}");
        Save();
    }

    private void Carry(string key, string value)
    {
        _data.RecordsDue.RemoveAll(record => record.StartsWith(key + RecordSeparator, StringComparison.Ordinal));
        _data.RecordsDue.Add($"{key}{RecordSeparator}{value}");
    }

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
                SettleCount(key, number);
            else if (!value.StartsWith(FileMark))
                Log.Warning($"The profile's record \"{record}\" is unreadable and is dropped.");
        }

        Save();
    }

    // Once the profile holds them, the records go to their own files, and the profile forgets each that its file
    // holds. One that the disk refused stays due, for the next save or the next start to write.
    private void FileRecords()
    {
        if (_data.RecordsDue.Count == 0)
            return;

        foreach (var record in _data.RecordsDue)
        {
            if (record.IndexOf(RecordSeparator) is > 0 and var at && !IsFileRecord(record, at))
                Preferences.Release(record[..at]);
        }

        var arePreferencesWritten = Preferences.Flush();
        if (_data.RecordsDue.RemoveAll(record => IsFiled(record, arePreferencesWritten)) > 0)
            DataProvider.Save(_data, "");
    }

    private static bool IsFiled(string record, bool arePreferencesWritten)
    {
        var at = record.IndexOf(RecordSeparator);
        return at > 0 && IsFileRecord(record, at)
            ? FileRecord(record[..at], record[(at + 2)..])
            : arePreferencesWritten;
    }

    private static bool IsFileRecord(string record, int separator) =>
        separator + 1 < record.Length && record[separator + 1] == FileMark;

    // Every counter that a record carries counts up from 0; a negative one leaves the counter as it stands.
    private static void SettleCount(string key, int count)
    {
        if (count >= 0)
            Preferences.SetInt(key, count);
        else
            StorageTrouble.OutOfRange(ProfilePath, $"the record of {key} is {count}, and is dropped");
    }

    // The name comes from the file itself, so it may name only a record's file in the saves folder; one that names
    // any other is dropped, as no write can settle it.
    private static bool FileRecord(string name, string json)
    {
        if (DataProvider.RecordPath(name) is { } path)
            return AtomicFile.TryWrite(path, json);

        StorageTrouble.OutOfRange(ProfilePath, FolderFile.PathIn(HomeFolder.Saves, name) is null
            ? $"a record names the file \"{name}\" outside the saves folder"
            : AtomicFile.FitsName(name)
                ? $"a record names the file \"{name}\", which holds no record"
                : $"a record names a file of {name.Length} characters, too long a name for the disk");
        return true;
    }
}
