namespace CaseWorkshop.Crafting;

/// <summary>One dirty phone of the pre-cleaning.</summary>
/// <param name="m_PhoneTexture">Its look under the dirt.</param>
/// <param name="ReliefPath">A path, so that only the relief of the phone in hand is ever built.</param>
/// <param name="m_MaterialIndex">The material that carries the dirt.</param>
public sealed record Pre_CleaningPhone(
    Texture m_PhoneTexture, Mesh m_PhoneScreen, Mesh m_Phone, string ReliefPath, Material dirtyMat, int m_MaterialIndex = 1);
