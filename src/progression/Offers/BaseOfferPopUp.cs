namespace Velmora.Offers;

/// <summary>A popup that puts an offer to the player. What the offer is, is up to whoever listens.</summary>
public abstract class BaseOfferPopUp : Component
{
    public readonly SceneEvent OnShow = new(), OnHide = new(), OnApprove = new(), OnDecline = new();

    public abstract void Show();
    public abstract void Hide();
    public abstract void OnClickApprove();
    public abstract void OnClickDecline();
    public abstract void OnClickClose();
}
