namespace Skeinwork.Engine;

public abstract partial class Tween
{
    /// <summary>A delayed call.</summary>
    public static Tween After(float seconds, Action action) => Over(seconds, static _ => { }).WhenCompleted(action);

    /// <summary>Reports the eased progress from 0 to 1.</summary>
    public static Tween Over(float seconds, Action<float> show) => From(static () => 0, seconds, (_, progress) => show(progress));

    /// <summary>The general form: reads a starting state when its turn comes, then shows that state with each eased progress.</summary>
    public static Tween From<T>(Func<T> read, float seconds, Action<T, float> show) => new StateTween<T>(read, seconds, show);

    public static Tween Of(Func<float> read, Action<float> write, float to, float seconds) =>
        From(read, seconds, (from, progress) => write(float.Lerp(from, to, progress)));

    public static Tween Of(Func<Vector2> read, Action<Vector2> write, Vector2 to, float seconds) =>
        From(read, seconds, (from, progress) => write(Vector2.Lerp(from, to, progress)));

    public static Tween Of(Func<Vector3> read, Action<Vector3> write, Vector3 to, float seconds) =>
        From(read, seconds, (from, progress) => write(Vector3.Lerp(from, to, progress)));

    public static Tween Of(Func<Quaternion> read, Action<Quaternion> write, Quaternion to, float seconds) =>
        From(read, seconds, (from, progress) => write(progress == 1 ? to : Quaternion.Normalize(Quaternion.Slerp(from, to, progress))));

    public static Tween Of(Func<Color> read, Action<Color> write, Color to, float seconds) =>
        From(read, seconds, (from, progress) => write(from * (1 - progress) + to * progress));

    /// <summary>Reveals a text from the left, while the places still to come flicker through random digits.</summary>
    public static Tween OfDigits(Action<string> write, string to, float seconds) => Over(seconds, progress =>
    {
        int revealed = (int)(Math.Clamp(progress, 0, 1) * to.Length);
        write(to[..revealed] + string.Concat(to[revealed..].Select(_ => World.Current.Random.Next(0, 10))));
    });

    sealed class StateTween<T>(Func<T> read, float seconds, Action<T, float> show) : Tween(seconds)
    {
        T start = default!;

        protected override void Begin() => start = read();
        protected override void Show(float progress) => show(start, progress);
    }
}
