namespace CaseWorkshop.Core;

/// <summary>Moves objects along single axes, and looks after their children.</summary>
public static class TransformUtil
{
    /// <summary>What an object keeps when it gets a new parent.</summary>
    public enum StayOption
    {
        Local,
        World,

        /// <summary>Nothing: it goes to the parent's origin, unturned and at full size.</summary>
        Reset,
    }

    public static void SetPosX(this SceneObject thing, float x) => thing.Position = thing.Position.WithX(x);

    public static void SetPosY(this SceneObject thing, float y) => thing.Position = thing.Position.WithY(y);

    public static void SetPosZ(this SceneObject thing, float z) => thing.Position = thing.Position.WithZ(z);

    public static void SetLocalPosX(this SceneObject thing, float x) => thing.LocalPosition = thing.LocalPosition.WithX(x);

    public static void SetLocalPosY(this SceneObject thing, float y) => thing.LocalPosition = thing.LocalPosition.WithY(y);

    public static void SetLocalPosZ(this SceneObject thing, float z) => thing.LocalPosition = thing.LocalPosition.WithZ(z);

    public static void AddPosX(this SceneObject thing, float x) => thing.Position += Vector3.UnitX * x;

    public static void AddPosY(this SceneObject thing, float y) => thing.Position += Vector3.UnitY * y;

    public static void AddPosZ(this SceneObject thing, float z) => thing.Position += Vector3.UnitZ * z;

    public static void AddLocalPosX(this SceneObject thing, float x) => thing.LocalPosition += Vector3.UnitX * x;

    public static void AddLocalPosY(this SceneObject thing, float y) => thing.LocalPosition += Vector3.UnitY * y;

    public static void AddLocalPosZ(this SceneObject thing, float z) => thing.LocalPosition += Vector3.UnitZ * z;

    public static void RemoveAllChildren(this SceneObject thing) => thing.DestroyChildren();

    public static void SetChildLayer(this SceneObject thing, int layer)
    {
        foreach (var child in thing.Children)
        {
            child.OnLayer(layer);
        }
    }

    public static void SetSelfAndChildLayer(this SceneObject thing, int layer) => thing.OnLayer(layer);

    /// <summary>A reset comes before the move, so that the components of a draft wake in their final place.</summary>
    public static SceneObject SetParent(this SceneObject thing, SceneObject? parent, StayOption stay = StayOption.Local) =>
        (stay == StayOption.Reset ? thing.ResetPlacement() : thing).AttachTo(parent, keepPlace: stay == StayOption.World);

    public static void Reset(this SceneObject thing) => thing.ResetPlacement();
}
