/*
 * Stores local placement and the parent and child links, and derives world placement from them on
 * demand. The world matrix is cached: setters call Changed, which invalidates the subtree, and
 * localToWorldMatrix rebuilds it through the parents at the next read. A transform sits either in
 * its parent's children or in World.current's roots, and SetParent moves it between those lists
 * before letting its GameObject run lifecycle callbacks.
 */
using System.Numerics;

namespace Thornvale.Engine.Objects;

/// <summary>Position, rotation and scale of an object relative to its parent, and the hierarchy
/// with its sibling order (which is also the drawing order of user-interface objects).</summary>
public class Transform : Component
{
    Vector3 localPositionValue;
    Quaternion localRotationValue = Quaternion.Identity;
    Vector3 localScaleValue = Vector3.One;
    Transform? parentValue;
    readonly List<Transform> children = new();
    Matrix4x4 worldMatrix;
    /// <summary>
    /// A valid matrix implies valid matrices in all ancestors, since computing one reads the
    /// parent's first; Invalidate relies on this.
    /// </summary>
    bool worldValid;

    public Transform? parent => parentValue;
    public int childCount => children.Count;
    public Transform GetChild(int index) => children[index];
    public Transform root => parentValue == null ? this : parentValue.root;

    public Vector3 localPosition
    {
        get => localPositionValue;
        set
        {
            if (localPositionValue == value) return;
            localPositionValue = value;
            Changed();
        }
    }

    public Quaternion localRotation
    {
        get => localRotationValue;
        set
        {
            if (localRotationValue == value) return;
            localRotationValue = value;
            Changed();
        }
    }

    public Vector3 localScale
    {
        get => localScaleValue;
        set
        {
            if (localScaleValue == value) return;
            localScaleValue = value;
            Changed();
        }
    }

    public Vector3 localEulerAngles
    {
        get => Mathx.ToEuler(localRotationValue);
        set => localRotation = Mathx.Euler(value);
    }

    public Matrix4x4 localToWorldMatrix
    {
        get
        {
            if (!worldValid)
            {
                Matrix4x4 local = Matrix(localPositionValue + AnchorShift(), localRotationValue, localScaleValue);
                // Vectors are rows here, so the left factor applies first: local placement, then
                // the parent's.
                worldMatrix = parentValue == null ? local : local * parentValue.localToWorldMatrix;
                worldValid = true;
            }
            return worldMatrix;
        }
    }

    /// <summary>The matrix of a transform with this place, turn and scale under no parent: scaled,
    /// then turned, then moved.</summary>
    public static Matrix4x4 Matrix(Vector3 position, Quaternion rotation, Vector3 scale) =>
        Matrix4x4.CreateScale(scale) * Matrix4x4.CreateFromQuaternion(rotation) * Matrix4x4.CreateTranslation(position);

    public Vector3 position
    {
        get => localToWorldMatrix.Translation;
        // Under an unrotated parent at x 10 with scale 2 and no anchor shift, a world x of 14
        // gives a local x of (14 - 10) / 2 = 2.
        set => localPosition = parentValue == null ? value : parentValue.InverseTransformPoint(value) - AnchorShift();
    }

    /// <summary>Where the local position is measured from in the parent's space: the origin, except
    /// for an interface object anchored to a point of its parent's rectangle.</summary>
    internal virtual Vector3 AnchorShift() => Vector3.Zero;

    public Quaternion rotation
    {
        // Quaternion products apply the right factor first, the reverse of the matrix order, so
        // the local turn precedes the parent's.
        get => parentValue == null ? localRotationValue : parentValue.rotation * localRotationValue;
        set => localRotation = parentValue == null ? value : Quaternion.Inverse(parentValue.rotation) * value;
    }

    /// <summary>
    /// Multiplies axis by axis and ignores rotation, so under a turned parent with uneven scale it
    /// can differ from the matrix's real stretch.
    /// </summary>
    public Vector3 lossyScale => parentValue == null ? localScaleValue : parentValue.lossyScale * localScaleValue;

    /// <summary>The object's up axis in world space.</summary>
    public Vector3 up => Vector3.Transform(Vector3.UnitY, rotation);

    public Vector3 TransformPoint(Vector3 local) => Vector3.Transform(local, localToWorldMatrix);

    /// <summary>
    /// A zero scale on any axis leaves the matrix without an inverse; then only the offset is taken
    /// away.
    /// </summary>
    public Vector3 InverseTransformPoint(Vector3 world) =>
        Matrix4x4.Invert(localToWorldMatrix, out var inverse) ? Vector3.Transform(world, inverse) : world - position;

    public void SetParent(Transform? newParent, bool worldPositionStays = true)
    {
        if (newParent == parentValue) return;
        // The walk starts at the new parent itself, so parenting an object to itself is refused as
        // well.
        for (var t = newParent; t != null; t = t.parentValue)
            if (t == this) throw new InvalidOperationException("an object cannot be its own ancestor");
        // Activity and world placement have to be read before unlinking, because all of them
        // depend on the old parent chain.
        bool wasActive = gameObject.activeInHierarchy;
        Vector3 worldPos = position;
        Quaternion worldRot = rotation;
        Vector3 worldScale = lossyScale;
        Detach(fromList: true);
        parentValue = newParent;
        // The object becomes the last sibling under its new parent.
        if (newParent != null) newParent.children.Add(this);
        else World.current.roots.Add(this);
        // Otherwise the local values stay and the object moves with its new parent's space.
        if (worldPositionStays)
        {
            localPositionValue = newParent == null ? worldPos : newParent.InverseTransformPoint(worldPos) - AnchorShift();
            localRotationValue = newParent == null ? worldRot : Quaternion.Inverse(newParent.rotation) * worldRot;
            Vector3 ps = newParent?.lossyScale ?? Vector3.One;
            // A world scale of 6 under a parent scale of 2 becomes 3; under a parent scale of 0,
            // Div keeps the 6.
            localScaleValue = new Vector3(Div(worldScale.X, ps.X), Div(worldScale.Y, ps.Y), Div(worldScale.Z, ps.Z));
        }
        Changed();
        // Comes last so that OnEnable and OnDisable see the finished links and placement.
        gameObject.HierarchyActiveChanged(wasActive);
    }

    static float Div(float a, float b) => b == 0f ? a : a / b;

    public int GetSiblingIndex() => (parentValue?.children ?? World.current.roots).IndexOf(this);

    public void SetSiblingIndex(int index)
    {
        var list = parentValue?.children ?? World.current.roots;
        list.Remove(this);
        // The clamp uses the count after removal: in a list of three, index 5 becomes 2, the last
        // place, which is how int.MaxValue works too.
        list.Insert(Math.Clamp(index, 0, list.Count), this);
        World.Touch(this);
    }

    public void SetAsFirstSibling() => SetSiblingIndex(0);
    public void SetAsLastSibling() => SetSiblingIndex(int.MaxValue);

    /// <summary>The direct child of that name, or null.</summary>
    public Transform? Find(string childName)
    {
        foreach (var c in children)
            if (c.gameObject.name == childName) return c;
        return null;
    }

    public bool IsChildOf(Transform other)
    {
        // Starts at this transform, so it counts as a child of itself.
        for (var t = this; t != null; t = t.parentValue)
            if (t == other) return true;
        return false;
    }

    void Detach(bool fromList)
    {
        if (!fromList) return;
        if (parentValue != null) parentValue.children.Remove(this);
        else World.current.roots.Remove(this);
    }

    /// <summary>
    /// Unlinks without Changed or HierarchyActiveChanged, as DestroyNow has already run the
    /// callbacks; the parent is cleared after Detach, which needs it to pick the list.
    /// </summary>
    internal void SetParentForDestroy()
    {
        Detach(fromList: true);
        parentValue = null;
    }

    internal void Changed()
    {
        Invalidate();
        World.Touch(this);
    }

    void Invalidate()
    {
        // An invalid transform has no valid descendants, so the walk can stop here, and repeated
        // moves between reads cost little.
        if (!worldValid) return;
        worldValid = false;
        for (int i = 0; i < children.Count; i++) children[i].Invalidate();
    }
}
