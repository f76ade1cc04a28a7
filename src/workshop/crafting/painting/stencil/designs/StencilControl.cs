namespace CaseWorkshop.Crafting;

/// <summary>Finds the stencils of the phone cases.</summary>
public static class StencilControl
{
    public const string Usual = "LiveOps_2/Config/PhoneStencilConfig", Group3 = Usual + "_group3";
    public const string Plain = "LiveOps_2/Config/NormalStencil";

    public static PhoneStencilConfig PhoneStencilConfig =>
        Assets.Load<PhoneStencilConfig>(GameSettingPrefs.Group_3 ? Group3 : Usual);

    /// <summary>The designs on the plainest phone, for listing them.</summary>
    public static StencilConfig NormalStencil => Assets.Load<StencilConfig>(Plain);

    /// <summary>The stencils that fit the phone of the order.</summary>
    public static StencilConfig OfOrder() =>
        PhoneStencilConfig.PhoneStencils[LocalPhoneData.PhoneList[MissionManager.Instance.PhoneIndex].OldIndex].StencilConfig;
}
