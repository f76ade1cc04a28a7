namespace CaseWorkshop.Services;

/// <summary>Picks a locked skin to offer for a video, and finds its picture and its name.</summary>
public static class RvOfferTool
{
    /// <summary>Every tool that still has a locked skin is equally likely.</summary>
    public static SkinItemData? RandomSkinItem() =>
        ListUtil.GetRandomItem([.. Enum.GetValues<SkinType>().Select(RandomSkinItem).OfType<SkinItemData>()]);

    public static SkinItemData? RandomSkinItem(SkinType type) =>
        ListUtil.GetRandomItem(SkinManager.Instance.LockedSkinsOf(type));

    public static Sprite? GetSkinSprite(SkinItemData? skin) =>
        skin is null ? null : Sprite.Load($"UI/SKin/{skin.Type}_{skin.Index:D3}");

    public static string GetSkinName(SkinItemData skin) => skin.Type switch
    {
        SkinType.Glue => LocalizationMgr.Instance.GetLocalization("txt_popskin_glue"),
        SkinType.Table => LocalizationMgr.Instance.GetLocalization("txt_popskin_table"),
        SkinType.Dryer => LocalizationMgr.Instance.GetLocalization("txt_popskin_dryer"),
        _ => "",
    };
}
