namespace CaseWorkshop.Crafting;

/// <summary>Dresses the model of the pre-cleaning as one of the dirty phones.</summary>
public sealed class Pre_CleaningPhoneCase : Component
{
    /// <summary>The body, which is what gets mopped.</summary>
    public required SceneObject m_PaintCase { get; init; }

    public required SceneObject m_PhoneModelScreen { get; init; }

    public void InitPhoneCase(Pre_CleaningPhone phone)
    {
        var body = m_PaintCase.Get<MeshView>();
        body.Mesh = phone.m_Phone;
        body.Materials = [body.Material, phone.dirtyMat];
        body.OwnMaterial().Set(Material.TextureName, phone.m_PhoneTexture)
            .Set(Bump.TextureName, Assets.Load<Texture>(phone.ReliefPath));
        m_PhoneModelScreen.Get<MeshView>().Mesh = phone.m_PhoneScreen;
    }
}
