namespace CaseWorkshop.Progression;

/// <summary>
/// A VIP's tip: faces that float round the customer for a few seconds, each paying once when it is touched. The order flow
/// calls <see cref="Creat"/> and <see cref="Init"/>, and destroys the popup a little after its <see cref="timer"/>.
/// </summary>
public sealed class FaceRewardPopUp : Component
{
    internal const string TemplatePath = "WW4/FaceRewardPopUp";
    internal const string StarsPath = "WW4/face_star";
    internal const string HitClip = "face_animtion_hit";

    public required Image[] faces { get; init; }

    public required Sprite[] faceSprites { get; init; }

    /// <summary>Brings the faces in, holds them and takes them away. All its clips together are the time to play.</summary>
    public required Animator Show { get; init; }

    /// <summary>Where the flying coins land.</summary>
    public required Image coin { get; init; }

    public required CanvasGroup _canvasGroup { get; init; }

    /// <summary>Tells in god mode what the last face paid.</summary>
    public required Label debugText { get; init; }

    /// <summary>The seconds for which faces can be tapped.</summary>
    public float timer { get; private set; }

    /// <summary>How many faces this VIP brings, and the least and most that one pays. Later VIPs repeat the last entry.</summary>
    private static (int Count, int Least, int Most) Tip =>
        CustomerManager.Instance.VipStartGame && GlimselGLDData.GetInstance().FacePairs is [_, ..] pairs
        && pairs[Math.Min(GameSettingPrefs.VipTimes, pairs.Count - 1)] is var (count, (least, most))
            ? (count, least, most)
            : default;

    public static FaceRewardPopUp Creat() => Template.Spawn<FaceRewardPopUp>(TemplatePath, GameSceneManager.Instance._Canvas);

    public void Init()
    {
        debugText.Owner.Active = CommonDebugData.InGodMode;
        timer = Show.Clips.Sum(clip => clip.Length);
        Owner.After(timer, () => _canvasGroup.BlocksPointer = false);
        Run(InitFaceCount());
    }

    private IEnumerable<Wait> InitFaceCount()
    {
        List<Image> slots = [.. faces];
        Dice.Shuffle(slots);
        foreach (var face in slots.Take(Tip.Count))
        {
            face.Sprite = Dice.Pick(faceSprites);
            face.Owner.Get<CommonSoundButton>().OnPointDownEvent += () => Burst(face);
            face.Owner.Show();
            yield return Wait.NextFrame;
        }
    }

    private void Burst(Image face)
    {
        face.Owner.Get<CommonSoundButton>().Enabled = face.BlocksPointer = false;
        face.Owner.Get<Animator>().Play(HitClip);
        Template.Spawn(StarsPath, face);

        var coins = Dice.Range(Tip.Least, Tip.Most + 1);
        debugText.Text = $"{coins}";
        FlyCoin.Pay(coins, face.Owner.Position, coin, this);
    }
}
