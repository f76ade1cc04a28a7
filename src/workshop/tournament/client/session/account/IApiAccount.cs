namespace CaseWorkshop.Tournament;

/// <summary>An account with its devices.</summary>
public interface IApiAccount
{
    string CustomId { get; }
    IEnumerable<IApiAccountDevice> Devices { get; }
    string DisableTime { get; }
    string Email { get; }
    IApiUser? User { get; }
    string VerifyTime { get; }
    string Wallet { get; }
}
