namespace CaseWorkshop.Tournament;

public sealed partial class UserDataContainer
{
    /// <summary>The name on screen of each currency key.</summary>
    public Dictionary<string, string> currencyList { get; } = [];

    /// <summary>The amount of each currency key. The service knows nothing of it.</summary>
    public Dictionary<string, long> userMoney { get; } = [];

    public Dictionary<string, long> getUserMoney() => userMoney;

    public void UpdateCurrencyList(IAPICurrencyList dataRcvd)
    {
        currencyList.Clear();
        foreach (var currency in dataRcvd.CurrencyList)
        {
            currencyList[currency.CurrentKey] = currency.CurrentName;
        }
    }

    public string GetCurrencyDisplayTextForKey(string currencyKey) => currencyList.GetValueOrDefault(currencyKey, "");

    public string GetCurrencyName(string CurrKey) => GetCurrencyDisplayTextForKey(CurrKey);

    /// <summary>The amounts of the listed currencies, with nothing between them: a game is expected to have one.</summary>
    public string GetDisplayCurrencyText()
    {
        var text = "";
        foreach (var (key, amount) in userMoney)
        {
            if (currencyList.ContainsKey(key))
            {
                text += amount;
            }
            else
            {
                Debug.LogError($"Currency key is not setup for the Game : {key}");
            }
        }

        return text;
    }

    /// <summary>Keys that are not named keep their amounts.</summary>
    public void setUserMoney(IReadOnlyDictionary<string, long> MoneyDet)
    {
        foreach (var (key, amount) in MoneyDet)
        {
            userMoney[key] = amount;
        }
    }

    /// <summary>The game hears of the change even when the wallet does not hold that key.</summary>
    public void UpdateUserMoney(long val, string CurrencyKey, bool isIncrease)
    {
        var amount = userMoney.GetValueOrDefault(CurrencyKey) + (isIncrease ? val : -val);
        if (userMoney.ContainsKey(CurrencyKey))
        {
            userMoney[CurrencyKey] = amount;
        }

        Debug.LogInfo($"Updated User Money :\nKey : {CurrencyKey}  Value : {amount}");
        VessaSDKEvent.Instance.FireOnUpdateUserMoney(val, CurrencyKey, isIncrease);
    }
}
