namespace Velmora.Utils;

/// <summary>Tilts its object towards the main camera without turning it sideways.</summary>
public sealed class LookAtCameraTopdown : Component
{
    Camera? mainCamera;

    protected override void AtEnable() => mainCamera = Camera.Main;

    protected override void EachFrame()
    {
        if (mainCamera is not { IsAlive: true }) return;
        Transform.Rotation = Rotations.Facing((mainCamera.Transform.Position - Transform.Position) with { X = 0 });
    }
}
