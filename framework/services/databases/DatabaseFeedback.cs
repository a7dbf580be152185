/*
 * Defines the kinds of feedback and holds no settings of its own.
 */
namespace Kiln.Core;

public sealed class DatabaseFeedback : IDatabase
{
    public enum FeedbackType { General, BugReport, FeatureRequest, Other }
}
