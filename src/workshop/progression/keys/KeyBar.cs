namespace CaseWorkshop.Progression;

/// <summary>Shows the keys that the player holds. Each child is one slot.</summary>
public sealed class KeyBar : Component
{
    public const string HeldKey = "UI/icon_key", EmptySlot = "UI/icon_key_01";

    /// <summary>The slot that the next key will fill.</summary>
    public SceneObject NextSlot => Owner.Children[Math.Clamp(KeychainControl.KeysHeld, 0, KeychainSaveStruct.MaxKeys - 1)];

    /// <summary>Fills the first slots of a row with keys, and empties the others.</summary>
    public static void ShowKeys(SceneObject slots, int keys)
    {
        foreach (var (index, slot) in slots.Children.Index())
        {
            slot.Get<Image>().Sprite = Sprite.Load(index < keys ? HeldKey : EmptySlot);
        }
    }

    protected override void OnCreate() => KeychainControl.GetInstance().OnGainKey += Refresh;

    protected override void OnStart() => Refresh();

    protected override void OnDestroy() => KeychainControl.GetInstance().OnGainKey -= Refresh;

    private void Refresh() => ShowKeys(Owner, KeychainControl.KeysHeld);
}
