namespace CaseWorkshop.Game;

// The acrylic route: one step of its own, then the shared tail.
public sealed partial class GameSceneManager
{
    public StepAcrylic StepAcrylic => Step<StepAcrylic>("Step/StepAcrylic");

    public AcrylicTools AcrylicTools =>
        field ??= Template.Spawn<AcrylicTools>(AcrylicToolModels.Path, PhoneManager.Instance.PhoneRoot_Phone);

    /// <summary>The acrylic has been poured, and may be rubbed.</summary>
    public bool CanChange { get; set; }

    private void GetAcrylicAction() => StepAcrylic.OnNextClick += WireFinishing();

    private void BeginAcrylic()
    {
        StepAcrylic.Owner.Show();
        StepAcrylic.PrepareAcrylic();
    }

    private void OnResultClick()
    {
        EnterResultState();
        ShowKeychainPopup();
    }
}
