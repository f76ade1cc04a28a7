namespace CaseWorkshop.Engine.UI;

/// <summary>
/// Elements are drawn and hit in the plane of their canvas: depth is dropped, so a card that turns just narrows.
/// </summary>
internal static class Flat
{
    public static Matrix3x2 ToParent(SceneObject thing)
    {
        var (scale, position) = (thing.LocalScale, thing.LocalPosition);
        if (thing.LocalRotation.IsIdentity)
        {
            return new(scale.X, 0, 0, scale.Y, position.X, position.Y);
        }

        var full = thing.LocalToParent;
        return new(full.M11, full.M12, full.M21, full.M22, position.X, position.Y);
    }
}
