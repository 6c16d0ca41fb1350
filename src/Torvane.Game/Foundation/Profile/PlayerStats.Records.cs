using System;
using System.IO;
using Torvane.Engine.Storage;
using Torvane.Game.Foundation.Persistence;

namespace Torvane.Game.Foundation.Profile;

// What a payment bought, carried in the payment's own save until its own files hold it (see Payment).
public sealed partial class PlayerStats
{
    /// <summary>The mission whose reward was paid last, saved with that reward.</summary>
    public string PaidMission
    {
        get => _data.PaidMission;
        set => _data.PaidMission = value;
    }

    private Payment Payment => _data.Payment ??= new Payment();

    /// <summary>
    /// Carries the preferences' current values of these keys in the profile's next save, which then writes them to the
    /// preferences' file. A payment made in the same scope of <see cref="SaveTogether"/> reaches the disk in one write
    /// with the record of what it paid, and a game killed before the preferences have them gets them at its next start.
    /// </summary>
    public void CarryRecords(params ReadOnlySpan<string> keys)
    {
        foreach (var key in keys)
            Payment.Carry(key);
        Save();
    }

    /// <summary>Carries a record of the saves folder in the same way, in place of its own save.</summary>
    public void CarryRecord<T>(T data, string name = "") where T : notnull
    {
        Payment.Carry(Path.GetFileName(DataProvider.CratePath(data, name)), RecordJson.Write(data));
        Save();
    }

    // The records go to their own files only once the profile that carries them is on disk, with what paid them, in
    // its newest file and in its last generation alike: a launch that reads the generation in place of a damaged
    // newest profile then has the payment too. The profile then forgets what the files hold. What the disk refused
    // stays due, for the next save or start to write.
    private void FileRecords()
    {
        if (Payment.IsDue && DataProvider.Save(_data, "") && Payment.File())
            DataProvider.Save(_data, "");
    }

    // A game killed between a payment's save and its records' has them still in the profile.
    private void SettleRecords()
    {
        Payment.Settle(_data.RecordsDue, what => StorageTrouble.OutOfRange(ProfilePath, what));
        Save();
    }
}
