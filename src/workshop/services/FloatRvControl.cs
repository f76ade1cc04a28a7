namespace CaseWorkshop.Services;

/// <summary>Decides whether a tool skin floats by as a video offer during a step, and which.</summary>
public sealed class FloatRvControl : SingletonTool<FloatRvControl>
{
    public bool FloatRv { get; private set; }

    /// <summary>The skin last offered.</summary>
    public SkinItemData? SkinItemData { get; private set; }

    public override void Init()
    {
    }

    /// <returns>Whether there is an offer for that tool.</returns>
    public bool InitFloat(SkinType type) => FloatRv = GetSkin(type) && GameSettingPrefs.RV_tool_offer;

    /// <summary>Picks one of the tool's locked skins, if there is any.</summary>
    public bool GetSkin(SkinType type)
    {
        var locked = SkinManager.Instance.LockedSkinsOf(type);
        if (locked.Count > 0)
        {
            SkinItemData = locked[Dice.Range(0, locked.Count)];
        }

        return locked.Count > 0;
    }
}
