namespace CaseWorkshop.Game;

/// <summary>Loads the debug settings; without the asset, everything is off.</summary>
public sealed class DebugSettingsSingletonProvider : AssetResourceSingletonProvider<DebugSettings>
{
    public override string SingletonResourcePath => DebugSettings.RESOURCE_PATH;
}
