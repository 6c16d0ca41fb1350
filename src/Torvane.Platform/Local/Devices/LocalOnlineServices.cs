using System.Threading.Tasks;
using Torvane.Platform.Devices;

namespace Torvane.Platform.Local.Devices;

/// <summary>Our engine has no online services, so there is nothing to start.</summary>
internal sealed class LocalOnlineServices : IOnlineServices
{
    public Task InitializeAsync(string environment) => LaterFrame.Answer(environment);
}
