namespace CaseWorkshop.Tournament;

/// <summary>The things that earn leaderboard points. The names are the keys of the score table.</summary>
public enum ScoreLocation
{
    None = 0,
    CompleteRegularLevel = 1,
    CompleteVIPLevel = 2,
    CompleteCleaningLevel = 3,
    ChooseSprayMaker = 4,
    ChooseAcrylicMaker = 5,
    ChoosePopItMaker = 6,
    ChooseStencilMaker = 7,
    ChooseGlitterMaker = 8,
    ChooseMarbleMaker = 9,
    ChooseInjectionMaker = 10,
    UpgradeShopINTERIOR = 11,
    UpgradeShopWALL = 12,
    UpgradeShopFLOOR = 13,
    PlaceKeychainOnPhone = 14,
    UnlockNewTableSkin = 15,
    UnlockNewHairDryerSkin = 16,
    UnlockNewGlueSkin = 17,
    PlaceSticker = 18,
    Place3DDecoration = 19,
    CollectKey = 20,
}
