namespace CaseWorkshop.Engine.Rendering;

/// <summary>Something drawn by a camera of the screen that may hide everything under it; see <see cref="Camera.AddCover"/>.</summary>
public interface IScreenCover
{
    /// <summary>Whether it is drawn opaque over all that the camera shows, in this frame.</summary>
    bool Covers(Camera camera);
}
