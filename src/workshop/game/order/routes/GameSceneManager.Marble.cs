/*
 * Wires the marble step's end to the finishing handler, builds its station only when the step
 * begins, and shows the phone screen and keychain popup at the result.
 */
namespace CaseWorkshop.Game;

// The marble route: one step at the tank, which brings its own controls.
public sealed partial class GameSceneManager
{
    private void GetMarbleAction()
    {
        MarblePhoneControl.OnMarbleOver += WireFinishing();
        Assets.WarmUp(MarbleStation.Prepare);
    }

    private void BeginMarble()
    {
        var station = new MarbleStation();
        station.SetUp(screen: Owner);
        StageAnimator.Play(MLStringDefine.AnimNameStage04);
        StageAnimator.Owner.Add(new MarblePhoneControl { Station = station });
        // Pouring is requested last, once the station has its screen and its phone control is in
        // place.
        station.MarblePaintingController.DoStepRequested(MarblePaintingSubState.Pouring);
    }

    private void OnMarbleResult()
    {
        EnterResultState();
        PhoneManager.Instance.Phone_Marble?.Child(MLStringDefine.Phone_Screen).Show();
        ShowKeychainPopup();
    }
}
