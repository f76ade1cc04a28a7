using CaseWorkshop.Modes;

namespace CaseWorkshop.Crafting;

// The earphone case, which takes the place of the sprayed phone case once that has been handed over.
public sealed partial class PhoneManager
{
    /// <summary>Builds the case of a spray or stencil job. A pop-it job builds its own.</summary>
    public void AirPods_Initialized()
    {
        if (MissionManager.Instance.PrepareType != PrepareType.Spray)
        {
            return;
        }

        var template = GameSceneManager.SkipsGlue ? EarphoneCases.PrimedPath : EarphoneCases.BarePath;
        Phone_Glue = Template.Spawn(template, PhoneRoot_Phone);

        // The case opens for a while before the first step adds its layer: time to map the texels in the background.
        PaintSurface.Prepare(Phone_Glue.Get<MeshView>().Mesh!, GameSceneManager.SkipsGlue ? Workpiece.QuickSize : Workpiece.FullSize);
        if (GameSettingPrefs.Stencil_improvement && GameSettingPrefs.StencilPaint)
        {
            StencilTemplates.Improve(Phone_Glue);
        }
    }

    public void AirPod_SetStencil()
    {
        SetStencil();
        Phone_Glue.IfExists()?.Find<AirPod_Cases>()?.SetStecilMaterial();
    }
}
