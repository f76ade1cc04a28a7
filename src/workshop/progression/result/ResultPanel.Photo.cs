/*
 * Turns the finished case into a photo and reveals the result around it. Both public entries run
 * PresentCase, which straightens the case, captures it, and starts the flash, then shows the frame
 * and finally the stars. The flash hides a change of scene: at full white CoverScene swaps the
 * workshop for the background, and EndFlash brings in the praise and the buttons once the white
 * has faded. Waits in PresentCase and fades in Flash run side by side, tied only by FlashSeconds.
 */
namespace CaseWorkshop.Progression;

// The flash, the photo, the praise and the stars.
public sealed partial class ResultPanel
{
    private const float FlashSeconds = 0.1f;
    private const float AdmiringSeconds = 1;
    private const float SecondsBeforeStars = 1;
    private const float SecondsBetweenStars = 0.3f;

    /// <summary>
    /// What the main camera saw before CoverScene blinded it.
    /// </summary>
    private int coveredLayers;

    public required Image m_FlashImage { get; init; }

    /// <summary>The frame with the photo in it.</summary>
    public required SceneObject m_ShotScreen { get; init; }

    public required Image m_PhoneBg { get; init; }

    /// <summary>The table that the case lies on in the photo.</summary>
    public required Image m_photoBg { get; init; }

    public required Image ShowImage { get; init; }

    public required Image CaseShadow { get; init; }

    public required Image HappyImage { get; init; }

    public required SceneObject m_Stars { get; init; }

    public required Image[] YellowStars { get; init; }

    public IEnumerable<Wait> ShotScreen() => PresentCase(photographAtOnce: false);

    /// <summary>For the improved stencil, whose case is photographed in the very frame in which it is straightened.</summary>
    public IEnumerable<Wait> Pre_Cleaning_ShotScreen() => PresentCase(photographAtOnce: true);

    internal static Texture Photograph() => Game.m_ShotCamera.Owner.Get<PhoneScreenShot>()
        .CaptureCameras(Game.m_ShotCamera, PhoneManager.Instance.PhoneRoot_Phone);

    /// <summary>
    /// Not every order has all three models, so those that are missing are passed over.
    /// </summary>
    internal static void StraightenCase()
    {
        var phones = PhoneManager.Instance;
        foreach (var model in (SceneObject?[])[phones.Phone_Glue, phones.Phone_AcrylicModle, phones.Phone_Marble])
        {
            model.IfExists()?.Turned(0, 0, 0);
        }
    }

    private void PreparePhoto()
    {
        // Each step may find nothing, in which case there is no chain to stop. The table's number
        // is padded to three digits, so skin 7 loads table_007.
        Stage.Tagged("bone").FirstOrDefault()?.Find<JiggleChain>()?.Enabled = false;
        m_photoBg.Sprite = PhotoBgSkinPool.LoadBgSprite(SkinSaveData.GetInstance().GetSkinSelection(SkinType.Table));
    }

    private IEnumerable<Wait> PresentCase(bool photographAtOnce)
    {
        Run(RecordMakedInfo.SaveData());
        // The camera object has to be shown before Photograph uses it; the wait gives it a frame
        // first.
        Game.m_ShotCamera.Owner.Show();
        yield return Wait.EndOfFrame;

        ShowBaseCoins();
        StraightenCase();
        // Taken in the frame of the straightening if asked for; otherwise it stays null and the
        // photo is taken after one more frame end.
        var earlyPhoto = photographAtOnce ? Photograph() : null;
        yield return Wait.EndOfFrame;

        Game.cacheTexture2D = earlyPhoto ?? Photograph();

        // It goes into the album when the customer has left.
        Png.EncodeAhead(Game.cacheTexture2D);
        // The shadow uses the photo's own sprite, so its outline fits the case.
        ShowImage.Sprite = CaseShadow.Sprite = new(Game.cacheTexture2D);
        Flash();
        // Two fades of 0.1 make 0.2 seconds, so the frame appears as the white is gone.
        yield return Wait.Seconds(2 * FlashSeconds);

        m_ShotScreen.Show();
        yield return Wait.Seconds(AdmiringSeconds);

        InitBarIconPercent();
        Run(ShowStars());
    }

    private void Flash()
    {
        m_FlashImage.Owner.Show();
        Game.SoundManager.PlaySFX("take_photo");
        m_FlashImage.FadeTo(1, FlashSeconds).Then(() =>
        {
            CoverScene();
            m_FlashImage.FadeTo(0, FlashSeconds).Then(EndFlash);
        });
    }

    /// <summary>
    /// The right side is read before either value is set, so the old layers are kept and the camera
    /// then sees none. A second call would keep 0 in their place.
    /// </summary>
    private void CoverScene()
    {
        m_CoinBar.Show();
        m_BigBg.Owner.Show();

        // Nothing of the workshop shows behind the background, so the time to draw it is saved.
        (coveredLayers, Game.MainCamera.Sees) = (Game.MainCamera.Sees, 0);
        PhoneManager.Instance.Phone_Glue.IfExists()?.Hide();
        PhoneManager.Instance.Phone_AcrylicModle.IfExists()?.Hide();
    }

    private void EndFlash()
    {
        ShowHappy();
        ShowBar();
        m_FlashImage.Owner.Hide();
        m_ShareBtn.Owner.Show();
    }

    private void ShowHappy()
    {
        if (IsVip)
        {
            return;
        }

        // Anything other than 3 or 2 stars, zero included, gets the one-star praise.
        HappyImage.Sprite = Sprite.Load(Dice.Pick(MissionManager.Instance.StarNum switch
        {
            3 => MLStringDefine.ThreeStar,
            2 => MLStringDefine.TwoStarText,
            _ => MLStringDefine.OneStarText,
        }));
        // Has to follow the new sprite, whose size it takes.
        HappyImage.UseNativeSize();
        HappyImage.Owner.Show();
    }

    private IEnumerable<Wait> ShowStars()
    {
        var stars = MissionManager.Instance.StarNum;
        m_Stars.Show();
        yield return Wait.Seconds(SecondsBeforeStars);

        Game.SoundManager.PlaySFX($"star_{stars:D2}");
        // With two stars, star_02 plays after one second, the first star comes with it and the
        // second 0.3 seconds later. Each star's parent must have a child named Burst.
        foreach (var star in YellowStars.Take(stars))
        {
            star.Owner.Add<YellowStarAnim>();
            star.Owner.Parent!.Child("Burst").Show();
            yield return Wait.Seconds(SecondsBetweenStars);
        }
    }
}
