namespace CaseWorkshop.Tournament;

/// <summary>Words the invitation to a friendly tournament. On a desktop, sharing it means putting it on the clipboard.</summary>
public sealed class Sharing : Utility.ComponentSingleton<Sharing>
{
    private const string subject = "Quenlo Friendly Invite";
    private const string body = "Your friend has invited you to a Friendly Tournament in Case Workshop. \n Use Code: ";

    /// <summary>Where the friend can get the game, if there is such a place.</summary>
    public string link { get; set; } = "";

    public void ShareCode(string code) =>
        Clipboard.Text = $"{subject}\n{UIPanelController.Instance.Message("InviteMessageAndroid", body)}{code}\n{link}".TrimEnd();
}
