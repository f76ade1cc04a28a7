/*
 * Moves an object along chosen axes, in world space through Position or relative to its parent
 * through LocalPosition. The Set methods replace one coordinate and keep the other two; the Add
 * methods shift by an offset, the single-axis ones by passing zeros to Add or AddLocal.
 */
namespace CaseWorkshop.Core;

/// <summary>Sets or shifts single coordinates of an object. Children and layers are in <see cref="TransformUtil"/>.</summary>
public static class TamsiTransformExtensions
{
    /// <summary>
    /// The vector is a value, so a changed copy has to be assigned back to move the object.
    /// </summary>
    public static void Set_X(this SceneObject thing, float x) => thing.Position = thing.Position.WithX(x);

    public static void Set_Y(this SceneObject thing, float y) => thing.Position = thing.Position.WithY(y);

    public static void Set_Z(this SceneObject thing, float z) => thing.Position = thing.Position.WithZ(z);

    public static void SetLocal_X(this SceneObject thing, float x) => thing.LocalPosition = thing.LocalPosition.WithX(x);

    public static void SetLocal_Y(this SceneObject thing, float y) => thing.LocalPosition = thing.LocalPosition.WithY(y);

    public static void SetLocal_Z(this SceneObject thing, float z) => thing.LocalPosition = thing.LocalPosition.WithZ(z);

    /// <summary>
    /// From (1, 2, 3), adding (0, 5, 0) gives (1, 7, 3).
    /// </summary>
    public static void Add(this SceneObject thing, float x, float y, float z) => thing.Position += new Vector3(x, y, z);

    public static void Add_X(this SceneObject thing, float x) => thing.Add(x, 0, 0);

    public static void Add_Y(this SceneObject thing, float y) => thing.Add(0, y, 0);

    public static void Add_Z(this SceneObject thing, float z) => thing.Add(0, 0, z);

    /// <summary>
    /// The offset runs along the parent's axes, so a rotated or scaled parent changes the resulting
    /// world movement.
    /// </summary>
    public static void AddLocal(this SceneObject thing, float x, float y, float z) => thing.LocalPosition += new Vector3(x, y, z);

    public static void AddLocal_X(this SceneObject thing, float x) => thing.AddLocal(x, 0, 0);

    public static void AddLocal_Y(this SceneObject thing, float y) => thing.AddLocal(0, y, 0);

    public static void AddLocal_Z(this SceneObject thing, float z) => thing.AddLocal(0, 0, z);
}
