/*
 * Turns a behaviour into a cloud answer: a fault, a completion without a value, or a completion
 * with one.
 */
using Orvex.Platform.Services.Cloud;

namespace Orvex.LocalServices.Cloud;

/// <summary>Answers the cloud platform's requests for a value.</summary>
internal static class CloudAnswers
{
    public static void AnswerWith<T>(this StandIns standIns, ServiceBehaviour behaviour, Func<T> value, Action<CloudAnswer<T>> onAnswer)
        where T : class
    {
        // The value function runs inside the answer, and not at all for Failing or Empty, so its
        // side effects come only with success.
        standIns.Answer(behaviour, () => onAnswer(behaviour switch
        {
            ServiceBehaviour.Failing => new CloudAnswer<T>(CloudOutcome.Faulted, Error: "The stand-in was told to fail."),
            ServiceBehaviour.Empty => new CloudAnswer<T>(CloudOutcome.Completed),
            _ => new CloudAnswer<T>(CloudOutcome.Completed, value()),
        }));
    }
}
