namespace CaseWorkshop.Engine.UI;

/// <summary>
/// Goes on the image of an opaque background, one that reaches the window's edges (see <see cref="EdgeReach"/>):
/// while the image is drawn whole and at full strength over all that the screen shows, the cameras under the interface
/// are not drawn, since nothing of theirs would be seen. A background that pops in or fades out hides nothing until it
/// covers, nor after, as this is asked while the screen is drawn, after the frame's animations.
/// </summary>
public sealed class ScreenCover : Element, IScreenCover
{
    private Camera? screenCamera;

    public bool Covers(Camera camera)
    {
        if (Owner.Find<Image>() is not { IsRunning: true, Fill: >= 1 } image || image.Color.A < 1
            || Owner.FindAbove<Canvas>() is not { } canvas || canvas.Outermost.InWorld || CanvasGroup.Over(Owner).Alpha < 1)
        {
            return false;
        }

        // A turned picture covers no rectangle that this check would trust.
        var area = image.ShownRect();
        var toWorld = Owner.LocalToWorld;
        if (toWorld.M12 != 0 || toWorld.M21 != 0)
        {
            return false;
        }

        var (corner, opposite) = (Vector3.Transform(new Vector3(area.Min, 0), toWorld), Vector3.Transform(new Vector3(area.Max, 0), toWorld));
        var drawn = Rect.Between(Vector2.Min(corner.XY(), opposite.XY()), Vector2.Max(corner.XY(), opposite.XY()));
        var view = camera.Shows;
        return drawn.Min.X <= view.Min.X && drawn.Min.Y <= view.Min.Y && drawn.Max.X >= view.Max.X && drawn.Max.Y >= view.Max.Y;
    }

    protected override void OnEnable()
    {
        screenCamera = Canvas.ScreenCamera;
        screenCamera.AddCover(this);
    }

    protected override void OnDisable()
    {
        screenCamera?.RemoveCover(this);
        screenCamera = null;
    }
}
