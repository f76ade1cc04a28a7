namespace CaseWorkshop.Progression;

/// <summary>
/// A roll of the skin shop that has been paid for and whose skin has not been claimed yet, noted in the settings in the
/// frame of its pay. The settings are one file, so the note and the coins it cost are written together, and the claim
/// forgets it in the frame that adds the skin: a game stopped at any moment between the two carries the roll on at its
/// next start, and a roll is never paid without its skin nor ends in two.
/// </summary>
/// <param name="Type">The tool whose skins were rolled.</param>
/// <param name="Price">The coins it cost, paid back should no skin of the tool be left to give.</param>
/// <param name="Landed">The skin the roll stopped on and presented, or 0 while the highlight still hops.</param>
/// <param name="Refused">The skin that a watched video rolled away from, which the roll must not land on again, or 0.</param>
public sealed record PaidSkinRoll(SkinType Type, int Price, int Landed, int Refused)
{
    private const string Key = "PaidSkinRoll";

    public static PaidSkinRoll? LeftOpen => SettingsNote.Read<PaidSkinRoll>(Key, roll => roll.IsSound);

    private bool IsSound => Enum.IsDefined(Type) && Price >= 0 && Landed >= 0 && Refused >= 0;

    public void Note()
    {
        SettingsStore.Set(Key, StoredJson.Write(this));
        SettingsStore.SaveByFrameEnd();
    }

    /// <summary>The skin is the player's, written in the same frame.</summary>
    public static void Forget()
    {
        if (SettingsStore.Has(Key))
        {
            SettingsStore.Remove(Key);
            SettingsStore.SaveByFrameEnd();
        }
    }
}
