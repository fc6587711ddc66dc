namespace Velmora.Offers;

/// <summary>An offer on a card over a dimmed backdrop. The card shrinks away when it is closed.</summary>
public sealed class OfferPopUp : BaseOfferPopUp
{
    public SceneObject? mainPanel, offerPanel;
    public float closeDuration = 0.5f;
    public bool autoCloseOnApprove = true, autoCloseOnDecline = true;

    Tween? closing;

    public override void Show()
    {
        if (mainPanel is not null && offerPanel is not null)
        {
            // Left running, it would take the new offer away with it.
            closing?.Kill();
            offerPanel.Transform.LocalScale = Vector3.One;
            offerPanel.Active = mainPanel.Active = true;
        }
        OnShow.Raise();
    }

    public override void Hide()
    {
        if (mainPanel is not null && offerPanel is not null)
        {
            closing?.Kill();
            closing = offerPanel.Transform.TweenScale(0, closeDuration).Eased(Ease.InBack)
                .WhenCompleted(mainPanel.Deactivate).WhenCompleted(offerPanel.Deactivate);
        }
        OnHide.Raise();
    }

    public override void OnClickApprove() => Answer(OnApprove, autoCloseOnApprove);
    public override void OnClickDecline() => Answer(OnDecline, autoCloseOnDecline);
    public override void OnClickClose() => Answer(OnDecline, close: true);

    void Answer(SceneEvent answer, bool close)
    {
        answer.Raise();
        if (close) Hide();
    }
}
