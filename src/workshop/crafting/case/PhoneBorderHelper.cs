namespace CaseWorkshop.Crafting;

/// <summary>Measures the case models of the order, to frame their photo.</summary>
public static class PhoneBorderHelper
{
    /// <summary>The box round all case models, in the space of another object. Without a case it is empty.</summary>
    public static Bounds CalculateScreenShootRect(SceneObject space) => GetAllMeshRenderer()
        .Select(view => (view.Mesh?.Bounds ?? default).Placed(view.Owner.LocalToWorld * space.WorldToLocal))
        .DefaultIfEmpty()
        .Aggregate((all, next) => all.Including(next));

    public static List<MeshView> GetAllMeshRenderer() =>
    [
        .. from model in PhoneManager.Instance.Cases.Concat(StepPopItBase.Instance.popItPaint.Take(1))
           where model.Exists()
           select model.Get<MeshView>(),

        // A keychain can dangle below the case.
        .. GameSceneManager.Instance.IfExists()?.KeyChain.IfExists()?.AllBelow<MeshView>() ?? [],
    ];
}
