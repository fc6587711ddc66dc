namespace Velmora.Channels;

/// <summary>An asset whose run-time contents can be dropped, so that one scene's leftovers do not reach the next.</summary>
public interface IResettableObject
{
    void ResetData();
}
