namespace Skeinwork.Engine;

public enum DeviceKind { Windows, MacOS, Linux, Android, Ios }

/// <summary>What kind of machine this is. Nothing here names its owner.</summary>
public sealed record DeviceFacts(DeviceKind Kind, string SystemVersion, string Processor, string Model);
