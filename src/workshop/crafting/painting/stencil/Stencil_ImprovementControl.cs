namespace CaseWorkshop.Crafting;

/// <summary>
/// The improved stencil case. While it is sprayed, a copy for each layer stands in for it, which keeps that layer's paint
/// apart and trims it to the sharp shape of its holes. At the end the coats are flattened onto the case itself.
/// </summary>
public sealed class Stencil_ImprovementControl : Component
{
    /// <summary>Makes up for the mask, which thins the paint along the edge of a hole. The shader does the same.</summary>
    private const float EdgeGain = 1.25f;

    private static readonly string[] Coats = ["_stancel", "_stancel2", "_stancel3"];

    private readonly List<PaintLayer> m_StencilPaintTexs = [];
    private Texture[] holes = [];

    public required SceneObject[] m_StepPhoneCases { get; init; }

    /// <summary>The undercoat.</summary>
    public required Texture glueTexture2D { get; init; }

    public int currentIndex { get; private set; }

    public Texture? m_ScreenShot { get; private set; }

    public void InitPhoneCases(int count, Texture[] m_stencil)
    {
        holes = m_stencil;
        ShowOwnCase(false);
        Owner.Get<PaintSurface>().RemoveLayers();
        for (var layer = 0; layer < count; layer++)
        {
            Dress(layer);
        }

        NextPhoneCases(0);
    }

    public void NextPhoneCases(int index)
    {
        m_StepPhoneCases[currentIndex].Hide();
        currentIndex = index;
        m_StepPhoneCases[index].Show();
    }

    /// <summary>
    /// Flattens all coats into one picture in the case's texture layout. Worked out from the coats rather than photographed,
    /// it lies on the case exactly as painted, whatever the view and the light.
    /// </summary>
    public Texture ScreenShot() => m_ScreenShot = Texture.Generate(holes[0].Width, holes[0].Height, uv =>
    {
        var color = glueTexture2D[0, 0];
        for (var layer = 0; layer < m_StencilPaintTexs.Count; layer++)
        {
            if (holes[layer][(int)(uv.X * holes[0].Width), (int)(uv.Y * holes[0].Height)].A is > 0 and var hole)
            {
                var paint = m_StencilPaintTexs[layer].Texture.Sample(uv);
                color = Color.Lerp(color, paint.WithAlpha(1), Num.Clamp01(paint.A * EdgeGain) * hole);
            }
        }

        return color;
    });

    /// <summary>Hands the picture to the case itself, which the later steps work on.</summary>
    public void NextPaintTexture()
    {
        m_StepPhoneCases[currentIndex].Hide();
        Owner.Get<MeshView>().OwnMaterial().Set(MLStringDefine._paint, m_ScreenShot);
        ShowOwnCase(true);
        LetGoOfCoats();
    }

    /// <summary>
    /// The coats live on in the flattened picture: the copies let go of their layers and the drawings, which would
    /// otherwise stay, hidden, to the end of the order.
    /// </summary>
    private void LetGoOfCoats()
    {
        foreach (var copy in m_StepPhoneCases)
        {
            copy.Get<PaintSurface>().RemoveLayers();
            var material = copy.Get<MeshView>().OwnMaterial();
            foreach (var coat in Coats)
            {
                material.Set(coat, (Texture?)null).Set($"{coat}A", (Texture?)null);
            }
        }

        m_StencilPaintTexs.Clear();
        holes = [];
    }

    private void ShowOwnCase(bool shown) => Owner.Get<MeshView>().Enabled = Owner.Get<HitMesh>().Enabled = shown;

    /// <summary>A layer's case shows the coats before it, and is painted in its own.</summary>
    private void Dress(int layer)
    {
        var (own, view) = (Owner.Get<MeshView>(), m_StepPhoneCases[layer].Get<MeshView>());
        view.Mesh = own.Mesh;
        var material = view.OwnMaterial().Set(Bump.TextureName, own.Material.TextureOf(Bump.TextureName));
        material.Texture = glueTexture2D;
        m_StencilPaintTexs.Add(view.Owner.Get<PaintSurface>().AddLayer(Coats[layer], Workpiece.FullSize));
        for (var coat = 0; coat <= layer; coat++)
        {
            material.Set(Coats[coat], m_StencilPaintTexs[coat].Texture).Set($"{Coats[coat]}A", holes[coat]);
        }
    }
}
