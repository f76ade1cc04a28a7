namespace CaseWorkshop.Crafting;

/// <summary>The case's side of the marble step: into the tank, out with its pattern, and back onto the mat.</summary>
public sealed class MarblePhoneControl : Component
{
    private const int StateId = 11;
    private const float AdmiringSeconds = 0.4f, FlashSeconds = 0.7f;

    /// <summary>The step is over. The order flow subscribes, and calls <see cref="ForgetListeners"/> when it ends.</summary>
    public static event Action? OnMarbleOver;

    /// <summary>What is cleared off the bench during the flash.</summary>
    public required MarbleStation Station { get; init; }

    private static SoundManager Sounds => GameSceneManager.Instance.SoundManager;

    private static SceneObject Case => PhoneManager.Instance.Phone_Marble!;

    public static void ForgetListeners() => OnMarbleOver = null;

    protected override void OnStart()
    {
        EventManager.SendStateStarted(StateId);
        MarblePaintingController.RequestTextureApply += OnMarbleRequestTextureApply;
        DippingController.DippingStarted += OnDippingStart;
        StartMarblePaintingStepButtonView.RequestMarblePaintingStep += OnStepRequested;
        Case.Children[0].Hide();
    }

    protected override void OnDestroy()
    {
        MarblePaintingController.RequestTextureApply -= OnMarbleRequestTextureApply;
        DippingController.DippingStarted -= OnDippingStart;
        StartMarblePaintingStepButtonView.RequestMarblePaintingStep -= OnStepRequested;
    }

    private static void Finish()
    {
        EventManager.SendStateCompleted(StateId);
        OnMarbleOver?.Invoke();
    }

    private void OnStepRequested(MarblePaintingSubState step) => Sounds.StopLoopSFX();

    private void OnDippingStart()
    {
        // Its shadow would fall on the table, as if the tank were not there.
        Case.Remove<DropShadow>();
        Play(MLStringDefine.AnimNameStage05, "Marble/case_into_the_tank", soundAt: 2 / 3f);
    }

    private void OnMarbleRequestTextureApply(Texture pattern)
    {
        Log.Info("----------- set texture------");
        Case.Get<MeshView>().OwnMaterial().Texture = pattern;
        Run(PlayOverAnim());
    }

    private IEnumerable<Wait> PlayOverAnim()
    {
        var seconds = Play(MLStringDefine.AnimNameStage06, "Marble/case_out_of_the_tank", soundAt: 1 / 3f);
        yield return Wait.Seconds(seconds + AdmiringSeconds);

        SplashWhite.Creat().ShowSplashWhite();
        Case.Children[0].Show();
        Case.Add(new DropShadow());
        Station.ClearAway();
        Owner.Get<Animator>().Play(MarbleClips.BackOnMat);
        yield return Wait.Seconds(FlashSeconds);

        QXPInterstitalManager.ShowInterstitials("OnMarbleNextIntertitials", Finish);
    }

    /// <summary>Plays a clip of the stage with a sound at a share of its length, and answers that length.</summary>
    private float Play(string clip, string sound, float soundAt)
    {
        var seconds = Owner.Get<Animator>().Play(clip).Length;
        Owner.After(seconds * soundAt, () => Sounds.PlaySFX(sound));
        return seconds;
    }
}
