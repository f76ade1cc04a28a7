namespace CaseWorkshop.Tournament;

/// <summary>The player's profile as the screens show it.</summary>
public sealed class CommonUserData : Utility.ComponentSingleton<CommonUserData>
{
    public string userName { get; set; } = "";

    public string MyAvatarURL { get; set; } = "";

    public AvatarType AvatarGroup { get; set; }

    public int AvatarIndex { get; set; } = 1;

    /// <summary>Set by the screen that downloads it.</summary>
    public Sprite? avatarSprite { get; set; }

    internal void CopyFrom(IApiSession session)
    {
        userName = session.Name;
        MyAvatarURL = session.MyAvatar;
        AvatarIndex = session.AvatarIndex;
        AvatarGroup = session.AvatarType == nameof(AvatarType.human) ? AvatarType.human : AvatarType.robot;
    }
}
