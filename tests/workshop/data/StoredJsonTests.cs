/*
 * Pins the exact JSON text that StoredJson gives for a table of records, so a renamed, reordered
 * or dropped member shows up as a difference in text. One theory runs over the table. It reaches
 * the generic Write and Read by reflection, because the table holds its records as plain objects
 * and their types are known only at run time.
 */
namespace CaseWorkshop.Tests;

/// <summary>The stored form of each record kept in the settings, which saved games from earlier builds hold.</summary>
public class StoredJsonTests
{
    /// <summary>
    /// Members left unset are written too, as null, false or 0. Enums are stored as numbers, so
    /// PrepareType.Marble is 2 and renumbering an enum breaks the text. Dates go month first:
    /// 05/01/2030 is the first of May.
    /// </summary>
    public static TheoryData<object, string> Records => new()
    {
        {
            new List<PendingSignIn> { new(SignBook.SevenDay, 3, new(new DateTime(2030, 5, 1, 12, 0, 5), HasSigned: true)) },
            """[{"Book":2,"Claims":3,"Claim":{"DateTime":"05/01/2030 12:00:05","HasSigned":true}}]"""
        },
        { new List<VipSkipInfo> { new(4, 2, Skip: true) }, """[{"Day":4,"SmallIndex":2,"Skip":true}]""" },
        {
            new ChestRound("Chest_3", 2, 1, [new(1, 50), new(2, null)]),
            """{"Target":"Chest_3","Openings":2,"Keys":1,"Opened":[{"Chest":1,"Coins":50},{"Chest":2,"Coins":null}]}"""
        },
        {
            new PaidOrder(3, 2, 5, new(PrepareType.Marble, Vip: true, Stencil: false, Injection: false, MetRequest: true), VipCustomer: true),
            """{"Day":3,"Customer":2,"CustomersToday":5,"Order":{"Route":2,"Vip":true,"Stencil":false,"Injection":false,"MetRequest":true},"VipCustomer":true,"EarphoneCaseMade":null}"""
        },
        {
            new List<FiledPart> { new(4, 2, new PhotoAlubmData { m_id = 7, m_day = 4, m_skinId = 3 }, null) },
            """[{"Day":4,"Customer":2,"Photo":{"m_id":7,"m_day":4,"m_isVip":false,"m_skinId":3,"m_isBoss":false,"m_Auction":false},"Case":null}]"""
        },
        { new PaidSkinRoll(SkinType.Table, 350, 7, 4), """{"Type":1,"Price":350,"Landed":7,"Refused":4}""" },
        { new PaidAhead(4, 1, "auction", 1, 2), """{"Day":4,"Customer":1,"Visit":"auction","Keys":1,"Shares":2}""" },
        {
            new KeychainSaveStruct { CurKeyCount = 3, CurKeychainData = ["Chain_1"] },
            """{"CanOpenChest":true,"CurKeyCount":3,"CurKeychainData":["Chain_1"]}"""
        },
        { new ShortTimedSaveStruct { CompleteTimes = 2, IsReady = true, MissionID = 7 }, """{"CompleteTimes":2,"IsReady":true,"MissionID":7}""" },
        {
            new PopSkinSaveStruct { Choices_TableCoin = 1, Choices_ReshuffleCoin = 4 },
            """{"Choices_TableCoin":1,"Choices_DryerCoin":0,"Choices_GlueCoin":0,"Choices_ReshuffleCoin":4}"""
        },
        { new Dictionary<string, List<int>?> { ["Table"] = [1, 3], ["Dryer"] = null }, """{"Table":[1,3],"Dryer":null}""" },
    };

    [Theory]
    [MemberData(nameof(Records))]
    public void ARecordIsWrittenInItsStoredFormAndReadBack(object record, string stored)
    {
        Assert.Equal(stored, Write(record));
        // What was read is written again and compared as text, so no record needs an equality of
        // its own.
        Assert.Equal(stored, Write(Read(record.GetType(), stored)));
    }

    private static string Write(object record) => (string)Generic(nameof(StoredJson.Write), record.GetType()).Invoke(null, [record])!;

    private static object Read(Type type, string json) => Generic(nameof(StoredJson.Read), type).Invoke(null, [json])!;

    /// <summary>
    /// Looking up by name alone throws if there are two public overloads, so Write and Read must
    /// each keep one.
    /// </summary>
    private static System.Reflection.MethodInfo Generic(string name, Type type) =>
        typeof(StoredJson).GetMethod(name)!.MakeGenericMethod(type);
}
