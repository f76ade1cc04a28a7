namespace CaseWorkshop.Playtest;

/// <summary>Cameras that draw in a part of the window.</summary>
public static class CameraExhibits
{
    /// <summary>What the camera in the right half sees: a band across the middle, wider than its view, before its backdrop.</summary>
    public static readonly Color Sheet = "#E8384F";

    /// <summary>The right half of the window, by the camera's viewport.</summary>
    public static readonly Rect RightHalf = new(0.5f, 0, 0.5f, 1);

    /// <summary>
    /// A camera of the right half of the window, looking at a band that would cross all of a camera of the whole window:
    /// the left half shows what lies under every camera.
    /// </summary>
    [Exhibit("Camera/RightHalf")]
    private static void RightHalfOfTheWindow()
    {
        var camera = Studio.AddCamera(new(0, 0, 10), Vector3.Zero);
        camera.Viewport = RightHalf;
        Stage.Add(new SceneObject("Sheet").With(new MeshView(Meshes.Quad(40, 2), new Material("Unlit") { Color = Sheet })));
        Gallery.Pass(seconds: 0.1f);
        Gallery.Snap();
    }

    /// <summary>The workbench in the right half of the window, and then slid back over all of it.</summary>
    [Exhibit("Camera/Workbench")]
    private static void Workbench()
    {
        WorkbenchExhibits.Open();
        WorkbenchExhibits.Lay(MLStringDefine.PhoneGlueFirst, 0);
        var camera = Camera.Main!;
        camera.Viewport = RightHalf;
        Gallery.Pass(seconds: 0.1f);
        Gallery.Snap("right");
        camera.Run(CCAction.MoveCameraRectX(camera, 0.25f, 0.5f));
        Gallery.Pass(seconds: 0.25f);
        Gallery.Snap("sliding");
        Gallery.Pass(seconds: 0.5f);
        Gallery.Snap("middle");
    }
}
