/*
 * Keeps the table names in one place and turns a name into the resource path from which
 * GameGLDBase loads the table.
 */
namespace CaseWorkshop.Data;

/// <summary>The names of the design tables, which are CSV files under assets/GLD.</summary>
public static class GameGLDDefine
{
    public const string GLD_Glimsel = "Glimsel";
    /// <summary>
    /// The file name is narrower than its content: GameGoodsGLD reads stickers, pens, paints,
    /// phones and features from it too.
    /// </summary>
    public const string GLD_Goods = "Glitter_Day2";
    public const string GLD_Decoration = "Decorations";
    public const string GLD_VipCustom = "VipCustom";
    public const string GLD_SkinData = "SkinData";
    public const string GLD_Keychain = "Keychain";
    public const string GLD_DailyBonus = "DailyBonus";
    public const string GLD_CoinJar = "CoinJar";
    public const string GLD_PickyBossTxt = "PickyBossTxt";
    public const string GLD_ThreeRewardData = "ThreeRewardData";
    public const string GLD_SevenRewardData = "SevenRewardData";
    public const string GLD_ReturningClients = "Returning Clients";
    public const string GLD_ScoreSystem = "ScoreSystem";
    public const string GLD_UserName = "UserName";

    /// <summary>
    /// The name goes in unchanged, so "VipCustom" gives "GLD/VipCustom".
    /// </summary>
    public static string GetGLDResourcePath(string table) => $"GLD/{table}";
}
