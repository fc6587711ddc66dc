namespace Skeinwork.Engine;

/// <summary>A store's own dialog for rating the game. Either step may fail.</summary>
public interface IStoreReview
{
    /// <summary>Answers the ticket that <see cref="LaunchFlow"/> needs.</summary>
    Task<string> RequestFlow();

    Task LaunchFlow(string ticket);
}
