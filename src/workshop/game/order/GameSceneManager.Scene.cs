namespace CaseWorkshop.Game;

// The parts of the main scene that steps and screens share.
public sealed partial class GameSceneManager
{
    public required Camera MainCamera { get; init; }

    public required SoundManager SoundManager { get; init; }

    public Camera UICamera => Canvas.ScreenCamera;

    /// <summary>Photographs the finished case; hidden until then.</summary>
    public required Camera m_ShotCamera { get; init; }

    /// <summary>The shop with the customer.</summary>
    public required SceneObject SceneCharactor { get; init; }

    /// <summary>The workbench.</summary>
    public required SceneObject Desk { get; init; }

    /// <summary>The case's shadow on the bench.</summary>
    public required SceneObject ShadowCamera { get; init; }

    /// <summary>The work plane around the case.</summary>
    public required SceneObject Plan { get; init; }

    /// <summary>The light to work by.</summary>
    public required SceneObject SceneLight01 { get; init; }

    /// <summary>The light that shows off the finished case.</summary>
    public required SceneObject SceneLight02 { get; init; }

    /// <summary>The confetti at the end of an order.</summary>
    public required SceneObject ParticleSystem { get; init; }

    /// <summary>The sparkle on a freshly coated case.</summary>
    public required SceneObject PhoneStar { get; init; }

    /// <summary>The glow around the case while it is praised.</summary>
    public required SceneObject m_phoneEffect { get; init; }

    public required SceneObject InputManager { get; init; }

    /// <summary>Where popups and panels go.</summary>
    public required SceneObject _Canvas { get; init; }

    /// <summary>What every step shows: lights, bar and request bubbles. The steps' own buttons lie outside it.</summary>
    public required CanvasGroup CanvasGroup { get; init; }

    /// <summary>Holds the progress bar of a step.</summary>
    public required SceneObject FillObject { get; init; }

    public required ProgressBarView FillAmount { get; init; }

    /// <summary>Holds the request bubbles.</summary>
    public required CanvasGroup TipQpao { get; init; }

    public SceneObject QPGrid => TipQpao.Owner;

    /// <summary>Where praise appears.</summary>
    public required SceneObject m_tipRoot { get; init; }

    /// <summary>Covers the strip under a notch while the player crafts.</summary>
    public required SceneObject SafeAreaMask { get; init; }

    /// <summary>Turns the finished case. It takes the pointer only once the last step is over.</summary>
    public required DragUI DragUi { get; init; }

    /// <summary>The day's progress at the counter, with the icons of what it unlocks.</summary>
    public required SceneObject LockBar { get; init; }

    public required Image PercentBar { get; init; }

    public required Label PercentText { get; init; }

    public required SceneObject IconBar { get; init; }

    public required Image m_iconBg { get; init; }

    /// <summary>Shown by the counter screen, to allow a campaign there.</summary>
    public required SceneObject NativeCampaignToggler { get; init; }
}
