namespace CaseWorkshop.Engine.Scenes;

public sealed partial class SceneObject
{
    private Matrix4x4 localToWorld;
    private bool moved = true;

    public Vector3 LocalPosition
    {
        get;
        set => Move(ref field, value);
    }

    public Quaternion LocalRotation
    {
        get;
        set => Move(ref field, value);
    } = Quaternion.Identity;

    public Vector3 LocalScale
    {
        get;
        set => Move(ref field, value);
    } = Vector3.One;

    /// <summary>The local rotation in degrees, read back from 0 to 360.</summary>
    public Vector3 LocalAngles
    {
        get => LocalRotation.ToAngles();
        set => LocalRotation = Turn.Of(value);
    }

    public Vector3 Position
    {
        get => LocalToWorld.Translation;
        set => LocalPosition = Parent?.ToLocal(value) ?? value;
    }

    public Quaternion Rotation
    {
        get => Parent is null ? LocalRotation : Parent.Rotation * LocalRotation;
        set => LocalRotation = Quaternion.Normalize(Parent is null ? value : Quaternion.Conjugate(Parent.Rotation) * value);
    }

    public Vector3 Angles
    {
        get => Rotation.ToAngles();
        set => Rotation = Turn.Of(value);
    }

    /// <summary>The length in the world of each local axis. Below a parent of no size it cannot be set.</summary>
    public Vector3 WorldScale
    {
        get => LocalScale * InheritedScale();
        set
        {
            var inherited = InheritedScale();
            LocalScale = Vector3.EqualsAny(inherited, Vector3.Zero) ? LocalScale : value / inherited;
        }
    }

    public Vector3 Right => Vector3.UnitX.Turned(Rotation);

    public Vector3 Up => Vector3.UnitY.Turned(Rotation);

    public Vector3 Forward => Vector3.UnitZ.Turned(Rotation);

    public Matrix4x4 LocalToParent =>
        Matrix4x4.CreateScale(LocalScale) * Matrix4x4.CreateFromQuaternion(LocalRotation) * Matrix4x4.CreateTranslation(LocalPosition);

    public Matrix4x4 LocalToWorld
    {
        get
        {
            if (moved)
            {
                localToWorld = Parent is null ? LocalToParent : LocalToParent * Parent.LocalToWorld;
                moved = false;
            }

            return localToWorld;
        }
    }

    /// <summary>An object of no size takes every point to its origin.</summary>
    public Matrix4x4 WorldToLocal => Matrix4x4.Invert(LocalToWorld, out var inverse) ? inverse : default;

    public Vector3 ToWorld(Vector3 localPoint) => Vector3.Transform(localPoint, LocalToWorld);

    public Vector3 ToLocal(Vector3 worldPoint) => Vector3.Transform(worldPoint, WorldToLocal);

    /// <summary>Turns it by so many degrees about its own axes.</summary>
    public void TurnBy(float x, float y, float z) => LocalRotation = Quaternion.Normalize(LocalRotation * Turn.Of(x, y, z));

    /// <summary>Points its +z at a place in the world.</summary>
    public void Face(Vector3 point, Vector3? up = null) => Rotation = Turn.Facing(point - Position, up);

    /// <summary>Puts it at its parent's origin, unturned and at full size.</summary>
    public SceneObject ResetPlacement()
    {
        (LocalPosition, LocalRotation, LocalScale) = (Vector3.Zero, Quaternion.Identity, Vector3.One);
        return this;
    }

    private Vector3 InheritedScale()
    {
        var axes = Matrix4x4.CreateFromQuaternion(LocalRotation) * (Parent?.LocalToWorld ?? Matrix4x4.Identity);
        return new(axes.X.Length(), axes.Y.Length(), axes.Z.Length());
    }

    private void Move<T>(ref T current, T value) where T : IEquatable<T>
    {
        if (!current.Equals(value))
        {
            current = value;
            MarkMoved();
        }
    }

    private void MarkMoved()
    {
        // A stale object can only have stale descendants, since working one out refreshes its ancestors.
        if (moved)
        {
            return;
        }

        moved = true;
        foreach (var child in children)
        {
            child.MarkMoved();
        }
    }
}
