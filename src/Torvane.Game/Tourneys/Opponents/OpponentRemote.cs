using System.Runtime.CompilerServices;
using Torvane.Game.Foundation.Profile;
using Torvane.Game.Foundation.Remote;

[assembly: RemoteRecords(typeof(Torvane.Game.Tourneys.Opponents.OpponentRemote))]

namespace Torvane.Game.Tourneys.Opponents;

/// <summary>The remote opponent list, held beside the opponents that it tunes and names.</summary>
public static class OpponentRemote
{
    // The parameter set makes every record, in the order of their places, at its first use.
    static OpponentRemote() => RuntimeHelpers.RunClassConstructor(typeof(FirebaseParameters).TypeHandle);

    extension(FirebaseParameters)
    {
        public static AndroidUserList AndroidUsers => Users;

        public static AndroidUserList CreateAndroidUserList()
        {
            // Loading the profile reads the ticket settings, so they must stand before it is touched.
            FirebaseParameters.TicketsInfo = new();
            return new(PlayerStats.Instance.NickName);
        }
    }

    // Its registered default is the list as it stands, whose names follow the player's nickname.
    [Remote(205, "android_users", MadeBy = nameof(Users), InitialBy = nameof(FirstUsers))]
    internal static AndroidUserList Users { get; set; } = null!;

    private static AndroidUserList FirstUsers() => FirebaseParameters.CreateAndroidUserList();
}
