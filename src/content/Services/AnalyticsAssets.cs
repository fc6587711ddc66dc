/*
 * Holds the objects through which play is recorded and through which the player can answer back;
 * ServiceManagers installs and opens Service, and passes the sender and the review variables to
 * the components that report levels and ask for a review.
 */
using PersistentSO;
using Skeinwork.LocalServices;
using Velmora.Analytics;
using Velmora.Feedback;

namespace Skeinwork.Content;

public sealed partial class GameAssets
{
    /// <summary>
    /// Made on first read and then kept, so that later readers share the same journal and saved
    /// variables.
    /// </summary>
    public AnalyticsAssets Analytics => field ??= new(Flow);
}

/// <summary>What is recorded about play, and the player's ways of answering back.</summary>
public sealed class AnalyticsAssets(FlowAssets flow)
{
    public VelmoraEventSender Sender { get; } = new();

    public LocalAnalytics Service { get; } = new()
    {
        journal = new() { recording = new() { guid = SavedIds.AnalyticsRecording, initialValue = true } },
        install = new() { guid = SavedIds.Install, initialValue = new() },
        bundle = "skeinwork",
    };

    public PlayerFeedbackSender Feedback { get; } = new()
    {
        logsDataChannel = flow.Logs,
        supportAddress = Tuning.SupportAddress,
        productName = "Skeinwork",
    };

    public PersistentBoolVariable ReviewAsked { get; } = new() { guid = SavedIds.ReviewAsked };
    public SharedVariable<int> ReviewLevel { get; } = new(15) { Name = "storeReviewLevel" };

    /// <summary>
    /// RemoteVariables gathers this list, so a variable missing from it is not offered to remote
    /// configuration.
    /// </summary>
    public IEnumerable<SharedVariable> Remote => [ReviewLevel];
}
