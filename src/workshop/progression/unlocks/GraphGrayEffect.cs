namespace CaseWorkshop.Progression;

/// <summary>Greys out a button that cannot be used. It covers the images that were showing on it when it was added.</summary>
public sealed class GraphGrayEffect : Component
{
    private const string GrayMaterial = "Materials/Gray";

    private List<Image> m_graphics = [];

    public static GraphGrayEffect AddComponent(SceneObject target) =>
        target.Add(new GraphGrayEffect { m_graphics = [.. ShownImages(target)] });

    public void SetGray(bool isGray)
    {
        var material = isGray ? Assets.Load<Material>(GrayMaterial) : null;
        m_graphics.ForEach(image => image.Material = material);
    }

    private static IEnumerable<Image> ShownImages(SceneObject thing) =>
        thing.All<Image>().Concat(thing.Children.Where(child => child.Active).SelectMany(ShownImages));

    [Resource(GrayMaterial)]
    private static Material Gray() => CanvasPainter.NewMaterial("Gray");
}
