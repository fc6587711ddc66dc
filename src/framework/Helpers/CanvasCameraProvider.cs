namespace Velmora.Utils;

/// <summary>Gives a canvas the main camera.</summary>
public sealed class CanvasCameraProvider : Component
{
    public required UiCanvas canvas;

    protected override void AtCreation() => canvas.Camera = Camera.Main;
}
