using Yukemuri.Engine;

namespace Yukemuri.Desktop;

/// <summary>The desktop has no store review: the request is logged and answered "not granted", so the
/// game goes on as it does when a review flow fails.</summary>
public sealed class DesktopReview(ILog log) : IReviewService
{
    public void RequestReviewFlow(Action<bool> completed)
    {
        log.Info("review: no store review on the desktop");
        completed(false);
    }

    public void LaunchReviewFlow(Action completed)
    {
        log.Info("review: launch skipped on the desktop");
        completed();
    }
}
