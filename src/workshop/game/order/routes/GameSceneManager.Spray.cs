namespace CaseWorkshop.Game;

// The spray route: glue, paint, dry.
public sealed partial class GameSceneManager
{
    private void GetSprayAction()
    {
    }

    private void BeginCoating()
    {
    }

    private void OnGlueResult()
    {
        EnterResultState();
        ShowKeychainPopup();
    }
}
