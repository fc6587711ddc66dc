/*
 * Forwards each call to the method of the same name on the component's SceneObject, so lookups,
 * additions and missing components are all handled in SceneObjectExtensions. Change behaviour
 * there and both sets of callers get it.
 */
namespace VelmoraCore.Extensions;

/// <summary><see cref="SceneObjectExtensions"/>, applied to the object that a component is on.</summary>
public static class ComponentExtensions
{
    extension(Component self)
    {
        public Renderer? GetRenderer() => self.SceneObject.GetRenderer();
        public MeshRenderer? GetMeshRenderer() => self.SceneObject.GetMeshRenderer();
        public PhysicsBody? GetRigidbody() => self.SceneObject.GetRigidbody();
        public CollisionShape? GetCollider() => self.SceneObject.GetCollider();
        public CollisionMesh? GetMeshCollider() => self.SceneObject.GetMeshCollider();
        public MeshRenderer? GetMeshFilter() => self.SceneObject.GetMeshFilter();

        // May change the object, since a missing body is added. To look without adding, use
        // GetRigidbody and test for null.
        public PhysicsBody GetOrAddRigidbody() => self.SceneObject.GetOrAddRigidbody();
        public CollisionMesh GetOrAddMeshCollider() => self.SceneObject.GetOrAddMeshCollider();

        // The object must have a Renderer; unlike GetRenderer, this has no null result to test
        // for.
        public Material GetMaterial() => self.SceneObject.GetMaterial();
        public Mesh? GetMesh() => self.SceneObject.GetMesh();
        public void SetMesh(Mesh mesh) => self.SceneObject.SetMesh(mesh);

        public Vector3 GetPosition() => self.SceneObject.GetPosition();
        public void SetPosition(Vector3 position) => self.SceneObject.SetPosition(position);
        public Quaternion GetRotation() => self.SceneObject.GetRotation();
        public void SetRotation(Quaternion rotation) => self.SceneObject.SetRotation(rotation);
        public Vector3 GetLocalScale() => self.SceneObject.GetLocalScale();
        public void SetLocalScale(Vector3 scale) => self.SceneObject.SetLocalScale(scale);
        public Vector3 GetLossyScale() => self.SceneObject.GetLossyScale();

        public void SetLayerRecursively(int layer) => self.SceneObject.SetLayerRecursively(layer);

        // The new() constraint is there because a missing component is built with its
        // parameterless constructor.
        public T GetOrAddComponent<T>() where T : Component, new() => self.SceneObject.GetOrAddComponent<T>();
    }
}
