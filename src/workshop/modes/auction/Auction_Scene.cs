namespace CaseWorkshop.Modes;

/// <summary>The auction hall. It has the bidders speak, walk off and come to the front as the auction goes on.</summary>
public sealed class Auction_Scene : Component
{
    internal const string TemplatePath = "AuctionScene";

    private const string WalkState = "auction_walkLoop";
    private const float SpeechDelay = 0.5f, LeavingSeconds = 1, StepUpSeconds = 0.5f, ReturnSeconds = 1;

    /// <summary>
    /// Where the stand goes to leave the buyer in full view: to the side and back beside the buyer, so that the stand
    /// and the case on it stay whole in the picture and its foot stands clear of the offer of double coins below.
    /// </summary>
    private static readonly Vector3 StandAside = new(-1.1f, 0, 1.5f);

    /// <summary>
    /// The shadow of a bidder on the riser. The shadow that reads on the floor in front is lost there: its dark middle is
    /// under the feet, and what shows round them is a pale edge on a pale top, smaller with the distance. Darker and
    /// wider, it shows round the feet about as the front row's does.
    /// </summary>
    private const float RiserShadow = 0.7f, RiserShadowSpread = 1.35f;

    private Tween? speech;

    /// <summary>Holds the case, on top of the stand that is its parent.</summary>
    public required SceneObject m_PhoneCaseParent { get; init; }

    /// <summary>Each is scaled so that one of its units to the side is out of the picture.</summary>
    public required SceneObject[] m_playersPos { get; init; }

    /// <summary>The parent of each is a bidder's speech bubble.</summary>
    public required Label[] m_Text { get; init; }

    public required SceneObject Particles { get; init; }

    public required Camera Camera { get; init; }

    public ActionInfo? currentPlayer { get; private set; }

    public void InitEvent()
    {
        AuctionManager.Instance.ActionStartAction += ActionStartAction;
        AuctionManager.Instance.ActionEndAction += ActionEndAction;
        Particles.Show();
    }

    /// <summary>Stands a person, empty-handed, in a bidder's place.</summary>
    public SceneObject Admit(string template, int place)
    {
        var person = Template.Spawn(template, m_playersPos[place]).Scaled(1 / m_playersPos[place].LocalScale.X);
        person.Get<PhoneGirlAnim>().originPhone.Hide();
        if (m_playersPos[place].LocalPosition.Y > 0)
        {
            Person.ShadeFeet(person, RiserShadow, RiserShadowSpread);
        }

        return person;
    }

    public void SetAcceptPrices(ActionInfo buyer, IEnumerable<ActionInfo> others)
    {
        WalkToFront(buyer, StepUpSeconds);
        foreach (var bidder in others.Where(bidder => bidder.actionID > buyer.actionID))
        {
            PlayerLeave(bidder);
        }
    }

    public void SetBestPrices(ActionInfo buyer, ActionInfo last)
    {
        WalkToFront(buyer, ReturnSeconds);
        if (buyer != last)
        {
            PlayerLeave(last);
        }
    }

    protected override void OnDisable()
    {
        AuctionManager.Instance.ActionStartAction -= ActionStartAction;
        AuctionManager.Instance.ActionEndAction -= ActionEndAction;
    }

    /// <summary>The way along x to the bidder's side of the hall.</summary>
    private static int SideOf(ActionInfo bidder) => bidder.actionID % 2 == 0 ? -1 : 1;

    private static void PlayClapAni(ActionInfo bidder) =>
        bidder.Animator.Play(bidder.girl ? "action_girl_clap" : "action_boy_clap");

    private void ActionStartAction(ActionInfo bidder)
    {
        currentPlayer = bidder;
        speech = Owner.After(SpeechDelay, () =>
        {
            m_Text[bidder.actionID].Saying(bidder.actionText).Owner.Parent!.Show();
            bidder.Animator.Play(bidder.girl ? "action_girl_say" : "action_boy_say");
            GameSceneManager.Instance.SoundManager.PlayQuestpopupopen();
        });
    }

    private void ActionEndAction() => PlayerLeave(currentPlayer!);

    private void Silence(ActionInfo bidder)
    {
        speech?.Cancel();
        m_Text[bidder.actionID].Owner.Parent!.Hide();
    }

    private void PlayerLeave(ActionInfo bidder)
    {
        Silence(bidder);
        bidder.Animator.Play(WalkState);
        bidder.player.Turned(0, 90 * SideOf(bidder), 0).SlideToX(SideOf(bidder), LeavingSeconds).Then(bidder.player.Hide);
    }

    private void WalkToFront(ActionInfo buyer, float seconds)
    {
        Silence(buyer);
        var person = buyer.player;
        person.CancelTweens();
        person.Show();
        if (buyer.actionID < AuctionManager.Bidders - 1)
        {
            person.Turned(0, -90 * SideOf(buyer), 0);
        }

        buyer.Animator.Play(WalkState);
        person.MoveTo(Vector3.Zero, seconds).Then(() =>
        {
            person.Face(Camera.Owner.Position with { Y = 0 });
            PlayClapAni(buyer);
            GameSceneManager.Instance.SoundManager.PlaySFX(MLStringDefine.Success);
        });
        m_PhoneCaseParent.Parent!.SlideTo(StandAside, seconds, Ease.InOutQuad);
    }
}
