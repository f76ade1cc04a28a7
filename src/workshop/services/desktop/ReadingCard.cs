/*
 * Builds and shows a card with the privacy text or the terms. The link given to Open is also the
 * path of the template to spawn, so it must match one of the Resource paths below. The button and
 * the back key both lead to Close, which fades the card and then destroys it.
 */
using static CaseWorkshop.Art.Widgets;

namespace CaseWorkshop.Services;

/// <summary>Shows the short local texts behind the privacy and terms links. The button or the back key closes it.</summary>
public sealed class ReadingCard : Component
{
    public const string PrivacyPolicy = "Texts/Privacy";
    public const string TermsOfUse = "Texts/Terms";

    private const int AboveTheSettings = 20000;
    private const float FadeSeconds = 0.12f;

    private Action? onClosed;

    public required Button OkButton { get; init; }

    public static void Open(string link, Action? onClosed = null) => Template.Spawn<ReadingCard>(link).onClosed = onClosed;

    protected override void OnCreate()
    {
        OkButton.Clicked += Close;
        BackButtonControl.AddEvent(Close);
    }

    /// <summary>
    /// The caller is told here and not in Close, so it hears only once the card is going, whatever
    /// destroyed it. The back key's handler must go too, or it would call Close on a dead card.
    /// </summary>
    protected override void OnDestroy()
    {
        BackButtonControl.RemoveEvent(Close);
        onClosed?.Invoke();
    }

    private void Close()
    {
        var group = Owner.GetOrAdd<CanvasGroup>();
        // The fade starts from the present alpha, and real time lets it run while game time is
        // held.
        Tween.Value(group.Alpha, 0, FadeSeconds, alpha => group.Alpha = alpha).InRealTime().BoundTo(Owner).Then(Owner.Destroy);
    }

    /// <summary>The settings lead only to this card once consent is on record, so it links on to the terms.</summary>
    [Resource(PrivacyPolicy)]
    private static SceneObject Privacy()
    {
        var terms = PurpleButton("txt_terms_title").Sized(280, 100).At(Anchor.Bottom, -130, 100);
        terms.Clicked += () => QXPManager.Instance?.ShowTermsOfUse();
        return Page("txt_privacy_title", "txt_privacy_body", terms);
    }

    [Resource(TermsOfUse)]
    private static SceneObject Terms() => Page("txt_terms_title", "txt_terms_body", link: null);

    private static SceneObject Page(string titleKey, string bodyKey, Button? link)
    {
        // Alone, the button is centred; beside a link it moves 150 to the right, as the terms
        // button sits 130 to the left.
        var ok = GreenButton("txt_reading_ok").Sized(240, 100).At(Anchor.Bottom, link is null ? 0 : 150, 100);
        var body = Text(bodyKey).Stretch(new Edges(52, 180, 52, 84));
        body.Weight = FontWeight.SemiBold;
        return Layer(nameof(ReadingCard), AboveTheSettings, Popup(640, 700, Title(titleKey), body, link?.Owner, ok))
            .With(new ReadingCard { OkButton = ok });
    }
}
