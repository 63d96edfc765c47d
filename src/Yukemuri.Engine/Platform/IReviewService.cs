namespace Yukemuri.Engine;

/// <summary>The store's in-app review: request a flow, then launch it. Either step may fail; failures do nothing.</summary>
public interface IReviewService
{
    /// <summary>Asks for a review flow; the callback says whether one was granted.</summary>
    void RequestReviewFlow(Action<bool> completed);

    /// <summary>Shows the granted flow; the callback runs when it closes.</summary>
    void LaunchReviewFlow(Action completed);
}
