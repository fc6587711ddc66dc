/*
 * Runs a selection mode over a channel's selectors. ToggleSelection flips the state, renews the
 * subscriptions, passes the state to the selectors through Setup and then raises the events. A
 * pick goes through ToggleSelection again, which ends the mode.
 */
namespace Velmora.Utils;

/// <summary>Switches a selection mode on and off. The first pick among the selectors present when it began ends it.</summary>
public sealed class SelectorsToggleController : Component
{
    public required ObjectSelectorsChannel selectorsChannel;
    public readonly SceneEvent<bool> OnSelectionToggled = new();
    public readonly SceneEvent OnSelectionEnabled = new(), OnSelectionDisabled = new();
    public readonly SceneEvent<ObjectSelector> OnSelectorSelected = new();

    /// <summary>
    /// Remembers who was subscribed, so StopListening reaches the same selectors even if the
    /// channel's objects have changed since.
    /// </summary>
    readonly List<ObjectSelector> offered = [];

    public bool IsSelecting { get; set; }

    protected override void AtEnable() => WhileEnabled(selectorsChannel.OnDataChanged, Setup);
    protected override void AtStart() => Setup();
    protected override void AtDestruction() => StopListening();

    public void Setup() => selectorsChannel.SetCanSelect(IsSelecting);

    public void ToggleSelection()
    {
        IsSelecting = !IsSelecting;
        StopListening();
        if (IsSelecting) Listen();
        Setup();
        OnSelectionToggled.Raise(IsSelecting);
        (IsSelecting ? OnSelectionEnabled : OnSelectionDisabled).Raise();
    }

    void Listen()
    {
        offered.AddRange(selectorsChannel.Objects);
        foreach (var selector in offered) selector.OnSelected.Subscribe(Pick);
    }

    void StopListening()
    {
        foreach (var selector in offered) selector.OnSelected.Unsubscribe(Pick);
        offered.Clear();
    }

    void Pick(ObjectSelector selector)
    {
        // The mode ends before the pick is announced, so listeners find IsSelecting false and may
        // start another selection.
        ToggleSelection();
        OnSelectorSelected.Raise(selector);
    }
}
