using CaseWorkshop.Tournament;

namespace CaseWorkshop.Crafting;

/// <summary>
/// A returning customer's job. The order flow shows it and calls <see cref="Init"/>; once the work is done, the job calls
/// <see cref="Calculate"/>, which shows the case off, and Next leads to the farewell.
/// </summary>
public abstract class CleanBase : CleaningJob
{
    protected static MiniGameCleanDirty Client => MiniGameCleanDirty.Instance;

    /// <summary>Says what the player has done while the clean case is shown off, as a finished order's result does.</summary>
    public SceneObject? Praise { get; init; }

    protected abstract int StateId { get; }

    /// <summary>The placement of the interstitial that follows Next.</summary>
    protected abstract string Placement { get; }

    public abstract void Init();

    /// <summary>Lifts the clean case from the bench and celebrates.</summary>
    protected abstract IEnumerable<Wait> ShowOff();

    protected static Wait PlayStage(string clip) =>
        Wait.Seconds(PhoneManager.Instance.PhoneRoot.Get<Animator>().Play(clip).Length);

    protected override void OnCreate() => EventManager.SendCleanStart(StateId);

    protected void Calculate()
    {
        if (GameSettingPrefs.LeaderBoard)
        {
            LeaderBoardManager.Instance.LevelCompleteEvent(ScoreLocation.CompleteCleaningLevel);
            LeaderBoardManager.Instance.Save();
        }

        Client.MarkUsed();
        Game.FillObject.Hide();
        Game.ShadowCamera.Hide();
        Run(Present());
    }

    protected override void Leave()
    {
        EventManager.SendCleanComplete(StateId);
        QXPInterstitalManager.ShowInterstitials(Placement, OnNext);
    }

    private IEnumerable<Wait> Present()
    {
        yield return Wait.For(ShowOff());
        Game.ParticleSystem.Hide();
        Game.DragUi.Enabled = true;
        Praise?.Show();
        _nextButtonView.Show();
    }

    private void OnNext()
    {
        Praise?.Hide();
        _nextButtonView.Hide();
        Game.SeeOffReturningClient();
    }
}
