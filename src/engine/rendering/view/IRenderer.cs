namespace CaseWorkshop.Engine.Rendering;

/// <summary>What turns draw calls into pixels. The game runs the same without one.</summary>
public interface IRenderer
{
    /// <summary>Draws every camera that has no target.</summary>
    void DrawScreen();

    /// <summary>Draws one camera and reads the picture back into a texture's texels.</summary>
    void DrawInto(Texture target, Camera camera);

    /// <summary>
    /// Gets ready for the first frames of a scene that has just been loaded, in the frame that loaded it, which shows
    /// nothing new.
    /// </summary>
    void Prepare();

    /// <summary>
    /// Content that the scene's load got ready for has gone out of play for the rest of its round (see
    /// <see cref="InPlayWhen"/>): lets go of what the renderer keeps for it alone, but for what a frame has shown since
    /// the round began.
    /// </summary>
    void LetGoOfOutOfPlay()
    {
    }
}
