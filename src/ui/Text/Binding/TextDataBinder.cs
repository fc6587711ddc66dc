/*
 * Joins the Data of the bindings in list order and writes the result to a Label or a
 * Text3DBehaviour. Enabling subscribes to the sources and disabling drops the subscriptions; a
 * change made while disabled shows when enabling builds the text anew. With manualUpdate no source
 * is watched, and after the build in AtStart the caller has to ask.
 */
namespace Velmora.TextUtils;

public enum TextDataBinderRendererType { Label, Text3D }

/// <summary>Builds a text from fixed pieces and shared or saved values, and keeps it up to date.</summary>
public sealed class TextDataBinder : Component
{
    public TextDataBinderRendererType rendererType;
    public Label? label;
    public Text3DBehaviour? text3D;

    /// <summary>Leaves the text alone, after the start, until an update is asked for.</summary>
    public bool manualUpdate;

    public List<TextDataBinderBindingData> bindings = [];

    readonly List<Subscription> subscriptions = [];

    public override int ExecutionOrder => -1;

    /// <summary>
    /// A copy taken on first use, so that watching and writing work on the same pieces; later
    /// changes to bindings are not seen.
    /// </summary>
    List<TextDataBinderBindingData> RuntimeBindings => field ??= [.. bindings];

    protected override void AtEnable()
    {
        RegisterBindings();
        if (!manualUpdate) UpdateText();
    }

    protected override void AtStart() => RequestUpdate();
    protected override void AtDisable() => UnregisterBindings();

    public void RequestUpdate()
    {
        if (Enabled) UpdateText();
    }

    public void UpdateText()
    {
        string text = string.Concat(RuntimeBindings.Select(binding => binding.Data));
        switch (rendererType)
        {
            case TextDataBinderRendererType.Label:
                (label ??= SceneObject.Get<Label>()).Text = text;
                break;
            case TextDataBinderRendererType.Text3D:
                (text3D ??= SceneObject.Get<Text3DBehaviour>()).SetText(text);
                break;
            default:
                World.Log.Message($"{rendererType} is not supported");
                break;
        }
    }

    public void RegisterBindings()
    {
        // Earlier subscriptions are not cleared here: a second call without UnregisterBindings
        // between would make each change build the text twice.
        if (manualUpdate) return;
        foreach (var binding in RuntimeBindings)
            if (binding.Watch(RequestUpdate) is { } subscription) subscriptions.Add(subscription);
    }

    public void UnregisterBindings()
    {
        subscriptions.ForEach(subscription => subscription.Dispose());
        subscriptions.Clear();
    }
}
