/*
 * Runs a review in two steps, Request for the permission and then Launch with the ReviewInfo it
 * gave, recording each step and answering through callbacks.
 */
namespace Zorvane.Services;

/// <summary>The permission for one review flow.</summary>
public sealed class ReviewInfo;

public interface IReviewService
{
    /// <summary>Answers with review information or with an error.</summary>
    void Request(Action<ReviewInfo?, string?> completed);

    void Launch(ReviewInfo info, Action completed);
}

internal sealed class LocalReview(Outside outside) : IReviewService
{
    public void Request(Action<ReviewInfo?, string?> completed)
    {
        outside.Record.Add(Receivers.Review, "request");
        var error = outside.Settings.ReviewError;
        // One argument is null and the other is not: a set ReviewError gives the error without a
        // ReviewInfo.
        outside.Answer(() => completed(error is null ? new ReviewInfo() : null, error));
    }

    public void Launch(ReviewInfo info, Action completed)
    {
        outside.Record.Add(Receivers.Review, "launch");
        outside.Screens.ShowReview(() =>
        {
            outside.Record.Add(Receivers.Review, "completed");
            completed();
        });
    }
}
