/*
 * Links the heart popup to the challenge last tapped. A failed heart spend opens the popup and
 * sets a flag; while the flag is set, a gain in hearts shows the play button for that challenge.
 * Closing the popup clears the flag and hides the button.
 */
using Velmora.ResourceSystem;

namespace Velmora.Challenges;

/// <summary>Offers hearts to a player who is short of them, and then the challenge that they were wanted for.</summary>
public sealed class ChallengesHeartPurchasePopupController : Component
{
    public required ChallengesPanel challengesPanel;
    public required ResourceChannel heartChannel;
    public required SceneObjectEvents heartPurchasePopupSceneObjectEvents;
    public required ChallengeItemPlayButton challengeItemPlayButton;

    /// <summary>
    /// Tells a popup opened by a failed spend from one opened in another way, where a gain in
    /// hearts brings no offer.
    /// </summary>
    bool didOpenWithHeartSpendFailed;

    protected override void AtEnable()
    {
        WhileEnabled(heartChannel.OnSpendFailed, _ => Open());
        WhileEnabled(heartChannel.OnIncreased, _ => OfferChallenge());
        WhileEnabled(heartPurchasePopupSceneObjectEvents.Deactivated, Forget);
    }

    void Open()
    {
        didOpenWithHeartSpendFailed = true;
        heartPurchasePopupSceneObjectEvents.SceneObject.Activate();
    }

    void OfferChallenge()
    {
        // Without an earlier tap there is no challenge to offer, even after a failed spend.
        if (!didOpenWithHeartSpendFailed || challengesPanel.LastSelectedChallengeLevel is not { } wanted) return;
        challengeItemPlayButton.SceneObject.Activate();
        challengeItemPlayButton.SetItemData(wanted);
    }

    void Forget()
    {
        didOpenWithHeartSpendFailed = false;
        challengeItemPlayButton.SceneObject.Deactivate();
    }
}
