using CaseWorkshop.Modes;

namespace CaseWorkshop.Game;

/// <summary>What a customer holds, and the fidgets of one who is kept waiting.</summary>
public sealed class PhoneGirlAnim : Component
{
    public const string StandbyState = "girl_standby";
    public const string PhotoState = "PhonePhoto";

    private const float FidgetFade = 0.2f;

    private static readonly string[] anims = ["lookphone", "touchhead", "idle", "idle"];

    private Animator m_roleAnim = null!;
    private SceneObject? tempAirPod;
    private SceneObject? handPhone;
    private Animator? dirtyAnim;
    private float m_interval;
    private bool playPointAnim = true;

    public required SceneObject m_HandR { get; init; }

    public required SceneObject m_HeadBone { get; init; }

    /// <summary>The customer's own phone, which later holds the finished case.</summary>
    public required SceneObject originPhone { get; init; }

    /// <summary>Twirls <see cref="originPhone"/>.</summary>
    public required Animator _animator { get; init; }

    /// <summary>Holds the finished earphone case.</summary>
    public required SceneObject AriPod_originPhone { get; init; }

    public SceneObject headBone => m_HeadBone;

    public SceneObject GetOriginPhone() => originPhone;

    public void Play() => Twirl(_animator);

    public void PlayDirty() => Twirl(dirtyAnim);

    public void StopAnim() => _animator.Enabled = false;

    /// <summary>Holds the phone that the order is for, in the blank case that the bubble shows.</summary>
    public void HoldOrderPhone(int phoneModel) => HeldPhone.HoldBlank(originPhone, phoneModel);

    /// <summary>Puts a copy of a returning client's dirty phone in the hand.</summary>
    public void SetCleanPhone(SceneObject pPhone)
    {
        originPhone.Hide();
        handPhone = pPhone.Copy(m_HandR);
        dirtyAnim = handPhone.Find<Animator>() ?? handPhone.Add(new Animator());
        (dirtyAnim.Enabled, dirtyAnim.AutoPlay, dirtyAnim.Clips) = (false, false, _animator.Clips);
        handPhone.Placed(originPhone.LocalPosition).Show();
        (handPhone.LocalRotation, handPhone.LocalScale) = (originPhone.LocalRotation, originPhone.LocalScale);
    }

    /// <summary>Takes the dirt off the phone in the hand by giving it a black mask.</summary>
    public void UpdateMaterial(PrepareType prepareType, Texture black)
    {
        if (!handPhone.Exists())
        {
            return;
        }

        var dirt = prepareType == PrepareType.Acrylic
            ? handPhone.Child("phone_dirty(Clone)(Clone)").Get<MeshView>().OwnMaterial()
            : handPhone.Get<MeshView>().OwnMaterial(1);
        dirt.Set(DirtMaterials.Mask, black);
    }

    /// <summary>Hands the customer the case of this order, which the workshop then no longer owns.</summary>
    public void SetCraftedPhone()
    {
        var phones = PhoneManager.Instance;
        SceneObject?[] byPriority =
            [StepPopItBase.Instance.PopItPhone, phones.Phone_Marble, phones.Phone_AcrylicModle, phones.Phone_Glue];
        var finished = byPriority.First(model => model.Exists())!;

        // The acrylic is spread for good: the case in the hand takes no more strokes.
        phones.Phone_AcrylicModle.IfExists()?.AllBelow<ShapesMorpher>().ForEach(morpher => morpher.Destroy());
        Hold(finished);
        phones.RemovePhone(finished);
    }

    /// <summary>Hides the customer's own phone and puts a finished case in its place.</summary>
    public void Hold(SceneObject finishedCase)
    {
        originPhone.Get<MeshView>().Enabled = false;
        originPhone.Child(MLStringDefine.PhoneScreen).Hide();
        originPhone.Show();
        finishedCase.AttachTo(originPhone).ResetPlacement().Show();
        PopItToys.ShowInOnePiece(finishedCase);

        // The painting is over: the materials keep what was painted, and the layers' maps and undo states can go.
        finishedCase.AllBelow<PaintSurface>().ForEach(surface => surface.RemoveLayers());
    }

    /// <summary>Swaps the phone for the earphone case that the customer would like decorated.</summary>
    public void SetAirPodCase()
    {
        originPhone.Hide();
        tempAirPod = Template.Spawn("AirPodCase", originPhone).Placed(0, -0.3f, 0).Turned(90, 0, 0).Scaled(1.2f);
        tempAirPod.AttachTo(originPhone.Parent, keepPlace: true);
    }

    /// <summary>Shows the phone case again, and the finished earphone case in the other hand.</summary>
    public void SetCraftedAirPodCase()
    {
        originPhone.Children.ElementAtOrDefault(2)?.Show();
        tempAirPod?.Hide();
        originPhone.FindBelow<PaintSurface>()?.Enabled = false;
        originPhone.Show();
        AriPod_originPhone.Show();
        (StepPopItBase.Instance.PopItPhone.IfExists() ?? PhoneManager.Instance.Phone_Glue)?.AttachTo(AriPod_originPhone)
            .ResetPlacement();
        PopItToys.ShowInOnePiece(originPhone);
        PopItToys.ShowInOnePiece(AriPod_originPhone);
    }

    protected override void OnStart()
    {
        m_roleAnim = Owner.Get<Animator>();
        DrawInterval();
    }

    protected override void OnTick()
    {
        if (RevengeManger.LevelRevengeEnable)
        {
            Taunt();
        }
        else if (m_roleAnim.IsIn(StandbyState) && (m_interval -= Clock.Delta) <= 0)
        {
            DrawInterval();
            m_roleAnim.CrossFade(Dice.Pick(anims), FidgetFade);
        }
    }

    private static void Twirl(Animator? phone)
    {
        if (phone.Exists())
        {
            phone.Enabled = true;
            phone.Owner.After(phone.Play(PhotoState).Length, () => phone.Enabled = false);
        }
    }

    /// <summary>A rude customer points as soon as it stands waiting, and again every so often.</summary>
    private void Taunt()
    {
        var isWaiting = m_roleAnim.IsIn(StandbyState) || m_roleAnim.IsIn("standby");
        if (isWaiting && (playPointAnim || (m_interval -= Clock.Delta) <= 0))
        {
            playPointAnim = false;
            DrawInterval();
            m_roleAnim.CrossFade("point", FidgetFade);
            RevengeManger.PlayCoolEffect();
        }
    }

    private void DrawInterval() => m_interval = Dice.Range(5, 10);
}
