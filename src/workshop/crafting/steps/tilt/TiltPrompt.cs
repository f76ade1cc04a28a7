namespace CaseWorkshop.Crafting;

/// <summary>Asks the player to tilt a finished case that holds liquid, and shows how.</summary>
public sealed class TiltPrompt : Component
{
    public const int StateId = 8;
    public const float SecondsBeforeNext = 3;
    public const string HintTemplate = "UI/PhoneShakeAnim";

    /// <summary>Where the hint goes.</summary>
    public required SceneObject liftAnim { get; init; }

    public required SceneObject TiltPhone { get; init; }

    public void Show()
    {
        GameSceneManager.Instance.SoundManager.PlaySFX("tilt_the_phone1");
        Template.Spawn(HintTemplate, liftAnim);
        TiltPhone.Show();
    }
}
