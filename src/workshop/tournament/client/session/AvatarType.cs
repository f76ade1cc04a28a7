namespace CaseWorkshop.Tournament;

/// <summary>The groups of avatar pictures, named as the service names them.</summary>
public enum AvatarType
{
    robot,
    human,
}
