namespace Velmora.Tutorials;

/// <summary>Repeats the hand's gesture until told to stop, following its two ends from one round to the next.</summary>
public sealed class AssistHandAnimLooper : Component
{
    public required AssistHandController handController;
    public Transform? source, target;
    public bool startOnStart = true;

    Tween? moveSeq;

    protected override void AtStart()
    {
        if (startOnStart) StartMoving();
    }

    public void SetSource(Transform? from) => source = from;
    public void SetTarget(Transform? to) => target = to;
    public void SetSourceAndTarget(Transform? from, Transform? to) => (source, target) = (from, to);

    public void StartMoving()
    {
        StopMoving();
        moveSeq = handController.MoveFromSourceToTarget(source, target, 0).TiedTo(this).WhenCompleted(StartMoving);
    }

    public void StopMoving() => moveSeq?.Kill();
}
