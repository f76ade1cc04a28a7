namespace CaseWorkshop.Crafting;

/// <summary>The dirty phones of the pre-cleaning, in the order they come.</summary>
public sealed record PreCleaningPhoneConfig(List<Pre_CleaningPhone> PhoneConfigs);
