namespace CaseWorkshop.Tournament;

/// <summary>A small popup that asks for a name, and closes once it has a real one. It sends nothing.</summary>
public sealed class UpdateNameUI : Element
{
    internal const string Complaint = "Enter Valid Name";

    public required TextField nameInput { get; init; }
    public required Button UpdateButton { get; init; }

    protected override void OnCreate() => UpdateButton.Clicked += OnUpdateClick;

    private void OnUpdateClick()
    {
        if (string.IsNullOrWhiteSpace(nameInput.Text) || nameInput.Text is "Your name" or Complaint)
        {
            nameInput.Text = Complaint;
            Debug.Log("Enter Valid Name >>>> ");
            return;
        }

        Debug.Log($"Updated Name : {nameInput.Text}");
        Owner.Hide();
    }
}
