namespace Velmora.RemoteConfig;

/// <summary>Gives the tunable variables their remote values before any other component can read them.</summary>
public sealed class VelmoraRemoteConfigManager : Component
{
    public required VelmoraRemoteConfigData data;
    public required VelmoraBaseRemoteConfigSource source;

    public override int ExecutionOrder => -2_147_483_640;

    protected override void AtCreation()
    {
        foreach (var variable in data.Variables)
        {
            FillExactly<int>(variable, source.GetInt);
            FillExactly<float>(variable, source.GetFloat);
            FillExactly<bool>(variable, source.GetBool);
            if (variable is SharedVariable<string> text) Fill(text, source.GetString);
        }
    }

    /// <summary>A kind derived from a number or a flag gives its value a meaning of its own, and is left alone.</summary>
    static void FillExactly<T>(SharedVariable variable, Func<string, T, T> read)
    {
        if (variable.GetType() == typeof(SharedVariable<T>)) Fill((SharedVariable<T>)variable, read);
    }

    static void Fill<T>(SharedVariable<T> variable, Func<string, T, T> read) => variable.Value = read(variable.Name, variable.InitialValue);
}
