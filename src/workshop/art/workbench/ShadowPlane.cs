namespace CaseWorkshop.Art;

/// <summary>Its object's x and y are a level that <see cref="DropShadow"/>s fall on, for as long as it is switched on.</summary>
public sealed class ShadowPlane(ShadowLevel level) : Component
{
    private static readonly ShadowPlane?[] Planes = new ShadowPlane?[Enum.GetValues<ShadowLevel>().Length];

    public static ShadowPlane? At(ShadowLevel level) => Planes[(int)level] is { IsRunning: true } plane ? plane : null;

    protected override void OnEnable() => Planes[(int)level] = this;
}
