/*
 * Runs one round from start to submission. OnStart draws the step and the pace of the score and
 * starts UpdateScore, while OnTick moves the timer on which that loop depends. When the timer
 * reaches the total, EndGame shows the result, and HomeBtn returns to the menu and submits the
 * score if the round belongs to a tournament. InTourney and InDuel decide at each step which other
 * systems are told.
 */
namespace CaseWorkshop.Tournament.Sample;

/// <summary>The sample game: a score that climbs until the time is up. In a duel it records itself for later opponents.</summary>
public sealed class GameManager : Component
{
    private const float totalTime = 20;
    private const float reduceTime = 2;
    private const int minIncreaseAmnt = 10;
    private const int maxInscreasAmnt = 18;
    private const float minIncreaseRate = 0.42f;
    private const float maxInscreasRate = 0.55f;

    /// <summary>
    /// Seconds played, less what ReduceTiming took off, so it can differ from the real time since
    /// the start.
    /// </summary>
    private float timer;
    private int increaseAmnt;
    private float increaseRate;

    public required SceneObject normalGameTitle { get; init; }
    public required SceneObject tourneyTitle { get; init; }
    public required SceneObject gameContent { get; init; }
    public required Label scoreText { get; init; }
    public required Image timerProgress { get; init; }
    public required Image Paintwork { get; init; }
    public required Button ReduceButton { get; init; }
    public required Label endScreenScoreText { get; init; }
    public required SceneObject endScreenContainer { get; init; }
    public required SceneObject endScreenContent { get; init; }
    public required Button restartBtn { get; init; }
    public required Button HomeButton { get; init; }

    public int score { get; private set; }

    public bool gameOver { get; private set; }

    private static bool InTourney => TourneyManager.Instance.inTourney;

    /// <summary>
    /// A duel is also InTourney, so code that treats them differently has to test for the duel
    /// first.
    /// </summary>
    private static bool InDuel => InTourney && TourneyManager.Instance.matchType == EMatchType.EMatchTypeDuel;

    protected override void OnCreate()
    {
        ReduceButton.Clicked += ReduceTiming;
        HomeButton.Clicked += HomeBtn;
        restartBtn.Clicked += () => Stage.Load(SampleScenes.Game);
    }

    protected override void OnStart()
    {
        SetGameTitle();
        // Drawn once per round, so each step adds the same amount. With 14 points every 0.5
        // seconds, an undisturbed round has about 39 steps and ends near 546.
        increaseAmnt = Dice.Range(minIncreaseAmnt, maxInscreasAmnt);
        increaseRate = Dice.Range(minIncreaseRate, maxInscreasRate);
        if (InDuel)
        {
            // The recorder starts before the loop that feeds it scores.
            DuelReplaySystem.Instance.StartRecordingReplay();
        }

        Run(UpdateScore());
        CheckOrientation();
    }

    protected override void OnTick()
    {
        if (!gameOver)
        {
            timer += Clock.Delta;
            // Both images show the share of time used: 5 of 20 seconds fills a quarter.
            Paintwork.Fill = timerProgress.Fill = timer / totalTime;
        }
    }

    private void SetGameTitle()
    {
        // Landscape shows this title in every mode; in portrait it is kept for tournaments that
        // are not duels.
        tourneyTitle.Active = (InTourney && !InDuel) || Screen.Landscape;
        normalGameTitle.Active = !tourneyTitle.Active;
    }

    private IEnumerable<Wait> UpdateScore()
    {
        yield return Wait.Seconds(increaseRate);
        // The timer is checked only once per interval, so the round can end up to about one
        // interval after the time is up.
        while (timer < totalTime)
        {
            IncreaseScore();
            yield return Wait.Seconds(increaseRate);
        }

        EndGame();
    }

    private void IncreaseScore()
    {
        score += increaseAmnt;
        // Jumps to 1.15 times its size and eases back to normal within a quarter of a second.
        scoreText.Saying($"{score}").Scaled(1.15f).Owner.ScaleTo(1, seconds: 0.25f, Ease.OutBack);
        if (InDuel)
        {
            DuelReplaySystem.Instance.AddScoreToReplayRecorder(score);
            DuelReplaySystem.Instance.SetPlayerScoreOnWidget(score);
        }
        else if (InTourney)
        {
            VessaSDKEvent.Instance.UpdatePlayerScoreOnRealtimeLB(score);
        }
    }

    /// <summary>
    /// Takes time off what has been used, which lengthens the round: at 15 the timer goes back to
    /// 13. At 0.5 it goes to -1.5, and further presses do nothing until it is above zero again.
    /// </summary>
    private void ReduceTiming() => timer -= timer > 0 ? reduceTime : 0;

    private void EndGame()
    {
        gameOver = true;
        endScreenScoreText.Text = $"{score}";
        endScreenContainer.Show();
        // Only a normal game can be restarted from here; a tournament or duel leaves by the home
        // button, which submits its score.
        restartBtn.Owner.Active = !InTourney;
        if (InDuel)
        {
            DuelReplaySystem.Instance.StopRecordingReplay();
        }
    }

    private void HomeBtn()
    {
        Stage.Load(SampleScenes.Menu);
        if (InDuel)
        {
            VessaSDKEvent.Instance.ForceDisableDuelWidget();
        }

        // Holds for duels as well, so a duel both closes its widget and submits its score, while a
        // normal game does neither.
        if (InTourney)
        {
            TourneyManager.Instance.SubmitScore(score);
        }
    }

    private void CheckOrientation()
    {
        var landscape = Screen.Landscape;
        SampleScenes.FitCanvas(this);
        gameContent.Scaled(landscape ? 1.5f : 1);
        tourneyTitle.Scaled(landscape ? 1.75f : 1);
        // The end screen shrinks in portrait, whereas the game content grows in landscape.
        endScreenContent.Scaled(landscape ? 1 : 0.85f);
    }
}
