namespace Skeinwork.Engine;

/// <summary>
/// Binds a handler to an event that outlives the scene, such as an asset's, while its object is active. Adding the handler to
/// the event directly would keep the scene alive and call into it after it has gone.
/// </summary>
public sealed class Binding : Component
{
    readonly Action<Binding> subscribe;

    Binding(Action<Binding> subscribe) => this.subscribe = subscribe;

    public static Binding On(SceneEvent source, Action handler) => new(self => self.WhileEnabled(source, handler));
    public static Binding On<T>(SceneEvent<T> source, Action<T> handler) => new(self => self.WhileEnabled(source, handler));
    public static Binding On<T1, T2>(SceneEvent<T1, T2> source, Action<T1, T2> handler) => new(self => self.WhileEnabled(source, handler));

    protected override void AtEnable() => subscribe(this);
}
