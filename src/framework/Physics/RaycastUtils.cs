namespace Velmora.Utils;

/// <summary>What is under the pointer. A cast that names no camera looks through the main one.</summary>
public static class RaycastUtils
{
    public static bool IsPointerOverUI => World.Current.Ui.IsPointerOverUi;

    /// <summary>Without any camera the ray has no direction, and hits nothing.</summary>
    public static Ray PointerRay(Camera? camera = null) => (camera ?? Camera.Main)?.RayThrough(World.Current.Input.Pointer) ?? default;

    public static bool Raycast(out RayHit hit, Ray ray, LayerMask mask, float maxDistance = float.MaxValue) =>
        World.Current.Physics.CastRay(ray, mask, out hit, maxDistance);

    public static bool RaycastFromMousePosition(
        out RayHit hit, LayerMask mask, Camera? camera = null, float maxDistance = float.MaxValue) =>
        Raycast(out hit, PointerRay(camera), mask, maxDistance);

    public static bool SphereCastAllFromMousePosition(
        float radius, out RayHit[] hits, LayerMask mask, Camera? camera = null, float maxDistance = float.MaxValue)
    {
        hits = World.Current.Physics.CastSphereAll(PointerRay(camera), radius, mask, maxDistance);
        return hits.Length > 0;
    }
}
