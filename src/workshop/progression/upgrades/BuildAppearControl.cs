namespace CaseWorkshop.Progression;

/// <summary>Dresses the room for the levels that have been bought, and celebrates each new one.</summary>
public sealed class BuildAppearControl : Component
{
    private const float WallEffectSeconds = 5.5f, FloorEffectSeconds = 2;

    /// <summary>The items not yet shown or about to be, so that two quick purchases name two different ones.</summary>
    private List<DecorationCell> unclaimed = [];
    private List<DecorationCell> m_interiorCell = [];

    /// <summary>In the order in which they are bought.</summary>
    public required SceneObject[] m_InteriorItems { get; init; }

    public required MeshView[] m_wallRenders { get; init; }

    public required MeshView[] m_floorRenderers { get; init; }

    /// <summary>The counter hides the floor from the shopkeeper, so its top is tiled to match once a floor is bought.</summary>
    public required SceneObject CounterInlay { get; init; }

    /// <summary>What cannot be seen from the counter, and so is only drawn during the tour.</summary>
    public required SceneObject[] FarSide { get; init; }

    public required SceneObject m_wallEffect { get; init; }

    public required SceneObject m_floorEffect { get; init; }

    public void Init()
    {
        var level = GameSettingPrefs.GetDecorationLevel(UpgradeType.Interior);
        foreach (var (i, item) in m_InteriorItems.Index())
        {
            item.Active = i < level;
        }

        unclaimed = [.. m_interiorCell.Skip(level)];
        CoverWalls();
        CoverFloor();
    }

    public void ShowFarSide(bool shown) => Array.ForEach(FarSide, piece => piece.Active = shown);

    /// <summary>Follows a line up to its new level.</summary>
    /// <returns>For the interior, the item that the caller is to reveal.</returns>
    public DecorationCell? Refresh(UpgradeType type)
    {
        switch (type)
        {
            case UpgradeType.Wall:
                CoverWalls();
                Celebrate(m_wallEffect, WallEffectSeconds);
                return null;
            case UpgradeType.Floor:
                CoverFloor();
                Celebrate(m_floorEffect, FloorEffectSeconds);
                return null;
            default:
                return ClaimNextItem();
        }
    }

    protected override void OnCreate()
    {
        m_interiorCell = [.. m_InteriorItems.Select(DecorationCell.AddComponent)];
        m_wallEffect.Active = m_floorEffect.Active = false;
        ShowFarSide(false);
    }

    protected override void OnStart() => Init();

    private static void Cover(MeshView[] surfaces, string material) =>
        Array.ForEach(surfaces, surface => surface.Material = Assets.Load<Material>(material));

    private static void Celebrate(SceneObject effect, float seconds)
    {
        effect.CancelTweens();
        effect.Hidden().Show();
        GameSceneManager.Instance.SoundManager.PlaySFX(DecorationCell.Sound);
        effect.After(seconds, effect.Hide);
    }

    private void CoverWalls() => Cover(m_wallRenders, $"wall_{GameSettingPrefs.GetDecorationLevel(UpgradeType.Wall):D3}");

    private void CoverFloor()
    {
        var level = GameSettingPrefs.GetDecorationLevel(UpgradeType.Floor);
        Cover(m_floorRenderers, $"floor_{level:D3}");
        CounterInlay.Active = level > 1;
    }

    private DecorationCell? ClaimNextItem()
    {
        if (unclaimed is not [var next, ..])
        {
            return null;
        }

        unclaimed.Remove(next);
        return next;
    }
}
