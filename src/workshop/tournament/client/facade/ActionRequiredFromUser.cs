namespace CaseWorkshop.Tournament;

/// <summary>What the screens go on with after a purchase or an advertisement. It travels by name.</summary>
public enum ActionRequiredFromUser
{
    AD_JOIN_TOURNEY,
    AD_PLAY_TOURNEY,
    AD_PLAY_DUEL,
    PURCHASE_JOIN_TOURNEY,
    NONE,
}
