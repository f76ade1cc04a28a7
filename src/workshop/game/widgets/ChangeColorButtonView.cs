/*
 * A tap only raises the static RequestColorChange; the mark moves when
 * PouringController.PouringColorChanged comes back and each view compares the new colour with its
 * own. Until Initialize has given it a colour, a view ignores taps.
 */
namespace CaseWorkshop.Game;

/// <summary>One colour of the marbling step's row. It asks for its colour, and is told which one is in use.</summary>
public sealed class ChangeColorButtonView : Component
{
    private PouringColorConfig? m_config;

    public static event Action<PouringColorConfig>? RequestColorChange;

    public required Image colorImage { get; init; }

    public required SceneObject m_selectBG { get; init; }

    public bool m_isSelected { get; private set; }

    public void Initialize(PouringColorConfig config)
    {
        m_config = config;
        // Tinting a copy leaves other users of the same material unchanged.
        colorImage.Material = colorImage.Material?.Copy() ?? CanvasPainter.NewMaterial();
        colorImage.Material.Color = config.IsGradientColor ? Color.White : config.paintColor;
        // Null clears the gradient that an earlier Initialize may have set.
        colorImage.Material.Set("_Blend", config.IsGradientColor ? config.GradientTexture : null);
    }

    public void OnSelectColor(PouringColorConfig config) => m_selectBG.Active = m_isSelected = config == m_config;

    protected override void OnCreate()
    {
        Owner.Get<Button>().Clicked += OnButtonClicked;
        PouringController.PouringColorChanged += OnSelectColor;
    }

    /// <summary>
    /// The event is static, so without this it would go on holding and calling the destroyed view.
    /// </summary>
    protected override void OnDestroy() => PouringController.PouringColorChanged -= OnSelectColor;

    private void OnButtonClicked()
    {
        // Tapping the colour in use stops here, before any interstitial.
        if (m_isSelected || m_config is not { } config)
        {
            return;
        }

        if (GameSettingPrefs.MidIntersMisc)
        {
            QXPInterstitalManager.ShowInterstitials("MarbleColorChange", () => RequestColorChange?.Invoke(config));
        }
        else
        {
            RequestColorChange?.Invoke(config);
        }
    }
}
