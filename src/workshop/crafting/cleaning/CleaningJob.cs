namespace CaseWorkshop.Crafting;

/// <summary>What the screens of all cleaning jobs have: a hint, the progress bar, and a Next that counts only once.</summary>
public abstract class CleaningJob : Component
{
    private bool isLeaving;

    public required FirstTouchHint holdText { get; init; }

    public required NextButtonView _nextButtonView { get; init; }

    protected static GameSceneManager Game => GameSceneManager.Instance;

    public void OnNextClick()
    {
        if (!isLeaving)
        {
            isLeaving = true;
            Leave();
        }
    }

    protected abstract void Leave();

    protected void Open()
    {
        holdText.Owner.Show();
        _nextButtonView.Button.Clicked += OnNextClick;
        Game.FillObject.Show();
        Game.FillAmount.SetFillValue(0);
    }
}
