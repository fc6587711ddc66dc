namespace Velmora.Skeinwork;

/// <summary>Asks for a picture file and turns it into a texture.</summary>
public sealed class TextureImporter : Component
{
    const int LargestFileMegabytes = 32;

    static readonly string[] Extensions = ["png", "jpeg", "jpg"];

    public readonly SceneEvent<Texture> OnTextureLoaded = new();

    /// <summary>With the reason, in words for the player.</summary>
    public readonly SceneEvent<string> OnLoadFailed = new();

    bool isPicking;

    /// <summary>The game runs on behind the dialog, so a second press must not open another.</summary>
    public async void LoadFile()
    {
        if (isPicking) return;
        isPicking = true;
        try
        {
            string? path = await World.Platform.FilePicker.PickFile(Extensions);
            if (path is null) World.Log.Message("Operation cancelled");
            else if (IsAlive) LoadTexture(path);
        }
        catch (IOException failure)
        {
            Fail("The file dialog could not be opened.", failure.Message);
        }
        finally
        {
            isPicking = false;
        }
    }

    public void LoadTexture(string path)
    {
        if (Read(path) is not { } bytes) return;
        if (Texture.Decode(bytes) is { } texture) OnTextureLoaded.Raise(texture);
        else Fail("That is no picture, or it is damaged or too large.", path);
    }

    byte[]? Read(string path)
    {
        try
        {
            // A device has no length, and may never end.
            long length = World.Platform.Files.Length(path);
            if (length <= LargestFileMegabytes << 20) return length == 0 ? [] : World.Platform.Files.Read(path);
            Fail($"That file is larger than {LargestFileMegabytes} MB.", path);
        }
        catch (Exception failure) when (failure is IOException or UnauthorizedAccessException)
        {
            Fail("That file could not be read.", failure.Message);
        }
        return null;
    }

    void Fail(string reason, string detail)
    {
        World.Log.Error($"No picture was loaded. {reason} ({detail})");
        if (IsAlive) OnLoadFailed.Raise(reason);
    }
}
