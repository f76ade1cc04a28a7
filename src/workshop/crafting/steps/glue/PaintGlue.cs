/*
 * While the finger is down, each tick casts a ray through the tool's aim; a hit joins
 * CameraRender's queue, which is drawn after the camera.
 */
namespace CaseWorkshop.Crafting;

/// <summary>Queues a splat wherever the glue gun points while the finger is down.</summary>
public sealed class PaintGlue : Component
{
    /// <summary>
    /// StaticObj_Render divides by 10, so 2.5 covers a quarter of the texture each way.
    /// </summary>
    private const float Reach = 10, SplatSize = 2.5f;

    protected override void OnTick()
    {
        if (Pointer.Held && PaintInput.FingerDown)
        {
            CreatePaint();
        }
    }

    private static void CreatePaint()
    {
        if (Picking.Cast(GameSceneManager.Instance.MainCamera.RayThrough(GameMoveTool.Aim), out var hit, Reach))
        {
            CameraRender.Instance.mStaticObjArray.Add(
                new(hit.Object, hit.Uv2, SplatColors.Color_0) { decalwidth = SplatSize, decalheight = SplatSize });
        }
    }
}
