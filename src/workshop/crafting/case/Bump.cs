namespace CaseWorkshop.Crafting;

/// <summary>Gives a case the relief of the order's phone when it starts.</summary>
public sealed class Bump : Component
{
    public const string TextureName = "_Bump";

    protected override void OnStart()
    {
        var index = MissionManager.Instance.PhoneIndex;
        var relief = Assets.Load<Texture>(PhoneCatalogue.BumpPath(PhoneCatalogue.Has(index) ? index : 0));
        Owner.Get<MeshView>().OwnMaterial().Set(TextureName, relief);
    }
}
