namespace CaseWorkshop.Services;

/// <summary>The two ways along which a floating offer can drift, as the interface's root marks them out.</summary>
public sealed class FloatRvPath
{
    /// <summary>The points of each way, in the space of the interface's root.</summary>
    public List<List<Vector3>> total { get; private set; } = [];

    public void Init() => total = [PointsUnder("FloatPoints"), PointsUnder("FloatPoints_2")];

    private static List<Vector3> PointsUnder(string name)
    {
        var root = GameUIRoot.Instance.Owner;
        return [.. root.Child(name).Children.Select(point => root.ToLocal(point.Position))];
    }
}
