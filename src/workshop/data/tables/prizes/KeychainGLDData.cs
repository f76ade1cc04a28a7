/*
 * Turns one sheet into chests, keychains, timed steps and a key drop chance. Init loads the sheet
 * once and passes it to three readers, each of which finds its block by heading text. They only
 * add to their collections, so Init should run once per instance: a repeated keychain id makes Add
 * throw.
 */
using System.Globalization;

namespace CaseWorkshop.Data;

/// <summary>
/// The keychain table: the keychains, and the chests and timed steps that give them, which run across its columns.
/// </summary>
public sealed class KeychainGLDData : SingletonTool<KeychainGLDData>
{
    private const int Chests = 11;
    private const int TimedSteps = 14;

    public List<ChestData> ChestOpenDic { get; } = [];

    public List<ShortTimed> ShortTimedDic { get; } = [];

    /// <summary>The keychains by id, those of the timed event first.</summary>
    public OrderedDictionary<string, KeychainData> KeychainDates { get; } = [];

    /// <summary>The chance, in percent, that an order holds a key.</summary>
    public float GainKeyRatio { get; private set; }

    public override void Init()
    {
        var table = GameGLDBase.Load(GameGLDDefine.GLD_Keychain);
        ReadChests(table);
        ReadKeychains(table);
        ReadTimedSteps(table);
        var chance = table.Title("Key drop chance in each level")[1];
        // Parsed with a point as the decimal mark whatever the device's language: "12.5%" gives
        // 12.5, and text that is no number gives 0.
        GainKeyRatio = float.TryParse(chance.Replace("%", ""), NumberStyles.Float, CultureInfo.InvariantCulture, out var ratio)
            ? ratio
            : 0;
    }

    private void ReadChests(GameGLDBase table)
    {
        TableRow Line(int below) => table.Title("Chest opening order", below);

        for (var column = 1; column <= Chests; column++)
        {
            // A column without a readable coin range is logged and left out, so later chests move
            // up one place.
            if (Line(3).Range(column) is var (min, max))
            {
                ChestOpenDic.Add(new(Line(0)[column], Line(1).Int(column), Line(2).Int(column), min, max));
            }
            else
            {
                Log.Error($"{Line(3)[column]}-----data error----");
            }
        }
    }

    private void ReadKeychains(GameGLDBase table)
    {
        // False sorts before true, which puts ShortTimed first; the sort is stable, so table order
        // holds within both groups. An undefined state number sorts with the others and becomes
        // Free.
        var keychains =
            from row in table.Section("ID")
            let state = (KeychainState)row.Int(1)
            orderby state != KeychainState.ShortTimed
            select new KeychainData(row[0], Enum.IsDefined(state) ? state : KeychainState.Free);
        foreach (var keychain in keychains)
        {
            KeychainDates.Add(keychain.ID, keychain);
        }
    }

    private void ReadTimedSteps(GameGLDBase table)
    {
        TableRow Line(int below) => table.Title("Short timed opening order", below);

        for (var column = 1; column <= TimedSteps; column++)
        {
            ShortTimedDic.Add(new(Line(0)[column], Line(1).Int(column), Line(2).Int(column)));
        }
    }
}
