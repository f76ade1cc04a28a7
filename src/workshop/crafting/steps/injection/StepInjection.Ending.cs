/*
 * Carries the step from its last closed chamber to the end of the order. CloseChamber calls OnEnd,
 * which clears the tools away and awards the key; Finish then sets end and starts Brighten, which
 * raises the next step. A later call to SetLiftUi shows the tilt prompt and, after a delay, Next,
 * whose click reaches EndTilt only because end is set.
 */
namespace CaseWorkshop.Crafting;

// After the last chamber: handing over, and later the tilt phase.
public sealed partial class StepInjection
{
    private const int LightSteps = 10;
    private const float LightStepSeconds = 0.028f, DimLight = 0.02f, BrightLight = 0.3f;
    private const float WaveSeconds = 1;

    /// <summary>All chambers are done, so Next now ends the tilt phase.</summary>
    private bool end;

    public required TiltPrompt TiltPrompt { get; init; }

    public void SetLiftUi()
    {
        TiltPrompt.Show();
        Owner.After(TiltPrompt.SecondsBeforeNext, ShowNext).InRealTime();
    }

    /// <summary>
    /// GetOrAdd keeps a repeated call from giving a chamber a second sensor.
    /// </summary>
    public void SetGravitySensor() => injects.ForEach(chamber => chamber.Owner.GetOrAdd<GravitySensor>());

    private void OnEnd()
    {
        ui.HideImageBg();
        needle.Owner.ScaleTo(0, NeedleSeconds / 2, Ease.InQuad).Then(needle.Owner.Hide);
        Game.FillAmount._Text.Owner.Hide();
        AwardKey(() => Leave("InjectionStepEnd", Finish));
    }

    private void Finish()
    {
        end = true;
        Game.InjectEndLight.Show();
        Game.InjectLight.Hide();
        Run(Brighten());
    }

    /// <summary>The chambers light up before the next step begins, and their liquid sways once.</summary>
    private IEnumerable<Wait> Brighten()
    {
        for (var step = 1; step <= LightSteps; step++)
        {
            // The cast avoids whole-number division, which would give 0 until the last step. The
            // second component climbs from 0.048 at step 1 to 0.3 at step 10.
            var ambient = new Vector4(-0.17f, Num.Lerp(DimLight, BrightLight, step / (float)LightSteps), 0, 0);
            injects.ForEach(chamber => chamber.material.Set("_LightIntensityAmbient", ambient));
            yield return Wait.Seconds(LightStepSeconds);
        }

        RaiseNext();
        // Wobble feels this turn in every frame until AngleSpeed is zeroed, so the delayed second
        // call is what lets the liquid settle.
        Stir(Vector3.UnitZ);
        Owner.After(WaveSeconds, () => Stir(Vector3.Zero)).InRealTime();
        EventManager.SendStateCompleted(StateId);
    }

    private void Stir(Vector3 speed) => injects.ForEach(chamber => chamber.Owner.Find<Wobble>()?.AngleSpeed = speed);

    private void ShowNext()
    {
        EventManager.SendStateStarted(TiltPrompt.StateId);
        _nextButtonView.Show();
    }

    private void EndTilt()
    {
        // Next goes first, so that it cannot be clicked again while the interstitial holds back
        // the rest.
        _nextButtonView.Hide();
        QXPInterstitalManager.ShowInterstitials("InjectionTiltEnd", () =>
        {
            EventManager.SendStateCompleted(TiltPrompt.StateId);
            Game.SceneLight01.Show();
            Game.InjectEndLight.Hide();
            Game.DoOverGame();
            Owner.Hide();
        });
    }
}
