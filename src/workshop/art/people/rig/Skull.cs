namespace CaseWorkshop.Art;

/// <summary>The head that everybody shares, centred on the origin, and the way to put things on it.</summary>
public static class Skull
{
    public static readonly Vector3 Radii = new(0.45f, 0.41f, 0.4f);

    // Seen from the front; the right one of a pair.
    public static readonly Vector2 Eye = new(0.172f, -0.035f);
    public static readonly Vector2 Brow = new(0.175f, 0.118f);
    public static readonly Vector2 Mouth = new(0, -0.195f);

    /// <summary>The skull, with cheeks a little fuller than its crown.</summary>
    public static Shape Form { get; } = Shape.Ellipsoid(Radii.X - 0.02f, Radii.Y - 0.01f, Radii.Z - 0.01f)
        .Blend(0.07f, Shape.Ellipsoid(0.425f, 0.29f, 0.365f).At(0, -0.105f, 0.015f));

    /// <summary>A point on the scalp, by degrees round from the nose towards +x and up from the ears.</summary>
    public static Vector3 On(float round, float up, float lift = 0) =>
        Vector3.UnitZ.Turned(Turn.Of(-up, round, 0)) * (Radii + new Vector3(lift));

    /// <summary>The point of the face that is seen at a place from the front.</summary>
    public static Vector3 Front(Vector2 place)
    {
        var point = new Vector3(place, Radii.Z + 0.02f);
        for (var i = 0; i < 5; i++)
        {
            point.Z -= Form.Distance(point);
        }

        return point;
    }

    /// <summary>Lays a feature flat on the face.</summary>
    public static void Seat(SceneObject feature, Vector2 place, float roll = 0)
    {
        feature.LocalPosition = Front(place);
        feature.LocalRotation = Turn.Facing(Form.NormalAt(feature.LocalPosition)) * Turn.Of(0, 0, roll);
    }
}
