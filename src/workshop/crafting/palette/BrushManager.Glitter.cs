/*
 * Rebuilds the glitter palette and turns a pick into a refilled shaker. GlitterIconCreat makes the
 * icons, SelectGlitterIcon picks the front one, and both that and a tap end in OnGlitterClick.
 * GlitterBox must be set before any pick, which uses it unchecked.
 */
namespace CaseWorkshop.Crafting;

// The glitters. A pick refills the one shaker.
public sealed partial class BrushManager
{
    public event Action<Color>? GlitterColorChanged;

    /// <summary>The shaker, which the glitter step makes before the first pick.</summary>
    public SceneObject? GlitterBox { get; set; }

    /// <summary>Fills a step's list with the glitters.</summary>
    public void GlitterIconCreat(SceneObject content)
    {
        Empty(content);
        m_GlitterList =
        [
            .. ItemManager.Instance.HadUnLockGlitter.Values.Select(glitter => AddGlitter(content, glitter, owned: true)),
            .. ItemManager.Instance.LockGlitter.Values.Select(glitter => AddGlitter(content, glitter, owned: false)),
        ];
    }

    public void SelectGlitterIcon()
    {
        // Goes by sibling index, not list order, so a requested glitter moved forward beforehand
        // wins. With no icons, nothing is picked.
        if (FirstShown(m_GlitterList) is { } first)
        {
            OnGlitterClick(first);
        }
    }

    public void OnGlitterClick(PaletteIcon icon)
    {
        ShowSelect(icon, m_GlitterList);
        GlitterBox!.Show();
        var shaker = GlitterBox.Get<GlitterFollow>();
        shaker.Refill(icon.Paint.Color);
        // For other order types the particles keep the anchor they already have.
        if (MissionManager.Instance.PrepareType is PrepareType.Spray or PrepareType.Acrylic)
        {
            shaker.Squin_Single_Particle.Anchor = PhoneManager.Instance.CaseOfOrder;
        }

        GlitterColorChanged?.Invoke(icon.Paint.Color);
    }

    private PaletteIcon AddGlitter(SceneObject content, GoodContent glitter, bool owned)
    {
        var icon = AddIcon(MLStringDefine.GlitterIcon, content, glitter, owned);
        // The index must exist in this table, as glitters have no gradient case for a negative
        // one.
        icon.Paint.Color = MLStringDefine.ColorForGlitters[glitter.ColorIndex];
        icon.Pick.Clicked += () => OnGlitterClick(icon);
        return icon;
    }
}
