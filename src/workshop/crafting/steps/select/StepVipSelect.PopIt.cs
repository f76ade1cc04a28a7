namespace CaseWorkshop.Crafting;

// The choice of a pop-it toy. In its improved form the toys can be popped while they are being chosen.
public sealed partial class StepVipSelect
{
    private const float ToySpacing = 40;
    private const float HandTipDelay = 3, ButtonTipDelay = 5;

    private bool improvePopit;
    private bool isChange;
    private float changeTime;
    private float startTime;

    /// <summary>Invites the player to try the toys.</summary>
    public required Image m_Bg_01 { get; init; }

    /// <summary>Points at the second toy while the player has looked at no other than the first.</summary>
    public required SceneObject m_HandTip { get; init; }

    /// <summary>Points at Next once the player has stayed with a toy.</summary>
    public required SceneObject buttonTip { get; init; }

    /// <param name="onPick">Builds the toy that was picked.</param>
    public void OnPopItStart(Action<PopItConfig>? onPick)
    {
        improvePopit = GameSettingPrefs.ImprovePopit;
        Row.Spacing = ToySpacing;
        ShowControls(improvePopit ? EndTryOut : HandOver);
        foreach (var (popIndex, toy) in PopItPhoneConfig.Load().PopItConfigs.Index())
        {
            var entry = DraftEntry(toy.Icon, toy.Select, () =>
            {
                NotePick(popIndex);
                onPick?.Invoke(toy);
            });
            entry.Remove<CommonRvButton>();
            entry.AttachTo(m_Content);
        }

        IconOf(allPhones[0]).Click();
        if (improvePopit)
        {
            m_Bg_01.Owner.Show();
            Game._StepPopItPlay.Owner.Show();
            Game._StepPopItPlay.SelectPlay();
        }
    }

    protected override void OnTick()
    {
        if (!improvePopit)
        {
            return;
        }

        if (isChange)
        {
            buttonTip.Active = (changeTime += Clock.Delta) > ButtonTipDelay;
        }
        else if ((startTime += Clock.Delta) > HandTipDelay && !m_HandTip.Active)
        {
            m_HandTip.AttachTo(allPhones[1]).At(0, -30).Show();
        }
    }

    private void NotePick(int popIndex)
    {
        changeTime = 0;
        buttonTip.Hide();
        if (popIndex != 0)
        {
            isChange = true;
            m_HandTip.Hide();
        }
    }

    private void EndTryOut()
    {
        Owner.Hide();
        var play = Game._StepPopItPlay;
        play.ResetPopIt();
        play.Owner.Destroy();
        StepPopItBase.Instance.ShowPaintLook();
        Owner.After(Phones.PhoneRoot.Get<Animator>().Play(MLStringDefine.AnimNameStage01).Length, HandOver);
    }
}
