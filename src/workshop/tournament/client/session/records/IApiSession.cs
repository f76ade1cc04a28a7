namespace CaseWorkshop.Tournament;

/// <summary>Who the service says the player is, and the token for all later requests.</summary>
public interface IApiSession
{
    bool Created { get; }
    string RefreshToken { get; }
    string MyID { get; }
    string MyAvatar { get; }
    string AvatarType { get; }
    int AvatarIndex { get; }
    string Token { get; set; }
    string Name { get; }
}
