using System.Threading.Tasks;

namespace Torvane.Platform.Devices;

/// <summary>The online services that come with the engine.</summary>
public interface IOnlineServices
{
    Task InitializeAsync(string environment);
}
