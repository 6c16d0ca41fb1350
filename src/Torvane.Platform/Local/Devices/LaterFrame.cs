using System.Threading.Tasks;
using Torvane.Engine.Hosting;

namespace Torvane.Platform.Local.Devices;

/// <summary>Delays a stand-in's answer, because callers never expect one inside their call.</summary>
internal static class LaterFrame
{
    public static Task<T> Answer<T>(T value)
    {
        var answer = new TaskCompletionSource<T>();
        MainThread.Post(() => answer.SetResult(value));
        return answer.Task;
    }
}
