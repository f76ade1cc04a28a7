namespace CaseWorkshop.Tournament;

/// <summary>One tab of faces in the profile editor.</summary>
public readonly record struct Avatars(AvatarType groupId, Sprite[] avatars, Toggle tabButton);
