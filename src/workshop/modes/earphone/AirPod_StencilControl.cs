/*
 * Asks Assets for the earphone case's stencil configuration at each read, so Init has nothing to
 * prepare.
 */
namespace CaseWorkshop.Modes;

/// <summary>Finds the stencils of the earphone case.</summary>
public sealed class AirPod_StencilControl : SingletonTool<AirPod_StencilControl>
{
    public const string Path = "AirPod_Stencil/AirPod_StencilConfig";

    public PhoneStencilConfig AirPod_StencilConfig => Assets.Load<PhoneStencilConfig>(Path);

    public override void Init()
    {
    }
}
