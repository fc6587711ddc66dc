/*
 * Wraps component lookup and transform access for a scene object. Plain getters use Find and may
 * give null, the GetOrAdd methods fill the gap by adding, and the material and mesh methods use
 * the result of Get at once, so they need the component to be there. ComponentExtensions forwards
 * to these methods, so a change here reaches its callers too.
 */
namespace VelmoraCore.Extensions;

/// <summary>Short ways to an object's usual components and to its placement. A component that is missing gives null.</summary>
public static class SceneObjectExtensions
{
    extension(SceneObject self)
    {
        public Renderer? GetRenderer() => self.Find<Renderer>();
        public MeshRenderer? GetMeshRenderer() => self.Find<MeshRenderer>();
        public PhysicsBody? GetRigidbody() => self.Find<PhysicsBody>();
        public CollisionShape? GetCollider() => self.Find<CollisionShape>();
        public CollisionMesh? GetMeshCollider() => self.Find<CollisionMesh>();

        /// <summary>The component that holds the mesh, which here is the one that draws it.</summary>
        public MeshRenderer? GetMeshFilter() => self.GetMeshRenderer();

        public PhysicsBody GetOrAddRigidbody() => self.GetOrAddComponent<PhysicsBody>();
        public CollisionMesh GetOrAddMeshCollider() => self.GetOrAddComponent<CollisionMesh>();

        public Material GetMaterial() => self.Get<Renderer>().OwnMaterial;
        // Null means that the MeshRenderer holds no mesh, not that the renderer is missing.
        public Mesh? GetMesh() => self.Get<MeshRenderer>().Mesh;
        public void SetMesh(Mesh mesh) => self.Get<MeshRenderer>().Mesh = mesh;

        public Vector3 GetPosition() => self.Transform.Position;
        public void SetPosition(Vector3 position) => self.Transform.Position = position;
        public Quaternion GetRotation() => self.Transform.Rotation;
        public void SetRotation(Quaternion rotation) => self.Transform.Rotation = rotation;
        public Vector3 GetLocalScale() => self.Transform.LocalScale;
        public void SetLocalScale(Vector3 scale) => self.Transform.LocalScale = scale;
        public Vector3 GetLossyScale() => self.Transform.Scale;

        // Overwrites the layer of every member that Family gives; their earlier layers are not
        // kept.
        public void SetLayerRecursively(int layer) => self.Family().ForEach(member => member.Layer = layer);

        // Looks before adding, so repeated calls return the component already there instead of
        // piling up new ones.
        public T GetOrAddComponent<T>() where T : Component, new() => self.Find<T>() ?? self.Add(new T());
    }
}
