namespace CaseWorkshop.Crafting;

/// <summary>Photographs the finished case against nothing, for the result screen, the album and the auction.</summary>
public sealed class PhoneScreenShot : Component
{
    private const float Distance = 20;
    private const float PreCleanHalfHeight = 1.2f;

    /// <summary>The pixels left free above and below the case.</summary>
    public float ScreenDistanceY { get; set; } = 20;

    public Vector2 m_cameraScreenSize { get; set; } = new(512);

    /// <summary>Frames the case models with this object's camera.</summary>
    public void ScreenShot()
    {
        var bounds = PhoneBorderHelper.CalculateScreenShootRect(Owner);
        var reach = Vector3.Max(Vector3.Abs(bounds.Min), Vector3.Abs(bounds.Max));
        if (MathF.Max(reach.X, reach.Y) is > 0 and var halfHeight)
        {
            Owner.Get<Camera>().HalfHeight = halfHeight * m_cameraScreenSize.Y / (m_cameraScreenSize.Y - 2 * ScreenDistanceY);
        }
    }

    /// <summary>Takes a picture from straight in front of <paramref name="parent"/>, and puts the camera back.</summary>
    public Texture CaptureCameras(Camera camera, SceneObject parent)
    {
        var m_cameraParent = camera.Owner.Parent;
        camera.Owner.AttachTo(parent).ResetPlacement().Placed(0, 0, Distance).Turned(0, 180, 0);
        camera.Owner.Position = camera.Owner.ToWorld(PhoneBorderHelper.CalculateScreenShootRect(camera.Owner).Center.WithZ(0));
        ScreenShot();
        var photo = Capture(camera);
        camera.Owner.AttachTo(m_cameraParent);
        return photo;
    }

    /// <summary>Takes a picture of a fixed size from where the camera stands.</summary>
    public Texture CaptureCameras_preClean(Camera camera)
    {
        camera.HalfHeight = PreCleanHalfHeight;
        return Capture(camera);
    }

    private Texture Capture(Camera camera)
    {
        // The camera always has a target, which keeps it off the screen; the photo must not be the one it keeps.
        var idle = camera.Target;
        camera.Target = new((int)m_cameraScreenSize.X, (int)m_cameraScreenSize.Y);
        var photo = camera.Render();
        camera.Target = idle;
        return photo;
    }
}
