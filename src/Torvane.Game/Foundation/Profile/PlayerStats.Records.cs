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
