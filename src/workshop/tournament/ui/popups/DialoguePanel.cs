/*
 * Shows a message with either one centre button or a pair, and runs the caller's action for the
 * button pressed. ShowDialogue fills the texts, chooses the layout and stores the actions in
 * fields. OnCreate subscribes once to the buttons, whose handlers read those fields at the time of
 * the click, so a later ShowDialogue replaces the actions without subscribing again.
 */
namespace CaseWorkshop.Tournament;

/// <summary>A message with one button or two. Its holder shows it first, and then calls <see cref="ShowDialogue"/>.</summary>
public sealed class DialoguePanel : Component
{
    private Action? OnButtonOneClick;
    private Action? OnButtonTwoClick;
    private Action? OnButtonCentreClick;

    public required Label Header { get; init; }
    public required Label Description { get; init; }
    public required Image Picture { get; init; }
    public required Button ButtonOne { get; init; }
    public required Button ButtonTwo { get; init; }
    public required Button CentreButton { get; init; }
    public required Button closeButton { get; init; }

    /// <param name="Btn2name">Null for a single button in the middle.</param>
    public void ShowDialogue(
        string header, string body, string Btn1Name, string? Btn2name, Action? OnBtn1Click, Action? OnBtn2Click, bool closeBtn)
    {
        (Header.Text, Description.Text) = (header, body);
        closeButton.Owner.Active = closeBtn;
        // The null test picks the layout: with Btn2name null only CentreButton shows, and
        // OnBtn2Click is dropped. An empty string still counts as a second button.
        TwoButtonDialogue(Btn2name is not null);
        if (Btn2name is null)
        {
            (CentreButton.Caption.Text, OnButtonCentreClick) = (Btn1Name, OnBtn1Click);
        }
        else
        {
            (ButtonOne.Caption.Text, OnButtonOneClick) = (Btn1Name, OnBtn1Click);
            (ButtonTwo.Caption.Text, OnButtonTwoClick) = (Btn2name, OnBtn2Click);
        }
    }

    protected override void OnCreate()
    {
        ButtonOne.Clicked += () => Answer("OnFirstButtonClick", OnButtonOneClick);
        ButtonTwo.Clicked += () => Answer("OnSecondButtonClick", OnButtonTwoClick);
        CentreButton.Clicked += () => Answer("OnCentreButtonClick", OnButtonCentreClick);
        // Closing this way runs none of the stored actions.
        closeButton.Clicked += Owner.Hide;
    }

    private void TwoButtonDialogue(bool value) =>
        (ButtonOne.Owner.Active, ButtonTwo.Owner.Active, CentreButton.Owner.Active) = (value, value, !value);

    private void Answer(string button, Action? action)
    {
        Debug.LogInfo($"{button} >>>>>>>>");
        // Comes before the hide, so the panel ends hidden even if the action showed it anew; a
        // null action only closes.
        action?.Invoke();
        Owner.Hide();
    }
}
