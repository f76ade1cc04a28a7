namespace CaseWorkshop.Engine.Rendering;

/// <summary>What turns draw calls into pixels. The game runs the same without one.</summary>
public interface IRenderer
{
    /// <summary>Draws every camera that has no target.</summary>
    void DrawScreen();

    /// <summary>Draws one camera and reads the picture back into a texture's texels.</summary>
    void DrawInto(Texture target, Camera camera);
}
