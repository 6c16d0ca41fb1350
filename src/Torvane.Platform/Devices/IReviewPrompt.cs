using System.Threading.Tasks;

namespace Torvane.Platform.Devices;

/// <summary>The store's in-app rating prompt, which is prepared first and can then be launched once.</summary>
public interface IReviewPrompt
{
    Task<ReviewError> RequestReviewFlowAsync();

    Task<ReviewError> LaunchReviewFlowAsync();
}
