namespace CaseWorkshop.Core;

public static partial class Util
{
    /// <summary>Gives a case the relief of its phone.</summary>
    public static void SetBump(SceneObject target, PaintPhoneData phone)
    {
        if (target.Find<MeshView>() is { Materials.Length: > 0 } view)
        {
            view.OwnMaterial().Set("_Bump", Assets.Load<Texture>(phone.BumpTexture));
        }
    }
}
