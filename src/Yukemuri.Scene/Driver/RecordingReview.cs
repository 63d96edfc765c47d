/*
 * Logs each review call and then runs its callback before returning, with Grant as the answer to a
 * request.
 */
using Yukemuri.Engine;

namespace Yukemuri.Scene.Driver;

public sealed class RecordingReview : IReviewService
{
    public List<string> Calls { get; } = [];
    public bool Grant { get; set; } = true;

    public void RequestReviewFlow(Action<bool> completed) { Calls.Add("request"); completed(Grant); }
    public void LaunchReviewFlow(Action completed) { Calls.Add("launch"); completed(); }
}
