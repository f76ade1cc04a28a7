/*
 * Turns three inputs into a request for a new tournament. Any change goes through ShowChoices,
 * which rewrites the value labels and allows creation only with a name that is not blank. A
 * successful reply, like the close button, ends in FriendlyPanel.Reopen.
 */
namespace CaseWorkshop.Tournament;

/// <summary>The form for a new friendly tournament: its name, the attempts that each player has, and how long it runs.</summary>
public sealed class CreateFriendly : Element
{
    public required TextField nameInput { get; init; }
    public required Slider attemptsInput { get; init; }

    /// <summary>Picks one of <see cref="durationInHrs"/>, counted from 1.</summary>
    public required Slider durationInput { get; init; }

    public required Label attemptsValueText { get; init; }
    public required Label durationValueText { get; init; }
    public required Button CreateButton { get; init; }
    public required Button CloseButton { get; init; }
    public required int[] durationInHrs { get; init; }

    /// <summary>
    /// The slider must stay within 1 and the array's length: 1 picks the first entry, at index 0.
    /// </summary>
    private int Hours => durationInHrs[(int)durationInput.Value - 1];

    /// <summary>
    /// Whole days only, rounded down: 36 gives "1 Day" and 60 gives "2 Days".
    /// </summary>
    public static string DurationText(int hours) => hours switch
    {
        < 24 => $"{hours} Hour",
        < 48 => "1 Day",
        _ => $"{hours / 24} Days",
    };

    protected override void OnCreate()
    {
        nameInput.Changed += _ => ShowChoices();
        attemptsInput.Changed += _ => ShowChoices();
        durationInput.Changed += _ => ShowChoices();
        CreateButton.Clicked += OnCreateBtnClicked;
        CloseButton.Clicked += FriendlyPanel.Reopen;
    }

    protected override void OnEnable() => ShowChoices();

    private void ShowChoices()
    {
        attemptsValueText.Text = $"{attemptsInput.Value}";
        durationValueText.Text = DurationText(Hours);
        CreateButton.Interactable = !string.IsNullOrWhiteSpace(nameInput.Text);
    }

    private void OnCreateBtnClicked()
    {
        // Read before the request, so the callback sends what was chosen at the click.
        var (name, attempts, hours) = (nameInput.Text, (int)attemptsInput.Value, Hours);
        // Blocks a second request, and closing, while this one is under way.
        CreateButton.Interactable = CloseButton.Interactable = false;
        Debug.Log($"Friendly Tournament Created!\nName : {name}  Attempts : {attempts} Duration : {hours}");
        UIPanelController.Instance.LoadingDialogue(true);
        this.Ask<IAPICreateFriendly>(
            (received, failed) => CommunicationController.Instance.CreateFriendly(name, attempts, hours, received, failed),
            _ => FriendlyPanel.Reopen());
    }
}
