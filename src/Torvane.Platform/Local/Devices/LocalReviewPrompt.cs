using System.Threading.Tasks;
using Torvane.Platform.Devices;

namespace Torvane.Platform.Local.Devices;

/// <summary>A desktop has no store to rate in: both steps succeed and show nothing.</summary>
internal sealed class LocalReviewPrompt : IReviewPrompt
{
    public Task<ReviewError> RequestReviewFlowAsync() => LaterFrame.Answer(ReviewError.NoError);

    public Task<ReviewError> LaunchReviewFlowAsync() => LaterFrame.Answer(ReviewError.NoError);
}
