namespace VelmoraCore.Utils;

public sealed class BoolEngineEventCallbackDelegate : EngineEventCallbackDelegate<bool>
{
    public readonly SceneEvent<bool> OnInvokedInverse = new();

    protected override void InvokeInternal(bool argument)
    {
        base.InvokeInternal(argument);
        OnInvokedInverse.Raise(!argument);
    }
}

/// <summary>An empty text is a value like any other, so this one's static parameter is always set.</summary>
public sealed class StringEngineEventCallbackDelegate : EngineEventCallbackDelegate<string>
{
    public StringEngineEventCallbackDelegate() => staticParameter = "";
}

public sealed class IntEngineEventCallbackDelegate : EngineEventCallbackDelegate<int>;

public sealed class FloatEngineEventCallbackDelegate : EngineEventCallbackDelegate<float>;

public sealed class DoubleEngineEventCallbackDelegate : EngineEventCallbackDelegate<double>;

public sealed class Vector2EngineEventCallbackDelegate : EngineEventCallbackDelegate<Vector2>;

public sealed class Vector3EngineEventCallbackDelegate : EngineEventCallbackDelegate<Vector3>;

public sealed class ColorEngineEventCallbackDelegate : EngineEventCallbackDelegate<Color>;

public sealed class QuaternionEngineEventCallbackDelegate : EngineEventCallbackDelegate<Quaternion>;

public sealed class TransformEngineEventCallbackDelegate : EngineEventCallbackDelegate<Transform>;

public sealed class SceneObjectEngineEventCallbackDelegate : EngineEventCallbackDelegate<SceneObject>;

public sealed class ColliderEngineEventCallbackDelegate : EngineEventCallbackDelegate<CollisionShape>;

public sealed class CollisionEngineEventCallbackDelegate : EngineEventCallbackDelegate<SolidContact>;
