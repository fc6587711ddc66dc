using PersistentSO;

namespace Skeinwork.LocalServices;

/// <summary>What tells one install from another: a random id and when it was drawn, in Unix milliseconds.</summary>
public sealed class InstallRecord
{
    public string Id = "";
    public long Time;
}

public sealed class PersistentInstallRecord : PersistentVariable<InstallRecord>;
